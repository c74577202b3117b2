using LaneRunner.Engine.Raylib;
using LaneRunner.Hosting;

namespace LaneRunner.Desktop;

/// <summary>What the player chose on the command line.</summary>
internal sealed record DesktopOptions(LaunchOptions Game, WindowOptions Window, bool IsMuted);
