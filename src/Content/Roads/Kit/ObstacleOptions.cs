using LaneRunner.Content.Obstacles;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;
using LaneRunner.RoadSystem.Records.Pickups;
using Placed = LaneRunner.RoadSystem.Records.Obstacles.ObstacleComponentFieldInfoData;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>Further settings of what an obstacle scheme has placed. A record's clips replace its template's.</summary>
public static class ObstacleOptions
{
    private const int PlaysOnce = 1;
    private const int Loops = 2;
    private const int MindedByRivals = 1;

    /// <summary>A tripwire reaches over the three lanes and their edges, and up past the height of a flight.</summary>
    private const float TripwireWidth = 4 * Lane.Width;
    private const float TripwireHeight = 40;

    private enum Animation
    {
        IdleLoop = 1,
        IdleThenNear = 2,
        PosedThenNear = 3,
        NearThenIdle = 4,
        IdleThenTouched = 5,
        RandomIdles = 6,
        IdleThenArrived = 7,
        NearUntilArrived = 8,
        NearThenRandomIdles = 9,
        NearOnce = 10,
        TimedChain = 11,
    }

    public static Placed Turned(this Placed obstacle, float degrees)
    {
        obstacle.localRotation *= Quaternion.Euler(0, degrees, 0);
        return obstacle;
    }

    public static Placed Scaled(this Placed obstacle, float scale)
    {
        obstacle.localScale *= scale;
        return obstacle;
    }

    /// <summary>Shows it only by a chance from 0 to 1.</summary>
    public static Placed Sometimes(this Placed obstacle, float chance)
    {
        obstacle.random = true;
        obstacle.randomRate = chance;
        return obstacle;
    }

    /// <summary>Tells rival runners how to get past it.</summary>
    public static Placed PassedBy(this Placed obstacle, Dodge moves)
    {
        obstacle.aiType = MindedByRivals;
        obstacle.up = moves.HasFlag(Dodge.Jump);
        obstacle.down = moves.HasFlag(Dodge.Roll);
        obstacle.left = moves.HasFlag(Dodge.Left);
        obstacle.right = moves.HasFlag(Dodge.Right);
        return obstacle;
    }

    /// <summary>Moves it once, by an offset in its own frame. Its template must be a two-point mover.</summary>
    public static Placed Moving(this Placed obstacle, Vector3 by, float speed, float within = 60)
    {
        obstacle.PointB = by;
        obstacle.moveStart = obstacle.localPosition;
        obstacle.moveEnd = obstacle.localPosition + obstacle.localRotation * by;
        obstacle.moveSpeed = speed;
        obstacle.activeDistance = within;
        return obstacle;
    }

    /// <summary>
    /// Holds a mover until the runner crosses a box across the road this far before it, on foot or in flight, in
    /// place of its distance.
    /// </summary>
    public static Placed Tripped(this Placed obstacle, float before)
    {
        obstacle.activeType = (int)ActiveType.触发器激活;
        // A mover started by a box keeps no distance: the game reads none, and a scheme built live saves none.
        obstacle.activeDistance = 0;
        obstacle.triggerTargetInfo = new TriggerTargetData
        {
            localPosition = Vector3.Forward * -before,
            localRotation = Quaternion.Identity,
            localScale = Vector3.One,
            center = Vector3.Up * (TripwireHeight / 2),
            size = new Vector3(TripwireWidth, TripwireHeight, 1),
        };
        return obstacle;
    }

    /// <summary>
    /// Holds a mover until the runner is so many seconds from a point of the road, given as the track node before it
    /// and how far past that it lies, in place of its distance: it then keeps its time at any speed. The mover has
    /// moved by <paramref name="by"/>, in its own axes, when it reaches that point.
    /// </summary>
    public static Placed OnTime(
        this Placed obstacle,
        (int Index, float Offset) point,
        float seconds,
        Vector3 by
    )
    {
        obstacle.activeType = (int)ActiveType.关键帧激活;
        // As with a box, the game reads no distance for a mover that keeps time.
        obstacle.activeDistance = 0;
        obstacle.keyframeAttribute = new KeyframeAnimAttributeData
        {
            keyframeAnimType = (int)KeyframeAnimType.行走循环,
            time = seconds,
            wayPointIndex = point.Index,
            deltaDistance = point.Offset,
            position = by,
        };
        return obstacle;
    }

    /// <summary>Moves it to and fro. Its template must be a two-point mover.</summary>
    public static Placed Patrolling(this Placed obstacle, Vector3 by, float speed, float within = 120)
    {
        obstacle.isLoop = true;
        return obstacle.Moving(by, speed, within);
    }

    /// <summary>
    /// Walks it through corners, given as offsets in its own frame, once the runner is within reach. Each leg plays
    /// its clip in a loop and starts at the corner before it; the model goes at the last. Its template must walk
    /// a line.
    /// </summary>
    public static Placed Walking(
        this Placed obstacle,
        float within,
        params (Vector3 To, string Clip, float Speed)[] legs
    )
    {
        obstacle.activeDistance = within;
        obstacle.brokenLinePos = [.. legs.Select(leg => leg.To)];
        obstacle.brokenLineAnimEvent =
        [
            .. legs.Select(leg => new BrokenLineAnimEventData
            {
                type = (int)BrokenLineType.AtCorner,
                animName = leg.Clip,
                animSpeed = 1,
                loop = true,
                moveSpeed = leg.Speed,
            }),
        ];
        obstacle.catchObsInfo = new CatchObstacleInfoData
        {
            localPosition = LineWalker.Hand,
            localScale = Vector3.One,
        };
        return obstacle;
    }

