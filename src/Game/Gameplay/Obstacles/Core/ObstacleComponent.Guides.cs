/*
 * Draws previews of the obstacle's settings, starting from OnDrawGuides. The mover comes first,
 * then at most one flight chosen by triggerResult, then the chain and the marker where their
 * settings ask for them. Curves are made of short straight lines, each one a small step of time
 * further along. GetBounceSpeedY gives DrawBounce the upward speed of its arc.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// The guide lines that show a level designer where things will move, fly and land.
public sealed partial class ObstacleComponent
{
    private const float GuideStepSeconds = 0.01f;
    private const float PathGuideStepSeconds = 0.02f;
    private const int MaxBounceSegments = 1000;
    private const float MinBounceRate = 5f;
    private const float MinBounceSeconds = 0.3f;

    // A marker box, for an obstacle without a model.
    public bool isDrawGizoms;
    public Color drawGizomsColor = Color.Red;
    public Vector3 drawGizomsSize = new(2f, 0.2f, 2f);

    /// <summary>Whether the marker of a poison also shows from how near it can be cured.</summary>
    public bool drawDebuffVODistance;

    // The sphere within which a chain starts, for a player of the given speed.
    public bool multiAnimDrawCircle;
    public Color multiAnimDrawColor = Color.Red;
    public float multiAnimEditorPlayerSpeed = 30f;

    /// <summary>The upward speed that carries a bounce to a target; 0 for one too slow or too short.</summary>
    public float GetBounceSpeedY(Vector3 target, float speed, float gravity)
    {
        if (speed <= MinBounceRate)
            return 0f;

        Vector3 way = target - BounceMarks.Start.Position;
        // The flight lasts as long as the level distance takes at the given speed, and height = v
        // * t - gravity * t * t / 2 is then solved for v. A target 20 away and 5 up, at speed 20
        // and gravity 10, takes 1 second and needs 5 / 1 + 1 * 10 / 2 = 10.
        float seconds = way.WithY(0f).Length / speed;
        return seconds > MinBounceSeconds ? way.Y / seconds + seconds * gravity / 2f : 0f;
    }

    protected override void OnDrawGuides()
    {
        DrawMover();
        // At most one flight is drawn. A bounce that lacks either of its marks matches no branch
        // and draws none.
        if (triggerResult == TriggerResult.碰撞击飞)
            DrawKickedFlight();
        else if (
            triggerResult == TriggerResult.弹跳
            && triggerData is { bounceStart: { } start, bounceTarget: { } target }
        )
            DrawBounce(start.Position, target.Position);
        else if (triggerResult == TriggerResult.碰撞路径击飞)
            DrawPathFlight();

        if (animType == ObstacleAnimType.时间触发连环动画)
            DrawChain();
        if (isDrawGizoms)
            DrawMarker();
    }

    private void DrawMover()
    {
        if (type == ObstacleType.两点移动)
            moveObstacleAttribute.DrawGizmos();
        else if (type == ObstacleType.曲线移动)
            splineObstacleAttribute.DrawGizmos();
        else if (IsBrokenLine)
            brokenLineAttribute.DrawGizmos(Owner);
        PathMover?.Keyframe?.DrawGizmosSelected(this);
    }

    private void DrawKickedFlight()
    {
        string clip = triggerData.triggerAnimClip.name ?? "";
        // The preview lasts as long as the knocked clip, or FlightSeconds if the model has no
        // player or no such clip.
        float seconds = ObstacleTrans.Get<ClipPlayer>()?.Find(clip)?.Length ?? FlightSeconds;
        Vector3 from = ObstacleTrans.Position;
        for (float time = 0f; time < seconds; time += GuideStepSeconds)
        {
            float rise = triggerData.upSpeed - time * triggerData.gravity;
            Vector3 to = from + (Owner.Forward * triggerData.flySpeed + Vector3.Up * rise) * GuideStepSeconds;
            Guides.Line(from, to, Color.Red);
            from = to;
        }
    }

    private void DrawBounce(Vector3 start, Vector3 target)
    {
        if (triggerData.gravity == 0f)
        {
            Guides.Line(start, target, Color.Red);
            return;
        }

        // Gravity 0 has already been drawn as a straight line. Any other value below 5 is raised
        // to 5, so a gravity of 2 is drawn as 5.
        float speed = MathF.Max(triggerData.flySpeed, MinBounceRate);
        float gravity = MathF.Max(triggerData.gravity, MinBounceRate);
        Vector3 velocity = ((target - start).WithY(0f).Normalized * speed).WithY(
            GetBounceSpeedY(target, speed, gravity)
        );
        Vector3 from = start;
        // Each point is worked out from the start, so rounding errors do not add up. The line ends
        // within 1 unit of the target; one that misses it stops after 1000 segments, which is 10
        // seconds of flight.
        for (int i = 1; i <= MaxBounceSegments && Vector3.Distance(from, target) >= 1f; i++)
        {
            float time = i * GuideStepSeconds;
            Vector3 to = start + velocity * time + Vector3.Down * (gravity * time * time / 2f);
            Guides.Line(from, to, Color.Red);
            from = to;
        }
    }

    private void DrawPathFlight()
    {
        (Vector3 start, Vector3 center, Vector3 end) = FlightPathFromHere;
        Vector3 from = start;
        for (float time = 0f; time < obstacleData.pathFlyTime; time += PathGuideStepSeconds)
        {
            // The share is that of the segment's far end: with a pathFlyTime of 1 the first
            // segment ends at 0.02. A pathFlyTime of 0 never enters the loop, so nothing is
            // divided by it.
            float share = (time + PathGuideStepSeconds) / obstacleData.pathFlyTime;
            Vector3 to = TolvaneMathUtil.BezierInterpolation(start, center, end, share);
            Guides.Line(from, to, Color.Red);
            from = to;
        }
    }

    private void DrawChain()
    {
        // The radius is the way that a player covers in activeTime: 30 units a second for 2
        // seconds gives 60.
        if (multiAnimDrawCircle)
            Guides.Sphere(
                Owner.Position,
                multiAnimEditorPlayerSpeed * multiAnimTriggerData.activeTime,
                multiAnimDrawColor
            );
        foreach (ObstacleMultiAnimData step in multiAnimList)
        {
            // The line starts where the target stands now and adds moveVec in world axes, whatever
            // the target's rotation.
            if (step.isMove && step.animTarget != null)
                Guides.Line(
                    step.animTarget.Position,
                    step.animTarget.Position + step.moveVec,
                    multiAnimDrawColor
                );
        }
    }

    private void DrawMarker()
    {
        Guides.Box(new Bounds(Owner.Position, drawGizomsSize), drawGizomsColor);
        if (triggerResult == TriggerResult.中毒 && drawDebuffVODistance)
            Guides.Sphere(Owner.Position, obstacleDebuff.debuffOtherRemoveDistance, drawGizomsColor);
    }
}
