namespace LaneRunner.Game.Services;

/// <summary>An offer of the subscription in place of a purchase. The game calls one of the two callbacks.</summary>
/// <param name="OnPlayerCallback">Takes whether the player wants the subscription.</param>
public sealed record MonthGiftCallbackParam(
    int reqCode,
    int chargeId,
    bool isGiftCharge,
    string title,
    int monthPriceType,
    MonthGiftTypeEnum giftType,
    Action<bool> OnPlayerCallback,
    Action doNotShowMonthUICallback
);
