namespace LaneRunner.Game.Gameplay.Run;

/// <summary>What a <see cref="SplineController"/> answers for times past its end.</summary>
public enum eWrapMode
{
    ONCE,
    LOOP,
}
