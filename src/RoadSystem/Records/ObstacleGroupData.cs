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

    [DataSerializable(factory = typeof(ObstacleComponentFieldInfoFactory), visible = false)]
    public ObstacleComponentFieldInfoData[]? obstacleInfoList;

    [DataSerializable]
    public ObstacleContainerFieldInfoData[]? obstacleContainerList;

    [DataSerializable(factory = typeof(PropSpawnInfoFactory), visible = false)]
    public PropSpawnInfoData[]? propSpawnInfos;

    [DataSerializable(factory = typeof(BuffPropInfoFactory), visible = false)]
    public BuffPropInfoData[]? buffPropInfos;

    [DataSerializable(factory = typeof(PickupSpawnGroupFactory), visible = false)]
    public PickupSpawnGroupData[]? pickupGroups;

    [DataSerializable(factory = typeof(CameraParameterRecorderFactory), visible = false)]
    public CameraParameterRecorderData[]? cameraParameterRecord;

    [DataSerializable(factory = typeof(EnemyControlFactory), visible = false)]
    public EnemyControlData[]? enemys;

    [DataSerializable(factory = typeof(SwicthRoadModeFactory), visible = false)]
    public SwitchRoadModeData[]? roadModes;

    [DataSerializable]
    public StoryControlData[]? storyControl;

    [DataSerializable]
    public TutorialShowData[]? tutorialShow;

    [DataSerializable(factory = typeof(BossDataFactory), visible = false)]
    public BossData[]? bossList;

    [DataSerializable(factory = typeof(ObstaclesBaseDataFactory), visible = false)]
    public ObstaclesBaseData[]? ObstaclesBaseDataList;

    [DataSerializable(factory = typeof(PlebDataFactory), visible = false)]
    public PlebData[]? plebs;

    [DataSerializable(factory = typeof(ShakeCameraTriggerDataFactory), visible = false)]
    public ShakeCameraTriggerData[]? shakeCameraTriggers;

    [DataSerializable(factory = typeof(DefendEnemyStopFactory), visible = false)]
    public DefendEnemyStopData[]? defendEnemyStop;

    [DataSerializable]
    public DefendEnemyObstacleData[]? defendEnemyObstacle;

    [DataSerializable]
    public ForceRollTriggerData[]? forceRollTriggers;

    [DataSerializable]
    public FlySplineTriggerData[]? flySplineTriggers;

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
        serializer.Serialize("roadModes", ref roadModes, SwicthRoadModeFactory.Instance);
        serializer.Serialize("storyControl", ref storyControl, StoryControlFactory.Instance);
        serializer.Serialize("tutorialShow", ref tutorialShow, TutorialShowFactory.Instance);
        serializer.Serialize("bossList", ref bossList, BossDataFactory.Instance);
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
        canUseDriver = other.canUseDriver;
        obstacleInfoList = other.obstacleInfoList;
        propSpawnInfos = other.propSpawnInfos;
        buffPropInfos = other.buffPropInfos;
    }
}

/// <summary>Makes <see cref="ObstacleGroupData"/> records.</summary>
public sealed class ObstacleGroupFactory : DefaultDataSerializableFactory<ObstacleGroupData>;
