namespace LaneRunner.Game.Meta.Shop;

/// <summary>How far apart phone credit is placed on the road, and what it is worth. Rows run from ID 1.</summary>
public class CallsItem
{
    public int ID;

    /// <summary>In road pieces.</summary>
    public int minInterval;

    /// <summary>Exclusive.</summary>
    public int maxInterval;
    public int price;
}

/// <summary>The same for red packets.</summary>
public sealed class RedPaperDistance : CallsItem;
