namespace LaneRunner.Game.Meta.Shop;

/// <summary>The kind of thing the pre-level screen shows.</summary>
public enum SkillShowType
{
    NONE = 0,
    RIDER = 1,
    PET = 2,
    WEAPON = 3,
    ROLE = 4,
}
