using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>A gift package: an item that, once bought, unlocks a group of others or adds a bundle of counts.</summary>
public sealed class GiftPackageConfig : IPayData
{
    private const int TimeLimitedBundle = (int)ItemIDCustom.TimeLimitedPackage;
    private const int RolePackage = (int)ItemIDCustom.RolePackage;
    private const int WeaponPackage = (int)ItemIDCustom.WeaponPackage;

    /// <summary>The weapon that comes with the role package, and the role that comes with the weapon package.</summary>
    public const int RolePackageWeapon = 1105;
    public const int WeaponPackageRole = 105;

    public int itemID;

    /// <summary>The unlocked ids, joined by ",".</summary>
    public string GiftItemID = "";
    public int unlockPayID = -1;
    public string packageTag = "";

    /// <summary>Hours of a time-limited grant; below 1 the grant is for good.</summary>
    public int TryTime;

    /// <summary>The bundle's counts, "id_count" joined by ",".</summary>
    public string GiftContent = "";

    [XmlIgnore]
    private Item? item;

    public Item Iitem => item ??= ItemManager.instance.GetItem(itemID);

    public void init() { }

    public List<int> getGiftItemID() =>
        [.. ListText.Parts(GiftItemID).Select(NumberText.ToInt).OfType<int>()];

    /// <summary>Every unlocked id is owned; the package's own item is not asked.</summary>
    public bool isGet() => getGiftItemID().All(id => ItemManager.instance.GetItem(id).Count > 0);

    public int getPayConfigIDUnlock() => unlockPayID;

    public int getPayConfigIDUpgradeByLevel(int level) =>
        throw new NotSupportedException("A gift package has no upgrades.");

    public int getPayConfigIDQuickUpgrade() =>
        throw new NotSupportedException("A gift package has no upgrades.");

    public int getMaxLevel() => 2;

    public int getMinLevel() => 1;

    public void dealSuccess(DealReason reason, int toLevel)
    {
        if (reason != DealReason.Unlock)
        {
            Log.e("packageconfig 支付出现异常");
            return;
        }

        ItemManager items = ItemManager.instance;
        string tip = " Congratulation you for unlock ";
        if (itemID == TimeLimitedBundle)
            tip += GrantBundle(items);
        else
            tip += GrantGroup(items);
        // A money purchase has already added the package's item: it is owned once, however it was bought.
        OwnOne(items, itemID);
        GrantCompanion(items);

        UIManager.instance.showAlertTip(tip);
        PackageManager.instance.OnGetPackage?.Invoke(itemID, TryTime > 0);
    }

    /// <summary>The counts of the bundle. A part that does not read as "id_count" is left out and logged.</summary>
    private string GrantBundle(ItemManager items)
    {
        string lines = "";
        foreach (string part in GiftContent.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] pair = part.Split('_');
            if (
                pair.Length != 2
                || NumberText.ToInt(pair[0]) is not { } id
                || NumberText.ToInt(pair[1]) is not { } count
            )
            {
                DebugLog.Warning(
                    $"PackageAttr {itemID}: the bundle part \"{part}\" is not an id and a count"
                );
                continue;
            }
            items.AddItem(id, count);
            lines += "\n " + items.GetItem(id).name + NumberText.Of(count);
        }
        return lines;
    }

    private string GrantGroup(ItemManager items)
    {
        string lines = "";
        foreach (int id in getGiftItemID())
        {
            if (TryTime < 1)
                OwnOne(items, id);
            else
                QuelmGameHelper.AddItemWithTimeLimitedRole(items.CloneItem(id, 1), TryTime);
            lines += "\n " + items.GetItem(id).name + (TryTime >= 1 ? NumberText.Of(TryTime) + "小时" : "");
        }
        return lines;
    }

    /// <summary>Each of these two packages brings one more thing, however it was bought.</summary>
    private void GrantCompanion(ItemManager items)
    {
        int companion = itemID switch
        {
            RolePackage => RolePackageWeapon,
            WeaponPackage => WeaponPackageRole,
            _ => 0,
        };
        if (companion != 0)
            OwnOne(items, companion);
    }

    private static void OwnOne(ItemManager items, int id) => items.AddItem(id, 1 - items.GetItem(id).Count);
}
