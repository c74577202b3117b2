using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Lays one strip for each shoulder entry of the track material: a kerb, a verge, a bank.</summary>
public sealed class RoadShoulderMeshGeneratorDefult()
    : RoadShoulderMeshGenerator((int)RoadShoulderMeshGeneratorType.Default)
{
    private static readonly TextureRun Run = new();

    private bool isLeftShoulder;
    private Vector2 offset;
    private int textureIndex;

    /// <summary>Chooses the entry to lay next and where it starts: x outward from the road's edge, y up.</summary>
    public void SetRoadShoulderAttribute(bool isLeftShoulder, Vector2 offset, int index)
    {
        this.isLeftShoulder = isLeftShoulder;
        this.offset = offset;
        textureIndex = index;
        Run.Reset();
    }

    /// <summary>Chooses a strip of the material, left ones first, to start where its inner neighbour ends.</summary>
    public void SelectStrip(TrackMaterial material, int strip)
    {
        bool isLeft = strip < material.leftRoadShoulder.Length;
        int index = isLeft ? strip : strip - material.leftRoadShoulder.Length;
        var inner = material.Shoulders(isLeft).AsSpan(0, index);
        SetRoadShoulderAttribute(isLeft, RoadShoulderTextureAttribute.Reach(inner), index);
    }

    protected override void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        RoadShoulderTextureAttribute entry = trackMaterial.Shoulders(isLeftShoulder)[textureIndex];
        SheetRegion texture = trackMaterial.RegionOf(entry.textureRect).Flipped(entry.isFlipX, entry.isFlipY);
        Vector2 outer = offset + entry.Extent;
        Run.Begin(entry.textureLen, trackMaterial.WAYPOINT_INTERPOLATION_RESOLUTION, trackPoints.Length);
        for (int i = 0; i < trackPoints.Length; i++)
        {
            TrackPoint point = trackPoints[i];
            var (left, right) = isLeftShoulder
                ? (point.left + point.LeftOffset(outer), point.left + point.LeftOffset(offset))
                : (point.right + point.RightOffset(offset), point.right + point.RightOffset(outer));
            RingCoordinate v = Run.NextRing(texture.Top, texture.Bottom);
            ReadOnlySpan<RingVertex> ring =
            [
                new(left, point.trackColor, texture.Left, v),
                new(right, point.trackColor, texture.Right, v),
            ];

            if (i == 0)
                builder.StartSharedQuads1(ring);
            else
                builder.AddSharedQuads1(ring);
        }
    }
}
