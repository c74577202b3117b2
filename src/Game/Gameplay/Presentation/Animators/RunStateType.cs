namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The values of the animator's "RunStateType".</summary>
public enum RunStateType
{
    /// <summary>Plain running.</summary>
    空,

    /// <summary>Stopped and shooting.</summary>
    停止并射击,
}
