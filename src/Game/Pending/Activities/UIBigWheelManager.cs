namespace LaneRunner.Game.Meta.Activities;

/// <summary>Runs the big wheel, whose sounds play on its object's source.</summary>
public sealed class UIBigWheelManager : Script
{
    public static UIBigWheelManager? instance;

    /// <summary>Prepares the wheel of a competition version with so many rewards.</summary>
    public static void init(int version, int rewardCount, bool clearStars) { }

    public static UIBigWheelManager? SharedUIBigWheelManager => instance;

    /// <summary>The big-wheel rows, whose stars are cleared.</summary>
    public static IReadOnlyList<int> RowIds { get; } = [];

    public void init(int version, int rewardId, int rewardCount) { }

    public static void clearAllStars()
    {
        foreach (int id in RowIds)
            PlayerUtils.Save("BigWheelManager." + NumberText.Of(id), 0);
    }
}
