using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records.Triggers;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>
/// One placed obstacle: which it is, where it stands, how it behaves and what it does to the runner.
/// </summary>
public sealed class ObstacleComponentFieldInfoData : IDataSerializable
{
    // Identity and placement

    [DataSerializable]
    public bool isSpawned;

    [DataSerializable]
    public bool isHide;

    [DataSerializable]
    public int containerId;

    [DataSerializable]
    public int obstacleID;

    [DataSerializable]
    public float moveSpeed;

    [DataSerializable]
    public float activeDistance;

    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public float colliderRadius = 1f;

    [DataSerializable]
    public Vector3 colliderCenter;

    [DataSerializable]
    public Vector3 colliderSize = new(3f, 3f, 1f);

    /// <summary>0 by distance, 1 by trigger, 2 by key frame.</summary>
    [DataSerializable]
    public int activeType;

    [DataSerializable]
    public TriggerTargetData? triggerTargetInfo;

    // Movement

    /// <summary>0 moves relative to its world position, 1 to its local position.</summary>
    [DataSerializable]
    public int spaceType;

    [DataSerializable]
    public Vector3 moveStart;

    [DataSerializable]
    public Vector3 moveEnd;

    [DataSerializable]
    public Vector3 PointB;

    [DataSerializable]
    public float rotationSmooth;

    [DataSerializable]
    public bool isLoop;

    [DataSerializable]
    public bool AutoClose = true;

    [DataSerializable]
    public bool isRot2;

    [DataSerializable]
    public Vector3[]? splineNodePos;

    [DataSerializable]
    public Quaternion[]? splineNodeRot;

    // Opening, and paths with corners

    [DataSerializable]
    public int openType;

    [DataSerializable]
    public Vector3[]? brokenLinePos;

    [DataSerializable]
    public BrokenLineAnimEventData[]? brokenLineAnimEvent;

    // Catching, spawning and bouncing

    [DataSerializable]
    public CatchObstacleInfoData? catchObsInfo;

    [DataSerializable]
    public int spawnType;

    [DataSerializable]
    public int spawnID;

    [DataSerializable]
    public int catchAnimID;

    [DataSerializable]
    public float startSpeed;

    [DataSerializable]
    public Vector3 bounceTarget;

    [DataSerializable]
    public Vector3 bounceStart;

    [DataSerializable]
    public Vector3 openMechanism1;

    [DataSerializable]
    public Vector3 openMechanism2;

    [DataSerializable]
    public Vector3 openMechanism3;

    [DataSerializable]
    public Vector3 openMechanism4;

    [DataSerializable]
    public int mechanismCount;

    // Flight, and the directions allowed in it

    [DataSerializable]
    public float upSpeed = 15f;

    [DataSerializable]
    public float flySpeed = 15f;

    [DataSerializable]
    public float gravity = 15f;

    [DataSerializable]
    public float accTime = 0.7f;

    [DataSerializable]
    public bool up;

    [DataSerializable]
    public bool down;

    [DataSerializable]
    public bool left;

    [DataSerializable]
    public bool right;

    // Behaviour

    /// <summary>What computer runners make of it: 0 ignored, 1 normal, 2 a prop.</summary>
    [DataSerializable]
    public int aiType;

    [DataSerializable]
    public bool random;

    [DataSerializable]
    public float randomRate;

    // Totem animation

    [DataSerializable]
    public int totemsAniID = 1;

    [DataSerializable]
    public float activeAnimDis = 1f;

    [DataSerializable]
    public bool isFowardPlay = true;

    [DataSerializable]
    public bool isActiveTargetEffect = true;

    // Effects on the run

    [DataSerializable]
    public int resurrectionType;

    [DataSerializable]
    public Vector3 resurrectPos;

    [DataSerializable]
    public ObstacleMoreData[] moreDataList = [];

    [DataSerializable]
    public ObstacleComponentCurvedVO obstacleCurved = new();

    [DataSerializable]
    public ObstacleData obstacleData = new();

    [DataSerializable]
    public ObstacleComponentDebuffVO obstacleDebuff = new();

    // Animation

    /// <summary>The number of an <c>ObstacleAnimType</c>: which clips play, and what starts them.</summary>
    [DataSerializable]
    public int animType;

    [DataSerializable]
    public ObstacleAnimClipData? animClip;

    [DataSerializable]
    public ObstacleAnimClipData? activeAnimClip;

    [DataSerializable]
    public string[]? idleAnimNames;

    [DataSerializable]
    public ObstacleMultiAnimData multiAnimDef = new();

    [DataSerializable]
    public ObstacleMultiAnimData[] multiAnimList = [];

    [DataSerializable]
    public ObstacleMultiAnimTriggerData multiAnimTriggerData = new();

    [DataSerializable]
    public float minRandomTime;

    [DataSerializable]
    public float maxRandomTime;

    // Presentation

    /// <summary>0 none, 1 started by distance.</summary>
    [DataSerializable]
    public int particleType;

    [DataSerializable]
    public float activeParticleDis;

    [DataSerializable]
    public bool isRender = true;

    [DataSerializable]
    public bool isDisableOnLow;

    [DataSerializable]
    public bool openDistanceMode;

    [DataSerializable]
    public KeyframeAnimAttributeData? keyframeAttribute;

    /// <summary>0 none, 1 replaces the camera's parameters and restores them afterwards.</summary>
    [DataSerializable]
    public int cameraParamType;

    [DataSerializable]
    public CameraParameterRecorderData? cameraParameterRecorderData;

    [DataSerializable]
    public bool skillProtected;

