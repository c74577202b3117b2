namespace LaneRunner.Game.Services;

/// <summary>A charge that waits for a confirmation dialog.</summary>
public sealed class LastPaymentRecord
{
    public int requestCode;
    public int chargeId;

    /// <summary>Whether it sells the current entry, rather than a bare charge point.</summary>
    public bool flag;
}
