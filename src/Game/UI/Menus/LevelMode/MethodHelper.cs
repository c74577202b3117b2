namespace LaneRunner.Game.Meta.Missions;

/// <summary>Item sprite names for the level mode, with the last one kept, and the in-run gain tips.</summary>
public static class MethodHelper
{
    private static int s_itemID = -2;
    private static string s_spriteName = "";

    /// <summary>A mount or a piece of equipment shows its small logo; anything else its own sprite.</summary>
    public static string getItemSpriteName(int itemId)
    {
        if (itemId == s_itemID)
            return s_spriteName;

        s_itemID = itemId;
        Item item = ItemManager.instance.GetItem(itemId);
        s_spriteName = item.tag switch
        {
            "rider" => RiderManager.instance?.getRider(itemId)?.smallLogo ?? item.spriteName,
            "equipment" => EquipmentManage.instance.getEquipmentByItemID(itemId)?.smallLogo
                ?? item.spriteName,
            _ => item.spriteName,
        };
        return s_spriteName;
    }

    public static void showTipMessage(string name, string number, int type)
    {
        string? tip = type switch
        {
            0 => "获得" + name + ":" + number,
            1 => "获得" + name + ":" + number + "元",
            2 => name + "+" + number,
            _ => null,
        };
        if (tip is not null)
            GameRunUI.instance.OrNull()?.showViewTips(tip);
    }
}

/// <summary>The tip shown for a level's success or failure; nothing reads or writes it.</summary>
public sealed record LevelModelTipAttribute(
    int m_LevelId,
    int IsRandom,
    int m_SuccessTipModel,
    int m_FailTipModel,
    int m_PetId,
    int m_RoleId,
    string m_SuccessTipInfo,
    string m_FailTipInfo,
    int m_ItemId,
    float m_sendRoleRate
);
