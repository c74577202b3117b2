namespace LaneRunner.Game.UI.Menus;

/// <summary>The level map's unlock steps.</summary>
public sealed class LevelStepManager : Script
{
    public static LevelStepManager? instance;

    /// <summary>The rescue-partner unlock plays.</summary>
    public bool isDoSavepatnerAniNow;

    /// <summary>The lottery unlock plays.</summary>
    public bool isDoLotteryAniNow;
}
