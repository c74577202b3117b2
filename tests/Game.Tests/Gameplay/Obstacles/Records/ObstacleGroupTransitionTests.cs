/*
 * Checks by reflection that converting between saved records and live placements or scheme members
 * loses no field. Filled makes a record full of telling values, the three generic helpers pass it
 * through a load, or a load and a save, and AssertCarried compares the results field by field by
 * name. A public field added to a record type is therefore covered without touching the tests,
 * unless it is null, a nested record or named as dropped. Names listed as dropped are left out of
 * the comparison.
 */
using System.Reflection;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObstacleGroupTransitionTests
{
    [Fact]
    public void A_placement_takes_every_value_of_its_record()
    {
        // Comparing the placement directly matters besides the round trip below: if load and save
        // both swapped the same two fields, the mistakes would cancel out there and show only
        // here.
        AssertLoads<ObstacleComponentFieldInfo, ObstacleComponentFieldInfoData>(
            ObstacleGroupTransition.TransObstacleComponentFiledInfo,
            "resurrectionType",
            "resurrectPos"
        );
        AssertLoads<ObstacleContainerFieldInfo, ObstacleContainerFieldInfoData>(
            ObstacleGroupTransition.TransObstacleContainerFieldInfo
        );
        AssertLoads<PropSpawnInfo, PropSpawnInfoData>(ObstacleGroupTransition.TransPropSpawnInfo);
        AssertLoads<BuffPropInfo, BuffPropInfoData>(ObstacleGroupTransition.TransBuffPropInfo);
    }

    [Fact]
    public void A_placement_saves_what_it_loaded()
    {
        AssertSavesLoaded<ObstacleComponentFieldInfo, ObstacleComponentFieldInfoData>(
            ObstacleGroupTransition.TransObstacleComponentFiledInfo,
            ObstacleGroupTransition.TransObstacleComponentFiledInfoData,
            "resurrectionType",
            "resurrectPos"
        );
        AssertSavesLoaded<ObstacleContainerFieldInfo, ObstacleContainerFieldInfoData>(
            ObstacleGroupTransition.TransObstacleContainerFieldInfo,
            ObstacleGroupTransition.TransObstacleContainerFieldInfoData
        );
        AssertSavesLoaded<PropSpawnInfo, PropSpawnInfoData>(
            ObstacleGroupTransition.TransPropSpawnInfo,
            ObstacleGroupTransition.TransPropSpawnInfoData
        );
        AssertSavesLoaded<BuffPropInfo, BuffPropInfoData>(
            ObstacleGroupTransition.TransBuffPropInfo,
            ObstacleGroupTransition.TransBuffPropInfoData
        );
    }

    [Fact]
    public void What_a_record_lacks_is_empty_but_for_the_trigger_box()
    {
        var placement = new ObstacleComponentFieldInfo();

        ObstacleGroupTransition.TransObstacleComponentFiledInfo(
            placement,
            new ObstacleComponentFieldInfoData()
        );

        // Of the parts checked here, the trigger box alone stays null, so its readers must test
        // for it. The others exist even for an empty record, with values such as a zero scale or a
        // clip without a name at speed 1.
        Assert.Null(placement.triggerTargetInfo);
        Assert.Empty(placement.brokenLineAnimEvent!);
        Assert.Equal(Vector3.Zero, placement.catchObsInfo!.localScale);
        Assert.Equal((null, 1f), (placement.activeAnimClip!.name, placement.activeAnimClip.speed));
        Assert.NotNull(placement.keyframeAttribute);
    }

    [Fact]
    public void The_members_of_a_scheme_save_what_they_loaded() =>
        Isolated.Run(() =>
        {
            // Scheme members are components on scene objects, so unlike the plain placements above
            // they are built within a world.
            using var world = new TestWorld();

            AssertRoundTrip<SwitchRoadMode, SwitchRoadModeData>(
                ObstacleGroupTransition.TransSwitchRoadMode,
                ObstacleGroupTransition.TransSwitchRoadModeData
            );
            AssertRoundTrip<StoryControl, StoryControlData>(
                ObstacleGroupTransition.TransStoryControl,
                ObstacleGroupTransition.TransStoryControlData
            );
            AssertRoundTrip<TutorialShow, TutorialShowData>(
                ObstacleGroupTransition.TransTutorialShow,
                ObstacleGroupTransition.TransTutorialShowData
            );
            AssertRoundTrip<ShakeCameraTrigger, ShakeCameraTriggerData>(
                ObstacleGroupTransition.TransShakeCameraTrigger,
                ObstacleGroupTransition.TransShakeCameraTriggerData
            );
            AssertRoundTrip<ForceRollTrigger, ForceRollTriggerData>(
                ObstacleGroupTransition.TransForceRollTrigger,
                ObstacleGroupTransition.TransForceRollTriggerData
            );
            AssertRoundTrip<FlySplineTrigger, FlySplineTriggerData>(
                ObstacleGroupTransition.TransFlySplineTrigger,
                ObstacleGroupTransition.TransFlySplineTriggersData
            );
            // Wrapped in a lambda because this load takes a third argument that the helper's
            // delegate has no room for.
            AssertRoundTrip<PickupSpawnGroup, PickupSpawnGroupData>(
                (row, data) => ObstacleGroupTransition.TransPickupGroup(row, data, isPlaying: true),
                ObstacleGroupTransition.TransPickupGroupData
            );
            // The five names are record fields that are not expected to come back from this
            // member, so they are left out of the comparison.
            AssertRoundTrip<CameraParameterRecorder, CameraParameterRecorderData>(
                ObstacleGroupTransition.TransCameraParamRecord,
                ObstacleGroupTransition.TransCameraParamRecordData,
                "isLerpDamping",
                "isAutoReset",
                "duration",
                "colliderCenter",
                "colliderRadius"
            );
        });

    /// <summary>
    /// Loads a filled record into a new placement and compares the two directly, so each compared
    /// field needs a field of the same name on the placement.
    /// </summary>
    private static void AssertLoads<TInfo, TData>(Action<TInfo, TData> load, params string[] dropped)
        where TInfo : new()
        where TData : new()
    {
        (TInfo placement, TData record) = (new(), Filled<TData>());
        load(placement, record);
        AssertCarried(record!, placement!, dropped);
    }

    private static void AssertSavesLoaded<TInfo, TData>(
        Action<TInfo, TData> load,
        Action<TData, TInfo> save,
        params string[] dropped
    )
        where TInfo : new()
        where TData : new()
    {
        (TInfo placement, TData record, TData saved) = (new(), Filled<TData>(), new());
        // The record goes into the placement, and the placement alone feeds the empty record. A
        // field missed by either step keeps its default and so differs from the filled one.
        load(placement, record);
        save(saved, placement);
        AssertCarried(record!, saved!, dropped);
    }

    private static void AssertRoundTrip<TLive, TData>(
        Action<TLive, TData> load,
        Action<TData, TLive> save,
        params string[] dropped
    )
        where TLive : Component, new()
        where TData : new()
    {
        (TData record, TData saved) = (Filled<TData>(), new());
        TLive member = new SceneObject("Member").Add<TLive>();

        load(member, record);
        save(saved, member);

        AssertCarried(record!, saved!, dropped);
        // Each Volume found on the member after loading must be a trigger. A member without any
        // passes, since Assert.All accepts an empty collection.
        Assert.All(member.Owner.GetAll<Volume>(), volume => Assert.True(volume.IsTrigger));
    }

    /// <summary>A record in which every plain field differs from its default, and every number from the others.</summary>
    private static T Filled<T>()
        where T : new()
    {
        var record = new T();
        int number = 100;
        foreach (FieldInfo field in typeof(T).GetFields())
        {
            // Advances for every field, whatever its type. If the third field is a float it gets
            // 103.5, and a Vector3 after it gets (104, 1, 2), so two fields swapped by a
            // conversion do not match.
            number++;
            // The switch goes by the default value, since a boxed value reveals its type. A null
            // reveals none, so strings and arrays are recognised by the declared field type
            // instead. Anything else, such as a nested record or an array that is not null, keeps
            // its default.
            field.SetValue(
                record,
                field.GetValue(record) switch
                {
                    int => number,
                    float => number + 0.5f,
                    bool flag => !flag,
                    Vector3 => new Vector3(number, 1f, 2f),
                    Quaternion => new Quaternion(0f, 1f, 0f, 0f),
                    null when field.FieldType == typeof(string) => field.Name,
                    null when field.FieldType == typeof(Vector3[]) => new[] { Vector3.Up * number },
                    null when field.FieldType == typeof(Quaternion[]) => new[]
                    {
                        new Quaternion(1f, 0f, 0f, 0f),
                    },
                    var other => other,
                }
            );
        }
        return record;
    }

    private static void AssertCarried(object record, object copy, string[] dropped)
    {
        foreach (
            FieldInfo field in record.GetType().GetFields().Where(field => !dropped.Contains(field.Name))
        )
        {
            // A null leaves nothing to compare, and a nested record may be of another type than
            // its live counterpart, so plain equality would not fit.
            if (field.GetValue(record) is null or IDataSerializable)
                continue;

            // A copy without a field of this name makes the lookup return null, and the test fails
            // with an exception.
            object? carried = copy.GetType().GetField(field.Name)!.GetValue(copy);
            // The field name is put in both arrays so that a failure message tells which field was
            // lost. Live objects may hold an enum where the record holds an int, so enums are
            // unboxed to int first, which works only for enums based on int.
            Assert.Equal<object?[]>(
                [field.Name, field.GetValue(record)],
                [field.Name, carried is Enum ? (int)carried : carried]
            );
        }
    }
}
