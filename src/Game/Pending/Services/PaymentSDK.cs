namespace LaneRunner.Game.Services;

/// <summary>The store of the platform.</summary>
public sealed class PaymentSDK : Script
{
    public string getHelp() => "";

    public bool isMusic() => true;
}
