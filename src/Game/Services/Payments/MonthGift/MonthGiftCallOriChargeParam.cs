namespace LaneRunner.Game.Services;

/// <summary>The question whether to go on with a purchase after the subscription was turned down.</summary>
public sealed record MonthGiftCallOriChargeParam(
    int reqCode,
    chargeConfig oriCInfo,
    chargeConfig monthCInfo,
    MonthGiftTypeEnum giftType,
    Action<bool>? OnPlayerCallback
);
