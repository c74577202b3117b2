namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A backpack. Only its model reaches a run.</summary>
public sealed class BackpackConfig : WornGearConfig
{
    public const string c_tag = "backpack";

    /// <summary>The skill whose texts the backpack page shows.</summary>
    public int skillID;

    public override void dealSuccess(DealReason reason, int toLevel)
    {
        if (reason == DealReason.Unlock)
        {
            GearPrice.ShowUnlockTip(Iitem);
            GearPrice.OwnExactlyOne(itemID);
        }
        Upgrade(reason, toLevel);
    }
}
