namespace LaneRunner.Game.Gameplay.Run;

// Jumps, rolls, falls and landings.
public sealed partial class Running
{
    /// <summary>The animator state during which a jump rises at full speed.</summary>
    public const string TakeOffState = "Jump_Start";

    /// <summary>Touching the ground in the first frames of a jump is not a landing.</summary>
    private const int TakeOffFrames = 6;

    /// <summary>A roll drives the character down at this many times its jump speed.</summary>
    private const float DiveFactor = 2f;
    private const float SecondsUntilAirborne = 1f;
    private const float FallProbeHeight = 1f;
    private const float FallProbeBehind = 1.5f;

    /// <summary>False once the character has spent a second in the air, and until it lands.</summary>
    public bool isGrounded = true;

    private float leaveGroundT;

    /// <summary>The frames that the last jump has lasted.</summary>
    private int jumpCount;

    public bool canJump() =>
        !(
            character.isJump
            || character.disableJump
            || character.IsPostureLocked
            || character.isShipEat
            || character.isShipFire
            || character.isSpoutWater
            || character.isDriverAttack
        );

    public bool canRoll() => !character.isRoll && !character.IsPostureLocked;

    /// <summary>Whether the ground is missing below the character or just behind it.</summary>
    public bool canFall() =>
        !HasGroundBelow(Owner.Position - Owner.Forward * FallProbeBehind) || !HasGroundBelow(Owner.Position);

    public void Jump()
    {
        if (!canJump())
            return;

        moveDir.Y += playerCtrl.verticalSpeed;
        speedY = playerCtrl.verticalSpeed;
        if (playerCtrl is PlayerControl)
            HoldCameraForJump();

        character.isJump = true;
        character.jumpTime = 0f;
        character.isRoll = false;
        playerCtrl.OnJump();
        jumpCount = 0;
    }

    public void Roll()
    {
        if (!canRoll())
            return;

        float dive = DiveFactor * playerCtrl.verticalSpeed;
        moveDir.Y -= dive;
        speedY -= dive;
        character.isRoll = true;
        character.rollTime = character.MaxRollTime;
        playerCtrl.OnRoll();
    }

    public override void UpdateLate()
    {
        if (TakeLateUpdateSkip())
            return;

        if (character.isJump)
            jumpCount++;

        if (characterController.IsGrounded || character.isFly)
            UpdateSupported();
        else
            UpdateInAir();

        base.UpdateLate();
    }

    private void UpdateSupported()
    {
        bool isPastTakeOff = jumpCount > TakeOffFrames;
        if (!isGrounded && !character.isFly && isPastTakeOff)
            Land();

        if (character.isJump && isPastTakeOff)
        {
            character.isJump = false;
            character.isFlyFall = false;
        }

        if (character.isBounce)
        {
            EndBounce();
            Land();
        }

        EndFall();
        character.isShot = false;
        if (!character.isJump)
            speedY = 0f;
    }

    private void UpdateInAir()
    {
        leaveGroundT += Time.Delta;
        character.jumpTime += Time.Delta;
        if (leaveGroundT >= SecondsUntilAirborne)
            isGrounded = false;

        if (character.isBounce)
            return;

        Animator animator = playerCtrl.characterModelCtrl.aniControl.animator;
        if (animator.IsIn(TakeOffState))
            return;

        // Once the level is won the player runs on without control, and takes a ditch in its stride.
        if (Master.IsLevelWon && playerCtrl is PlayerControl && !character.isJump && canFall())
        {
            Jump();
            return;
        }

        speedY -= playerCtrl.gravity * Time.Delta;
        bool isMidJump = character.isJump && animator.NormalizedTime < 1f;
        if (!isMidJump && !playerCtrl.isRowing && !character.isFall && canFall())
        {
            character.isFall = true;
            playerCtrl.OnFall();
        }
    }

    private void Land()
    {
        leaveGroundT = 0f;
        isGrounded = true;
        playerCtrl.OnGround();
    }

    private bool HasGroundBelow(Vector3 point) =>
        MeetsGround(point + Owner.Up * FallProbeHeight, -Owner.Up, playerCtrl.fallDis);
}
