namespace LaneRunner.Game.UI.Run;

/// <summary>
/// Drops treasure boxes among a run's pickups, counts the boxes owned, and turns an opened box into coins, a voucher
/// or a toy card by weighted tables. It also keeps the server's distance range between toy cards on the road.
/// </summary>
public sealed partial class ItemDropMgr : Script
{
    private const string OwnBoxKey = "ownBox";
    private const int CardLimit = 15;
    private const int CountryVoucher = 2000;
    private const int ToyCardKinds = 4;

    public static ItemDropMgr? instance;

    /// <summary>The base chance of a box, in percent.</summary>
    public static float BoxDropRate = 10;

    /// <summary>This run's chance of a box, in percent.</summary>
    public static float boxDropRate = BoxDropRate;

    /// <summary>Seconds to wait for the server's answer about a toy card.</summary>
    public float delayTime = 2;
    public int cardMinDis = 1000;
    public int cardMaxDis = 2000;

    public string[] TresureBoxItemTable = CoinTable();
    public string[] TresureBoxItemTableRed = CoinTable();
    public string[] TresureBoxItemTableCalls = CoinTable();
    public string[] TresureBoxItemTableEndless =
    [
        "0",
        "2_50",
        "2_100",
        "2001_1",
        "2_250",
        "2001_2",
        "2001_3",
    ];

    /// <summary>The box counts up to which each row of weights holds.</summary>
    public int[] TresureBoxNumTable = [5, 10, 15, 20, 25, 9999];

    public bool waitServerCallback;
    public bool isClientCallback;

    /// <summary>What the box being opened held; the drop is the first element.</summary>
    public Item?[] DropItems = new Item?[3];
    public IOpenTresureBox? openTresurBoxTarget;

    public int CardMinDistance => cardMinDis;

    public int CardMaxDistance => cardMaxDis;

    /// <summary>The boxes owned, saved.</summary>
    public static int ownBox
    {
        get => NumberText.ToInt(PlayerUtils.GetString(OwnBoxKey, "0")) ?? 0;
        set => PlayerUtils.Save(OwnBoxKey, NumberText.Of(value));
    }

    protected override void OnWake()
    {
        instance = this;
        VelmoraSDK.OnGotPackageListData += OnGotPackageListData;
    }

    protected override void OnDestroy() => VelmoraSDK.OnGotPackageListData -= OnGotPackageListData;

    /// <summary>Takes the server's distances between toy cards.</summary>
    public void OnGotPackageListData()
    {
        TolvaneLog.Log("OnGotPackageListData===============");
        if (GameDataManager.getVali(G_DataType.Card_Max_Distance) is > 0 and var max)
            cardMaxDis = max;
        if (GameDataManager.getVali(G_DataType.Card_Min_Distance) is > 0 and var min)
            cardMinDis = min;
    }

    /// <summary>Called as a run starts.</summary>
    public static void LevelInit()
    {
        ownBox = 1;
        boxDropRate = WexoUIInterface.instance.OrNull() is null
            ? BoxDropRate
            : BoxDropRate * (1 + RoleManager.instance.PlayerItemDropAdd());
    }

    /// <summary>Whether a row of pickups being laid carries a box.</summary>
    public static bool IsDropBox() => boxDropRate > Chance.Range(0, 100);

    public static void AddBox() => ownBox += 1;

    public static int GetBoxCount() => ownBox;

    /// <summary>A whole number of road units from the least distance up to, not including, the most.</summary>
    public int GetNextCardDistance() => Chance.Range(cardMinDis, cardMaxDis);

    private static string[] CoinTable() =>
        ["0", .. ((int[])[50, 100, 200, 500, 1000]).Select(count => (int)ItemID.Coin + "_" + count)];
}
