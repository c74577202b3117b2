/*
 * Describes one enemy on the road: its pose, kind, track, timing, movement and drops. Serialize
 * passes the fields by ref under fixed keys, so the same code reads and writes them. Partway
 * through it calls SerializeMovement, which looks at crossType and handles just one of the six
 * movement records, so crossType has to go through the serializer before that call.
 * ObstacleGroupData keeps an array of these records and serializes it with EnemyControlFactory.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>One enemy placed on the road.</summary>
public sealed class EnemyControlData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    /// <summary>
    /// How it meets the runner: 0 head-on, 1 not at all, 2 chasing, 3 backing off, 4 standing, 5 defending.
    /// </summary>
    public int crossType;

    /// <summary>0 a straight line, 1 a curve, 2 a parabola.</summary>
    public int moveType;

    public int actionType;

    public int enemyId;

    public int level;

    public int HP;

    public float appearTime;

    public float distance;

    public float trackLength;

    public float trackHeight;

    public float trackShift;

    public Vector3 startPos;

    public Quaternion startRot;

    /// <summary>
    /// Set to one on each axis, because a vector left at its default is zero, which as a scale
    /// would leave nothing to see.
    /// </summary>
    public Vector3 startScale = Vector3.One;

    public Vector3 endPos;

    public Quaternion endRot;

    public int curIndex;

    public float deltaDistance;

    public Vector3[]? bezierPointsPos;

    public Quaternion[]? bezierPointsRot;

    public float startSpeed;

    public float shakeIdensity;

    public float shakeDuration;

    public float totalTime;

    public int[]? standAniId;

    public float standDelay;

    public bool lookPlayer;

    public bool isBombSelf;

    public int specialRate;

    public bool needCheckGround;

    // Of these six, only the one for the cross type is stored.

    public MeetEnemyBaseData? meetEnemy;

    public DontMeetEnemyBaseData? dontMeetEnemy;

    public RunAfterEnemyBaseData? runAfterEnemy;

    public BackEnemyBaseData? backEnemy;

    public StaticEnemyBaseData? staticEnemy;

    public DefendEnemyBaseData? defendEnemy;

    /// <summary>
    /// An array, so one enemy can list several death animations, each with its own distance.
    /// </summary>
    [DataSerializable(unfolds = false)]
    public EnemyDeadBackData[]? enemyDeadBack;

    /// <summary>0 none, 1 between two points, 2 along a curve.</summary>
    public int movePathType;

    public float holdtime;

    /// <summary>
    /// C# tells names apart by case, so PointA and pointA are two separate fields with separate
    /// keys. The capital pair starts 4 units apart on z, at 2 and -2, while the lower-case pair
    /// starts at zero.
    /// </summary>
    public Vector3 PointA = new(0f, 0f, 2f);

    public Vector3 PointB = new(0f, 0f, -2f);

    public Vector3 pointA;

    public Vector3 pointB;

    public float Speed;

    public bool isLoop;

    public bool AutoClose;

    public Vector3[]? splineNodePos;

    public Quaternion[]? splineNodeRot;

    public bool useFlyAnims;

    public bool needDropToGroundWhenDie;

    public bool needFaceToPlayer;

    /// <summary>
    /// The flag does not decide what is stored: beAttackDistance goes through the serializer
    /// whether this is true or false. The same holds for useOwnRecycleDistance and recycleDistance.
    /// </summary>
    public bool useOwnBeAttackDistance;

    public float beAttackDistance;

    public bool useOwnRecycleDistance;

    public float recycleDistance;

    /// <summary>
    /// Created together with the enemy, so a new record already has a drop record with tag 0. The
    /// six movement records start as null instead.
    /// </summary>
    public EnemyControlDataVO dataVO = new();

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        // Has to stay ahead of SerializeMovement. If it came later, reading into a new record
        // would find crossType still at 0 and ask for meetEnemy whatever the stored type is.
        serializer.Serialize("crossType", ref crossType);
        serializer.Serialize("moveType", ref moveType);
        serializer.Serialize("actionType", ref actionType);
        serializer.Serialize("enemyId", ref enemyId);
        serializer.Serialize("level", ref level);
        serializer.Serialize("HP", ref HP);
        serializer.Serialize("appearTime", ref appearTime);
        serializer.Serialize("distance", ref distance);
        serializer.Serialize("trackLength", ref trackLength);
        serializer.Serialize("trackHeight", ref trackHeight);
        serializer.Serialize("trackShift", ref trackShift);
        serializer.Serialize("startPos", ref startPos);
        serializer.Serialize("startRot", ref startRot);
        serializer.Serialize("startScale", ref startScale);
        serializer.Serialize("endPos", ref endPos);
        serializer.Serialize("endRot", ref endRot);
        serializer.Serialize("curIndex", ref curIndex);
        serializer.Serialize("deltaDistance", ref deltaDistance);
        serializer.Serialize("bezierPointsPos", ref bezierPointsPos);
        serializer.Serialize("bezierPointsRot", ref bezierPointsRot);
        serializer.Serialize("startSpeed", ref startSpeed);
        serializer.Serialize("shakeIdensity", ref shakeIdensity);
        serializer.Serialize("shakeDuration", ref shakeDuration);
        serializer.Serialize("totalTime", ref totalTime);
        serializer.Serialize("standAniId", ref standAniId);
        serializer.Serialize("standDelay", ref standDelay);
        serializer.Serialize("lookPlayer", ref lookPlayer);
        serializer.Serialize("isBombSelf", ref isBombSelf);
        serializer.Serialize("specialRate", ref specialRate);
        serializer.Serialize("needCheckGround", ref needCheckGround);
        // Adds at most one key here. With crossType 4, for example, staticEnemy comes between
        // needCheckGround and enemyDeadBack, and the other five records are passed over.
        SerializeMovement(serializer);
        serializer.Serialize("enemyDeadBack", ref enemyDeadBack, EnemyDeadBackFactory.Instance);
        serializer.Serialize("movePathType", ref movePathType);
        serializer.Serialize("holdtime", ref holdtime);

        // The space that ends four of these keys is part of the file format.
        serializer.Serialize("PointA ", ref PointA);
        serializer.Serialize("PointB ", ref PointB);
        // The lower-case pair has no closing space in its keys, so it differs from the pair above
        // in both case and length. Tidying either spelling would make the key differ from the one
        // in existing data.
        serializer.Serialize("pointA", ref pointA);
        serializer.Serialize("pointB", ref pointB);
        serializer.Serialize("Speed ", ref Speed);
        serializer.Serialize("isLoop ", ref isLoop);
        // No closing space here, unlike the isLoop key just before it.
        serializer.Serialize("AutoClose", ref AutoClose);
        serializer.Serialize("splineNodePos", ref splineNodePos);
        serializer.Serialize("splineNodeRot", ref splineNodeRot);
        serializer.Serialize("useFlyAnims", ref useFlyAnims);
        serializer.Serialize("needDropToGroundWhenDie", ref needDropToGroundWhenDie);
        serializer.Serialize("needFaceToPlayer", ref needFaceToPlayer);
        serializer.Serialize("useOwnBeAttackDistance", ref useOwnBeAttackDistance);
        serializer.Serialize("beAttackDistance", ref beAttackDistance);
        serializer.Serialize("useOwnRecycleDistance", ref useOwnRecycleDistance);
        serializer.Serialize("recycleDistance", ref recycleDistance);
        serializer.Serialize("dataVO", ref dataVO, EnemyControlDataVOFactory.Instance);
    }

    // When reading, the cross type has already taken its stored value.
    private void SerializeMovement(DataSerializer serializer)
    {
        // A value outside 0 to 5 matches no case: no key is handled, nothing is thrown and the six
        // fields stay as they were. A new cross type needs its own field and its own case here.
        // Changing crossType on a record in memory does not clear the old movement: going from 0
        // to 2 leaves meetEnemy set, but a write then stores runAfterEnemy alone, so meetEnemy is
        // lost once the data is read back.
        switch (crossType)
        {
            case 0:
                serializer.Serialize("meetEnemy", ref meetEnemy, MeetEnemyFactory.Instance);
                break;
            case 1:
                serializer.Serialize("dontMeetEnemy", ref dontMeetEnemy, DontMeetEnemyFactory.Instance);
                break;
            case 2:
                serializer.Serialize("runAfterEnemy", ref runAfterEnemy, RunAfterEnemyFactory.Instance);
                break;
            case 3:
                serializer.Serialize("backEnemy", ref backEnemy, BackEnemyFactory.Instance);
                break;
            case 4:
                serializer.Serialize("staticEnemy", ref staticEnemy, StaticEnemyFactory.Instance);
                break;
            case 5:
                serializer.Serialize("defendEnemy", ref defendEnemy, DefendEnemyFactory.Instance);
                break;
        }
    }
}

/// <summary>Makes <see cref="EnemyControlData"/> records.</summary>
public sealed class EnemyControlFactory : DefaultDataSerializableFactory<EnemyControlData>;
