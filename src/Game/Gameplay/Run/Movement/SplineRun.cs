/*
 * Moves the player along a spline by adding up distance: each step lengthens curDistance, samples
 * the spline there, and sets the position from lane shift and height. Reset has to come first,
 * since it takes over the spline and places the character on it. The flags on character choose how
 * height changes in a step, and reaching zero height clears those of a jump, bounce or flight.
 * Once the distance reaches the spline's total length, GroundManager is told to change the ground.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Carries the player over a spline piece, such as a loop, by distance and without collisions.</summary>
public sealed class SplineRun : CurveRun
{
    /// <summary>How far below a flying player the road is looked for.</summary>
    private const float FlightProbeLength = 25f;

    public Spline spline { get; set; }
    public float curDistance;

    /// <summary>The place on the spline at <see cref="curDistance"/>.</summary>
    public SplineTrackInfo trackInfo = new();

    /// <summary>How far the character is above the spline along its own up axis. The camera leaves this out.</summary>
    public float jumpHeight;

    /// <summary>Enters a spline at its start or, in flight, at the place below.</summary>
    public void Reset(Spline entered)
    {
        spline = entered;
        spline.Init();
        shift = character.trackId;
        EndFall();

        // The flight probe measures along curGround, so that must already be the piece this spline
        // belongs to.
        curDistance = PlayerControl.Instance.character.isFly ? DistanceBelowFlight() : 0f;
        trackInfo = spline.GetPointAtDistance(curDistance);
        // Keeps the height the character arrives with, so that entering in mid-air does not snap
        // it onto the spline. MoveForward then adjusts it within the same call.
        height = Owner.Position.Y - trackInfo.position.Y;
        RewindJumpFrame();
        MoveForward();
        DebugLog.Info(FormattableString.Invariant($"height:{height} jumpTime:{character.jumpTime}"));
    }

    public override void StartAcc(float accTime, CameraParameterRecorder? recorder, bool speedUp) =>
        BeginAcceleration(accTime, recorder, speedUp);

    public override void StopAcc() => EndAcceleration();

    /// <summary>
    /// MoveForward multiplies currentSpeed, not speed, so any other pace has to reach it through
    /// speedMultiplier. Flight is tested first and wins over acceleration; target counts only when
    /// none of the special cases holds.
    /// </summary>
    public override void UpdateSpeedMultiper(float target)
    {
        if (character.isFly)
            speedMultiplier = MultiplierFor(character.flySpeed);
        else if (IsAccelerating)
        {
            Accelerate();
            speedMultiplier = MultiplierFor(playerCtrl.speed);
        }
        else if (playerCtrl.speed > playerCtrl.currentSpeed)
        {
            EaseSpeed(playerCtrl.currentSpeed, character.DecSpeedDamp);
            speedMultiplier = MultiplierFor(playerCtrl.speed);
        }
        else
            speedMultiplier = target;
    }

    public override void UpdateLate()
    {
        if (!TakeLateUpdateSkip())
            base.UpdateLate();
    }

    public override void HandleSwipe(SwipeDir direction)
    {
        if (playerCtrl.isBalanceShift)
            return;

        if (direction == SwipeDir.Up)
            Jump();
        else if (direction == SwipeDir.Down)
            Roll();
        else
            Steer(direction, isAnnounced: !character.isRollLoop);
    }

    public override Vector3 GetMoveDirect() => spline.GetForward(curDistance, spline.lengthTotal);

    public bool canJump() => !character.isJump && !character.disableJump && !character.IsPostureLocked;

    public bool canRoll() => !character.isRoll && !character.IsPostureLocked;

    public void Jump()
    {
        if (!canJump())
            return;

        character.isJump = true;
        // UpdateHeight tests isRoll before isJump, so a roll left set would suppress the arc.
        character.isRoll = false;
        character.jumpTime = 0f;
        playerCtrl.OnJump();
        HoldCameraForJump();
    }

    public void Roll()
    {
        if (!canRoll())
            return;

        // A roll sets no speed of its own. While isRoll is set, UpdateHeight sinks the character
        // instead of following the arc, which cuts a jump short.
        character.rollTime = character.MaxRollTime;
        playerCtrl.OnRoll();
        character.isRoll = true;
    }

    protected override void MoveForward()
    {
        curDistance += Time.Delta * playerCtrl.currentSpeed * speedMultiplier;
        UpdateHeight();
        if (height <= 0f)
            TouchDown();

        trackInfo = spline.GetPointAtDistance(curDistance);
        splinePosition = trackInfo.position;
        Owner.Position = ShiftToLane() + Owner.Up * height;
        TurnTowards(spline.GetQuaternionAtDistance(curDistance), rotSpeed);

        // Tested after the character is placed, as curDistance is not clamped and a step may
        // overshoot the end.
        if (curDistance >= spline.lengthTotal)
            GroundManager.instance.ChangeCurGroundFromSpline(playerCtrl);

        jumpHeight = Vector3.Dot(Owner.Up, Owner.Position - splinePosition);
    }

    private void UpdateHeight()
    {
        if (character.isRoll)
            Sink();
        else if (character.isJump && !character.isFlyFall)
        {
            character.jumpTime += Time.Delta;
            // Height follows from the time since take-off rather than from the last height, so
            // jumpTime must restart at zero with each jump.
            height = JumpHeightAfter(character.jumpTime);
            if (height <= 0f)
                playerCtrl.OnGround();
        }
        else if (character.isFly)
            height = Scalar.Lerp(height, character.GetFlyHeight(), FlyClimbRate * Time.Delta);
        else
        {
            Sink();
            if (character.isFlyFall && height <= 0f)
            {
                character.isFlyFall = false;
                playerCtrl.OnGround();
            }
        }
    }

    /// <summary>
    /// Gravity acts here as a steady speed, not an acceleration: at 20, a frame of 0.02 seconds
    /// lowers the character by 0.4, stopping at 0.
    /// </summary>
    private void Sink() => height = MathF.Max(0f, height - playerCtrl.gravity * Time.Delta);

    /// <summary>
    /// Runs on every step that ends at zero height, plain running included, so it must bear
    /// repeating. OnGround is left to UpdateHeight, which runs while the flags are still set.
    /// </summary>
    private void TouchDown()
    {
        height = 0f;
        if (character.isJump)
        {
            character.isJump = false;
            character.isFlyFall = false;
        }
        character.isBounce = false;
        character.isFly = false;
    }

    /// <summary>
    /// Returns 0, the start of the spline, when the ray meets no ground or the piece has no track
    /// at the point hit.
    /// </summary>
    private static float DistanceBelowFlight()
    {
        SceneObject player = PlayerControl.Instance.Owner;
        if (!Volumes.Raycast(player.Position, -player.Up, FlightProbeLength, Layers.Ground, out RayHit hit))
            return 0f;

        Ground piece = GroundManager.instance.curGround;
        return piece.GetTrackInfo(hit.Point) is { } below ? piece.GetDistance(below) : 0f;
    }
}
