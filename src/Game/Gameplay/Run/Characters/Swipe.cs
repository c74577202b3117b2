namespace LaneRunner.Game.Gameplay.Run;

/// <summary>One touch from press to release, in screen pixels and game seconds.</summary>
public sealed class Swipe
{
    public Vector3 start;
    public float startTime;
    public Vector3 end;
    public float endTime;

    /// <summary>The way it mostly points. An exact diagonal counts as up or down.</summary>
    public SwipeDir Direction
    {
        get
        {
            Vector3 drag = end - start;
            if (MathF.Abs(drag.X) > MathF.Abs(drag.Y))
                return drag.X < 0f ? SwipeDir.Left : SwipeDir.Right;

            return drag.Y switch
            {
                > 0f => SwipeDir.Up,
                < 0f => SwipeDir.Down,
                _ => SwipeDir.None,
            };
        }
    }
}
