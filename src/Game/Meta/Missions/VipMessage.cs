namespace LaneRunner.Game.Meta.Missions;

/// <summary>A VIP level: its daily reward, its bonus and what comes with it. Also what the VIP screens sell.</summary>
public sealed class VipMessage : IPayData
{
    public int level;

    /// <summary>The daily reward: "item_count" entries joined by ",".</summary>
    public string rewards = "1_2";
    public string vipName = "钻石VIP";
    public int additionId = 1;

    /// <summary>An item given with VIP, and the level it is raised to.</summary>
    public int bindItemId = 100;
    public int bindItemLevel = 1;
    public int timeToRefresh = 100;

    /// <summary>The price of VIP.</summary>
    public int unlock;

    private Item? _item;

    public Item Iitem => _item ??= ItemManager.instance.GetItem(ItemID.VIP);

    public void Init() { }

    /// <summary>Grants VIP at the level bought, with its bound item, then its share of the seven-day reward.</summary>
    public void dealSuccess(DealReason reason, int toLevel)
    {
        if (reason != DealReason.Unlock)
            return;

        ItemManager items = ItemManager.instance;
        GearPrice.OwnExactlyOne((int)ItemID.VIP);
        items.UpgradeItemTo(ItemID.VIP, toLevel);
        string message = "Congratulation for upgrading to " + vipName;
        if (bindItemId > 0)
        {
            Item bound = items.GetItem(bindItemId);
            if (bound.Count <= 0)
            {
                items.AddItem(bindItemId, 1);
                message += "\n\nAcquiure " + bound.name;
            }
            if (bound.Level < bindItemLevel)
                items.UpgradeItemTo(bindItemId, bindItemLevel);
        }
        UIManager.instance.showAlertTip(message);
        VIPManager.mInf?.GetSevenDayRewardVip();
    }

    public int getPayConfigIDUnlock() => unlock;

    public int getPayConfigIDUpgradeByLevel(int level) =>
        throw new NotSupportedException("VIP is sold by unlock only.");

    public int getPayConfigIDQuickUpgrade() => throw new NotSupportedException("VIP is sold by unlock only.");

    public int getMaxLevel() => 3;

    public int getMinLevel() => 1;

    public bool isGet() => Iitem.Count >= level;

    /// <summary>The daily reward; a part that does not read gives −1.</summary>
    public List<Item> getRewards() =>
        [
            .. ListText
                .Parts(rewards)
                .Select(part => part.Split('_'))
                .Select(pair => new Item(Read(pair, 0)) { Count = Read(pair, 1) }),
        ];

    private static int Read(string[] pair, int position) =>
        position < pair.Length ? NumberText.ToInt(pair[position]) ?? -1 : -1;
}
