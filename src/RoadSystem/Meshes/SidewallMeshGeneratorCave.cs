using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Closes a pointed roof over the road. The waypoints give the height of its walls.</summary>
public sealed class SidewallMeshGeneratorCave() : SidewallMeshGenerator((int)SidewallMeshGeneratorType.Cave)
{
    private static readonly TextureRun Run = new();

    /// <summary>The share of the road's width that the roof spans; below 1 the walls lean inward.</summary>
    public float roofWidthPercent = 1f;

    /// <summary>How far the ridge rises above the walls.</summary>
    public float roofHeight = 5f;

    /// <summary>Keeps the ridge over the centre line when the two shoulders differ.</summary>
    public bool isTopCenter;

    private protected override TextureRun RunOfKind => Run;

    public override void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("roofWidthPercent", ref roofWidthPercent);
        serializer.Serialize("roofHeight", ref roofHeight);
        serializer.Serialize("isTopCenter", ref isTopCenter);
    }

    protected override void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        SheetRegion texture = trackMaterial.RegionOf(trackMaterial.CaveTextureRect);
        Run.Begin(
            trackMaterial.CaveTextureLen,
            trackMaterial.WAYPOINT_INTERPOLATION_RESOLUTION,
            trackPoints.Length
        );
        for (int i = 0; i < trackPoints.Length; i++)
        {
            TrackPoint point = trackPoints[i];
            RingCoordinate v = Run.NextRing(texture.Top, texture.Bottom);
            VaultOver(point)
                .AddTo(builder, i == 0, point.sidewallColor, texture, trackMaterial.CaveTextureWall, v);
        }
    }

    private Vault VaultOver(in TrackPoint point)
    {
        float inset = point.width * (1f - roofWidthPercent) * 0.5f;
        var eave = new Vector2(-inset, point.height);
        Vector2 ridgeShift = isTopCenter ? Vector2.Zero : (offset_right - offset_left) * 0.5f;
        return new Vault(
            point.right + point.RightOffset(offset_right),
            point.right + point.RightOffset(offset_right + eave),
            point.position + point.normal * (point.height + roofHeight) + point.RightOffset(ridgeShift),
            point.left + point.LeftOffset(offset_left + eave),
            point.left + point.LeftOffset(offset_left)
        );
    }
}
