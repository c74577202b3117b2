namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A hat. Its two properties are shown on the hat page and change nothing in a run.</summary>
public sealed class HatConfig : WornGearConfig
{
    public const string c_tag = "hat";

    /// <summary>Bonus ids: <see cref="WornGearConfig.maxLevel"/> for property 0, then as many for property 1.</summary>
    public string? propertyInfo;

    public HatConfig() => gradeSprite = "grade_A";

    /// <summary>The bonus id of a property at a 0-based level; a list too short repeats its last entry.</summary>
    public int getPropertyInfoByLevel(int level, int index) =>
        ListText.IntAt(propertyInfo, level + index * maxLevel);

    public override void dealSuccess(DealReason reason, int toLevel)
    {
        if (reason == DealReason.Unlock)
            GearPrice.OwnExactlyOne(itemID);
        Upgrade(reason, toLevel);
        if (reason == DealReason.Unlock)
            GearPrice.ShowUnlockTip(Iitem);
    }
}
