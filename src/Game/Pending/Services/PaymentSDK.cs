/*
 * Answers questions about the platform; only the internet check reads the device, the other
 * queries return fixed values.
 */
namespace LaneRunner.Game.Services;

/// <summary>The store of the platform.</summary>
public sealed class PaymentSDK : Script
{
    public bool isHaveInternet() => Device.IsNetworkReachable;

    public bool IsSpecialUser() => false;

    public void exitGame() { }

    public string getHelp() => "";

    public bool isMusic() => true;
}
