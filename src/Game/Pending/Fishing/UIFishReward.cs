namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The fishing contest's reward panel.</summary>
public static class UIFishReward
{
    public static void Show() { }
}
