namespace LaneRunner.Game.Services;

/// <summary>The pay record file of early versions, which is taken over once.</summary>
public sealed class PayInfo
{
    public string curDateStr = "";

    /// <summary>The total sum.</summary>
    public float priceCount;

    public List<PayItem> curDayItems = [];
}

/// <summary>What the old pay record holds of one charge point on its last day.</summary>
public sealed class PayItem
{
    public int chargeId;
    public float priceCount;
    public int successCount;
    public int failedCount;
}
