using System.Diagnostics.CodeAnalysis;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.RoadSystem.Track;

/// <summary>One authored piece of road: a few waypoints, and the choices that turn them into geometry.</summary>
/// <remarks>
/// A stored chunk is a template. Each use clones it, places the clone with <c>InitPosition</c> and interpolates
/// it with <see cref="Init"/>. Clones share the waypoint array, so whatever reshapes it copies it first.
/// </remarks>
public sealed partial class TrackChunk(int id) : IDataSerializable
{
    public const float TRACK_TANGENT_DISTANCE_TOLERANCE = 1f;

    /// <summary>The type number of the ordinary kind, in each family of mesh generators.</summary>
    private const int StandardGenerator = 1;

    [DataSerializable(editorName = "起始位置", inlineEditing = false)]
    public TrackChunkStartPosition startPosition;

    /// <summary>In the chunk's own frame; the first belongs at its origin.</summary>
    [DataSerializable(editorName = "路径点")]
    public TrackWaypoint[]? waypoints;

    [DataSerializable(editorName = "路径点插入类型")]
    public WaypointInterpolatorType waypointInterpolatorType;

    [DataSerializable(editorName = "道路网格生成器")]
    public TrackMeshGenerator? trackMeshGenerator;

    [DataSerializable(editorName = "路肩网格生成器")]
    public RoadShoulderMeshGenerator? roadShoulderMeshGenerator;

    [DataSerializable(editorName = "边墙网格生成器")]
    public SidewallMeshGenerator? sidewallMeshGenerator;

    [DataSerializable(editorName = "额外边墙网格生成器")]
    public ExtraSidewallMeshGenerator? extraSidewallMeshGenerator;

    [DataSerializable(editorName = "路径点修改器")]
    public WaypointModifier? waypointModifier;

    [DataSerializable(editorName = "道路类型")]
    public TrackMaterialType trackType;

    public Vector3 position;

    public Quaternion rotation;

    /// <summary>The chunk's running number in a stream, or -1.</summary>
    public int id = id;

    /// <summary>The dense waypoints; empty until <see cref="Init"/>.</summary>
    public TrackWaypoint[] interpolatedWaypoints = [];
    public Quaternion inverseRotation;

    /// <summary>Around the centre line only, in the chunk's own frame.</summary>
    public Bounds bounds;
    public Segment? segment;
    public TrackChunkDebugInfo debugInfo = new() { segmentId = "unknown" };

    /// <summary>The road distance from the start of the stream's first chunk to the start of this one.</summary>
    public float absoluteDistance;

    public TrackChunk()
        : this(-1) { }

    /// <summary>A straight chunk that carries on another's cross-section and meshes, or has the standard ones.</summary>
    public static TrackChunk GetStraightChunk(float len, TrackChunk? chunkCopyLookFrom)
    {
        var look = chunkCopyLookFrom ?? StandardLook();
        var section = look.LastWaypoint();
        var start = TrackWaypoint.Default with
        {
            rotation = Quaternion.Identity,
            halfWidth = section.halfWidth,
            height = section.height,
            leftSegment = section.leftSegment,
            rightSegment = section.rightSegment,
        };
        return new TrackChunk
        {
            waypoints = [start, start with { position = Vector3.Forward * len }],
            waypointInterpolatorType = look.waypointInterpolatorType,
            trackMeshGenerator = look.trackMeshGenerator,
            roadShoulderMeshGenerator = look.roadShoulderMeshGenerator,
            sidewallMeshGenerator = look.sidewallMeshGenerator,
        };
    }

    [MemberNotNullWhen(true, nameof(waypoints))]
    public bool IsValid() => waypoints is { Length: > 1 };

    [MemberNotNullWhen(true, nameof(waypoints))]
    public bool CanBeInitialized() => IsValid();

    public TrackWaypoint FirstWaypoint() => waypoints![0];

    public TrackWaypoint LastWaypoint() => waypoints![^1];

    /// <summary>The length of the centre line, known once <see cref="Init"/> has run.</summary>
    public float Length() => LastWaypoint().trackDistanceAbsolute;

    /// <summary>Makes the dense waypoints, about <paramref name="interpolationResolution"/> units apart.</summary>
    public void Init(int interpolationResolution)
    {
        var interpolator = WaypointInterpolatorFactory.GetInterpolator(waypointInterpolatorType);
        interpolatedWaypoints = interpolator.Generate(waypoints ?? [], interpolationResolution);
        bounds = Bounds.Around([.. interpolatedWaypoints.Select(waypoint => waypoint.position)]);
    }

