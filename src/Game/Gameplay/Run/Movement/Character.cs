namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A running character's lane, and the flags that say what it is doing and may do.</summary>
public sealed class Character : Script
{
    private const float SecondJumpFactor = 1.15f;
    private const float RowingSinkLimit = -5f;

    public CharacterControl playerCtrl;
    public CapsuleMover characterController;
    public SkillControl skillCtrl;

    /// <summary>The player's lives. Rivals have none: what they run into only breaks.</summary>
    public Healthy? healthy;

    /// <summary>The lane that the character runs in or makes for; see <see cref="Lane"/>.</summary>
    public int trackId;

    private readonly TrackInfo roadPlace = new();

    /// <summary>The lane as <see cref="CheckTrack"/> has counted it.</summary>
    public Position positionStand;

    /// <summary>The last lane change that <see cref="CheckTrack"/> has yet to count.</summary>
    public SwipeDir directInput;

    /// <summary>The last sideways swipe, even if the lane change was refused.</summary>
    public TurnDir turnInput;

    // Modes that props, skills, mounts and weapons switch.
    public bool isInvicinble;
    public bool isGrowUp;
    public bool isRideShark;
    public bool isShield;
    public bool isMagnet;
    public bool isMusic;
    public bool isSkillEquip;
    public bool isSpeedUp;
    public bool isShipEat;
    public bool isShipFire;
    public bool isSpoutWater;
    public bool isDriverAttack;
    public bool isCanFire;
    public bool isSnowing;
    public bool isDriverTiger;
    public bool isRide;
    public bool isRideStop;
    public float magnetDis = 25f;

    /// <summary>The character climbs.</summary>
    public bool isClimp;
    public bool isCanControl = true;

    /// <summary>Lane changes move the character. Most bounces switch this off until they land.</summary>
    public bool isCanShift = true;

    public bool isJump;
    public bool disableJump;
    public float jumpTime;

    /// <summary>The height of the camera's target when the jump began.</summary>
    public float jump_y;

    /// <summary>The character's height when the jump began.</summary>
    public float cur_y;
    public bool isFall;
    public bool isBounce;

    /// <summary>The character makes straight for its bounce target, regardless of the track.</summary>
    public bool isShot;

    public bool isRoll;

    /// <summary>The road keeps the character rolling.</summary>
    public bool isRollLoop;

    /// <summary>The seconds that are left of the roll.</summary>
    public float rollTime;
    public float MaxRollTime = 1f;

    /// <summary>A strip is speeding the character up or slowing it down.</summary>
    public bool isAcc;

    /// <summary>The strip aims at <see cref="MaxSpeed"/> rather than <see cref="MinSpeed"/>.</summary>
    public bool isAccUp;
    public float acceleratorTime;

    /// <summary>The seconds of warp so far, which the dolly zoom follows.</summary>
    public float warpTime;
    public float MaxAccTime = 0.6f;
    public float MaxSpeed = 70f;
    public float MinSpeed = 20f;
    public float AccSpeedDamp = 5f;
    public float DecSpeedDamp = 5f;

    public bool isFly;
    public bool isFlySpline;

    /// <summary>The character is coming down after a flight.</summary>
    public bool isFlyFall;
    public float flyHeight;

    /// <summary>Extra height that lifts a flight over what stands in its way.</summary>
    public float flyFixHeight;
    public float flySpeed;
    public float flySpeedMultiplier;

    /// <summary>How many seconds ahead <see cref="MoveToPoint"/> aims.</summary>
    public float changeTrackTime = 0.5f;

    /// <summary>The last step of <see cref="MoveToPoint"/> towards its target.</summary>
    public Vector3 moveDir;

    /// <summary>The vertical speed of <see cref="MoveToPoint"/>.</summary>
    public float y;

    /// <summary>The character is in a mode in which it can neither jump nor roll.</summary>
    public bool IsPostureLocked =>
        isFly || isBounce || playerCtrl.isRowing || isRollLoop || isDriverTiger || isClimp || isFall;

    protected override void OnStart()
    {
        characterController = Require<CapsuleMover>();

        // A rival may have no skills, and then nothing asks for them.
        skillCtrl = Get<SkillControl>()!;
    }

    /// <summary>Goes so many lanes to the right, as far as there are any.</summary>
    public void ChangeTrack(int step)
    {
        trackId = Scalar.Clamp(trackId + step, Lane.Left, Lane.Right);
        if (step == -1)
            directInput = SwipeDir.Left;
        else if (step == 1)
            directInput = SwipeDir.Right;
    }

    public void SetTurnInput(TurnDir turn) => turnInput = turn;

    /// <summary>
    /// The segment under a position, in this character's own record, which its next query overwrites. Off the road
    /// the record keeps the character's last answer.
    /// </summary>
    public TrackInfo GetMoveDirection(Vector3 position) =>
        GroundManager.instance.GetMoveDirection(position, playerCtrl.changeCurGround, playerCtrl, roadPlace);

    public float GetFlyHeight() => flyFixHeight + flyHeight;

    public void JumpSeccond() => moveDir.Y += SecondJumpFactor * playerCtrl.verticalSpeed;

    /// <summary>Counts the last lane change into <see cref="positionStand"/>.</summary>
    public void CheckTrack()
    {
        positionStand = (positionStand, directInput) switch
        {
            (Position.Middle, SwipeDir.Left) => Position.Left,
            (Position.Middle, SwipeDir.Right) => Position.Right,
            (Position.Left, SwipeDir.Right) or (Position.Right, SwipeDir.Left) => Position.Middle,
            _ => positionStand,
        };
        directInput = SwipeDir.None;
    }

    /// <summary>Makes one frame's step towards the point that the rowing boat steers for, keeping to the lane.</summary>
    public void MoveToPoint(Vector3 target)
    {
        if (target == Owner.Position)
            return;

        Vector3 heading = (target - Owner.Position).Normalized;
        Vector3 toLane = Quaternion.AngleAxis(90f, Vector3.Up) * heading * (trackId * playerCtrl.roadWidth);
        Vector3 aim = heading * (playerCtrl.currentSpeed * changeTrackTime) + toLane;
        float step = playerCtrl.currentSpeed * Time.Delta;
        moveDir = heading * step;
        characterController.Move(aim.Normalized * step);

        if (!characterController.IsGrounded)
            y -= playerCtrl.gravity * Time.Delta;
        else if (y < RowingSinkLimit)
            y = 0f;
    }
}
