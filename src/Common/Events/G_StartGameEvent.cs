namespace LaneRunner.Common;

/// <summary>A run is starting.</summary>
public sealed class G_StartGameEvent(int levelId) : GameEvent(EVT_TAG)
{
    public const string EVT_TAG = "G_StartGameEvent";

    /// <summary>The run's level; negative outside level mode.</summary>
    public int curLevelId = levelId;
}
