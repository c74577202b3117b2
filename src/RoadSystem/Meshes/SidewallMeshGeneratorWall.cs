/*
 * Builds the vertical faces below both sides of the road and the caps that close the space between
 * them. GenerateMesh lays one ring of four vertices per track point, while the start and end hooks
 * add a cap only where the neighbour isn't a wall of the same height. Faces and caps both take
 * their texture from TextureOf, so a low wall is cropped alike on each. The texture's position
 * along the road is kept in a static run that all walls share, and a cap reads it without moving
 * it.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Drops a cliff face from each edge of the road, and caps it where it begins, ends or steps.</summary>
public sealed class SidewallMeshGeneratorWall() : SidewallMeshGenerator((int)SidewallMeshGeneratorType.Wall)
{
    private static readonly TextureRun Run = new();

    /// <summary>How far the wall drops.</summary>
    public float sideWallHeight = 200f;

    private protected override TextureRun RunOfKind => Run;

    public override void Serialize(DataSerializer serializer) =>
        serializer.Serialize("sideWallHeight", ref sideWallHeight);

    protected override void OnStartGeneratorType(
        SidewallMeshGenerator? last,
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        // Without a generator before it the wall gets no cap here. A wall of 200 after one of 150
        // does get one, as does a wall after a hill.
        if (last is not null && !IsLevelWith(last))
            AddCap(builder, trackPoints[0], trackMaterial, TriangleOrder.Clockwise);
    }

    protected override void OnEndGeneratorType(
        SidewallMeshGenerator next,
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        // The winding is the reverse of the starting cap's, so that this cap faces the other way
        // along the road.
        if (!IsLevelWith(next))
            AddCap(builder, trackPoints[0], trackMaterial, TriangleOrder.Counterclockwise);
    }

    protected override void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        SheetRegion texture = TextureOf(trackMaterial);

        // The wall stays vertical however the road banks.
        Vector3 drop = Vector3.Up * sideWallHeight;
        Run.Begin(
            trackMaterial.WallTextureLen,
            trackMaterial.WAYPOINT_INTERPOLATION_RESOLUTION,
            trackPoints.Length
        );
        for (int i = 0; i < trackPoints.Length; i++)
        {
            TrackPoint point = trackPoints[i];
            Vector3 left = point.left + point.LeftOffset(offset_left);
            Vector3 right = point.right + point.RightOffset(offset_right);
            // The texture lies on its side compared with the hill's: u follows the road between
            // the region's left and right, and v goes down the wall. NextRing must be called once
            // per ring, as each call after the first moves the run on.
            float u = Run.NextRing(texture.Left, texture.Right).Run;
            ReadOnlySpan<RingVertex> ring =
            [
                new(left - drop, point.sidewallColor, new Vector2(u, texture.Bottom)),
                new(left, point.sidewallColor, new Vector2(u, texture.Top)),
                new(right, point.sidewallColor, new Vector2(u, texture.Top)),
                new(right - drop, point.sidewallColor, new Vector2(u, texture.Bottom)),
            ];

            if (i == 0)
                builder.StartSidewallWall(ring);
            else
                builder.AddSidewallWall(ring);
        }
    }

    /// <summary>
    /// The heights are compared exactly, so even a tiny difference counts as a step.
    /// </summary>
    private bool IsLevelWith(SidewallMeshGenerator other) =>
        other is SidewallMeshGeneratorWall wall && wall.sideWallHeight == sideWallHeight;

    /// <summary>A low wall shows only the upper part of the texture, at the same scale.</summary>
    private SheetRegion TextureOf(TrackMaterial material)
    {
        SheetRegion whole = material.RegionOf(material.WallTextureRect);
        if (sideWallHeight >= material.WallTextureMinHeight)
            return whole;

        // A wall of 50 with a minimum of 200 shows a quarter. If the region goes from 0.75 at the
        // top to 0.5 at the bottom, the new bottom is 0.75 - 0.25 * 0.25 = 0.6875.
        float shown = sideWallHeight / material.WallTextureMinHeight;
        return whole with { Bottom = whole.Top + (whole.Bottom - whole.Top) * shown };
    }

    private void AddCap(MeshBuilder builder, TrackPoint point, TrackMaterial material, TriangleOrder order)
    {
        SheetRegion texture = TextureOf(material);
        // Top and bottom share one u, so the cap spreads a single column of the texture over its
        // whole width.
        var top = new Vector2(texture.Across(Run.Offset), texture.Top);
        var bottom = new Vector2(top.X, texture.Bottom);
        Vector3 drop = point.normal * sideWallHeight;
        // The inner segment points are shifted along with their edges, so that the three quads
        // still meet side by side once the shoulders push the walls outward.
        Vector3 toLeft = point.LeftOffset(offset_left);
        Vector3 toRight = point.RightOffset(offset_right);

        HangQuad(point.left + toLeft, point.leftSegment + toLeft);
        HangQuad(point.rightSegment + toRight, point.right + toRight);
        HangQuad(point.leftSegment + toLeft, point.rightSegment + toRight);

        void HangQuad(Vector3 left, Vector3 right) =>
            builder.AddQuadNCT(
                [
                    new(left, point.sidewallColor, top),
                    new(right, point.sidewallColor, top),
                    new(right - drop, point.sidewallColor, bottom),
                    new(left - drop, point.sidewallColor, bottom),
                ],
                order
            );
    }
}
