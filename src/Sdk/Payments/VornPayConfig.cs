using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk.Payments;

/// <summary>The charge table: what this build sells for money, and through which store. It lives in the first scene.</summary>
public sealed partial class VornPayConfig : Script
{
    private static readonly Dictionary<int, PayItem> payIndexMaps = [];

    /// <summary>Names the file that the table is exported to.</summary>
    public string tag = "";

    public List<PayItem?> GPPayItems = [];
    public EnumChargeType mChargeType;

    public static VornPayConfig? Instance { get; private set; }

    internal IEnumerable<PayItem> Rows => GPPayItems.OfType<PayItem>();

    /// <summary>The store's own list of charges, where it has one.</summary>
    private GP_ChargeConfigBase? StoreConfig =>
        mChargeType switch
        {
            EnumChargeType.MI => GP_MIChargeConfig.Instance.OrNull(),
            EnumChargeType.HUAWEI => GP_HUAWEIChargeConfig.Instance,
            EnumChargeType.SAMSUNG => GP_SAMSUNGChargeConfig.Instance,
            EnumChargeType.VIVO => GP_VIVOChargeConfig.Instance,
            _ => null,
        };

    /// <summary>Whether the store is told its products in advance.</summary>
    private bool ListsProducts => mChargeType is not (EnumChargeType.OPPO or EnumChargeType.VIVO);

    protected override void OnWake()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        doInit();
    }

    public static VornPayConfig? getInstance()
    {
        if (Instance == null)
        {
            Instance = Scenes.FindFirst<VornPayConfig>();
            Instance?.doInit();
        }
        return Instance;
    }

    /// <summary>The charge as the configured store sells it, or null.</summary>
    public static GP_ChargeItem? GetPayItem(int chargeId)
    {
        if (getInstance() is not { } table)
            return null;

        GP_ChargeItem? item = table.mChargeType switch
        {
            EnumChargeType.MI => table.StoreConfig?.findByChargeIndex(chargeId)
                ?? table.ItemFromRow(chargeId),
            EnumChargeType.OPPO => GP_OppoChargeConfig.findByChargeIndex(OrvexSDK.getCountryCode(), chargeId),
            EnumChargeType.HUAWEI or EnumChargeType.SAMSUNG or EnumChargeType.VIVO =>
                table.StoreConfig?.findByChargeIndex(chargeId),
            _ => table.ItemFromRow(chargeId),
        };
        item?.mType = table.mChargeType;
        return item;
    }

    /// <summary>The product names of the monthly charges, or of the others.</summary>
    public static string[] getAllCharges(bool isMonth) =>
        getInstance() is { ListsProducts: true } table
            ? [.. table.StoreConfig?.ProductNames(isMonth) ?? table.ProductNames(isMonth)]
            : [];

    public static List<int> getAllChargeIds() =>
        getInstance() switch
        {
            { ListsProducts: true, StoreConfig: { } store } => store.getAllChargeIds(),
            { mChargeType: EnumChargeType.GooglePlay or EnumChargeType.MI } table =>
                table.__getAllChargeIds(),
            _ => [],
        };

    public List<string> getAllNormalCharges() => ProductNames(isMonth: false);

    public List<string> getAllMonthCharges() => ProductNames(isMonth: true);

    public List<int> __getAllChargeIds() => [.. Rows.Select(row => row.chargeId)];

    /// <summary>Indexes the rows that have a product name. Of two with one id the later holds.</summary>
    public void doInit()
    {
        payIndexMaps.Clear();
        foreach (PayItem row in Rows)
        {
            DebugLog.Info($"++{row.chargeId} , {row.gpName}, {row.iosName} , {NumberText.Of(row.gpPrice)}");
            if (row.gpName != "" || row.iosName != "")
                payIndexMaps[row.chargeId] = row;
        }
    }

    /// <summary>A charge that the table should have. If it doesn't, that is logged and the result is null.</summary>
    internal static GP_ChargeItem? GetListedItem(int chargeId)
    {
        GP_ChargeItem? item = GetPayItem(chargeId);
        if (item is null)
            DebugLog.Error($"The charge table has no charge {chargeId}.");
        return item;
    }

    /// <summary>Those of the charges that the table has, in the order asked.</summary>
    internal static IEnumerable<GP_ChargeItem> GetPayItems(List<int> chargeIds) =>
        chargeIds.Select(GetListedItem).OfType<GP_ChargeItem>();

    private List<string> ProductNames(bool isMonth)
    {
        IEnumerable<PayItem> rows = Rows.Where(row => row.isMonthly == isMonth);
        return mChargeType switch
        {
            EnumChargeType.GooglePlay => [.. rows.Select(row => row.gpName)],
            EnumChargeType.MI => [.. rows.Select(row => row.miName)],
            _ => [],
        };
    }

    private GP_ChargeItem? ItemFromRow(int chargeId)
    {
        if (!payIndexMaps.TryGetValue(chargeId, out PayItem? row))
            return null;

        (string name, float price) =
            mChargeType == EnumChargeType.MI ? (row.miName, row.miPrice)
            : Device.Kind == DeviceKind.IOS ? (row.iosName, row.iosPrice)
            : (row.gpName, row.gpPrice);
        return new GP_ChargeItem
        {
            chargeIndex = row.chargeId,
            chargeAmount = price,
            chargeName = name,
            chargeDesc = row.displayName,
            isMonth = row.isMonthly,
        };
    }
}
