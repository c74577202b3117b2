namespace LaneRunner.Game.UI.Framework;

/// <summary>A straight stretch of a motion, between two places or two scales.</summary>
internal readonly record struct Leg(Vector3 From, Vector3 To)
{
    public Vector3 Direction => (To - From).Normalized;

    public float LengthSquared => (To - From).LengthSquared;

    /// <summary>Whether a point is as far from the start as the end is, or within a squared distance of the end.</summary>
    public bool EndsAt(Vector3 point, float squaredTolerance = 0) =>
        (point - From).LengthSquared >= LengthSquared || (point - To).LengthSquared <= squaredTolerance;

    /// <summary>The square of the share of the way that lies behind a point.</summary>
    public float SquaredProgress(Vector3 point) =>
        LengthSquared > 0 ? (point - From).LengthSquared / LengthSquared : 1;

    public Vector3 At(float share) => Vector3.Lerp(From, To, share);
}
