namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>Finds when a moving convex shape first touches a still one.</summary>
internal static class ConvexSweep
{
    /// <summary>Shapes closer than this touch.</summary>
    private const float Touching = 1e-3f;

    private const int MaxIterations = 32;

    /// <summary>Whether a shape touches another on its way. Without motion this is a plain overlap test.</summary>
    /// <param name="arrived">The moving shape at the end of its motion.</param>
    /// <param name="time">The part of the motion, 0..1, that was done at the first touch.</param>
    public static bool Touches(in Convex arrived, Vector3 motion, in Convex still, out float time)
    {
        // Only the offset between the two enters the sums, which keeps them exact far down the road.
        var start = arrived.Origin - still.Origin - motion;
        time = 0f;
        for (int i = 0; i < MaxIterations; i++)
        {
            var separation = Separation(arrived, still, start + motion * time);
            float distance = separation.Length;
            float gap = distance - arrived.Radius - still.Radius;
            if (gap <= Touching)
                return true;

            // A plane fits in the gap, and nothing can touch before the motion has carried the shape to it.
            float closing = -Vector3.Dot(motion, separation) / distance;
            if (!(closing > 0f) || time >= 1f)
                return false;
            time = MathF.Min(time + gap / closing, 1f);
        }

        return false;
    }

    /// <summary>The shortest vector from the core of b to that of a (the Gilbert-Johnson-Keerthi method).</summary>
    private static Vector3 Separation(in Convex a, in Convex b, Vector3 offset)
    {
        const float Converged = 1e-5f;

        Span<Vector3> corners = stackalloc Vector3[Simplex.MaxCorners];
        var nearest = offset + a.Farthest(-offset) - b.Farthest(offset);
        var simplex = new Simplex(corners, nearest);
        for (int i = 0; i < MaxIterations && nearest != Vector3.Zero; i++)
        {
            var corner = offset + a.Farthest(-nearest) - b.Farthest(nearest);
            if (Vector3.Dot(nearest, nearest - corner) <= Converged * nearest.LengthSquared)
                break;

            var nearer = simplex.Add(corner);
            if (!(nearer.LengthSquared < nearest.LengthSquared))
                break;
            nearest = nearer;
        }

        return nearest;
    }
}
