namespace LaneRunner.Game.Services;

/// <summary>The account service of the platform.</summary>
public sealed class VelmoraSDK : Script
{
    public string chanelId = "";
}
