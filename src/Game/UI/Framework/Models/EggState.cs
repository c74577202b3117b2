namespace LaneRunner.Game.UI.Framework;

/// <summary>How far a pet has come out of its egg. The numbers pick the model's variant.</summary>
public enum EggState
{
    Hatched = 0,
    Egg = 1,
    BrokenEgg = 2,
    Hatching = 3,
}
