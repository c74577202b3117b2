namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the companions.</summary>
public static class CompanionManager
{
    /// <summary>The item ids of the three slots; -1 for an empty one.</summary>
    public static List<int> getCurrentItemIDs() => [-1, -1, -1];
}
