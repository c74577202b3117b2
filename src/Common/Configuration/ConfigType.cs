namespace LaneRunner.Common;

/// <summary>The kinds of file that the configuration server can replace.</summary>
public enum ConfigType
{
    NONE = 0,
    XML = 1,

    /// <summary>A bundle of templates.</summary>
    PREFAB = 2,

    TEXT = 3,
    IMAGE = 4,
}
