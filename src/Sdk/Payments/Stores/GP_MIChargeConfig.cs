namespace LaneRunner.Sdk.Payments;

/// <summary>The charges of <see cref="EnumChargeType.MI"/>. Those that it lacks come from the charge table.</summary>
public sealed class GP_MIChargeConfig : GP_ChargeConfigBase
{
    public static GP_MIChargeConfig? Instance { get; private set; }

    protected override void OnWake()
    {
        Instance = this;
        mGoup.desc = "小米";
    }
}