    /// <summary>Has a walker carry a pickup and drop it as the leg of that number, from 1, begins.</summary>
    public static Placed Dropping(this Placed obstacle, int pickupId, int atLeg, float gravity = 20)
    {
        (obstacle.openType, obstacle.spawnType, obstacle.spawnID) = (0, (int)SpawnType.收集物, pickupId);
        (obstacle.catchAnimID, obstacle.gravity, obstacle.startSpeed) = (atLeg, gravity, 0);
        return obstacle;
    }

    /// <summary>
    /// Has a walker sweep away the coins that it touches and carry off the first pickup of that id that it meets,
    /// to the end of its line.
    /// </summary>
    public static Placed Catching(this Placed obstacle, int pickupId)
    {
        (obstacle.openType, obstacle.spawnType, obstacle.spawnID) = (1, (int)SpawnType.收集物, pickupId);
        return obstacle;
    }

    /// <summary>Loops a clip.</summary>
    public static Placed Idling(this Placed obstacle, string clip, float speed = 1)
    {
        obstacle.animType = (int)Animation.IdleLoop;
        obstacle.animClip = new ObstacleAnimClipData
        {
            name = clip,
            speed = speed,
            wrapMode = Loops,
        };
        return obstacle;
    }

    /// <summary>Plays a clip once the runner is near. Until then it idles, if it was told to before.</summary>
    public static Placed WhenNear(this Placed obstacle, string clip, float within = 35)
    {
        obstacle.activeAnimDis = within;
        return obstacle.Playing(
            clip,
            obstacle.animClip is null ? Animation.PosedThenNear : Animation.IdleThenNear
        );
    }

    /// <summary>Plays a clip when the runner touches it.</summary>
    public static Placed WhenTouched(this Placed obstacle, string clip) =>
        obstacle.Playing(clip, Animation.IdleThenTouched);

    /// <summary>Loops one of these clips, drawn for each placement, so that neighbours differ.</summary>
    public static Placed IdlingAmong(this Placed obstacle, params string[] clips)
    {
        obstacle.Idling(clips[0]).animType = (int)Animation.RandomIdles;
        obstacle.idleAnimNames = clips;
        return obstacle;
    }

    /// <summary>Plays a clip once the runner is near, then loops another.</summary>
    public static Placed ActingThenIdling(this Placed obstacle, string clip, string idle, float within = 35)
    {
        obstacle.Idling(idle).WhenNear(clip, within).animType = (int)Animation.NearThenIdle;
        return obstacle;
    }

    /// <summary>Loops a clip once the runner is near, broken every few seconds by one of these idles.</summary>
    public static Placed LoopingWhenNear(
        this Placed obstacle,
        string clip,
        (float Least, float Most) seconds,
        params string[] idles
    )
    {
        obstacle.Idling(clip).WhenNear(clip).animType = (int)Animation.NearThenRandomIdles;
        (obstacle.idleAnimNames, obstacle.minRandomTime, obstacle.maxRandomTime) = (
            idles,
            seconds.Least,
            seconds.Most
        );
        return obstacle;
    }

    /// <summary>Plays a clip once when the runner is near, and holds its first pose until then.</summary>
    public static Placed ActingOnceWhenNear(this Placed obstacle, string clip, float within = 35)
    {
        obstacle.Idling(clip).WhenNear(clip, within).animType = (int)Animation.NearOnce;
        return obstacle;
    }

    /// <summary>Loops the idle clip while it moves, and plays a clip once it has arrived. Its template must move.</summary>
    public static Placed ActingOnArrival(this Placed obstacle, string clip, string idle)
    {
        obstacle.Idling(idle).WhenNear(clip).animType = (int)Animation.IdleThenArrived;
        return obstacle;
    }

    /// <summary>Loops a clip from when the runner is near until its move ends. Its template must move.</summary>
    public static Placed LoopingUntilArrived(this Placed obstacle, string clip, float within = 35)
    {
        obstacle.Idling(clip).WhenNear(clip, within).animType = (int)Animation.NearUntilArrived;
        return obstacle;
    }

    /// <summary>
    /// Runs its template's chain of timed steps, as these records tune them, once the runner is that many seconds
    /// away. The records hold each step's target's place, which they set.
    /// </summary>
    public static Placed Chained(this Placed obstacle, ObstacleMultiAnimData[] steps, float secondsAway = 2)
    {
        obstacle.animType = (int)Animation.TimedChain;
        obstacle.multiAnimList = steps;
        obstacle.multiAnimTriggerData = new ObstacleMultiAnimTriggerData { activeTime = secondsAway };
        return obstacle;
    }

    /// <summary>Has a fruit take the place of one coin, by a chance from 0 to 1.</summary>
    public static PickupSpawnGroupData WithFruit(
        this PickupSpawnGroupData row,
        int pickupId,
        float chance = 1
    )
    {
        row.spawnID = pickupId;
        row.fruitRate = chance * 100;
        return row;
    }

    /// <summary>Has another pickup take the place of every coin.</summary>
    public static PickupSpawnGroupData AllOf(this PickupSpawnGroupData row, int pickupId)
    {
        row.spawnID = pickupId;
        row.isAllFruit = true;
        return row;
    }

    private static Placed Playing(this Placed obstacle, string clip, Animation mode)
    {
        obstacle.animType = (int)mode;
        obstacle.activeAnimClip = new ObstacleAnimClipData { name = clip, wrapMode = PlaysOnce };
        return obstacle;
    }
}
