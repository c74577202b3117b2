namespace LaneRunner.Game.Meta.Characters;

/// <summary>How far a pet that comes from an egg has hatched.</summary>
public enum EggState
{
    Hatched,
    Egg,
    Cracking,
    Cracked,
}
