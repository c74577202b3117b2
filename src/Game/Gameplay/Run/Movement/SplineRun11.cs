/*
 * Carries a character along a curve by advancing a time rather than a distance, so speed acts as a
 * multiplier on that time. Reset must bind a curve before MoveForward or GetMoveDirect runs, since
 * both read splineCtrl. Each MoveForward step advances updateTime, works out the height for a
 * jump, a flight or a fall, and moves the collider to the lane at that height. Past the curve's
 * duration it raises a Running state change.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Carries a character along a <see cref="SplineController"/> by time, with collisions.</summary>
public sealed class SplineRun11 : CurveRun
{
    private const float EntryTime = 0.05f;
    private const float AirborneHeight = 0.2f;
    private const float LandedHeight = 1f;
    private const float SinkRate = 3f;
    private const float DiveFactor = 3f;

    /// <summary>In the curve's last moments the heading is that of its last node.</summary>
    private const float ExitSeconds = 0.1f;

    public SplineController splineCtrl { get; set; }

    /// <summary>The time along the curve.</summary>
    public float updateTime;

    /// <summary>The vertical speed. It is only reported: the height follows the jump's time.</summary>
    private float y;
    private float jumpTime;
    private bool isInAir;

    private SceneObject LastNode => splineCtrl.mTransforms[^1];

    public void Reset(SplineController controller)
    {
        DebugLog.Info($"Reset SplineRun:{controller}");
        splineCtrl = controller;
        splineCtrl.Setup(true);
        updateTime = EntryTime;
        jumpTime = 0f;
        shift = character.trackId;
        character.isJump = false;
        // A character may enter above the curve's start. Keeping that gap as the height lets it
        // sink from there instead of snapping down.
        height = Owner.Position.Y - splineCtrl.getPointAtTime(0f).Y;
        isInAir = height > AirborneHeight;
        DebugLog.Info(FormattableString.Invariant($"height:{height} jumpTime:{jumpTime}"));
    }

    public override void UpdateSpeedMultiper(float target) =>
        speedMultiplier = character.isFly ? MultiplierFor(character.flySpeed) : target;

    public override void HandleSwipe(SwipeDir direction)
    {
        if (!playerCtrl.isBalanceShift)
            Steer(direction, isAnnounced: true);
    }

    /// <summary>
    /// The vector is not normalized: its length is the distance left to the last node. That shrinks
    /// towards nothing near the end, where the node's own Forward takes over.
    /// </summary>
    public override Vector3 GetMoveDirect() =>
        updateTime > splineCtrl.Duration - ExitSeconds
            ? LastNode.Forward
            : LastNode.Position - splinePosition;

    public void Jump()
    {
        if (character.isJump)
            return;

        DebugLog.Info(FormattableString.Invariant($"Jump start:{y}"));
        y = playerCtrl.verticalSpeed;
        character.isJump = true;
        jumpTime = 0f;
        playerCtrl.OnJump();
    }

    public void Roll()
    {
        if (character.isRoll || character.isFly || character.isBounce)
            return;

        DebugLog.Info("Character Roll");
        // Only y changes: with a vertical speed of 10, a roll at y 10 gives -20, while a jump's
        // height still follows jumpTime.
        y -= DiveFactor * playerCtrl.verticalSpeed;
        playerCtrl.OnRoll();
    }

    protected override void MoveForward()
    {
        updateTime += Time.Delta * speedMultiplier;
        UpdateHeight();

        bool isPastEnd = updateTime > splineCtrl.Duration;
        splinePosition =
            splineCtrl.getPointAtTime(updateTime) + (isPastEnd ? LastNode.Forward : Vector3.Zero);
        // Move takes a displacement, hence the subtraction of the current position. The grounded
        // test below needs the result of this move.
        characterController.Move(ShiftToLane() - Owner.Position + Vector3.Up * height);
        if (characterController.IsGrounded)
            (character.isJump, character.isBounce, character.isFly) = (false, false, false);
        else if (!character.isFly)
            y -= playerCtrl.gravity * Time.Delta;

        TurnTowards(splineCtrl.GetQuaternionAtTime(updateTime), rotSpeed);
        if (isPastEnd)
        {
            DebugLog.Info("dispatcherEvent Running");
            GameEventDispatcher.dispatcherEvent(
                this,
                new CharacterStateChangeEvent(CharacterStateType.Running, playerCtrl)
            );
        }
    }

    private void UpdateHeight()
    {
        if (character.isJump)
        {
            jumpTime += Time.Delta;
            height = JumpHeightAfter(jumpTime);
            if (height <= 0f)
                playerCtrl.OnGround();
        }
        else if (character.isFly)
            height = character.flyHeight;
        else
        {
            // Each step removes a share of the height: over 0.02 seconds, 2 sinks to 1.88. The
            // isInAir flag keeps OnGround to one call per fall.
            height = Scalar.Lerp(height, 0f, Time.Delta * SinkRate);
            if (isInAir && height < LandedHeight)
            {
                isInAir = false;
                playerCtrl.OnGround();
            }
        }
    }
}
