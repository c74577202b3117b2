/*
 * Turns a chunk's track points into the road surface, one ring of vertices per point. GenerateMesh
 * chooses by the material's type: a river gets its fine surface first and the plain strip
 * afterwards, while other materials get the plain strip alone. RowColor tints the rings of both,
 * so a badly placed waypoint shows up in either. The texture run and the river row are static and
 * change while a mesh is built, so chunks have to be generated one after another.
 */
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>
/// Lays the road's four-point cross-section as a strip. For a river material it also lays a finely
/// divided surface that can roll, and the plain strip becomes the collider.
/// </summary>
public class TrackMeshGeneratorDefault() : TrackMeshGenerator((int)TrackMeshGeneratorType.Default)
{
    private const float ShortestSoundStep = 0.5f;
    private const float SharpestSoundDegrees = 75f;

    private static readonly ByteColor BadPointColor = new(255, 0, 0, 255);
    private static readonly TextureRun Run = new();
    private static readonly VerticesAttribute RiverRow = new();

    private MeshBuilder? colliderMeshBuilder;

    private protected override TextureRun RunOfKind => Run;

    /// <summary>Names the builder for a river's plain strip; with none it joins the visible mesh.</summary>
    public void SetColliderMeshCollider(MeshBuilder? meshBuilder) => colliderMeshBuilder = meshBuilder;

    protected override void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        if (trackMaterial.type == TrackMaterialType.River)
        {
            // The river surface must be laid before the builder is replaced, or it would land in
            // the collider's mesh instead of the visible one.
            GenerateMeshRiver(builder, trackPoints, trackMaterial);
            builder = colliderMeshBuilder ?? builder;
        }

        GeneratePlainStrip(builder, trackPoints, trackMaterial);
    }

    private static void GeneratePlainStrip(MeshBuilder builder, TrackPoint[] points, TrackMaterial material)
    {
        SheetRegion floor = material.RegionOf(material.FloorTextureRect);
        Run.Begin(material.FloorTextureLen, material.WAYPOINT_INTERPOLATION_RESOLUTION, points.Length);
        for (int i = 0; i < points.Length; i++)
        {
            TrackPoint point = points[i];
            // The texture is shared out by length measured along the bent cross-section, so the
            // outer pieces aren't stretched against the middle. With pieces of 2, 6 and 2 the
            // profile is 10, and the inner vertices sit at 0.2 and 0.8 of the region's width.
            float leftPiece = Vector3.Distance(point.left, point.leftSegment);
            float rightPiece = Vector3.Distance(point.right, point.rightSegment);
            float profile = leftPiece + Vector3.Distance(point.leftSegment, point.rightSegment) + rightPiece;
            ByteColor color = RowColor(points, i);
            RingCoordinate v = Run.NextRing(floor.Top, floor.Bottom);
            ReadOnlySpan<RingVertex> ring =
            [
                new(point.left, color, floor.Left, v),
                new(point.leftSegment, color, floor.Across(leftPiece / profile), v),
                new(point.rightSegment, color, floor.Across(1f - rightPiece / profile), v),
                new(point.right, color, floor.Right, v),
            ];

            if (i == 0)
                builder.StartDefaultTrack(ring);
            else
                builder.AddDefaultTrack(ring);
        }
    }

    private static void GenerateMeshRiver(MeshBuilder builder, TrackPoint[] points, TrackMaterial material)
    {
        RiverRow.FitTo(points, material.RIVER_MESH_WIDTH);
        Run.Begin(material.FloorTextureLen, material.WAYPOINT_INTERPOLATION_RESOLUTION, points.Length);
        for (int i = 0; i < points.Length; i++)
        {
            var ring = RiverRow.AddRiverAllUV(points[i], RowColor(points, i), Run.NextWrappingRing());
            if (i == 0)
                builder.StartEndless(ring);
            else
                builder.AddEndless(ring);
        }
    }

    /// <summary>The point's colour, or red to show the designer a step that is too short or too sharp.</summary>
    private static ByteColor RowColor(TrackPoint[] points, int index)
    {
        // The first ring has no step leading to it, so it can't be judged and keeps its own
        // colour.
        if (index == 0)
            return points[0].trackColor;

        // Each step is compared with the straight line from the chunk's first point to its last,
        // not with the step before. A gentle curve may therefore turn red where it strays more
        // than 75 degrees from that line.
        Vector3 overall = OnGround(points[^1].position - points[0].position);
        Vector3 step = OnGround(points[index].position - points[index - 1].position);
        bool isBad = step.Length < ShortestSoundStep || Vector3.Angle(step, overall) > SharpestSoundDegrees;
        return isBad ? BadPointColor : points[index].trackColor;
    }

    /// <summary>
    /// Dropping the height means that only ground distance counts. A step that climbs 8 but
    /// advances 0.4 is still too short, and a steep climb straight ahead isn't taken for a sharp
    /// turn.
    /// </summary>
    private static Vector3 OnGround(Vector3 vector) => new(vector.X, 0f, vector.Z);
}
