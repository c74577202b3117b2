namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Reads one swipe from each touch, for the rowing boat.</summary>
public sealed class Scroll : Script
{
    // The results, named for the way that the finger went.
    public const int None = 0;
    public const int Left = 1;
    public const int Right = -1;
    public const int Up = 2;
    public const int Down = -2;

    private const float SlidePauseSeconds = 0.2f;

    /// <summary>A swipe is vertical when the cosine of its angle to the screen's up passes this.</summary>
    public float angleValue = 0.7f;

    /// <summary>The shortest swipe, in pixels.</summary>
    public float length = 15f;

    /// <summary>Where the touch was first seen; zero while there is none.</summary>
    private Vector2 mouse;

    /// <summary>The touch has not given a result yet.</summary>
    private bool touchActive;
    private Touch touch;

    /// <summary>Ask once a frame.</summary>
    public int GetScrollResult()
    {
        if (Controls.Touches.Count == 0)
            (mouse, touchActive) = (Vector2.Zero, true);
        if (Controls.Touches.Count != 1 || !touchActive)
            return None;

        touch = Controls.Touches[0];
        if (mouse == Vector2.Zero)
        {
            mouse = touch.Position;
            return None;
        }

        int result = Classify(touch.Position - mouse);
        touchActive = result == None;
        return result;
    }

    /// <summary>Ignores the finger for a moment, then lets it swipe again from where it was last seen.</summary>
    public IEnumerator<Wait> doSlide()
    {
        touchActive = false;
        yield return Wait.Seconds(SlidePauseSeconds);
        (mouse, touchActive) = (touch.Position, true);
    }

    private int Classify(Vector2 swipe)
    {
        float cosine = swipe.Normalized.Y;
        if (MathF.Abs(cosine) < angleValue && MathF.Abs(swipe.X) >= length)
            return swipe.X < 0f ? Left : Right;
        if (cosine <= -angleValue && -swipe.Y >= length)
            return Down;
        return cosine > angleValue && swipe.Y >= length ? Up : None;
    }
}
