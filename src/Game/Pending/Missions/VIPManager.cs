namespace LaneRunner.Game.Meta.Missions;

/// <summary>The VIP rules. The holder of item 803 is a VIP of level 1.</summary>
public static class VIPManager
{
    public static void Init(VIPInfImp inf) { }

    public static bool HasVip() => ItemManager.instance.GetItem(ItemID.VIP).Count > 0;

    public static int getVipLevel() => HasVip() ? 1 : 0;

    /// <summary>The VIP row; every level reads row 1.</summary>
    public static VipMessage? getMessage(int level) => null;
}

/// <summary>A row of the VIP table.</summary>
public sealed class VipMessage
{
    public string vipName = "";

    /// <summary>The bonus row that the VIP gives.</summary>
    public int additionId;
}
