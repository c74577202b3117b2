namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Runs a character along the three lanes of the road, with collisions. This is most of a run.</summary>
public sealed partial class Running : CharacterState
{
    private const float FlySpeedRate = 5f;

    /// <summary>On a road that points nearer than this to straight up, jumps and falls have no effect.</summary>
    private const float SteepestDegreesFromUp = 40f;

    // A stalled frame moves the character as little as a short one, rather than throwing it down the road.
    private const float LongestFrame = 0.05f;
    private const float StalledStep = 0.016f;

    /// <summary>How fast the character turns to face along the road, per second.</summary>
    public float rotSpeed = 10f;

    /// <summary>The segment under the character. Unless it finds its own ground, this is its character's record of the chain's answer.</summary>
    public TrackInfo groundTrackInfo = new();

    /// <summary>The last known unit direction of the road.</summary>
    public Vector3 groundMoveDirection;

    /// <summary>The velocity of this frame.</summary>
    public Vector3 moveDir;

    /// <summary>The vertical speed of a jump, a dive or a fall.</summary>
    public float speedY;

    /// <summary><see cref="groundTrackInfo"/> is already the answer for where the character stands.</summary>
    private bool hadCalculateGroundTrackInfo;

    public override void Init()
    {
        base.Init();
        sqrRoadWidth = playerCtrl.roadWidth * playerCtrl.roadWidth;
    }

    /// <summary>Takes over from another state, wherever that has left the character.</summary>
    public void Reset()
    {
        speedY = 0f;
        FindSegment();
        CopyPlace(groundTrackInfo, curTrackInfo);
        hadCalculateGroundTrackInfo = false;
    }

    public override void Move()
    {
        UpdateSpeed();
        UpdateSpeedMultiper(1f);
        MoveForward();
        if (playerCtrl is PlayerControl)
            RecordTrackPosition();
        if (character.isCanShift)
            CheckTrack();
    }

    public override void StartAcc(float accTime, CameraParameterRecorder? recorder, bool speedUp) =>
        BeginAcceleration(accTime, recorder, speedUp);

    public override void StopAcc() => EndAcceleration();

    /// <summary>The way the road leads, which turns into the next leg short of a sharp corner.</summary>
    public override Vector3 GetMoveDirect() => WayIntoCorner();

    /// <summary>Whether the character faces nearer to the world's z axis than to its x axis.</summary>
    public bool isForwardMove() => Vector3.Angle(Owner.Forward, Vector3.Forward) is < 45f or >= 135f;

    private void UpdateSpeed()
    {
        if (IsAccelerating)
            Accelerate();
        else if (character.isBounce)
            playerCtrl.speed = bounceSpeed;
        else if (character.isFly)
            EaseSpeed(character.flySpeed, FlySpeedRate);
        else
            EaseSpeed(playerCtrl.currentSpeed, character.DecSpeedDamp);
    }

    private void MoveForward()
    {
        selfGround = null;
        if (character.isBounce)
        {
            Bounce();
            hadCalculateGroundTrackInfo = false;
            return;
        }

        if (character.isShot)
        {
            moveDir = (bounceTarget - Owner.Position).Normalized * bounceSpeed;
            characterController.Move(moveDir * Time.Delta);
        }
        else if (!TryFollowRoad())
            return;

        FaceAlongRoad();
        if (!isSelfGround)
        {
            FindSegment();
            hadCalculateGroundTrackInfo = true;
        }
    }

    /// <summary>Makes this frame's step along the road, unless the character's own search finds none.</summary>
    private bool TryFollowRoad()
    {
        Vector3 flightLift = UpdateFlyHeight();
        if (isSelfGround || !hadCalculateGroundTrackInfo)
            FindSegment();
        if (isSelfGround && !isFindGround)
            return false;

        if (groundTrackInfo.direct != Vector3.Zero)
            groundMoveDirection = groundTrackInfo.direct.Normalized;

        moveDir = groundMoveDirection * (playerCtrl.speed * speedMultiplier);
        if (Vector3.Angle(Vector3.Up, groundMoveDirection) >= SteepestDegreesFromUp)
            moveDir.Y += speedY;

        float seconds = Time.Delta > LongestFrame ? StalledStep : Time.Delta;
        characterController.Move(TurnAtCorner(moveDir * seconds) + shiftDir + flightLift);
        return true;
    }

    /// <summary>This frame's share of the way to the flying height.</summary>
    private Vector3 UpdateFlyHeight()
    {
        if (!character.isFly)
            return Vector3.Zero;

        float gap = groundTrackInfo.start.Y + Owner.Up.Y * character.GetFlyHeight() - Owner.Position.Y;
        return Owner.Up * (FlyClimbRate * Time.Delta * gap);
    }

    /// <summary>Turns into the next segment's direction bit by bit while crossing this one.</summary>
    private void FaceAlongRoad()
    {
        TrackInfo segment = groundTrackInfo;
        Vector3 facing = Vector3.Lerp(segment.direct, segment.nextDirect, segment.percent).WithY(0f);
        if (!isStopRot && facing != Vector3.Zero)
            TurnTowards(Quaternion.LookAlong(facing), rotSpeed);
    }

    private static bool MeetsGround(Vector3 origin, Vector3 direction, float length) =>
        Volumes.Raycast(origin, direction, length, Layers.Ground);
}
