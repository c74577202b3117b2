namespace LaneRunner.RoadSystem.Meshes;

// Where to aim at a moving target.
public abstract partial class MathUtils
{
    /// <summary>The two real roots of ax² + bx + c = 0, or null. A single root is given twice.</summary>
    public static float[]? SolveQuadratic(float a, float b, float c)
    {
        const double Negligible = 0.000001;

        if (Math.Abs(a) < Negligible)
        {
            if (Math.Abs(b) < Negligible)
                return Math.Abs(c) < Negligible ? [0f, 0f] : null;

            return [-c / b, -c / b];
        }

        float root = MathF.Sqrt(b * b - 4f * a * c);
        return float.IsNaN(root) ? null : [(-b - root) / (2f * a), (root - b) / (2f * a)];
    }

    /// <summary>Finds where a shot fired now first meets the target; false and zero if it never does.</summary>
    public static bool CalculateIntersection(
        Vector3 srcPos,
        Vector3 targetPos,
        Vector3 targetVelocity,
        float firingSpeed,
        out Vector3 shootAtPosition
    )
    {
        Vector3 gap = targetPos - srcPos;
        float[]? times = SolveQuadratic(
            targetVelocity.LengthSquared - firingSpeed * firingSpeed,
            2f * Vector3.Dot(targetVelocity, gap),
            gap.LengthSquared
        );

        float flight =
            times is null ? 0f
            : times.Min() < 0f ? times.Max()
            : times.Min();
        shootAtPosition = flight > 0f ? targetPos + targetVelocity * flight : Vector3.Zero;
        return flight > 0f;
    }

    /// <inheritdoc cref="CalculateIntersection(Vector3, Vector3, Vector3, float, out Vector3)"/>
    public static bool CalculateIntersection(
        Vector2 srcPos,
        Vector2 targetPos,
        Vector2 targetVelocity,
        float firingSpeed,
        out Vector2 shootAtPosition
    )
    {
        bool meets = CalculateIntersection(
            Lift(srcPos),
            Lift(targetPos),
            Lift(targetVelocity),
            firingSpeed,
            out Vector3 meeting
        );
        shootAtPosition = meeting.XY;
        return meets;

        static Vector3 Lift(Vector2 v) => new(v.X, v.Y, 0f);
    }
}
