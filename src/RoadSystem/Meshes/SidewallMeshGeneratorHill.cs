/*
 * Builds two strips of ground that climb away from the road, starting at the side offsets.
 * OnStartGeneratorType picks the length to start from, and GenerateMesh then changes it ring by
 * ring until the last ring has this hill's own length. Slope.Of turns angle and length into an
 * offset, which TrackPoint turns into a chunk-local vector, so the hill tilts with the road. The
 * texture's position is kept in a static run that all hills share.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Lays a slope outward from each edge of the road, easing from the length of the hill before.</summary>
public sealed class SidewallMeshGeneratorHill() : SidewallMeshGenerator((int)SidewallMeshGeneratorType.Hill)
{
    private static readonly TextureRun Run = new();

    /// <summary>Measured up the slope.</summary>
    public float sidewallLength = 200f;

    /// <summary>The rise in degrees.</summary>
    public float sidewallAngle = 15f;

    private float sidewallLengthFrom;

    private protected override TextureRun RunOfKind => Run;

    public override void Serialize(DataSerializer serializer)
    {
        // The keys have a capital W, unlike the fields, so renaming a field must not change them.
        serializer.Serialize("sideWallLength", ref sidewallLength);
        serializer.Serialize("sideWallAngle", ref sidewallAngle);
    }

    protected override void OnStartGeneratorType(
        SidewallMeshGenerator? last,
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        // After another kind, or with nothing before, both lengths are equal and the slope doesn't
        // vary. GenerateMesh reads this value, so it must be set first.
        sidewallLengthFrom = last is SidewallMeshGeneratorHill hill ? hill.sidewallLength : sidewallLength;
    }

    protected override void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        SheetRegion texture = trackMaterial.RegionOf(trackMaterial.HillTextureRect);

        // In the second set the two slopes share the rectangle; the split is at half its right-edge u.
        float split = texture.Right * 0.5f;
        // From 100 to 200 over 5 points this is 25, giving 100, 125, 150, 175 and 200. The divisor
        // counts the gaps, so at least two points are needed.
        float growth = (sidewallLength - sidewallLengthFrom) / (trackPoints.Length - 1);
        Run.Begin(
            trackMaterial.HillTextureLen,
            trackMaterial.WAYPOINT_INTERPOLATION_RESOLUTION,
            trackPoints.Length
        );
        for (int i = 0; i < trackPoints.Length; i++)
        {
            TrackPoint point = trackPoints[i];
            // At 15 degrees and a length of 200 the outer edge lies about 193 out and 52 up.
            Vector2 slope = Slope.Of(sidewallAngle, sidewallLengthFrom + i * growth);
            RingCoordinate v = Run.NextRing(texture.Top, texture.Bottom);
            ReadOnlySpan<RingVertex> ring =
            [
                Vertex(point.left + point.LeftOffset(offset_left + slope), texture.Right, split),
                Vertex(point.left + point.LeftOffset(offset_left), texture.Left, texture.Left),
                Vertex(point.right + point.RightOffset(offset_right), texture.Left, split),
                Vertex(point.right + point.RightOffset(offset_right + slope), texture.Right, texture.Right),
            ];

            if (i == 0)
                builder.StartSidewallHill(ring);
            else
                builder.AddSidewallHill(ring);

            RingVertex Vertex(Vector3 position, float u, float u2) =>
                new(position, point.sidewallColor, new Vector2(u, v.Run), new Vector2(u2, v.Progress));
        }
    }
}
