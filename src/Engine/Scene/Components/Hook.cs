namespace LaneRunner.Engine.Scene;

/// <summary>The hooks of components and scripts. Each is named for its method, less the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Disable = 1 << 2,
    Destroy = 1 << 3,
    Start = 1 << 4,
    FixedUpdate = 1 << 5,
    Update = 1 << 6,
    LateUpdate = 1 << 7,
    Contact = 1 << 8,
    ContactStay = 1 << 9,
    ContactEnd = 1 << 10,
    BecameVisible = 1 << 11,
    BecameInvisible = 1 << 12,
    Overlay = 1 << 13,
    DrawGuides = 1 << 14,
    FocusChanged = 1 << 15,
    SceneLoaded = 1 << 16,
    Quit = 1 << 17,
}
