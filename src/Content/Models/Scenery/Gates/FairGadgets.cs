namespace LaneRunner.Content.Models.Scenery.Gates;

/// <summary>
/// The fair's toys that stand over the road: the slingshot that flings the runner ahead, the star plates that
/// set off a balloon fanfare, the runaway bale that bowls over the fences tipped into its way, and the
/// floating chest.
/// </summary>
public static partial class FairGadgets
{
    public const string Slingshot = "FairSlingshot";
    public const string PrizePlates = "FairPrizePlates";
    public const string RunawayBale = "FairRunawayBale";
    public const string Chest = "FairChest";

    /// <summary>How far ahead of the pouch the shot sets the runner down.</summary>
    public const float ShotReach = 38;

    internal static BuildSet All { get; } =
        new()
        {
            { Slingshot, SlingshotBuild },
            { PrizePlates, PrizePlatesBuild },
            { RunawayBale, RunawayBaleBuild },
            { Chest, ChestBuild },
        };
}
