namespace LaneRunner.Engine.Animation;

/// <summary>A smooth path through timed nodes: Hermite for the positions, squad for the rotations.</summary>
public sealed class HermiteSpline
{
    private const int SearchSamples = 16;
    private const int SearchRounds = 4;

    private readonly List<Node> nodes = [];
    private bool isClosed;

    /// <summary>Whether times beyond the ends wrap around rather than stay at the end.</summary>
    public bool Loops { get; set; }

    public int NodeCount => nodes.Count - (isClosed ? 1 : 0);

    /// <summary>The cubic between two points, with tangents measured per whole stretch.</summary>
    public static Vector3 Blend(Vector3 from, Vector3 fromTangent, Vector3 to, Vector3 toTangent, float t)
    {
        float rest = 1f - t;
        return Vector3.LerpUnclamped(from, to, t * t * (3f - 2f * t))
            + (fromTangent * rest - toTangent * t) * (t * rest);
    }

    public void Clear()
    {
        nodes.Clear();
        isClosed = false;
    }

    /// <summary>
    /// Adds a node after the others. The stretch that leaves it gathers speed up to the share
    /// <paramref name="easeInEnd"/> of its time, and slows from <paramref name="easeOutStart"/> on.
    /// </summary>
    public void Add(
        Vector3 position,
        Quaternion rotation,
        float time,
        float easeInEnd = 0f,
        float easeOutStart = 1f
    )
    {
        if (isClosed)
            throw new InvalidOperationException("Clear a closed spline before adding nodes.");

        nodes.Add(new Node(position, rotation.Normalized, time, easeInEnd, easeOutStart));
    }

    /// <summary>Leads the path back into its first node, arriving at the given time.</summary>
    public void Close(float time)
    {
        if (isClosed)
            nodes.RemoveAt(nodes.Count - 1);
        nodes.Add(nodes[0] with { Time = time });
        isClosed = true;
    }

    public Vector3 PositionAt(float time)
    {
        if (nodes.Count == 1)
            return nodes[0].Position;

        (int i, float t) = Locate(time);
        float span = Span(i);
        return Blend(nodes[i].Position, Velocity(i) * span, nodes[i + 1].Position, Velocity(i + 1) * span, t);
    }

    public Quaternion RotationAt(float time)
    {
        if (nodes.Count == 1)
            return nodes[0].Rotation;

        (int i, float t) = Locate(time);
        Quaternion direct = Quaternion.Slerp(nodes[i].Rotation, nodes[i + 1].Rotation, t);
        Quaternion guided = Quaternion.Slerp(Guide(i), Guide(i + 1), t);
        return Quaternion.Slerp(direct, guided, 2f * t * (1f - t));
    }

    /// <summary>The time at which the path comes nearest to a point.</summary>
    public float TimeNearest(Vector3 point)
    {
        (float low, float high) = (nodes[0].Time, nodes[^1].Time);
        (float best, float bestGap) = (low, float.MaxValue);
        int samples = SearchSamples * nodes.Count;
        for (int round = 0; round < SearchRounds; round++, samples = SearchSamples)
        {
            float step = (high - low) / samples;
            for (int i = 0; i <= samples; i++)
            {
                float time = low + i * step;
                float gap = (PositionAt(time) - point).LengthSquared;
                if (gap < bestGap)
                    (best, bestGap) = (time, gap);
            }
            (low, high) = (MathF.Max(low, best - step), MathF.Min(high, best + step));
        }
        return best;
    }

    private (int Stretch, float Progress) Locate(float time)
    {
        if (nodes.Count == 0)
            throw new InvalidOperationException("The spline has no nodes.");

        (float start, float end) = (nodes[0].Time, nodes[^1].Time);
        if (Loops && end > start && (time < start || time > end))
            time = start + Scalar.Repeat(time - start, end - start);

        int i = 0;
        while (i < nodes.Count - 2 && nodes[i + 1].Time <= time)
            i++;
        float share = Span(i) > 0f ? Scalar.Clamp01((time - nodes[i].Time) / Span(i)) : 1f;
        return (i, nodes[i].Eased(share));
    }

    private float Span(int stretch) => nodes[stretch + 1].Time - nodes[stretch].Time;

    /// <summary>The stretches that meet at a node. At an open end both are the one that is there.</summary>
    private (int Before, int After) StretchesAt(int node)
    {
        int last = nodes.Count - 2;
        return (
            node > 0 ? node - 1
            : isClosed ? last
            : 0,
            node <= last ? node
            : isClosed ? 0
            : last
        );
    }

    private Vector3 Velocity(int node)
    {
        (int before, int after) = StretchesAt(node);
        float seconds = Span(before) + Span(after);
        return seconds > 0f ? (Chord(before) + Chord(after)) / seconds : Vector3.Zero;
    }

    private Vector3 Chord(int stretch) => nodes[stretch + 1].Position - nodes[stretch].Position;

    /// <summary>The squad control rotation, which evens out the rate of turn across a node.</summary>
    private Quaternion Guide(int node)
    {
        (int before, int after) = StretchesAt(node);
        Vector3 correction = (TurnOver(before) - TurnOver(after)) / 4f;
        return nodes[node].Rotation * Quaternion.AngleAxis(correction.Length, correction);
    }

    /// <summary>The turn over a stretch, the short way, as its axis times its degrees.</summary>
    private Vector3 TurnOver(int stretch)
    {
        (Quaternion from, Quaternion to) = (nodes[stretch].Rotation, nodes[stretch + 1].Rotation);
        Quaternion turn = from.Inverse * to;
        return new Vector3(turn.X, turn.Y, turn.Z).Normalized
            * (Scalar.Sign(turn.W) * Quaternion.Angle(from, to));
    }

    private readonly record struct Node(
        Vector3 Position,
        Quaternion Rotation,
        float Time,
        float EaseInEnd,
        float EaseOutStart
    )
    {
        private const float QuarterTurn = MathF.PI / 2f;

        /// <summary>A quarter sine wave up to full speed, a steady middle, and a quarter wave down.</summary>
        public float Eased(float t) => Covered(t) / Covered(1f);

        private float Covered(float t)
        {
            float rising = 1f - MathF.Cos(QuarterTurn * Scalar.InverseLerp(0f, EaseInEnd, t));
            float falling = MathF.Sin(QuarterTurn * Scalar.InverseLerp(EaseOutStart, 1f, t));
            float steady = Scalar.Clamp(t, EaseInEnd, EaseOutStart) - EaseInEnd;
            return steady + (rising * EaseInEnd + falling * (1f - EaseOutStart)) / QuarterTurn;
        }
    }
}
