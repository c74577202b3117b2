namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Watches the goal of a level. An endless run has none.</summary>
public sealed class LevelModelManager : Script
{
    public static LevelModelManager? Instance;

    public LevelType type;
    public int levelID;

    /// <summary>The kind of road that the level starts with.</summary>
    public int roadType;

    /// <summary>The flying equipment that a take-off obstacle lent last.</summary>
    public int guideFlyEquipmentId;

    /// <summary>The chase of a catch-the-NPC level has begun.</summary>
    public bool isLevelStart;

    /// <summary>The player has passed the level's end.</summary>
    public bool isLevelFinish;
    public bool isComplete;

    public void Initialize() { }

    public void InitLevelModelUI() { }

    public ModelLevelMessage? GetLevelData() => null;

    public bool IsRunAfterLevel() => false;

    /// <summary>Whether the level's goal is of this kind and names this id.</summary>
    public bool CompareTarget(LevelType kind, int id) => false;

    public void AddLevelTargetProgress(float amount) { }

    public void Completed() { }

    public void OnLevelFail() { }

    public void OnPlayerDie() { }
}
