namespace LaneRunner.Game.Meta.Shop;

/// <summary>The charge that a buy button stands for; the quick upgrades of pets, mounts and weapons price as a role's.</summary>
public enum ChargeIDCustom
{
    Neno = 0,
    RoleQuickUpgrade = 8,
    RoleGift = 10,
    RiderGift = 11,
    PetGift = 12,
    WeaponGift = 13,
    LimitGift = 15,
    FlyEquipmentGift = 18,
    FlyQuickUpgrade = 21,
    PetQuickUpgrade = 25,
    RiderQuickUpgarde = 26,
    WeaponQuickUpgrade = 27,
    TenLottery = 28,
}
