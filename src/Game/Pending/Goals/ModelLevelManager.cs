namespace LaneRunner.Game.Meta.Missions;

/// <summary>Holds the level table and the player's progress through it. Kept from the first scene.</summary>
public sealed class ModelLevelManager : Script
{
    public static ModelLevelManager? instance;

    /// <summary>The record of this level, or of the current one.</summary>
    public ModelLevelMessage? getModelLevelMessage(int? levelId = null) => null;

    /// <summary>Settles the run of the current level, and tells what it earned.</summary>
    public GameOverMessage? gameOverAndGetReward(int resultNum, bool isNormal, bool isSuccess) => null;
}
