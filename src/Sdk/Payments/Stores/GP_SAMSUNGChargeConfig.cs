namespace LaneRunner.Sdk.Payments;

/// <summary>The charges of <see cref="EnumChargeType.SAMSUNG"/>.</summary>
public sealed class GP_SAMSUNGChargeConfig() : StoreChargeConfig<GP_SAMSUNGChargeConfig>("三星");
