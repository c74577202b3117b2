namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A state that carries a character along a curve, with its lane as an offset to the side.</summary>
public abstract class CurveRun : CharacterState
{
    private const float ShiftRate = 6f;

    /// <summary>How many lane widths a full lean carries a balancing character.</summary>
    private const float BalanceReach = 1.5f;

    /// <summary>How fast the character turns with the curve, per second.</summary>
    public float rotSpeed = 10f;

    /// <summary>The point of the curve that the character is level with.</summary>
    public Vector3 splinePosition;

    /// <summary>The character's height above the curve.</summary>
    public float height;

    /// <summary>The offset to the side in lane widths, on its way to the lane.</summary>
    protected float shift;

    private float curBalanceX;

    public override void Move()
    {
        UpdateSpeedMultiper(1f);
        MoveForward();
    }

    /// <summary>Changes lane. There are no walls to refuse it.</summary>
    protected void Steer(SwipeDir direction, bool isAnnounced)
    {
        if (direction is not (SwipeDir.Left or SwipeDir.Right))
            return;

        (int side, TurnDir turn) =
            direction == SwipeDir.Left ? (Lane.Left, TurnDir.Left) : (Lane.Right, TurnDir.Right);
        if (isAnnounced)
            AnnounceTurn(side);
        character.ChangeTrack(side);
        character.SetTurnInput(turn);
    }

    protected abstract void MoveForward();

    /// <summary>Eases towards the lane, or the lean, and returns the curve's point moved aside by it.</summary>
    protected Vector3 ShiftToLane()
    {
        shift = Scalar.Lerp(shift, character.trackId, Time.Delta * ShiftRate);
        float lanes = shift;
        if (playerCtrl.isBalanceShift)
        {
            curBalanceX = Scalar.Lerp(curBalanceX, BalanceInput, Time.Delta * BalanceRate);
            lanes = BalanceReach * curBalanceX;
        }
        return splinePosition + Owner.Right * (lanes * playerCtrl.roadWidth);
    }

    protected float JumpHeightAfter(float seconds) =>
        playerCtrl.verticalSpeed * seconds - 0.5f * playerCtrl.gravity * seconds * seconds;

    /// <summary>The multiplier that turns the target speed into the given one. A stopped character stays put.</summary>
    protected float MultiplierFor(float speed) =>
        playerCtrl.currentSpeed == 0f ? speedMultiplier : speed / playerCtrl.currentSpeed;
}
