namespace LaneRunner.Game.Meta.Activities;

/// <summary>Runs the big wheel, whose sounds play on its object's source.</summary>
public sealed class UIBigWheelManager : Script
{
    public static UIBigWheelManager? instance;

    /// <summary>Prepares the wheel of a competition version with so many rewards.</summary>
    public static void init(int version, int rewardCount, bool clearStars) { }
}
