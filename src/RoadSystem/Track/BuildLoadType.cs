namespace LaneRunner.RoadSystem.Track;

/// <summary>How a segment's scenery may be loaded. Stored by name.</summary>
public enum BuildLoadType
{
    /// <summary>Loaded and unloaded as the runner passes.</summary>
    允许动态加载 = 0,

    /// <summary>Loaded once, as a whole.</summary>
    仅允许静态加载 = 1,
}
