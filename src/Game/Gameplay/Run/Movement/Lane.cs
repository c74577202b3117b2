namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The three values of <see cref="Character.trackId"/>: lane widths to the right of the centre line.</summary>
public static class Lane
{
    public const int Left = -1;
    public const int Middle = 0;
    public const int Right = 1;

    /// <summary>The lane in which a position lies. The middle one reaches half a lane width to each side.</summary>
    public static int At(Vector3 position, TrackInfo segment, float laneWidth)
    {
        float sideways = Vector3.Dot(position - segment.start, RightOf(segment.direct));
        return Scalar.Clamp((int)(sideways / (0.5f * laneWidth)), Left, Right);
    }

    /// <summary>The level unit vector to the right of a direction of travel.</summary>
    public static Vector3 RightOf(Vector3 direction) => Vector3.Cross(Vector3.Up, direction).Normalized;
}
