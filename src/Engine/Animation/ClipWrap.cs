namespace LaneRunner.Engine.Animation;

/// <summary>What a clip does at its end. Road data stores these by number.</summary>
public enum ClipWrap
{
    /// <summary>The clip's own setting.</summary>
    Default = 0,

    /// <summary>Stops and rewinds, leaving the last pose in place.</summary>
    Once = 1,
    Loop = 2,
    PingPong = 4,

    /// <summary>Holds the last pose while its time runs on.</summary>
    ClampForever = 8,
}
