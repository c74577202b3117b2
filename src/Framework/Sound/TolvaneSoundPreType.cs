namespace LaneRunner.Framework;

/// <summary>Whether a sound's clip is loaded together with its table.</summary>
public enum TolvaneSoundPreType
{
    /// <summary>As its record says.</summary>
    AUTO,

    LOAD,

    /// <summary>Not until it is played.</summary>
    CLOSE,
}
