/*
 * Builds a water surface two vertices wide, from the road's left edge to its right. GenerateMesh
 * lays the first ring, then either joins it straight to the last one, when IsOpenWater allows it,
 * or adds every ring in between. A material of another class is reported as an error and leaves
 * the mesh without water.
 */
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Lays a flat sheet of water from edge to edge. It needs a <see cref="TrackMaterialWater"/>.</summary>
public sealed class TrackMeshGeneratorWater : TrackMeshGenerator
{
    private const float OpenWaterWidth = 1000f;

    private static readonly TextureRun Run = new();

    /// <summary>
    /// The base class starts with hasFloor true and doesn't store it, so each new object has to
    /// clear it here.
    /// </summary>
    public TrackMeshGeneratorWater()
        : base((int)TrackMeshGeneratorType.Water) => hasFloor = false;

    private protected override TextureRun RunOfKind => Run;

    protected override void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        if (trackMaterial is not TrackMaterialWater water)
        {
            DebugLog.Error("错误: 道路类型应设为Water类型!");
            return;
        }

        TrackPoint first = trackPoints[0];
        // The first ring's width sets the repeats for the whole strip, so u stays the same along
        // each edge even where the road widens. A width of 200 with a texture width of 64 gives
        // 3.125.
        float repeats = first.width / water.WaterTextureWidth;
        Run.Begin(water.WaterTextureLen, water.WAYPOINT_INTERPOLATION_RESOLUTION, trackPoints.Length);
        RingCoordinate v = Run.NextRing(0f, 1f);
        builder.StartSharedQuads1([
            new(first.left, first.trackColor, 0f, v),
            new(first.right, first.trackColor, repeats, v),
        ]);
        if (IsOpenWater(trackPoints))
        {
            AddRing(trackPoints[^1], first.trackColor, v);
            return;
        }

        // The first ring is already laid. With the default length of 64 and spacing of 8, each
        // further ring moves the run by an eighth, and it turns back at 1.
        foreach (TrackPoint point in trackPoints.AsSpan(1))
            AddRing(point, point.trackColor, Run.NextRing(0f, 1f));

        void AddRing(in TrackPoint point, ByteColor color, RingCoordinate along) =>
            builder.AddSharedQuads1([
                new(point.left, color, 0f, along),
                new(point.right, color, repeats, along),
            ]);
    }

    /// <summary>Whether the water is so wide and so even in colour that one quad will do.</summary>
    private static bool IsOpenWater(TrackPoint[] points)
    {
        ByteColor first = points[0].trackColor;
        foreach (TrackPoint point in points.AsSpan(1))
        {
            ByteColor color = point.trackColor;
            // One later ring that is too narrow or differs in colour rules out the single quad.
            // Alpha isn't compared.
            if (point.width < OpenWaterWidth || (color.R, color.G, color.B) != (first.R, first.G, first.B))
                return false;
        }

        return true;
    }
}
