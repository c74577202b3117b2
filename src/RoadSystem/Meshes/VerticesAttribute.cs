using System.Runtime.InteropServices;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>
/// The working row of a river surface. The rows of a chunk are evened: each gives every piece of the
/// cross-section the same number of vertices, so that quads never join one piece to another.
/// </summary>
internal sealed class VerticesAttribute
{
    private const int Pieces = 3;

    private readonly List<RingVertex> vertices = [];

    /// <summary>The steps across the right, the middle and the left piece where each is widest.</summary>
    private readonly int[] counts = new int[Pieces];

    private float spacing;

    /// <summary>Sizes the rows for a chunk whose vertices are to lie about this far apart.</summary>
    public void FitTo(TrackPoint[] points, float vertexSpacing)
    {
        spacing = vertexSpacing;
        Array.Clear(counts);
        foreach (TrackPoint point in points)
        {
            for (int piece = 0; piece < Pieces; piece++)
                counts[piece] = Math.Max(counts[piece], StepsOver(PieceLength(point, piece)));
        }
    }

    /// <summary>
    /// Makes the row of a point, from left to right; u runs from 0 at the right edge to 1 at the left.
    /// The row is valid until the next call.
    /// </summary>
    public ReadOnlySpan<RingVertex> AddRiverAllUV(in TrackPoint point, ByteColor trackColor, float uvY)
    {
        float profile = PieceLength(point, 0) + PieceLength(point, 1) + PieceLength(point, 2);
        float walked = 0f;
        vertices.Clear();
        vertices.Add(Vertex(point.right, 0f));
        for (int piece = 0; piece < Pieces; piece++)
        {
            Vector3 start = Corner(point, piece);
            Vector3 end = Corner(point, piece + 1);
            Vector3 direction = (end - start).Normalized;
            float length = PieceLength(point, piece);
            int steps = StepsOver(length);
            int pieceStart = vertices.Count;
            for (int step = 1; step < steps; step++)
                vertices.Add(Vertex(start + direction * (step * spacing), walked + step * spacing));

            walked += length;
            if (steps > 0)
                vertices.Add(Vertex(end, walked));

            // The right piece begins with the edge's vertex; a piece without length has none of its own.
            RingVertex padding = vertices[piece == 0 || steps == 0 ? pieceStart - 1 : pieceStart];
            for (int missing = counts[piece] - steps; missing > 0; missing--)
                vertices.Insert(pieceStart, padding);
        }

        vertices.Reverse();
        return CollectionsMarshal.AsSpan(vertices);

        RingVertex Vertex(Vector3 position, float distance) =>
            new(position, trackColor, new Vector2(Scalar.Clamp01(distance / profile), uvY));
    }

    private int StepsOver(float length) => (int)MathF.Ceiling(length / spacing);

    private static float PieceLength(in TrackPoint point, int piece) =>
        Vector3.Distance(Corner(point, piece), Corner(point, piece + 1));

    private static Vector3 Corner(in TrackPoint point, int fromTheRight) =>
        fromTheRight switch
        {
            0 => point.right,
            1 => point.rightSegment,
            2 => point.leftSegment,
            _ => point.left,
        };
}
