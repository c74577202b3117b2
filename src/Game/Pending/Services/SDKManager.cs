namespace LaneRunner.Game.Services;

/// <summary>The game's entry to the platform services.</summary>
public sealed class SDKManager
{
    public static SDKManager Instance { get; } = new();

    public bool lowDevice;
}
