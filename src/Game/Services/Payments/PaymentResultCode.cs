namespace LaneRunner.Game.Services;

/// <summary>The answers of a store. All but success count as not paid.</summary>
public static class PaymentResultCode
{
    public const int PAYMENT_SUCCESS = 1;
    public const int PAYMENT_FAILED = 2;
    public const int PAYMENT_NORESULT = -1;

    /// <summary>Given up before the store was asked.</summary>
    public const int PAYMENT_CANCEL = -9;

    /// <summary>Cancelled in the store's own dialog.</summary>
    public const int PAYMENT_OPERATORE_CANCEL = 4;

    /// <summary>The device's store doesn't say why.</summary>
    public const int NotPaid = 0;
}
