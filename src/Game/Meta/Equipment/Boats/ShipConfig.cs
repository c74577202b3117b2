/*
 * Holds one row of the boat table and reads its per-level lists, which are stored as text.
 * Positions in those lists count from 0 while item levels count from 1, so the getters without a
 * parameter convert the item's level and the ByLevel ones expect a position. The pay getters let
 * the shared payment code take a boat as it is, and dealSuccess then applies the purchase to the
 * boat's item.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A boat of the fishing run, with its shooting settings for each level.</summary>
public sealed class ShipConfig : IPayData
{
    public const int FreeShip = (int)ItemIDCustom.Ship;

    public int itemID;

    /// <summary>The place on the boat screen, from 1.</summary>
    public int index;

    /// <summary>Bonus ids of weight, then of hit, <see cref="maxLevel"/> each.</summary>
    public string? propertyInfo;
    public int unlockPayID;
    public int QuickUpgradeID;

    /// <summary>The price of the step from each 0-based level.</summary>
    public string? UpgradePayID;
    public int maxLevel;
    public int minLevel;
    public string? probabilityBase;
    public string? bulletSpeeds;
    public string? bulletNumbers;
    public string? bulletAngles;
    public string? bulletCoins;
    public string? bulletType;
    public string? bulletEffect;

    /// <summary>Seconds between volleys.</summary>
    public string? bulletInterval;

    private Item? _item;

    /// <summary>
    /// Looked up on first use and kept, so itemID must be set before anything reads the item; a
    /// later change of itemID would not be followed.
    /// </summary>
    public Item Iitem => _item ??= ItemManager.instance.GetItem(itemID);

    /// <summary>
    /// A boat at level 1 reads entry 0, and one at level 3 reads entry 2.
    /// </summary>
    private int LevelPosition => Iitem.Level - 1;

    public void init() { }

    public int getBulletSpeeds() => getBulletSpeedsByLevel(LevelPosition);

    public int getBulletNumber() => getBullectNumberByLevel(LevelPosition);

    public int getBulletAngles() => getBulletAnglesByLevel(LevelPosition);

    public int getBulletCoin() => getBullectCoinByLevel(LevelPosition);

    public int getBulletType() => getBullectTypeByLevel(LevelPosition);

    public int getBulletEffect() => getBulletEffectByLevel(LevelPosition);

    public float getBulletInterval() => getBulletIntervalByLevel(LevelPosition);

    public int getBulletSpeedsByLevel(int level) => getIntFromString(bulletSpeeds, level);

    public int getBullectNumberByLevel(int level) => getIntFromString(bulletNumbers, level);

    public int getBulletAnglesByLevel(int level) => getIntFromString(bulletAngles, level);

    public int getBullectCoinByLevel(int level) => getIntFromString(bulletCoins, level);

    public int getBullectTypeByLevel(int level) => getIntFromString(bulletType, level);

    public int getBulletEffectByLevel(int level) => getIntFromString(bulletEffect, level);

    public float getBulletIntervalByLevel(int level) => getFloatfromString(bulletInterval, level);

    /// <summary>A level past the list reads its last entry.</summary>
    public static int getIntFromString(string? text, int level) => ListText.IntAt(text, level);

    /// <inheritdoc cref="getIntFromString"/>
    public static float getFloatfromString(string? text, int level) => ListText.FloatAt(text, level);

    /// <summary>
    /// The list holds all weight ids, then all hit ids. With a maxLevel of 5, position 2 reads
    /// entry 2 for weight and entry 2 + 5 = 7 for hit. The level must stay below maxLevel, or a
    /// weight lookup runs on into the hit ids.
    /// </summary>
    public int getPropertyInfoByLevel(int level, int index) =>
        ListText.IntAt(propertyInfo, level + index * maxLevel);

    public int getPayConfigIDUnlock() => unlockPayID;

    /// <summary>
    /// Takes a position, not an item level: the step from level 3 to level 4 is entry 2. The
    /// fallback is -1, the id that the boat screen also passes for a button without a price.
    /// </summary>
    public int getPayConfigIDUpgradeByLevel(int level) => ListText.IntAt(UpgradePayID, level, fallback: -1);

    public int getPayConfigIDQuickUpgrade() => QuickUpgradeID;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => minLevel;

    /// <summary>The first boat is owned without its item.</summary>
    public bool isGet() => itemID == FreeShip || Iitem.Count > 0;

    public void dealSuccess(DealReason reason, int toLevel)
    {
        switch (reason)
        {
            case DealReason.Unlock:
                // The item is granted before its level is set, so that the upgrade acts on a boat
                // that is already owned.
                GearPrice.OwnExactlyOne(itemID);
                ItemManager.instance.UpgradeItemTo(itemID, toLevel);
                break;
            case DealReason.Upgrade or DealReason.QuickUpgrade:
                ItemManager.instance.UpgradeItemTo(itemID, toLevel);
                break;
            // Any other reason changes nothing on the item and only leaves a log entry.
            default:
                Log.e("支付失败");
                break;
        }
    }
}
