namespace LaneRunner.Game.Meta.Shop;

/// <summary>What an offer is for. Random stands for nothing in particular.</summary>
public enum GiftPushType
{
    Random,
    Role,
    Pet,
    Rider,
    Weapon,
    RoleGift,
    PetGift,
    RiderGift,
    WeaponGift,
    TimeLimitedGift,
}
