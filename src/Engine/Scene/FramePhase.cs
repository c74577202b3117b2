namespace LaneRunner.Engine.Scene;

/// <summary>The points of a frame at which a <see cref="WorldSystem"/> can be stepped, in their order.</summary>
public enum FramePhase
{
    /// <summary>Never stepped: the system only holds state.</summary>
    None,

    /// <summary>Devices are read. Posted work, scene loads and start hooks follow.</summary>
    Input,

    /// <summary>The platform's messages are delivered. The fixed steps follow.</summary>
    Messages,

    /// <summary>Contacts since the last frame are reported.</summary>
    Physics,

    /// <summary>Pointers act on the canvas. Updates, routines and delayed calls follow.</summary>
    Pointers,
    Tweens,

    /// <summary>Clips pose their objects. Late updates follow.</summary>
    Animation,

    /// <summary>Particles and trails follow the final poses.</summary>
    Effects,
    Destruction,
    Layout,
    Visibility,
    Audio,

    /// <summary>What the frame flushed is committed.</summary>
    Storage,
}
