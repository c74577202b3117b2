using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// A push row of a level: what it may offer, when, and how likely. Its rules write their picks into the row,
/// so a random pick is offered again as a fixed id until the table is reloaded.
/// </summary>
public sealed partial class PushMessage
{
    public int id;

    /// <summary>−1 marks a row for the upgrade screens.</summary>
    public int levelId;
    public int roleId;
    public int petId;
    public int riderId;
    public int weaponId;
    public int isRoleGift;
    public int isPetGift;
    public int isRiderGift;
    public int isWeaponGift;
    public int isTimeLimitedGift;
    public int isRandomRole;
    public int isRandomPet;
    public int isRandomRider;
    public int isRandomWeapon;

    /// <summary>0 always, 1 after a win, 2 after a loss, 3 on a resurrection, 4 whenever it is not a resurrection.</summary>
    public int pushTime;

    /// <summary>The chance in percent that the chosen row is shown.</summary>
    public float pushRate;

    /// <summary>The push dialog's lines, joined by "#".</summary>
    public string PushDialogString = "";

    /// <summary>Two dialog lines and a panel name, joined by "#".</summary>
    public string PushToFunctionUIStrings = "";

    [XmlIgnore]
    public bool isPushOneKeyUpgrade;

    public PushResult getPushResult(PushPos pos)
    {
        var result = new PushResult { pushType = calcType(pos) };
        (result.itemId, result.payData, result.isPackageGift) = result.pushType switch
        {
            GiftPushType.Role => (roleId, RoleManager.instance.getRoleAttr(roleId), false),
            GiftPushType.Pet => (
                petId,
                PetManager.SharedPetManager()?.GetPetAttribute(petId)?.m_Config,
                false
            ),
            GiftPushType.Rider => (riderId, RiderManager.instance?.getRider(riderId), false),
            GiftPushType.Weapon => (weaponId, WeaponManager.instance.getWeapon(weaponId), false),
            GiftPushType.RoleGift => Package(ItemIDCustom.RolePackage),
            GiftPushType.PetGift => Package(ItemIDCustom.PetPackage),
            GiftPushType.RiderGift => Package(ItemIDCustom.RiderPackage),
            GiftPushType.WeaponGift => Package(ItemIDCustom.WeaponPackage),
            GiftPushType.TimeLimitedGift => Package(ItemIDCustom.TimeLimitedPackage),
            _ => (-1, (IPayData?)null, false),
        };
        result.isPushOneKeyUpgrade = isPushOneKeyUpgrade;
        result.PushDialogStrings = PushDialogString.Split('#');
        result.PushToUIStrings = PushToFunctionUIStrings;
        return result;

        static (int, IPayData?, bool) Package(ItemIDCustom id) =>
            ((int)id, PackageManager.instance.getPackageConfig((int)id), true);
    }
}
