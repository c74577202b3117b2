namespace LaneRunner.Game.Meta.Characters;

/// <summary>The purchase contract of a catalogue row that is not written yet: it sells nothing.</summary>
public abstract class PendingPayData : IPayData
{
    public int itemId;

    public Item Iitem => ItemManager.instance.GetItem(itemId);

    public void dealSuccess(DealReason reason, int toLevel) { }

    public int getPayConfigIDUnlock() => 0;

    public int getPayConfigIDUpgradeByLevel(int level) => 0;

    public int getPayConfigIDQuickUpgrade() => 0;

    public int getMaxLevel() => 1;

    public int getMinLevel() => 1;

    public bool isGet() => Iitem.Count > 0;
}
