namespace LaneRunner.Game.Meta.Activities;

/// <summary>A competition version: the items that may pay a spin in place of its price, and the star offer's price.</summary>
public sealed class CompetitionConfig
{
    public const int NoFreeItem = -1;

    public int competition_id;

    /// <summary>Items in priority order; the single entry -1 means none.</summary>
    public string freeitem_ids = "-1";

    /// <summary>How many of each of those items one spin takes.</summary>
    public string freeitem_needNums = "0";

    public int buystar_payid;
}
