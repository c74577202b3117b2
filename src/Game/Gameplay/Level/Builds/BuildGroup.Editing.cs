/*
 * Converts a group between child objects that can be edited by hand and the BuildGroupData held by
 * the data proxy on the same object. SerializeBuilds turns the placed builds into buildList
 * entries and writes the record; TransBuildGroup reads the record into the group's arrays, from
 * which DeserializeBulids places copies again. Death volumes and blocking boxes stay as children,
 * and CheckBuild tells them from builds by their presence in deadZone and boxCollider.
 */
using System.Globalization;

namespace LaneRunner.Game.Gameplay.Level;

// Turning scenery that was placed by hand into the record, and back.
public sealed partial class BuildGroup
{
    public void TransBuildGroup() =>
        CreateBuildGroup(Get<DataSerializableProxyBehavior>()?.GetDataSerializable() as BuildGroupData);

    /// <summary>Bakes the builds among the children, destroys them, and writes the record.</summary>
    public void SerializeBuilds()
    {
        // Copied to an array first, because destroying the builds below changes the child list.
        SceneObject[] placed = [.. Owner.Children.Where(CheckBuild)];
        // With no builds placed, the list stays as it was, so saving a group whose builds are not
        // laid out does not empty it.
        if (placed.Length > 0)
            buildList = Array.ConvertAll(placed, Describe);
        foreach (SceneObject build in placed)
            build.DestroyNow();

        TransBuildGroupData(Get<DataSerializableProxyBehavior>());
    }

    public void TransBuildGroupData(DataSerializableProxyBehavior? target)
    {
        if (target.OrNull()?.GetDataSerializable() is not BuildGroupData data)
            return;

        data.buildList = RecordLists.Convert<BuildInfoData, BuildInfo>(
            buildList,
            BuildGroupTransition.TransBuildInfoData
        );
        data.deadZone = RecordLists.Convert<DeadTriggerData, DeadTrigger>(
            deadZone,
            BuildGroupTransition.TransDeadTriggerData
        );
        data.boxCollider = RecordLists.Convert<BoxColliderData, SceneObject>(
            boxCollider,
            BuildGroupTransition.TransBoxColliderData
        );
    }

    /// <summary>Places unpooled copies of the builds, unless some are there already.</summary>
    public void DeserializeBulids()
    {
        // A second set of copies would be baked as extra entries by the next SerializeBuilds.
        if (buildList.Length == 0 || CheckBuilds())
            return;

        SpawnManager.Instance.ImportLightData();
        foreach (BuildInfo info in buildList)
        {
            if (SpawnManager.Instance.GetBuildObjectInEdit(info.buildName) is { } build)
                Place(build, info, Owner);
        }

        SceneObject road = Owner.Parent!.Parent ?? Owner.Parent;
        // The number before the first dash picks the baking data: "12-3" gives 12. Without a
        // number there the data is null, and ApplyLightmaps sets the renderers to no lightmap.
        bool hasId = int.TryParse(Owner.Name.Split('-')[0], CultureInfo.InvariantCulture, out int buildId);
        ApplyLightmaps(
            road,
            hasId ? RoadBakingReceiver.Instance?.GetRoadBakingData(road.Name, buildId) : null
        );
    }

    /// <summary>Whether a child is a build, rather than a death volume or a blocking box.</summary>
    public bool CheckBuild(SceneObject child) =>
        !boxCollider.Contains(child) && !deadZone.Any(zone => zone.Owner == child);

    public bool CheckBuilds() => Owner.Children.Any(CheckBuild);

    /// <summary>Whether every child is a death volume.</summary>
    public bool CheckBuildGroup() => Owner.Children.All(child => child.Has<DeadTrigger>());

    public void CreateDeadZone()
    {
        var zone = new SceneObject("死亡陷阱", Owner) { Layer = Layers.Obstacle };
        zone.Add(new BoxVolume { IsTrigger = true });
        // Joining the array is what keeps the new child from counting as a build and gets it
        // written to the record.
        deadZone = [.. deadZone, zone.Add<DeadTrigger>()];
    }

    public void CreateCollision()
    {
        var box = new SceneObject("阻挡框", Owner) { Layer = Layers.Ground };
        box.Add<BoxVolume>();
        boxCollider = [.. boxCollider, box];
    }

    private static BuildInfo Describe(SceneObject build)
    {
        var info = new BuildInfo
        {
            buildName = SpawnManagerA.NameBeforeBracket(build).Trim(),
            localPosition = build.LocalPosition,
            localRotation = build.LocalEulerAngles,
            localScale = build.LocalScale,
        };
        // The info object is created only if the build has a BuildComponent, since the argument is
        // not evaluated otherwise; Place skips Deserialize when it is null.
        build.Get<BuildComponent>()?.Serialize(info.buildCompInfo = new BuildComponentInfo());
        return info;
    }
}
