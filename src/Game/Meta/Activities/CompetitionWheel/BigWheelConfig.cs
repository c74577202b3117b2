using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// One prize of a competition version: its eight signed slots, the price and the chance row of each star count,
/// and the item paid when the stars reach the row's number of stages.
/// </summary>
public sealed class BigWheelConfig
{
    public const string Yes = "Y";
    private const string RewardItemKey = "BigWheel.rewarditemid_";

    public int id;

    /// <summary>Price row ids, one per star count.</summary>
    public string use_payconfigs = "";

    public int competition_version;

    /// <summary>The star value of each slot, slot 0 first.</summary>
    public string results = "";

    /// <summary>The chance row of each star count; its length is the number of stages.</summary>
    public string chancesid = "";

    /// <summary>"Y" when the server grants the prize.</summary>
    public string fromserver = "N";

    /// <summary>"Y" for a prize that is won once: an owned one is not offered again.</summary>
    public string ifsingle = "N";

    /// <summary>The prize item, kept in the preferences under the row id; the diamond when never stored.</summary>
    public int rewarditem_id
    {
        get => PlayerUtils.GetInt(RewardItemKey + NumberText.Of(id), (int)ItemID.Diamond);
        set => PlayerUtils.Save(RewardItemKey + NumberText.Of(id), value);
    }

    [XmlIgnore]
    public bool IsFromServer => fromserver == Yes;

    [XmlIgnore]
    public bool IsSingle => ifsingle == Yes;

    /// <summary>A one-time prize that the player already owns.</summary>
    public bool IsOwnedSingle() => IsSingle && ItemManager.instance.GetItem(rewarditem_id).Count >= 1;
}
