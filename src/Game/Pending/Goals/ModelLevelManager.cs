namespace LaneRunner.Game.Meta.Missions;

/// <summary>Holds the level table and the player's progress through it. Kept from the first scene.</summary>
public sealed class ModelLevelManager : Script
{
    private static ModelLevelManager? instance;

    public static ModelLevelManager Instance =>
        instance.OrNull() ?? (instance = Scenes.FindFirst<ModelLevelManager>()!);

    protected override void OnWake() => instance = this;

    /// <summary>The record of this level, or of the current one.</summary>
    public ModelLevelMessage? getModelLevelMessage(int? levelId = null) => null;

    /// <summary>Settles the run of the current level, and tells what it earned.</summary>
    public GameOverMessage? gameOverAndGetReward(int resultNum, bool isNormal, bool isSuccess) => null;
}
