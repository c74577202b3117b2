/*
 * Gathers a group's scenery models and its several kinds of marker and collision boxes in separate
 * arrays. Serialize passes each array together with the shared factory for its element type, so
 * the nested records are stored as part of the group.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>One set of roadside scenery for a segment. Its index in the segment is its build id.</summary>
public sealed class BuildGroupData : IDataSerializable
{
    /// <summary>
    /// This array and the ones below start as null, not empty, so readers must allow for both.
    /// </summary>
    [DataSerializable(visible = false)]
    public BuildInfoData[]? buildList;

    [DataSerializable(visible = false)]
    public DeadTriggerData[]? deadZone;

    [DataSerializable(visible = false)]
    public BoxColliderData[]? boxCollider;

    [DataSerializable(visible = false)]
    public RoadChangeData[]? roadChange;

    [DataSerializable(visible = false)]
    public RoadSplineData[]? roadSpline;

    [DataSerializable(visible = false)]
    public FishPushData[]? fishPush;

    /// <summary>
    /// A new kind of element needs its array here and a factory that makes its records.
    /// </summary>
    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("buildList", ref buildList, BuildInfoFactory.Instance);
        serializer.Serialize("deadZone", ref deadZone, DeadTriggerFactory.Instance);
        serializer.Serialize("boxCollider", ref boxCollider, BoxColliderFactory.Instance);
        serializer.Serialize("roadChange", ref roadChange, RoadChangeFactory.Instance);
        serializer.Serialize("roadSpline", ref roadSpline, RoadSplineFactory.Instance);
        serializer.Serialize("fishPush", ref fishPush, FishPushFactory.Instance);
    }
}

/// <summary>Makes <see cref="BuildGroupData"/> records.</summary>
public sealed class BuildGroupFactory : DefaultDataSerializableFactory<BuildGroupData>;
