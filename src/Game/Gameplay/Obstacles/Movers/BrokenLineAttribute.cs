namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Walks an obstacle along a line with corners once it is started, playing one animation after another, each
/// with its own walking speed. On the way it drops an item of its own, or catches one that it touches.
/// </summary>
public sealed partial class BrokenLineAttribute
{
    public const string PointHolderName = "BrokeLinePoint";
    private const string PointNamePrefix = "point_";

    /// <summary>0 carries its own item and drops it; 1 catches items on the way.</summary>
    public int openType;
    public SceneObject?[] brokenLinePoints = [];
    public BrokenLineAnimEvent[] brokenLineEvent = [];

    /// <summary>Where the item rides.</summary>
    public SceneObject? catchTrans;
    public float activeDistance;

    /// <summary>Measures the straight distance to the player, and not the distance ahead.</summary>
    public bool openDistanceMode;

    /// <summary>The pool kind of the item: an obstacle or a pickup.</summary>
    public int spawnType = (int)SpawnType.收集物;

    /// <summary>The item's id in its pool, from 1.</summary>
    public int spawnID;

    /// <summary>The item is dropped when the animation of this number, from 1, starts.</summary>
    public int catchAnimID;
    public float startSpeed;
    public float gravity;

    /// <summary>A dropped item also drifts on with the player's speed.</summary>
    public bool isInertia;
    public ActiveType activeType;
    public SceneObject? triggerTarget;

    /// <summary>In the world: the obstacle's start, then each point. None outside a run.</summary>
    public Vector3[]? brokenLinePos;
    public SceneObject? Self;
    public ObstacleComponent? obs;

    private int eventIndex;
    private int lineIndex;
    private BrokenLineAnimEvent? curAnimEvent;
    private Vector3 direction;
    private Vector3 target;
    private bool isMoveEnd;

    public bool IsMoveEnd => isMoveEnd;

    public void Init(ObstacleComponent obstacle) => (obs, Self) = (obstacle, obstacle.Owner);

    /// <summary>Takes a placement: its line, its animations, its item and how it is started.</summary>
    public void Deserialize(ObstacleComponentFieldInfo info, SceneObject obstacle, bool isRunning)
    {
        Vector3[] positions = info.brokenLinePos ?? [];
        SceneObject holder = obstacle.Find(PointHolderName) ?? NewPointHolder(obstacle);
        brokenLinePoints = new SceneObject[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            SceneObject point = i < holder.Children.Count ? holder.Children[i] : NewPoint(holder);
            point.SetParent(holder, keepWorldPose: false);
            point.SetLocalPose(positions[i], Quaternion.Identity, Vector3.One);
            brokenLinePoints[i] = point;
        }
        brokenLinePos = isRunning
            ? [obstacle.Position, .. brokenLinePoints.Select(point => point!.Position)]
            : null;
        brokenLineEvent = Array.ConvertAll(info.brokenLineAnimEvent ?? [], CopyOf);
        if (catchTrans != null && info.catchObsInfo is { } pose)
            catchTrans.SetLocalPose(
                pose.localPosition,
                Quaternion.Euler(pose.localRotation),
                pose.localScale
            );

        TakeSettings(info);
        ActiveTrigger.Place(ref triggerTarget, obstacle, info);
    }

    /// <summary>Starts the walk from the first point and the first animation.</summary>
    public void Reset()
    {
        (eventIndex, lineIndex, isItemFall) = (0, 1, false);
        if (obs.OrNull()?.anim.OrNull() is { } player)
        {
            player.Stop();
            player.Owner.SetActive(true);
        }
        ChangeAnimEvent();
        CheckDirection();
        if (openType == OpenDrops)
        {
            CreateItem();
            curStartSpeed = startSpeed;
        }
    }

