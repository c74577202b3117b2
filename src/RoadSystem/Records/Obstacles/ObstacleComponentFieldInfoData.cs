/*
 * Gathers the settings of one placed obstacle, from its pose and collider to its movement,
 * animation, effects and camera changes. Serialize passes every field by ref, so one method both
 * reads and writes, and nested records go with the factory of their type. Fields such as
 * activeType and animType describe the behaviour but do not decide what is stored.
 * ObstacleGroupData keeps these records in obstacleInfoList and serializes them with
 * ObstacleComponentFieldInfoFactory.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records.Triggers;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>
/// One placed obstacle: which it is, where it stands, how it behaves and what it does to the runner.
/// </summary>
public sealed class ObstacleComponentFieldInfoData : IDataSerializable
{
    // Identity and placement

    public bool isSpawned;

    public bool isHide;

    public int containerId;

    public int obstacleID;

    public float moveSpeed;

    public float activeDistance;

    public Vector3 localPosition;

    public Quaternion localRotation;

    /// <summary>
    /// Zero in a new record, so code that builds an obstacle by hand has to set the scale itself.
    /// </summary>
    public Vector3 localScale;

    public float colliderRadius = 1f;

    public Vector3 colliderCenter;

    /// <summary>
    /// The default box is 3 wide, 3 high and 1 deep, centred on colliderCenter, which starts at
    /// zero.
    /// </summary>
    public Vector3 colliderSize = new(3f, 3f, 1f);

    /// <summary>0 by distance, 1 by trigger, 2 by key frame.</summary>
    public int activeType;

    /// <summary>
    /// Null unless set, even when activeType is 1, so check it before use.
    /// </summary>
    public TriggerTargetData? triggerTargetInfo;

    // Movement

    /// <summary>0 moves relative to its world position, 1 to its local position.</summary>
    public int spaceType;

    public Vector3 moveStart;

    public Vector3 moveEnd;

    public Vector3 PointB;

    public float rotationSmooth;

    public bool isLoop;

    /// <summary>
    /// Starts true, whereas the field of the same name in EnemyControlData starts false.
    /// </summary>
    public bool AutoClose = true;

    public bool isRot2;

    public Vector3[]? splineNodePos;

    public Quaternion[]? splineNodeRot;

    // Opening, and paths with corners

    public int openType;

    /// <summary>
    /// The corner points and their events are two separate arrays. Either can be null, and each is
    /// stored with its own length.
    /// </summary>
    public Vector3[]? brokenLinePos;

    [DataSerializable(unfolds = false)]
    public BrokenLineAnimEventData[]? brokenLineAnimEvent;

    // Catching, spawning and bouncing

    public CatchObstacleInfoData? catchObsInfo;

    public int spawnType;

    public int spawnID;

    public int catchAnimID;

    public float startSpeed;

    public Vector3 bounceTarget;

    public Vector3 bounceStart;

    /// <summary>
    /// Four separate fields and not an array, each with its own key. A fifth would need a new field
    /// and a new line in Serialize.
    /// </summary>
    public Vector3 openMechanism1;

    public Vector3 openMechanism2;

    public Vector3 openMechanism3;

    public Vector3 openMechanism4;

    /// <summary>
    /// Stored as given and not worked out from the four positions above; setting one of them does
    /// not change this number.
    /// </summary>
    public int mechanismCount;

    // Flight, and the directions allowed in it

    public float upSpeed = 15f;

    public float flySpeed = 15f;

    public float gravity = 15f;

    public float accTime = 0.7f;

    /// <summary>
    /// The four directions are independent flags that can be combined, such as up and left
    /// together. All start false, so a new record allows none until one is set.
    /// </summary>
    public bool up;

    public bool down;

    public bool left;

    public bool right;

    // Behaviour

    /// <summary>What computer runners make of it: 0 ignored, 1 normal, 2 a prop.</summary>
    public int aiType;

    /// <summary>
    /// Stored apart from randomRate, so turning this off keeps the rate for later.
    /// </summary>
    public bool random;

    public float randomRate;

    // Totem animation

    public int totemsAniID = 1;

    public float activeAnimDis = 1f;

    /// <summary>
    /// The key in Serialize has the same spelling, so correcting it there would stop it matching
    /// stored data.
    /// </summary>
    public bool isFowardPlay = true;

    public bool isActiveTargetEffect = true;

    // Effects on the run

    public int resurrectionType;

    public Vector3 resurrectPos;

    /// <summary>
    /// Starts empty, so it can be looped over at once. brokenLineAnimEvent, by contrast, starts as
    /// null.
    /// </summary>
    [DataSerializable(unfolds = false)]
    public ObstacleMoreData[] moreDataList = [];

    /// <summary>
    /// Created with the obstacle, like obstacleData and obstacleDebuff, so a new obstacle can be
    /// filled in without a null test. Its own defaults come along: isOpen true, distance 100 and
    /// duration 2. The presence of this object therefore says nothing about whether a bend is
    /// wanted.
    /// </summary>
    public ObstacleComponentCurvedVO obstacleCurved = new();

    public ObstacleData obstacleData = new();

    public ObstacleComponentDebuffVO obstacleDebuff = new();

    // Animation

    /// <summary>The number of an <c>ObstacleAnimType</c>: which clips play, and what starts them.</summary>
    public int animType;

    public ObstacleAnimClipData? animClip;

    /// <summary>
    /// Has the same type and factory as animClip but its own key, so the two can name different
    /// clips and speeds. Either may be null.
    /// </summary>
    public ObstacleAnimClipData? activeAnimClip;

    public string[]? idleAnimNames;

    /// <summary>
    /// One record of the type that multiAnimList holds in an array. Both are stored side by side,
    /// and filling the list does not replace this one.
    /// </summary>
    public ObstacleMultiAnimData multiAnimDef = new();

    [DataSerializable(unfolds = false)]
    public ObstacleMultiAnimData[] multiAnimList = [];

    public ObstacleMultiAnimTriggerData multiAnimTriggerData = new();

    /// <summary>
    /// With maxRandomTime, this starts at zero, so the range has no width until both are set.
    /// </summary>
    public float minRandomTime;

    public float maxRandomTime;

    // Presentation

    /// <summary>0 none, 1 started by distance.</summary>
    public int particleType;

    public float activeParticleDis;

    /// <summary>
    /// Starts true, so an obstacle built in code is drawn unless this is switched off.
    /// </summary>
    public bool isRender = true;

    public bool isDisableOnLow;

    public bool openDistanceMode;

    public KeyframeAnimAttributeData? keyframeAttribute;

    /// <summary>0 none, 1 replaces the camera's parameters and restores them afterwards.</summary>
    public int cameraParamType;

    /// <summary>
    /// Goes through the serializer even when cameraParamType is 0. A type field does not guard its
    /// record here, unlike crossType in EnemyControlData.
    /// </summary>
    public CameraParameterRecorderData? cameraParameterRecorderData;

    public bool skillProtected;

    public float rideSpeed;

    /// <summary>
    /// Has no branches, so the same keys are handled for every obstacle, whatever its types say. A
    /// new field needs a line here too, or its value is lost when the obstacle is written and read
    /// back.
    /// </summary>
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
        // A nested record needs a factory beside its key, so that the serializer has something to
        // make the object with when reading. Plain values such as spaceType go without one.
        serializer.Serialize("triggerTargetInfo", ref triggerTargetInfo, TriggerTargetFactory.Instance);
        serializer.Serialize("spaceType", ref spaceType);
        serializer.Serialize("moveStart", ref moveStart);
        serializer.Serialize("moveEnd", ref moveEnd);
        // No closing space in this key or in isLoop below, whereas EnemyControlData stores its
        // fields of the same names with one. Do not share key constants between the two records.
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
        // The same factory type argument serves a single record or an array of them; compare
        // multiAnimDef and multiAnimList further down, which both pass
        // ObstacleMultiAnimDataFactory.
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
        // The same factory also serves the cameraParameterRecord array in ObstacleGroupData, so a
        // change to that record's format affects both places.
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
