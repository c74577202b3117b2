namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// What the two-point and the spline mover share: how they are activated, and their pause for a key-frame
/// clip. A mover is a plain record. Its obstacle, container or enemy decides when it runs.
/// </summary>
public abstract class ObstacleMover
{
    /// <summary>The anchor that the way is measured from: the owner's own object.</summary>
    public SceneObject? Self;
    public bool isLoop;

    public ActiveType activeType;
    public float ActiveDistance = 50f;

    /// <summary>Whether the distance is the straight line, or else how far it lies ahead of the player.</summary>
    public bool openDistanceMode;

    /// <summary>The trigger box. Once made, it stays with its obstacle.</summary>
    public SceneObject? triggerTarget;
    public KeyframeAnimAttribute? keyframeAttribute;

    /// <summary>False once a move that doesn't loop has ended.</summary>
    public bool enableMove = true;

    /// <summary>The owner, unless that is a container or an enemy.</summary>
    public ObstacleComponent? targetObs;

    /// <summary>Seconds since activation, until the key-frame clip starts.</summary>
    private float time;
    private bool keyframeAnimPlayed;

    /// <summary>The key-frame settings, if they are what activates the mover.</summary>
    public KeyframeAnimAttribute? Keyframe => activeType == ActiveType.关键帧激活 ? keyframeAttribute : null;

    /// <summary>The straight line from the player to a point, or how far that lies ahead: negative behind.</summary>
    public static float DistanceFrom(SceneObject player, Vector3 point, bool isStraightLine) =>
        isStraightLine
            ? Vector3.Distance(player.Position, point)
            : Vector3.Dot(player.Forward, point - player.Position);

    /// <summary>Whether a waiting mover at this position should start. A trigger box is not asked: it calls.</summary>
    public bool IsDue(SceneObject player, Vector3 position) =>
        activeType == ActiveType.距离激活
            ? DistanceFrom(player, position, openDistanceMode) < ActiveDistance
            : Keyframe?.Update() ?? false;

    /// <summary>Takes an obstacle's placement. The key-frame settings stay shared with it.</summary>
    public virtual void Deserialize(ObstacleComponentFieldInfo info, SceneObject obstacle)
    {
        (isLoop, activeType, keyframeAttribute) = (info.isLoop, info.activeType, info.keyframeAttribute);
        (ActiveDistance, openDistanceMode) = (info.activeDistance, info.openDistanceMode);
        ActiveTrigger.Place(ref triggerTarget, obstacle, info);
    }

    public virtual void Reset() => (time, keyframeAnimPlayed, enableMove) = (0f, false, true);

    /// <summary>One frame of the move.</summary>
    public abstract void Update();

    /// <summary>While editing: works out where the part will be at the key frame, and places that on the track.</summary>
    public void KeyFrameAnimLogic(SceneObject obstacle, ClipPlayer? animation)
    {
        if (keyframeAttribute is not { } keyframe)
            return;

        keyframe.position = OffsetAfter(keyframe.FitInto(LegSeconds, animation), obstacle);
        keyframe.KeyFrameAnimLogic(obstacle, animation);
    }

    /// <summary>How long the way takes, once; 0 without a speed.</summary>
    protected abstract float LegSeconds { get; }

    /// <summary>Where the part is after moving for some seconds, in the obstacle's axes.</summary>
    protected abstract Vector3 OffsetAfter(float seconds, SceneObject obstacle);

    protected void TakeActivation(ObstacleContainerFieldInfo info)
    {
        (isLoop, activeType) = (info.isLoop, info.activeType);
        (ActiveDistance, openDistanceMode) = (info.activeDistance, info.openDistanceMode);
    }

    /// <summary>Starts the key-frame clip when its time has come, and answers whether it is playing.</summary>
    protected bool PausesForKeyframe()
    {
        if (Keyframe is not { KeyframeClip: { } clip } keyframe || targetObs.OrNull()?.anim is not { } player)
            return false;

        time += Time.Delta;
        if (!keyframeAnimPlayed && time >= keyframe.time)
        {
            keyframeAnimPlayed = true;
            player.Play(clip);
            if (!string.IsNullOrEmpty(keyframe.runAnimName))
                player.PlayQueued(keyframe.runAnimName);
        }
        return player.IsPlaying(clip);
    }

    protected void EndMove()
    {
        enableMove = false;
        targetObs.OrNull()?.onGetTargetPos();
    }
}