    /// <summary>One frame of the walk.</summary>
    public void Logic()
    {
        if (isMoveEnd)
        {
            EndOfLine();
            return;
        }
        if (curAnimEvent is null || Self == null)
            return;

        Self.Position += direction * (curAnimEvent.moveSpeed * Time.Delta);
        if (IsBrokenLinePoint())
        {
            Self.Position = target;
            if (!CheckDirection() && curAnimEvent.type == BrokenLineType.AtCorner)
                ChangeAnimEvent();
        }
        if (
            curAnimEvent.type == BrokenLineType.AfterClip
            && obs.OrNull()?.anim.OrNull() is { IsAnyPlaying: false }
        )
            ChangeAnimEvent();
        if (isItemFall)
            Fall();
    }

    /// <summary>Starts the next animation, dropping the item first if this is its animation.</summary>
    public void ChangeAnimEvent()
    {
        if (eventIndex >= brokenLineEvent.Length)
            return;

        if (catchAnimID == eventIndex + 1 && openType == OpenDrops)
            DropItem();

        curAnimEvent = brokenLineEvent[eventIndex++];
        if (obs.OrNull()?.anim.OrNull() is not { } player || curAnimEvent.animName is not { } name)
            return;

        player.Play(name);
        if (player.Find(name) is { } state)
            (state.Speed, state.Wrap) = (
                curAnimEvent.animSpeed,
                curAnimEvent.loop ? ClipWrap.Loop : ClipWrap.Once
            );
    }

    /// <summary>Takes the next piece of the line, and answers true when there is none.</summary>
    public bool CheckDirection()
    {
        Vector3[] line = brokenLinePos ?? [];
        if (lineIndex >= line.Length)
            return isMoveEnd = true;

        direction = (line[lineIndex] - line[lineIndex - 1]).Normalized;
        target = line[lineIndex++];
        return false;
    }

    /// <summary>Whether the obstacle has passed the end of the piece that it walks.</summary>
    public bool IsBrokenLinePoint() => Self != null && Vector3.Dot(direction, target - Self.Position) < 0f;

    public static bool CheckObjectName(SceneObject node, string name) =>
        node.Children.Any(child => child.Name == name);

    public void DrawGizmos(SceneObject obstacle)
    {
        if (brokenLinePos is { Length: > 0 } line)
        {
            for (int i = 1; i < line.Length; i++)
                Guides.Line(line[i - 1], line[i], Color.Yellow);
            return;
        }

        Vector3 from = obstacle.Position;
        foreach (SceneObject? point in brokenLinePoints)
        {
            if (point == null)
                return;
            Guides.Line(from, point.Position, Color.Yellow);
            from = point.Position;
        }
    }

    /// <summary>A list one longer, with the element at the index.</summary>
    public static T[] AddNewObject<T>(T[] list, T element, int index) =>
        [.. list[..index], element, .. list[index..]];

    /// <summary>A list one shorter, without the element at the index.</summary>
    public static T[] ClearObject<T>(T[] list, int index) => [.. list[..index], .. list[(index + 1)..]];

    private static SceneObject NewPointHolder(SceneObject obstacle)
    {
        var holder = new SceneObject(PointHolderName, obstacle);
        holder.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        return holder;
    }

    private static SceneObject NewPoint(SceneObject holder)
    {
        int number = 1;
        while (CheckObjectName(holder, PointNamePrefix + number))
            number++;
        return new SceneObject(PointNamePrefix + number, holder);
    }

    private static BrokenLineAnimEvent CopyOf(BrokenLineAnimEvent step) =>
        new()
        {
            type = step.type,
            animName = step.animName,
            animSpeed = step.animSpeed,
            loop = step.loop,
            moveSpeed = step.moveSpeed,
        };

    private void TakeSettings(ObstacleComponentFieldInfo info)
    {
        (activeDistance, openDistanceMode, openType) = (
            info.activeDistance,
            info.openDistanceMode,
            info.openType
        );
        (spawnType, spawnID, catchAnimID) = (info.spawnType, info.spawnID, info.catchAnimID);
        (startSpeed, gravity, activeType) = (info.startSpeed, info.gravity, info.activeType);
        (isMoveEnd, curAnimEvent) = (false, null);
    }

    private void EndOfLine()
    {
        if (obs.OrNull()?.anim.OrNull()?.Owner is { IsActiveSelf: true } model)
            model.SetActive(false);
        if (openType == OpenCatches)
            RecycleItem();
    }
}
