namespace LaneRunner.Game.Meta.Missions;

/// <summary>One level's row in the level table.</summary>
public sealed class ModelLevelMessage
{
    /// <summary>Resource paths, separated by ";".</summary>
    public string? PreloadList;
}
