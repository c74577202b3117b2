namespace LaneRunner.Game.Meta.Missions;

/// <summary>Keeps the player's main and daily tasks.</summary>
public sealed class TaskManager : Script
{
    public static TaskManager? instance;

    public void onGameStart() { }

    /// <summary>Takes a report from the run. The game model is 1 in an endless run and 2 in a level.</summary>
    public void onTaskProgress(TaskType type, int param, int gameModel) { }
}