    /// <summary>Places the chunk at the end of another, without its roll, or else at the given pose.</summary>
    public void InitPosition(TrackChunk? lastChunk, Vector3 defaultPosition, Quaternion defaultRotation)
    {
        if (lastChunk == null)
        {
            position = defaultPosition;
            rotation = defaultRotation;
        }
        else
        {
            var joint = lastChunk.LastWaypoint().Transformed(lastChunk.position, lastChunk.rotation);
            absoluteDistance = lastChunk.absoluteDistance + lastChunk.Length();
            position = joint.position;
            rotation = Quaternion.LookAlong(joint.forward, Vector3.Up);
        }

        inverseRotation = rotation.Inverse;
    }

    public void InitPosition(TrackChunk? lastChunk) =>
        InitPosition(lastChunk, Vector3.Zero, Quaternion.Identity);

    public void InitPosition(Vector3 defaultPosition, Quaternion defaultRotation) =>
        InitPosition(null, defaultPosition, defaultRotation);

    /// <summary>Makes the chunk start with the cross-section and colours that another ends with.</summary>
    public void MatchLastChunkLastWaypoint(TrackChunk? lastChunk)
    {
        if (lastChunk?.waypoints is not [.., var end] || waypoints is not [var start, ..])
            return;
        if (start.EqualsIgnoringPositionAndRotation(end))
            return;

        waypoints = [.. waypoints];
        waypoints[0] = end with { position = start.position, rotation = start.rotation };
    }

    /// <summary>An unplaced chunk that shares this one's waypoints and generators.</summary>
    public TrackChunk CloneConfiguration() =>
        new()
        {
            startPosition = startPosition,
            waypoints = waypoints,
            waypointInterpolatorType = waypointInterpolatorType,
            trackMeshGenerator = trackMeshGenerator,
            roadShoulderMeshGenerator = roadShoulderMeshGenerator,
            sidewallMeshGenerator = sidewallMeshGenerator,
            extraSidewallMeshGenerator = extraSidewallMeshGenerator,
            waypointModifier = waypointModifier,
            trackType = trackType,
            bounds = bounds,
        };

    /// <summary>Mirrors the chunk left to right.</summary>
    public void Flip()
    {
        startPosition.position.X = -startPosition.position.X;
        waypoints = waypoints?.Select(Mirrored).ToArray();
    }

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("startPosition", ref startPosition, TrackChunkStartPositionFactory.Instance);
        serializer.Serialize("waypoints", ref waypoints, TrackWaypointFactory.Instance);
        serializer.Serialize("waypointInterpolatorType", ref waypointInterpolatorType);
        serializer.Serialize(
            "trackMeshGenerator",
            ref trackMeshGenerator,
            TrackMeshGeneratorFactory.Instance
        );
        serializer.Serialize(
            "roadShoulderMeshGenerator",
            ref roadShoulderMeshGenerator,
            RoadShoulderMeshGeneratorFactory.Instance
        );
        serializer.Serialize(
            "sidewallMeshGenerator",
            ref sidewallMeshGenerator,
            SidewallMeshGeneratorFactory.Instance
        );
        serializer.Serialize(
            "extraSidewallMeshGenerator",
            ref extraSidewallMeshGenerator,
            ExtraSidewallMeshGeneratorFactory.Instance
        );
        serializer.Serialize("waypointModifier", ref waypointModifier, WaypointModifierFactory.Instance);
        serializer.Serialize("trackType", ref trackType);
        serializer.Serialize("position", ref position);
        serializer.Serialize("rotation", ref rotation);
    }

    private static TrackChunk StandardLook() =>
        new()
        {
            waypoints = [TrackWaypoint.Default],
            trackMeshGenerator = (TrackMeshGenerator)
                TrackMeshGeneratorFactory.Instance.GetInstance(StandardGenerator),
            roadShoulderMeshGenerator = (RoadShoulderMeshGenerator)
                RoadShoulderMeshGeneratorFactory.Instance.GetInstance(StandardGenerator),
            sidewallMeshGenerator = (SidewallMeshGenerator)
                SidewallMeshGeneratorFactory.Instance.GetInstance(StandardGenerator),
        };

    private static TrackWaypoint Mirrored(TrackWaypoint waypoint) =>
        waypoint with
        {
            position = waypoint.position.WithX(-waypoint.position.X),
            rotation = MirrorRotation(waypoint.rotation),
            leftSegment = waypoint.rightSegment.WithX(-waypoint.rightSegment.X),
            rightSegment = waypoint.leftSegment.WithX(-waypoint.leftSegment.X),
        };

    /// <summary>Keeps the pitch and reverses yaw and roll.</summary>
    private static Quaternion MirrorRotation(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);
}

/// <summary>Makes <see cref="TrackChunk"/> records.</summary>
public sealed class TrackChunkFactory : DefaultDataSerializableFactory<TrackChunk>;
