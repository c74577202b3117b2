namespace LaneRunner.LocalPlatform;

/// <summary>The orders of the platform's canvases.</summary>
internal enum SurfaceOrder
{
    Strip = 20_000,
    Toast = 20_001,

    /// <summary>In front of everything, since nothing else can be closed while a sheet is open.</summary>
    Sheet = 40_000,
}
