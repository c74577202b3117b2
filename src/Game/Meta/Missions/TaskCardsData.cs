namespace LaneRunner.Game.Meta.Missions;

/// <summary>An item id and a number: one task's progress, or the last level result.</summary>
public sealed class TaskCardsData
{
    public int itemID = -1;
    public int itemNumber;
}
