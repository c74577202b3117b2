namespace LaneRunner.Game.Meta.Shop;

/// <summary>Loads the shop's rows, which every shop screen shares until the table is reloaded.</summary>
public sealed class DiamondShopManager : Script
{
    public const string LargeChargeTag = "largeCharge";

    /// <summary>A row of this count is the large charge, sold only where the store has one.</summary>
    private const int LargeChargeCount = 888;

    public static List<DiamondShopAttribute> diamondShopDatas = [];

    public static string xmlPath_DiamondShop =>
        DataController.Is_IOS ? "myDiamondShopConfig-ios" : "myDiamondShopConfig";

    protected override void OnStart() => Load();

    public static DiamondShopAttribute? getDiamondShopAttribute(int configId) =>
        diamondShopDatas.Find(row => row.id == configId);

    /// <summary>The rows, without the large charge when the store has none; that removal lasts until a reload.</summary>
    public static List<DiamondShopAttribute> getDiamondShopAttributes()
    {
        if (!PaymentManager.instance.HasChargeForTag(LargeChargeTag))
            diamondShopDatas.RemoveAll(row => row.itemCount == LargeChargeCount);
        return diamondShopDatas;
    }

    public static void OnCfgUpdateResult(string name)
    {
        if (name == xmlPath_DiamondShop)
            Load();
    }

    /// <summary>Writes a table of two rows to start a new shop from.</summary>
    public static void CreateConfigXml()
    {
        List<DiamondShopAttribute> rows =
        [
            new()
            {
                id = 0,
                itemSpriteName = "diamonds",
                itemDescription = "70 Diamonds",
                itemId = (int)ItemID.Diamond,
                itemCount = 70,
            },
            new()
            {
                id = 1,
                itemSpriteName = "coins",
                itemDescription = "10000 Coins",
                itemId = (int)ItemID.Coin,
                itemCount = 10000,
            },
        ];
        FileUtil.writeConfigToFile("myDiamondShopConfig", rows);
    }

    private static void Load()
    {
        List<DiamondShopAttribute> rows = [];
        FileUtil.loadConfig(xmlPath_DiamondShop, ref rows, OnCfgUpdateResult);
        diamondShopDatas = rows;
    }
}
