/*
 * Moves a knocked-away obstacle a little on each call and hides it when the flight is over. Tap,
 * kick and path flights move the model, ObstacleTrans, while HitFly moves the whole Owner. They
 * share the clock triggerEndTime: Kick zeroes it for kicks and paths, but taps and HitFly rely on
 * ResetResult having done so. A start method runs once before its per-call counterpart, and each
 * flight ends in EndFlight, after the model has been put home if it was kicked.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// Being knocked away: by a tap, by a kick, along a path, or by a skill.
public sealed partial class ObstacleComponent
{
    private const float FlightSeconds = 2f;
    private const float TapReach = 100f;
    private const float SmashForwardSpeed = 200f;
    private const float SmashUpSpeed = 60f;

    /// <summary>The effect that shows where a flight along a path ends.</summary>
    public string? pathFlayEndEffect;

    /// <summary>A skill or a protected character has knocked it away.</summary>
    public bool isHitFly;

    /// <summary>Its animation has reached the point from which a tap knocks it away.</summary>
    public bool isCanbeTap;

    /// <summary>Seconds of flight so far.</summary>
    private float triggerEndTime;

    /// <summary>The velocity that a skill gave it. Without one it flies the way that the player faces.</summary>
    private Vector3? flyDir;
    private float triggerDataUpspeed;
    private (Vector3 Start, Vector3 Center, Vector3 End) flightPath;

    private bool IsModelInFlight =>
        isTriggered
        && triggerResult is TriggerResult.点击击飞 or TriggerResult.碰撞击飞 or TriggerResult.碰撞路径击飞;

    private (Vector3 Start, Vector3 Center, Vector3 End) FlightPathFromHere =>
        (
            ObstacleTrans.Position,
            ObstacleTrans.TransformPoint(obstacleData.pathFlyCenter),
            ObstacleTrans.TransformPoint(obstacleData.pathFlyEnd)
        );

    /// <summary>Knocks it away. One that is still waiting to be activated flies only then.</summary>
    public void OnHitFly() => isHitFly = true;

    public void OnHitFly(Vector3 forward, Vector3 up)
    {
        OnHitFly();
        SetFlyDirection(forward, up);
    }

    /// <summary>
    /// Sets only the velocity; the flight itself waits for isHitFly, which OnHitFly sets. With unit
    /// vectors it is 200 forward and 60 up, so two seconds cover 400 and 120 units.
    /// </summary>
    public void SetFlyDirection(Vector3 forward, Vector3 up) => flyDir = SmashVelocity(forward, up);

    public bool CheckHitFly() => isHitFly;

    private static Vector3 SmashVelocity(Vector3 forward, Vector3 up) =>
        forward * SmashForwardSpeed + up * SmashUpSpeed;

    private void ResetResult()
    {
        (isTriggered, isCanbeTap, isHitFly) = (false, false, false);
        (triggerEndTime, flyDir) = (0f, null);
    }

    private void HitFly()
    {
        triggerEndTime += Time.Delta;
        // Without flyDir the player's facing is read again on each call, so the flight bends when
        // the player turns.
        Owner.Position += (flyDir ?? SmashVelocity(playerTrans.Forward, Owner.Up)) * Time.Delta;
        if (triggerEndTime > FlightSeconds)
            EndFlight();
    }

    private void OnTapAttack()
    {
        if (!isTriggered && isCanbeTap && WasTapped())
        {
            isTriggered = true;
            PlayKnockedClip();
        }
        if (!isTriggered)
            return;

        triggerEndTime += Time.Delta;
        // The climb follows from the time flown: with upSpeed 10 and gravity 20 it is 10 - 0.5 *
        // 20 = 0 after half a second, and the model falls from then on.
        float rise = triggerData.upSpeed - triggerEndTime * triggerData.gravity;
        ObstacleTrans.Position +=
            (ObstacleTrans.Up * rise - Owner.Forward * triggerData.flySpeed) * Time.Delta;
        if (triggerEndTime > FlightSeconds)
            EndFlight();
    }

    /// <summary>
    /// Two touches count even without a new press, but the ray goes through PointerPosition alone.
    /// A hit on anything other than Owner is no tap.
    /// </summary>
    private bool WasTapped() =>
        (Controls.WasPointerPressed || Controls.Touches.Count >= 2)
        && Camera.Main is { } camera
        && Volumes.Raycast(
            camera.ScreenRay(Controls.PointerPosition),
            TapReach,
            LayerMask.All,
            out RayHit hit
        )
        && hit.Target == Owner;

    private void StartKickedFlight(CharacterControl kicker)
    {
        triggerDataUpspeed = triggerData.upSpeed;
        Kick(kicker);
    }

    private void OnTriggerAttack()
    {
        triggerEndTime += Time.Delta;
        triggerDataUpspeed -= triggerData.gravity * Time.Delta;
        ObstacleTrans.Position +=
            (playerTrans.Forward * triggerData.flySpeed + Vector3.Up * triggerDataUpspeed) * Time.Delta;
        if (triggerEndTime >= FlightSeconds)
            EndKickedFlight();
    }

    private void StartPathFlight(CharacterControl kicker)
    {
        // Taken once, in world space, before the model moves. FlightPathFromHere measures from the
        // model itself, so reading it during the flight would drag the curve along.
        flightPath = FlightPathFromHere;
        Kick(kicker);
    }

    private void OnTriggerPathFly()
    {
        triggerEndTime += Time.Delta;
        // Landing is tested first, so a pathFlyTime of 0 gives a share of 1 instead of a division
        // by zero, and a late frame stops exactly at the end point.
        bool hasLanded = triggerEndTime >= obstacleData.pathFlyTime;
        float share = hasLanded ? 1f : triggerEndTime / obstacleData.pathFlyTime;
        ObstacleTrans.Position = TolvaneMathUtil.BezierInterpolation(
            flightPath.Start,
            flightPath.Center,
            flightPath.End,
            share
        );
        if (!hasLanded)
            return;

        // The effect needs the landing pose, so it comes before EndKickedFlight sends the model
        // home.
        if (!string.IsNullOrEmpty(pathFlayEndEffect))
            SpawnManager.Instance.ShowEffect(
                pathFlayEndEffect,
                ObstacleTrans.Position,
                ObstacleTrans.Rotation
            );
        EndKickedFlight();
    }

    private void Kick(CharacterControl kicker)
    {
        triggerEndTime = 0f;
        PlayKnockedClip();
        CountCombo(kicker, ComboType.Hit);
    }

    private void PlayKnockedClip()
    {
        // Without a state for the clip the flight goes on unanimated, and routines already running
        // are left alone.
        if (StateOf(triggerData.triggerAnimClip) is null)
            return;

        StopRoutines();
        Play(triggerData.triggerAnimClip);
    }

    private void EndKickedFlight()
    {
        PutModelHome();
        EndFlight();
        if (WasTouchedByPlayer)
            GameControl.instance.onTaskProgress(TaskType.踢小动物, 0);
    }

    private void EndFlight()
    {
        isTriggered = false;
        Hide();
    }
}
