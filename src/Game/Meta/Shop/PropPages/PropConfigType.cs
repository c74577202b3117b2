namespace LaneRunner.Game.Meta.Shop;

/// <summary>The kind of a prop page row: plain props, or a gift that sells a model of some family.</summary>
public enum PropConfigType
{
    Normal = 0,
    Model = 1,
    PropGift = 2,
    RoleGift = 3,
    PetGift = 4,
    RiderGift = 5,
}
