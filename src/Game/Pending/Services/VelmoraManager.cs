namespace LaneRunner.Game.Services;

/// <summary>The root of the services.</summary>
public sealed class VelmoraManager : Script
{
    public static VelmoraManager instance;

    public VelmoraSDK velmoraSDK;
}
