namespace LaneRunner.Game.Services;

/// <summary>One entry of a charge row.</summary>
/// <param name="nums">The count that is sold or, in a row of upgrades, the level.</param>
public sealed record ChargeItemContent(int itemId, int nums, int chargeId);
