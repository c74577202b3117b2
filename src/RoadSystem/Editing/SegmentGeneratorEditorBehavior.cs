using System.Diagnostics.CodeAnalysis;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>The root of an edited segment. It previews the whole road and draws distance marks along it.</summary>
public sealed class SegmentGeneratorEditorBehavior : DataSerializableBehavior
{
    /// <summary>The child that holds the chunks' proxies. The preview shows only while it is active.</summary>
    public const string ChunksName = "Chunks";

    /// <summary>The preview is rebuilt every frame, so its length is bounded.</summary>
    private const int MostPreviewedChunks = 32;

    public int testRandomSeed;
    public Segment? segmentGenerator;

    /// <summary>Draws a magenta mark every <see cref="size"/> units.</summary>
    public bool useGizmos;
    public float size;

    /// <summary>Draws a green mark for every <see cref="interval"/> seconds run at <see cref="speed"/>.</summary>
    public bool useTimeLine;
    public float interval;
    public float speed;

    private readonly List<(Mesh Sides, Mesh Road)> meshes = [];
    private readonly MeshBuilder meshBuilder = new();
    private readonly MeshBuilder roadMeshBuilder = new();

    protected override void OnLateUpdate()
    {
        if (
            !Owner.World.IsPlaying
            && segmentGenerator is not null
            && Owner.Find(ChunksName) is { IsActiveSelf: true }
        )
            Preview(segmentGenerator);
    }

    protected override void OnDrawGuides()
    {
        if (segmentGenerator is not SegmentSequence sequence)
            return;

        DrawLine(useGizmos, sequence, Color.Magenta, size);
        DrawLine(useTimeLine, sequence, Color.Green, speed * interval);
    }

    public override IDataSerializableFactory GetFactory() => SegmentFactory.Instance;

    public override IDataSerializable? GetDataSerializable() => segmentGenerator;

    public override void SetDataSerializable(IDataSerializable? record) =>
        segmentGenerator = (Segment?)record;

    /// <summary>Draws a line across the road at its start and then at every multiple of the spacing.</summary>
    public void DrawLine(bool show, SegmentSequence sequence, Color color, float spacing)
    {
        if (!show || sequence.chunks is null || !(spacing > 0f) || Owner.Find(ChunksName) == null)
            return;

        float nextMark = spacing;
        foreach (var (index, chunk) in sequence.chunks.Index())
        {
            if (!TryInterpolate(chunk) || chunk.interpolatedWaypoints is not { Length: > 0 } waypoints)
                return;

            Matrix frame = Matrix.Compose(
                Owner.Position + Owner.Rotation * chunk.position,
                Owner.Rotation * chunk.rotation,
                Vector3.One
            );
            if (index == 0)
                DrawMark(frame, color, waypoints[0], 0f);

            for (int j = 0; j < waypoints.Length - 1; j++)
            {
                float step = Vector3.Distance(waypoints[j].position, waypoints[j + 1].position);
                for (; nextMark < step; nextMark += spacing)
                    DrawMark(frame, color, waypoints[j], nextMark);

                nextMark -= step;
            }
        }
    }

    protected internal override void Step()
    {
        base.Step();
        Init();
    }

    private static void DrawMark(in Matrix frame, Color color, TrackWaypoint from, float distance)
    {
        Vector3 ahead = from.forward * distance;
        ChunkGuides.DrawPath(frame, color, from.positionLeft + ahead, from.positionRight + ahead);
    }

    private static bool TryInterpolate([NotNullWhen(true)] TrackChunk? chunk)
    {
        if (
            chunk is null
            || !chunk.IsValid()
            || TrackChunkEditorBehavior.PreviewMaterialOf(chunk) is not { } material
        )
            return false;

        chunk.Init(material.WAYPOINT_INTERPOLATION_RESOLUTION);
        return true;
    }

    private void Preview(Segment segment)
    {
        segment.Init(testRandomSeed);
        TrackChunk? last = null;
        for (int index = 0; index < MostPreviewedChunks && segment.HasNextChunk(); index++)
        {
            if (segment.GetNextChunk() is not { } chunk || !chunk.IsValid())
                return;

            chunk.InitPosition(last, Owner.Position, Owner.Rotation);
            if (last is not null)
                ContinueCrossSection(chunk, last);

            if (!TryInterpolate(chunk))
                return;

            if (index == meshes.Count)
                meshes.Add((new Mesh(), new Mesh()));

            TrackChunkEditorBehavior.DrawTrack(
                chunk,
                last,
                meshes[index].Sides,
                meshBuilder,
                meshes[index].Road,
                roadMeshBuilder
            );
            last = chunk;
        }
    }

    /// <summary>
    /// Writes into the waypoints that the chunk shares with the segment's stored chunk, and into the proxy from
    /// which the first is gathered, so that the joint is saved as it is shown.
    /// </summary>
    private void ContinueCrossSection(TrackChunk chunk, TrackChunk last)
    {
        chunk.waypoints![0] = Continued(chunk.FirstWaypoint());
        if (FirstWaypointProxyOf(chunk) is { } proxy && proxy.GetDataSerializable() is TrackWaypoint held)
            proxy.SetDataSerializable(Continued(held));

        TrackWaypoint Continued(TrackWaypoint first) =>
            last.LastWaypoint() with
            {
                position = first.position,
                rotation = first.rotation,
            };
    }

    /// <summary>Null for a mirrored chunk, which has waypoints of its own.</summary>
    private DataSerializableProxyBehavior? FirstWaypointProxyOf(TrackChunk chunk) =>
        GetArrayBehavior(nameof(SegmentSequence.chunks))
            ?.GetSortedProxies()
            .FirstOrDefault(proxy =>
                (proxy.GetDataSerializable() as TrackChunk)?.waypoints == chunk.waypoints
            )
            ?.GetArrayBehavior(nameof(TrackChunk.waypoints))
            ?.GetSortedProxies()
            .FirstOrDefault();
}
