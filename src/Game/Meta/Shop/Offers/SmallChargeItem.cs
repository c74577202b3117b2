namespace LaneRunner.Game.Meta.Shop;

/// <summary>One offer of the server's list: which offer, on which screen, with what chance and how often.</summary>
public sealed class SmallChargeItem
{
    public int PushUIId;
    public int Pos;

    /// <summary>The chance in percent.</summary>
    public float Rate;

    /// <summary>How often this offer may show on this screen, per program start.</summary>
    public int PushCount;
}
