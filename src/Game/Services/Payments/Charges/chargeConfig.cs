namespace LaneRunner.Game.Services;

/// <summary>A charge point: one thing that the store sells, and its price.</summary>
public sealed class chargeConfig
{
    public int chargeId;
    public float money;

    /// <summary>How many it gives, as a confirmation words it.</summary>
    public int count = 1;

    public string desc = "desc";

    /// <summary>The rule by which the service decides whether it may be offered.</summary>
    public string validateMessage = "";

    /// <summary>Above 0 for a gift.</summary>
    public int isGift;
}
