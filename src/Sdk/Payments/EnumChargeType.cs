namespace LaneRunner.Sdk.Payments;

/// <summary>The store that a build sells through.</summary>
public enum EnumChargeType
{
    GooglePlay,
    MI,
    OPPO,
    HUAWEI,
    SAMSUNG,
    VIVO,
}
