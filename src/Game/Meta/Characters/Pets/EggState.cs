namespace LaneRunner.Game.Meta.Characters;

/// <summary>How far a pet that comes from an egg has hatched. The saved number is the value.</summary>
public enum EggState
{
    Hatched,
    Egg,
    BrokenEgg,
    Hatching,
}
