namespace LaneRunner.Game.Gameplay.Run;

// Swipes, lane changes and balancing.
public sealed partial class Running
{
    private const float LeftProbeHeight = 1f;
    private const float RightProbeHeight = 0.5f;
    private const float BalanceProbeHeight = 3f;
    private const float BalanceProbeLength = 1f;

    /// <summary>
    /// A factor on the speed of a lane change, over the squared lane widths still to go (0 to 4). It must be
    /// positive throughout, or the lane is never reached.
    /// </summary>
    public Curve shiftCurve;

    /// <summary>How many seconds ahead a lane change looks for a wall.</summary>
    public float changeTrackTime = 0.1f;

    /// <summary>The largest lean while balancing, in lane widths a frame.</summary>
    public float maxBalanceX = 0.8f;

    /// <summary>The sideways displacement of the next move.</summary>
    private Vector3 shiftDir;
    private float sqrRoadWidth;
    private float curBalanceX;

    /// <summary>In these modes a swipe against the road's edge shows no bump.</summary>
    private bool IgnoresEdge =>
        playerCtrl.isRowing
        || character.isBounce
        || character.isDriverTiger
        || character.isRide
        || character.isClimp
        || character.isFly
        || character.isRollLoop;

    public override void HandleSwipe(SwipeDir direction)
    {
        if (playerCtrl.isBalanceShift || !canControl || !character.isCanControl)
            return;

        switch (direction)
        {
            case SwipeDir.Up:
                Jump();
                break;
            case SwipeDir.Down:
                Roll();
                break;
            case SwipeDir.Left:
                TurnLeft();
                character.SetTurnInput(TurnDir.Left);
                break;
            case SwipeDir.Right:
                TurnRight();
                character.SetTurnInput(TurnDir.Right);
                break;
        }
    }

    public void TurnLeft()
    {
        if (CanTurnLeft())
            Turn(Lane.Left);
    }

    public void TurnRight()
    {
        if (CanTurnRight())
            Turn(Lane.Right);
    }

    public bool CanTurnLeft() => !HasWallAhead(-Owner.Right, LeftProbeHeight);

    public bool CanTurnRight() => !HasWallAhead(Owner.Right, RightProbeHeight);

    public bool canBalanceLeft() => HasRoomToLean(-Owner.Right);

    public bool canBalanceRight() => HasRoomToLean(Owner.Right);

    private void Turn(int side)
    {
        if (character.trackId != side || !IgnoresEdge)
            AnnounceTurn(side);
        character.ChangeTrack(side);
    }

    private bool HasWallAhead(Vector3 side, float height) =>
        MeetsGround(
            Owner.Position + moveDir * changeTrackTime + Owner.Up * height,
            side,
            playerCtrl.roadWidth
        );

    private bool HasRoomToLean(Vector3 side) =>
        !MeetsGround(Owner.Position + Owner.Up * BalanceProbeHeight, side, BalanceProbeLength);

    private void CheckTrack() => shiftDir = playerCtrl.isBalanceShift ? BalanceStep() : StepToLane();

    private Vector3 StepToLane()
    {
        Vector3 start = groundTrackInfo.start;
        Vector3 onCentreLine =
            start + groundMoveDirection * Vector3.Dot(Owner.Position - start, groundMoveDirection);
        Vector3 inLane =
            onCentreLine + Lane.RightOf(groundMoveDirection) * (character.trackId * playerCtrl.roadWidth);
        Vector3 remaining = (inLane - Owner.Position).WithY(0f);

        float step = shiftSpeed * Time.Delta * shiftCurve.Evaluate(remaining.LengthSquared / sqrRoadWidth);
        return Vector3.ClampLength(remaining, step);
    }

    private Vector3 BalanceStep()
    {
        float lean = Scalar.Clamp(BalanceInput, -maxBalanceX, maxBalanceX);
        curBalanceX = Scalar.Lerp(curBalanceX, lean, Time.Delta * BalanceRate);
        return Owner.Right * (playerCtrl.roadWidth * curBalanceX);
    }
}
