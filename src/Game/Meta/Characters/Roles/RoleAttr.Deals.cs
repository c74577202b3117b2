using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

// Purchases and trials of a role.
public sealed partial class RoleAttr
{
    /// <summary>The weapon that comes with the role in the robot suit.</summary>
    private const int SuitRole = 105;

    private const int SuitWeapon = 1105;

    /// <summary>When the role's trial ends; writing it lends the role until then.</summary>
    [XmlIgnore]
    public DateTime TryLimitTime
    {
        get => Trial.End;
        set => Trial.SetEnd(value, isGet());
    }

    [XmlIgnore]
    public bool isInTryTime => Trial.IsOn;

    [XmlIgnore]
    public int leftTryTime => Trial.SecondsLeft;

    /// <summary>0 while a trial of the role not yet bought is open; the discounted unlock applies then.</summary>
    [XmlIgnore]
    public int isTryEnd
    {
        get => Trial.Flag;
        set => Trial.Flag = value;
    }

    public void dealSuccess(DealReason reason, int toLevel)
    {
        ItemManager items = ItemManager.instance;
        RoleManager roles = RoleManager.instance;
        switch (reason)
        {
            case DealReason.Unlock:
                Trial.Close();
                OwnExactlyOne(ID);
                items.UpgradeItemTo(ID, Math.Max(toLevel, Iitem.Level));
                UIManager.instance.showAlertTip(UnlockTip + Iitem.name);
                roles.RaiseUnlock();
                if (roleId == SuitRole)
                    OwnExactlyOne(SuitWeapon);
                break;
            case DealReason.Upgrade:
            case DealReason.QuickUpgrade:
                items.UpgradeItemTo(ID, toLevel);
                roles.RaiseUpgrade(isQuick: reason == DealReason.QuickUpgrade);
                // The skill's own item sits one level below its role.
                if (roles.getRoleAttr(roleId) is { } row)
                    SkillConfigManager.SetSkillLevel(row.m_SkillId, toLevel - 1);
                break;
        }
    }

    private static void OwnExactlyOne(int itemId) =>
        ItemManager.instance.AddItem(itemId, 1 - ItemManager.instance.GetItem(itemId).Count);
}
