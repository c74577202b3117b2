/*
 * Builds the geometry of a camera-facing band from a list of points. A first pass measures the
 * whole length; a second finds a pair of edge vertices at each point and joins it to the previous
 * pair with a quad. Width and colour depend on the share of the length covered, not on the point's
 * index, so uneven spacing doesn't distort them.
 */
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>The look of a band that runs through points and faces the camera. Its u runs from 0 to 1 along it.</summary>
public sealed class Ribbon
{
    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; } = 0.3f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    internal Bounds BoundsAlong(ReadOnlySpan<Vector3> points) =>
        Bounds.Around(points).Grown(MathF.Max(StartWidth, EndWidth) / 2);

    internal void Submit(ReadOnlySpan<Vector3> points, Material material, DrawList list, in Viewpoint view)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        // Catches an empty list, a single point and points that all coincide, any of which would
        // otherwise lead to a division by zero or a middle point that doesn't exist.
        if (length == 0)
            return;

        int first = list.Indices.Length;
        float covered = 0;
        var last = EdgesAt(points, 0, 0, view);
        for (int i = 1; i < points.Length; i++)
        {
            covered += Vector3.Distance(points[i - 1], points[i]);
            var next = EdgesAt(points, i, covered / length, view);
            list.WriteQuad(last.Lower, last.Upper, next.Upper, next.Lower);
            last = next;
        }
        list.AddQuadsSince(first, material, points[points.Length / 2]);
    }

    private (Vertex Lower, Vertex Upper) EdgesAt(
        ReadOnlySpan<Vector3> points,
        int index,
        float along,
        in Viewpoint view
    )
    {
        // Runs from the point before to the point after, so that both quads at a bend share one
        // edge. The ends use themselves for the missing neighbour: of three points, the first
        // takes 1 - 0, the second 2 - 0 and the last 2 - 1.
        var direction = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        var side = view.SideOf(points[index], direction) * (Scalar.Lerp(StartWidth, EndWidth, along) / 2);
        ByteColor color = Color.Lerp(StartColor, EndColor, along);
        return (
            new Vertex(points[index] - side, new Vector2(along, 0), color),
            new Vertex(points[index] + side, new Vector2(along, 1), color)
        );
    }
}
