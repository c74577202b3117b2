namespace LaneRunner.Game.Meta.Shop;

/// <summary>The pages of the gift panel.</summary>
public enum GiftType
{
    Pet,
    Role,
    Rider,
    Prop,
    SetGift,
}
