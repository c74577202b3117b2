using LaneRunner.Engine.Rendering;

namespace LaneRunner.RoadSystem.Track;

/// <summary>A guide line through a row of nodes, which the runner follows by distance instead of by lane.</summary>
public sealed partial class Spline : Script
{
    /// <summary>The heading aims at the place that is this many times as far along the line.</summary>
    private const float LookAhead = 1.1f;
    private const float NodeMarkRadius = 0.5f;

    public SplineCurveType splineCurveType;
    public SceneObject[] nodes = [];

    /// <summary>The nodes' world positions at the last <see cref="Init"/>.</summary>
    public Vector3[] point = [];

    /// <summary>For each point, the distance from the one before.</summary>
    public float[] length = [];
    public float lengthTotal;

    private int prevCount = -1;

    /// <summary>How the line runs from node to node.</summary>
    public enum SplineCurveType
    {
        /// <summary>Straight.</summary>
        直线 = 0,
    }

    protected override void OnDrawGuides()
    {
        if (World.Current.IsPlaying || nodes.Length < 2)
            return;

        Init();
        for (var i = 1; i < point.Length; i++)
            Guides.Line(point[i - 1], point[i], Color.Red);
        foreach (var position in point)
            Guides.Sphere(position, NodeMarkRadius, Color.Green);
    }

    public void Init() => Reset([.. nodes.Select(node => node.Position)]);

    /// <summary>Takes new points. Lengths are measured again only if their number has changed.</summary>
    public void Reset(Vector3[] pnts)
    {
        point = pnts;
        if (length.Length != point.Length)
            length = new float[point.Length];
        if (point.Length < 2 || point.Length == prevCount)
            return;

        lengthTotal = 0f;
        for (var i = 1; i < point.Length; i++)
        {
            length[i] = Vector3.Distance(point[i - 1], point[i]);
            lengthTotal += length[i];
        }

        prevCount = point.Length;
    }

    /// <summary>The place at a distance, stopping at the last node.</summary>
    public SplineTrackInfo GetPointAtDistance(float distance) =>
        GetPointAtLineDistance(MathF.Min(lengthTotal, distance));

    /// <summary>The place at a distance, running on past the last node.</summary>
    public SplineTrackInfo GetPointAtLineDistance(float distance)
    {
        var (end, remaining) = NodeAhead(distance, lastNode: point.Length - 1);
        if (end == 0)
            return new SplineTrackInfo { position = point[0] };

        var covered = length[end] - remaining;
        return new SplineTrackInfo
        {
            position = point[end - 1] + (point[end] - point[end - 1]).Normalized * covered,
            wayPointIndex = end - 1,
            deltaDistance = covered,
        };
    }

    /// <summary>A blend of the two nodes ahead, so that the runner turns into a bend before reaching it.</summary>
    public Quaternion GetQuaternionAtDistance(float distance)
    {
        var (next, remaining) = NodeAhead(MathF.Min(lengthTotal, distance), lastNode: point.Length - 2);

        // Two nodes may coincide where chunks join, which must not come to 0 / 0.
        var blend = remaining > 0f ? 1f - remaining / length[next + 1] : 1f;
        return Quaternion.Lerp(nodes[next].Rotation, nodes[next + 1].Rotation, blend);
    }

    /// <summary>The direction ahead. It is zero at the very start and at the very end.</summary>
    public Vector3 GetForward(float distance, float totalLen)
    {
        var here = GetPointAtDistance(distance).position;
        var ahead = GetPointAtDistance(MathF.Min(distance * LookAhead, totalLen)).position;
        return here == ahead ? Vector3.Zero : (ahead - here).Normalized;
    }

    /// <summary>The first node at or past a distance, and how far it still is.</summary>
    private (int Index, float Remaining) NodeAhead(float distance, int lastNode)
    {
        var index = 0;
        var reached = 0f;
        while (reached < distance && index < lastNode)
            reached += length[++index];

        return (index, reached - distance);
    }
}
