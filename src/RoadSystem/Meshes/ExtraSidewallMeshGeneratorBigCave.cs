using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>A vaulted hall around the road. It stays upright and level however the road banks.</summary>
public sealed class ExtraSidewallMeshGeneratorBigCave()
    : ExtraSidewallMeshGenerator((int)ExtraSidewallMeshGeneratorType.BigCave)
{
    /// <summary>Track points from one ring to the next: the hall is far away, so it can be coarse.</summary>
    public const int MESH_GENERATION_STEP = 4;

    private static readonly TextureRun Run = new();

    /// <summary>From the road's centre line to each wall.</summary>
    public float width = 200f;

    /// <summary>From the road up to the top of the walls.</summary>
    public float heightAboveFloorMiddle = 30f;

    /// <summary>From the top of the walls up to the ridge.</summary>
    public float heightAboveFloor = 100f;

    /// <summary>The walls reach down by this plus <see cref="heightAboveFloor"/>.</summary>
    public float heightBelowFloor = 300f;

    private protected override TextureRun RunOfKind => Run;

    public override void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("width", ref width);
        serializer.Serialize("heightAboveFloor", ref heightAboveFloor);
        serializer.Serialize("heightAboveFloorMiddle", ref heightAboveFloorMiddle);
        serializer.Serialize("heightBelowFloor", ref heightBelowFloor);
    }

    protected override void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    )
    {
        SheetRegion texture = trackMaterial.RegionOf(trackMaterial.BigCaveTextureRect);
        int ringSpacing = MESH_GENERATION_STEP * trackMaterial.WAYPOINT_INTERPOLATION_RESOLUTION;
        Run.Begin(trackMaterial.BigCaveTextureLen, ringSpacing, trackPoints.Length);
        for (int i = 0; i < trackPoints.Length; i++)
        {
            if (i % MESH_GENERATION_STEP != 0 && i != trackPoints.Length - 1)
                continue;

            TrackPoint point = trackPoints[i];
            RingCoordinate v = Run.NextRing(texture.Top, texture.Bottom);
            VaultOver(point)
                .AddTo(builder, i == 0, point.sidewallColor, texture, trackMaterial.BigCaveTextureWall, v);
        }
    }

    private Vault VaultOver(in TrackPoint point)
    {
        Vector3 between = point.position + Vector3.Up * heightAboveFloorMiddle;
        Vector3 across = new Vector3(point.tangent.X, 0f, point.tangent.Z).Normalized * width;
        Vector3 drop = Vector3.Up * (heightAboveFloor + heightBelowFloor);
        return new Vault(
            between + across - drop,
            between + across,
            between + Vector3.Up * heightAboveFloor,
            between - across,
            between - across - drop
        );
    }
}
