namespace LaneRunner.Game.Meta.Characters;

// What the player owns of the mounts.
public sealed partial class RiderManager
{
    private OwnedRange Range => new(First, riderMap.Count);

    public bool isAllRiderGot() => OwnedRange.IsOwned((int)ItemIDCustom.RiderPackage) || Range.AllOwned;

    public bool IsAllRiderGogInRiderPackage() => Range.AllOwned;

    public int unGotRiderNum() => Range.NotOwnedCount;

    public List<int> getNotBuyList() =>
        [.. riderMap.Values.Where(row => !row.isGet()).Select(row => row.itemId)];

    public void UnLockAllRider() => Range.UnlockAll(id => getRider(id)?.minLevel ?? 1);

    /// <summary>Whether some mount's unlock price can be paid now without money. Owned mounts count too.</summary>
    public bool isBuyVailable() =>
        riderMap.Values.Any(row =>
            OwnedRange.IsAffordable(PayConfigManager.getPayConfig(row.unlockPayItemId))
        );
}
