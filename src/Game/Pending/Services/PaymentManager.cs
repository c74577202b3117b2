namespace LaneRunner.Game.Services;

/// <summary>Runs purchases that are paid with money.</summary>
public sealed class PaymentManager : Script
{
    public static PaymentManager instance;

    public PaymentSDK paymentSdk;
}
