namespace LaneRunner.Sdk.Payments;

/// <summary>The charges of <see cref="EnumChargeType.VIVO"/>.</summary>
public sealed class GP_VIVOChargeConfig() : StoreChargeConfig<GP_VIVOChargeConfig>("VIVO");
