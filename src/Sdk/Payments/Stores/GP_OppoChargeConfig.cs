namespace LaneRunner.Sdk.Payments;

/// <summary>The charges of <see cref="EnumChargeType.OPPO"/>, which prices each country apart.</summary>
public sealed partial class GP_OppoChargeConfig : Script
{
    private static readonly string[] Labels =
    [
        "印度",
        "印度尼西亚",
        "台湾",
        "越南",
        "泰国",
        "菲律宾",
        "马来西亚",
    ];

    private static GP_OppoChargeConfig? _instance;

    public GPChargeConfigGroup mGoupIN = new("", "IN");
    public GPChargeConfigGroup mGoupID = new("", "ID");
    public GPChargeConfigGroup mGoupTW = new("", "TW");
    public GPChargeConfigGroup mGoupVN = new("", "VN");
    public GPChargeConfigGroup mGoupTH = new("", "TH");
    public GPChargeConfigGroup mGoupPH = new("", "PH");
    public GPChargeConfigGroup mGoupMY = new("", "MY");

    private readonly Dictionary<string, GPChargeConfigGroup> maps = [];

    public GP_OppoChargeConfig() => resetNames();

    public static GP_OppoChargeConfig? Instance =>
        _instance = _instance.OrNull() ?? Scenes.FindFirst<GP_OppoChargeConfig>();

    private GPChargeConfigGroup[] Groups => [mGoupIN, mGoupID, mGoupTW, mGoupVN, mGoupTH, mGoupPH, mGoupMY];

    protected override void OnWake()
    {
        _instance = this;
        Owner.KeepAcrossScenes();
        foreach (GPChargeConfigGroup group in Groups)
            maps[group.code] = group;
        if (OrvexControl.IsInEditor)
            validCharges();
    }

    /// <summary>A country without a group of its own gets the prices of TW.</summary>
    public static GP_ChargeItem? findByChargeIndex(string code, int index) =>
        Instance is { } config ? (config.GroupOf(code) ?? config.mGoupTW).Find(index) : null;

    public bool isValidCountry(string code) => GroupOf(code) is not null;

    public void resetNames()
    {
        foreach ((GPChargeConfigGroup group, string label) in Groups.Zip(Labels))
            group.desc = label;
    }

    private GPChargeConfigGroup? GroupOf(string code) => maps.GetValueOrDefault(code.ToUpperInvariant());
}
