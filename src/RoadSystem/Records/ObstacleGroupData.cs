/*
 * Gathers what one obstacle scheme puts on the road, from obstacles and props to enemies, bosses,
 * plebs and triggers, as one array for each kind. Serialize walks through the arrays and gives the
 * serializer the factory that belongs to each element type, and those elements then serialize
 * their own fields. ObstacleGroupFactory makes the scheme itself in the same way. Clone stands
 * apart from this path: it takes four fields from another scheme by plain assignment.
 */
using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records.Bosses;
using LaneRunner.RoadSystem.Records.Enemies;
using LaneRunner.RoadSystem.Records.Obstacles;
using LaneRunner.RoadSystem.Records.Pickups;
using LaneRunner.RoadSystem.Records.Plebs;
using LaneRunner.RoadSystem.Records.Triggers;

namespace LaneRunner.RoadSystem.Records;

/// <summary>One obstacle scheme of a segment: everything on the road that the runner can meet.</summary>
public sealed class ObstacleGroupData : IDataSerializable
{
    [DataSerializable(visible = false), TolvaneInspectorHide]
    public bool canUseDriver = true;

    /// <summary>
    /// Null in a new scheme, like the other arrays here, so a kind that was not set is null and not
    /// an empty array. Check for that before looping.
    /// </summary>
    [DataSerializable(visible = false)]
    public ObstacleComponentFieldInfoData[]? obstacleInfoList;

    [DataSerializable(unfolds = false)]
    public ObstacleContainerFieldInfoData[]? obstacleContainerList;

    [DataSerializable(visible = false)]
    public PropSpawnInfoData[]? propSpawnInfos;

    [DataSerializable(visible = false)]
    public BuffPropInfoData[]? buffPropInfos;

    [DataSerializable(visible = false)]
    public PickupSpawnGroupData[]? pickupGroups;

    [DataSerializable(visible = false)]
    public CameraParameterRecorderData[]? cameraParameterRecord;

    /// <summary>
    /// The spelling of this name is repeated in the stored key, so renaming the field must not
    /// change the string in Serialize.
    /// </summary>
    [DataSerializable(visible = false)]
    public EnemyControlData[]? enemys;

    [DataSerializable(visible = false)]
    public SwitchRoadModeData[]? roadModes;

    [DataSerializable(unfolds = false)]
    public StoryControlData[]? storyControl;

    [DataSerializable(unfolds = false)]
    public TutorialShowData[]? tutorialShow;

    [DataSerializable(visible = false)]
    public BossData[]? bossList;

    /// <summary>
    /// The element type is a base class that FishBossData extends, so one array can hold records of
    /// different derived types. They share a single factory, ObstaclesBaseDataFactory.
    /// </summary>
    [DataSerializable(visible = false)]
    public ObstaclesBaseData[]? ObstaclesBaseDataList;

    [DataSerializable(visible = false)]
    public PlebData[]? plebs;

    [DataSerializable(visible = false)]
    public ShakeCameraTriggerData[]? shakeCameraTriggers;

    /// <summary>
    /// Holds the stops of stop-and-fight sections. They are stored apart from the enemies, whose
    /// own defending movement is in EnemyControlData under crossType 5.
    /// </summary>
    [DataSerializable(visible = false)]
    public DefendEnemyStopData[]? defendEnemyStop;

    [DataSerializable(unfolds = false)]
    public DefendEnemyObstacleData[]? defendEnemyObstacle;

    [DataSerializable(unfolds = false)]
    public ForceRollTriggerData[]? forceRollTriggers;

    [DataSerializable(unfolds = false)]
    public FlySplineTriggerData[]? flySplineTriggers;

    /// <summary>
    /// A new kind of content needs a field and a line here with a matching factory. Without that
    /// line it would exist in memory but be neither written nor read.
    /// </summary>
    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("canUseDriver", ref canUseDriver);
        serializer.Serialize(
            "obstacleInfoList",
            ref obstacleInfoList,
            ObstacleComponentFieldInfoFactory.Instance
        );
        serializer.Serialize(
            "obstacleContainerList",
            ref obstacleContainerList,
            ObstacleContainerFieldInfoFactory.Instance
        );
        serializer.Serialize("propSpawnInfos", ref propSpawnInfos, PropSpawnInfoFactory.Instance);
        serializer.Serialize("buffPropInfos", ref buffPropInfos, BuffPropInfoFactory.Instance);
        serializer.Serialize("pickupGroups", ref pickupGroups, PickupSpawnGroupFactory.Instance);
        serializer.Serialize(
            "cameraParameterRecord",
            ref cameraParameterRecord,
            CameraParameterRecorderFactory.Instance
        );
        serializer.Serialize("enemys", ref enemys, EnemyControlFactory.Instance);
        // The factory's name is spelled differently from the record's, so copy it as it stands.
        serializer.Serialize("roadModes", ref roadModes, SwicthRoadModeFactory.Instance);
        serializer.Serialize("storyControl", ref storyControl, StoryControlFactory.Instance);
        serializer.Serialize("tutorialShow", ref tutorialShow, TutorialShowFactory.Instance);
        serializer.Serialize("bossList", ref bossList, BossDataFactory.Instance);
        // This key starts with a capital, unlike the others in this method, and has to keep it to
        // match stored data.
        serializer.Serialize(
            "ObstaclesBaseDataList",
            ref ObstaclesBaseDataList,
            ObstaclesBaseDataFactory.Instance
        );
        serializer.Serialize("plebs", ref plebs, PlebDataFactory.Instance);
        serializer.Serialize(
            "shakeCameraTriggers",
            ref shakeCameraTriggers,
            ShakeCameraTriggerDataFactory.Instance
        );
        serializer.Serialize("defendEnemyStop", ref defendEnemyStop, DefendEnemyStopFactory.Instance);
        serializer.Serialize(
            "defendEnemyObstacle",
            ref defendEnemyObstacle,
            DefendEnemyObstacleFactory.Instance
        );
        serializer.Serialize(
            "forceRollTriggers",
            ref forceRollTriggers,
            ForceRollTriggerDataFactory.Instance
        );
        serializer.Serialize(
            "flySplineTriggers",
            ref flySplineTriggers,
            FlySplineTriggerDataFactory.Instance
        );
    }

    /// <summary>Takes over another scheme's obstacles, props, buffs and driver flag, and nothing else.</summary>
    public void Clone(ObstacleGroupData other)
    {
        // The flag is a value and becomes independent after this line. The three arrays below are
        // references, so both schemes then share them: replacing obstacleInfoList[0] in one shows
        // in the other, while assigning a new array to one does not. Enemies, bosses, triggers and
        // the remaining arrays keep what this scheme already had, so cloning into a filled scheme
        // gives a mixture.
        canUseDriver = other.canUseDriver;
        obstacleInfoList = other.obstacleInfoList;
        propSpawnInfos = other.propSpawnInfos;
        buffPropInfos = other.buffPropInfos;
    }
}

/// <summary>Makes <see cref="ObstacleGroupData"/> records.</summary>
public sealed class ObstacleGroupFactory : DefaultDataSerializableFactory<ObstacleGroupData>;
