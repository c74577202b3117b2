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
    ParentChanged = 1 << 4,
    Start = 1 << 5,
    FixedUpdate = 1 << 6,
    Update = 1 << 7,
    LateUpdate = 1 << 8,
    Contact = 1 << 9,
    ContactStay = 1 << 10,
    ContactEnd = 1 << 11,
    BecameVisible = 1 << 12,
    BecameInvisible = 1 << 13,
    Overlay = 1 << 14,
    DrawGuides = 1 << 15,
    FocusChanged = 1 << 16,
    SceneLoaded = 1 << 17,
    Quit = 1 << 18,
}