    [DataSerializable]
    public float rideSpeed;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("isSpawned", ref isSpawned);
        serializer.Serialize("isHide", ref isHide);
        serializer.Serialize("containerId", ref containerId);
        serializer.Serialize("obstacleID", ref obstacleID);
        serializer.Serialize("moveSpeed", ref moveSpeed);
        serializer.Serialize("activeDistance", ref activeDistance);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colliderRadius", ref colliderRadius);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderSize", ref colliderSize);
        serializer.Serialize("activeType", ref activeType);
        serializer.Serialize("triggerTargetInfo", ref triggerTargetInfo, TriggerTargetFactory.Instance);
        serializer.Serialize("spaceType", ref spaceType);
        serializer.Serialize("moveStart", ref moveStart);
        serializer.Serialize("moveEnd", ref moveEnd);
        serializer.Serialize("PointB", ref PointB);
        serializer.Serialize("rotationSmooth", ref rotationSmooth);
        serializer.Serialize("isLoop", ref isLoop);
        serializer.Serialize("AutoClose", ref AutoClose);
        serializer.Serialize("isRot2", ref isRot2);
        serializer.Serialize("splineNodePos", ref splineNodePos);
        serializer.Serialize("splineNodeRot", ref splineNodeRot);
        serializer.Serialize("openType", ref openType);
        serializer.Serialize("brokenLinePos", ref brokenLinePos);
        serializer.Serialize(
            "brokenLineAnimEvent",
            ref brokenLineAnimEvent,
            BrokenLineAnimEventFactory.Instance
        );
        serializer.Serialize("catchObsInfo", ref catchObsInfo, CatchObstacleInfoFactory.Instance);
        serializer.Serialize("spawnType", ref spawnType);
        serializer.Serialize("spawnID", ref spawnID);
        serializer.Serialize("catchAnimID", ref catchAnimID);
        serializer.Serialize("startSpeed", ref startSpeed);
        serializer.Serialize("bounceTarget", ref bounceTarget);
        serializer.Serialize("bounceStart", ref bounceStart);
        serializer.Serialize("openMechanism1", ref openMechanism1);
        serializer.Serialize("openMechanism2", ref openMechanism2);
        serializer.Serialize("openMechanism3", ref openMechanism3);
        serializer.Serialize("openMechanism4", ref openMechanism4);
        serializer.Serialize("mechanismCount", ref mechanismCount);
        serializer.Serialize("upSpeed", ref upSpeed);
        serializer.Serialize("flySpeed", ref flySpeed);
        serializer.Serialize("gravity", ref gravity);
        serializer.Serialize("accTime", ref accTime);
        serializer.Serialize("up", ref up);
        serializer.Serialize("down", ref down);
        serializer.Serialize("left", ref left);
        serializer.Serialize("right", ref right);
        serializer.Serialize("aiType", ref aiType);
        serializer.Serialize("random", ref random);
        serializer.Serialize("randomRate", ref randomRate);
        serializer.Serialize("totemsAniID", ref totemsAniID);
        serializer.Serialize("activeAnimDis", ref activeAnimDis);
        serializer.Serialize("isFowardPlay", ref isFowardPlay);
        serializer.Serialize("isActiveTargetEffect", ref isActiveTargetEffect);
        serializer.Serialize("resurrectionType", ref resurrectionType);
        serializer.Serialize("resurrectPos", ref resurrectPos);
        serializer.Serialize("moreDataList", ref moreDataList, ObstacleMoreDataFactory.Instance);
        serializer.Serialize("obstacleCurved", ref obstacleCurved, ObstacleComponentCurvedFactory.Instance);
        serializer.Serialize("obstacleData", ref obstacleData, ObstacleDataFactory.Instance);
        serializer.Serialize("obstacleDebuff", ref obstacleDebuff, ObstacleComponentDebuffFactory.Instance);
        serializer.Serialize("animType", ref animType);
        serializer.Serialize("animClip", ref animClip, ObstacleAnimClipFactory.Instance);
        serializer.Serialize("activeAnimClip", ref activeAnimClip, ObstacleAnimClipFactory.Instance);
        serializer.Serialize("idleAnimNames", ref idleAnimNames);
        serializer.Serialize("multiAnimDef", ref multiAnimDef, ObstacleMultiAnimDataFactory.Instance);
        serializer.Serialize("multiAnimList", ref multiAnimList, ObstacleMultiAnimDataFactory.Instance);
        serializer.Serialize(
            "multiAnimTriggerData",
            ref multiAnimTriggerData,
            ObstacleMultiAnimTriggerDataFactory.Instance
        );
        serializer.Serialize("minRandomTime", ref minRandomTime);
        serializer.Serialize("maxRandomTime", ref maxRandomTime);
        serializer.Serialize("particleType", ref particleType);
        serializer.Serialize("activeParticleDis", ref activeParticleDis);
        serializer.Serialize("isRender", ref isRender);
        serializer.Serialize("isDisableOnLow", ref isDisableOnLow);
        serializer.Serialize("openDistanceMode", ref openDistanceMode);
        serializer.Serialize(
            "keyframeAttribute",
            ref keyframeAttribute,
            KeyframeAnimAttributeFactory.Instance
        );
        serializer.Serialize("cameraParamType", ref cameraParamType);
        serializer.Serialize(
            "cameraParameterRecorderData",
            ref cameraParameterRecorderData,
            CameraParameterRecorderFactory.Instance
        );
        serializer.Serialize("skillProtected", ref skillProtected);
        serializer.Serialize("rideSpeed", ref rideSpeed);
    }
}

/// <summary>Makes <see cref="ObstacleComponentFieldInfoData"/> records.</summary>
public sealed class ObstacleComponentFieldInfoFactory
    : DefaultDataSerializableFactory<ObstacleComponentFieldInfoData>;
