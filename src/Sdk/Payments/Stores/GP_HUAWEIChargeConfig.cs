namespace LaneRunner.Sdk.Payments;

/// <summary>The charges of <see cref="EnumChargeType.HUAWEI"/>.</summary>
public sealed class GP_HUAWEIChargeConfig() : StoreChargeConfig<GP_HUAWEIChargeConfig>("华为");
