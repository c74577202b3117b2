using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// A row of the weapon catalogue. The upgrade level is the weapon item's level and sets the level force; the
/// feed level, from 0, sets the feed force. Their sum, with the bonuses, is a shot's hurt.
/// </summary>
public sealed class Weapon : IPayData
{
    public const string c_tag = "weapon";

    private const string UnlockTip = " Congratulation you for unlock ";
    private const int SuitWeapon = 1105;
    private const int SuitRole = 105;
    private const int NoBullet = -1;

    public int itemId = (int)ItemIDCustom.WeaponStart;

    /// <summary>1: the weapon is given when the table loads.</summary>
    public int isDefaultWeapon;

    public int unlockPayItemId = 20;

    /// <summary>The price of feeding to the top at once.</summary>
    public int quickPayItemId = 21;

    public string gradeSpriteName = "grade_A";
    public string? smallLogo;
    public int maxLevel = 5;
    public int minLevel = 1;

    /// <summary>Entry n pays the upgrade from level n + 1; the last entry is never read.</summary>
    public string upgradePayConfigId = "";

    public string? desc;
    public int skillId;

    /// <summary>Force per upgrade level, from level 1.</summary>
    public string WeaponForce = "1,2,3,4,5";

    /// <summary>Force per feed level, from feed level 0.</summary>
    public string FeedLevelForce = "1,2,3,4,5";

    public int feedItemsConfigId;
    public string fightValue = "10,11,12,13,14";
    public string weaponLevelIdStrs = "";

    [XmlIgnore]
    public List<int> weaponLevelIds = [];

    public int useable;

    [XmlIgnore]
    public List<int> upgradeCounts = [];

    public string strUpgradeCount = "1,2,3,4,5";
    public string propertyInfosStr = "";
    public bool off;

    private Item? _item;

    [XmlIgnore]
    public Item Iitem => _item ??= ItemManager.instance.GetItem(itemId);

    [XmlIgnore]
    public int WeaponLevel => Iitem.Level;

    [XmlIgnore]
    public int weaponFeedLevel => FeedManager.getFeedLevel(itemId);

    [XmlIgnore]
    public float weaponExp => FeedManager.getItemFeedExp(itemId);

    [XmlIgnore]
    public int WeaponFeedMaxLeve => FeedManager.getFeedConfig(feedItemsConfigId)?.maxFeedLevel ?? 0;

    [XmlIgnore]
    public bool isMaxExp => weaponFeedLevel >= WeaponFeedMaxLeve;

    public void Init()
    {
        weaponLevelIds = LevelList.Parsed(weaponLevelIdStrs, "A weapon's level info id is not a number.");
        if (isDefaultWeapon == 1 && !isGet())
            ItemManager.instance.AddItem(itemId, 1);
        if (!string.IsNullOrEmpty(strUpgradeCount))
            upgradeCounts = LevelList.Parsed(
                strUpgradeCount,
                "A weapon's upgrade step count is not a number."
            );
    }

    public bool isGet() => Iitem.Count > 0;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => minLevel;

    public int getPayConfigIDUnlock() => unlockPayItemId;

    public int getPayConfigIDQuickUpgrade() => quickPayItemId;

    public int getPayConfigIDUpgradeByLevel(int level) => getUpgradePayConfigIDByLevel(level);

    /// <inheritdoc cref="LevelList.UpgradePrice"/>
    public int getUpgradePayConfigIDByLevel(int level) => LevelList.UpgradePrice(upgradePayConfigId, level);

    /// <summary>The level force now, or at the next level; past the list its last entry.</summary>
    public int getWeaponForceByLevel(bool next) =>
        LevelList.At(WeaponForce, WeaponLevel - 1 + (next ? 1 : 0));

    /// <summary>The feed force now, or at the next feed level; past the list its last entry.</summary>
    public int getFeedWeaponForceByFeedLevel(bool next) =>
        LevelList.At(FeedLevelForce, weaponFeedLevel + (next ? 1 : 0));

    public int getFeedWeaponForceByMaxFeedLevel() => LevelList.At(FeedLevelForce, WeaponFeedMaxLeve);

    /// <summary>The hurt of a shot with the bonuses of the collection; a shot with a bullet adds the bullet's force.</summary>
    public float getAdditionedWeaponForce(int bulletId)
    {
        float force = AdditionManager.instance.CalcWeaponForceResult(
            getWeaponForceByLevel(false) + getFeedWeaponForceByFeedLevel(false)
        );
        return bulletId == NoBullet ? force : force + WeaponManager.instance.bulletForce;
    }

    public int GetFightValue() => LevelList.At(fightValue, WeaponLevel - 1);

    public int getPropertyInfosIDByLevel(int level, int index) =>
        LevelList.Property(propertyInfosStr, level, index, maxLevel);

    public void dealSuccess(DealReason reason, int toLevel)
    {
        ItemManager items = ItemManager.instance;
        WeaponManager weapons = WeaponManager.instance;
        switch (reason)
        {
            case DealReason.Unlock:
                items.AddItem(itemId, 1 - Iitem.Count);
                items.UpgradeItemTo(itemId, toLevel);
                weapons.RaiseUnlock();
                weapons.curWeaponId = itemId;
                UIManager.instance.showAlertTip(UnlockTip + Iitem.name);
                if (itemId == SuitWeapon)
                {
                    items.AddItem(SuitRole, 1 - items.GetItem(SuitRole).Count);
                    RoleManager.curRoleID = SuitRole;
                }
                break;
            case DealReason.Upgrade:
                items.UpgradeItemTo(itemId, toLevel);
                weapons.RaiseUpgrade();
                break;
            case DealReason.QuickUpgrade:
                FeedManager.FeedItem(itemId, WeaponFeedMaxLeve);
                FeedManager.instance.RaiseFeedFull();
                break;
        }
    }
}
