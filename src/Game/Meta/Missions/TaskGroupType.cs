namespace LaneRunner.Game.Meta.Missions;

/// <summary>The groups of tasks. Saved keys carry the number.</summary>
public enum TaskGroupType
{
    主线任务 = 1, // main
    每日任务, // daily
    成就任务, // achievement
    随机任务, // the endless run's task
}
