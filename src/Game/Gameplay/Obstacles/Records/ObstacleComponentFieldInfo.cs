namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// One placement of an obstacle. Its scheme keeps it, and applies it to a pooled obstacle each time the
/// player comes near. The fields are described on <see cref="ObstacleComponent"/> and its movers.
/// </summary>
public sealed partial class ObstacleComponentFieldInfo
{
    /// <summary>The scheme has decided, in this showing, whether to place it.</summary>
    public bool isSpawned;

    /// <summary>It was refused by chance, or has been put back behind the player.</summary>
    public bool isHide;

    /// <summary>The container that it stands in; 0 for none.</summary>
    public int containerId;

    // What and where
    public int obstacleID;
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Vector3 localScale;
    public bool random;
    public float randomRate;
    public bool isRender = true;
    public bool isDisableOnLow;
    public bool isActiveTargetEffect = true;
    public bool skillProtected;

    // Only carried from one saved segment to the next
    public float colliderRadius = 1f;
    public Vector3 colliderCenter;
    public Vector3 colliderSize = new(3f, 3f, 1f);
    public float upSpeed = 15f;

    // Activation of the mover
    public ActiveType activeType;
    public float activeDistance;
    public bool openDistanceMode;
    public TriggerTargetInfo? triggerTargetInfo;
    public KeyframeAnimAttribute? keyframeAttribute;

    // Two-point and spline moves
    public float moveSpeed;
    public bool isLoop;
    public MoveSpaceType spaceType;
    public Vector3 moveStart;
    public Vector3 moveEnd;
    public Vector3 PointB;
    public float rotationSmooth;
    public bool AutoClose = true;
    public bool isRot2;
    public Vector3[]? splineNodePos;
    public Quaternion[]? splineNodeRot;

    // A line with corners, and what is thrown or caught on it
    public int openType;
    public Vector3[]? brokenLinePos;
    public BrokenLineAnimEvent[]? brokenLineAnimEvent;
    public CatchObstacleInfo? catchObsInfo;
    public int spawnType;
    public int spawnID;
    public int catchAnimID;
    public float startSpeed;

    // Bounces
    public Vector3 bounceTarget;
    public Vector3 bounceStart;
    public Vector3 openMechanism1;
    public Vector3 openMechanism2;
    public Vector3 openMechanism3;
    public Vector3 openMechanism4;
    public int mechanismCount;
    public float flySpeed = 15f;

    /// <summary>Of a bounce, or of the thing that is thrown.</summary>
    public float gravity = 15f;

    // Other results
    public float accTime = 0.7f;
    public float rideSpeed;
    public SceneObject[]? pickupTrigger;
    public ObstacleComponentCurvedVO obstacleCurved = new();
    public ObstacleData obstacleData = new();
    public ObstacleComponentDebuffVO obstacleDebuff = new();
    public CameraParamType cameraParamType;
    public CameraParameterRecorderData? cameraParameterRecorderData;

    // Computer runners
    public AIType aiType;
    public bool up;
    public bool down;
    public bool left;
    public bool right;

    // Animation and particles
    public ObstacleAnimType animType;
    public ObstacleAnimClip? animClip;
    public ObstacleAnimClip? activeAnimClip;
    public string[]? idleAnimNames;
    public float activeAnimDis = 1f;
    public float minRandomTime;
    public float maxRandomTime;
    public int totemsAniID = 1;
    public bool isFowardPlay = true;
    public ParticleType particleType;
    public float activeParticleDis;

    // Steps
    public ObstacleMoreData[] moreDataList = [];
    public ObstacleMultiAnimData multiAnimDef = new();
    public ObstacleMultiAnimData[] multiAnimList = [];
    public ObstacleMultiAnimTriggerData multiAnimTriggerData = new();
}
