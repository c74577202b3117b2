namespace LaneRunner.Sdk.Payments;

/// <summary>A charge as one store sells it.</summary>
public sealed class GP_ChargeItem
{
    /// <summary>The charge id that the game asks for.</summary>
    public int chargeIndex;

    public float chargeAmount;

    /// <summary>The store's product name.</summary>
    public string chargeName = "";

    /// <summary>The name that the player sees.</summary>
    public string chargeDesc = "";

    public bool isMonth;
    public EnumChargeType mType;
}
