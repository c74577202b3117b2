namespace LaneRunner.Game.Meta.Equipment;

/// <summary>An outfit set: three items sold together, priced by how many of them are still missing.</summary>
public sealed class CollocationConfig : IPayData
{
    /// <summary>The set's own item, whose name is the set's name.</summary>
    public int itemID;
    public int itemIDA = 1;
    public int itemIDB = 1;
    public int itemIDC = 1;

    /// <summary>The price of the first two members, asked when only the third is owned.</summary>
    public int priceAB = 1;
    public int priceAC = 1;
    public int priceBC = 1;
    public int priceAll = 1;

    private const int NoPrice = -1;

    private Item? _item;

    public Item Iitem => _item ??= ItemManager.instance.GetItem(itemID);

    public int[] Members => [itemIDA, itemIDB, itemIDC];

    public void init() { }

    public void dealSuccess(DealReason reason, int toLevel)
    {
        if (reason != DealReason.Unlock)
        {
            Log.e("Collocation:dealSuccess 支付失败");
            return;
        }

        foreach (int member in Members)
            GearPrice.OwnExactlyOne(member);
        IEnumerable<string> names = Members.Select(member => ItemManager.instance.GetItem(member).name);
        UIManager.instance.showAlertTip(GearPrice.UnlockTip + string.Join("\nunlock", names));
        GearPrice.OwnExactlyOne(itemID);
        ItemManager.instance.UpgradeItemTo(itemID, toLevel);
    }

    /// <summary>
    /// The price of the members still missing. With two or more owned there is none, and the id names no price
    /// row, so that the pay routine starts no purchase (row 0 of the table is free).
    /// </summary>
    public int getPayConfigIDUnlock() =>
        (Owns(itemIDA), Owns(itemIDB), Owns(itemIDC)) switch
        {
            (false, false, false) => priceAll,
            (true, false, false) => priceBC,
            (false, true, false) => priceAC,
            (false, false, true) => priceAB,
            _ => NoPrice,
        };

    public int getPayConfigIDUpgradeByLevel(int level) =>
        throw new NotSupportedException("A set is only ever unlocked.");

    public int getPayConfigIDQuickUpgrade() =>
        throw new NotSupportedException("A set is only ever unlocked.");

    public int getMaxLevel() => 1;

    public int getMinLevel() => 2;

    public bool isGet() => Members.All(Owns);

    private static bool Owns(int itemId) => ItemManager.instance.GetItem(itemId).Count > 0;
}
