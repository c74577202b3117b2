namespace LaneRunner.Game.Meta.Missions;

/// <summary>The task cards, from the table "taskCardAttrs".</summary>
public static class TaskCardsManager
{
    public static void Initialize() { }
}
