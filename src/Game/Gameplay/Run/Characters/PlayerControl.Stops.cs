namespace LaneRunner.Game.Gameplay.Run;

// Halting and turning aside, for a stretch where the player stands and fights.
public sealed partial class PlayerControl
{
    private const float DefaultStopSeconds = 5f;

    // Degrees per second.
    public float quatSpeed = 20f;
    public float quatSpeed_StopOut = 150f;

    /// <summary>The seconds left of the stop. At 0 from the outset, it lasts until it is reset.</summary>
    public float stopDuration = 10f;

    /// <summary>The stop-and-fight section that the player is in.</summary>
    public AttackEnemyStopBase? defendEnemyStop;

    private Quaternion oldQuat = Quaternion.Identity;
    private float targetRot;
    private float currRot;
    private Action? durationEnd;

    public PlayerStopType playerStopType { get; private set; }

    /// <summary>
    /// The way the player runs along the road. While a stop turns it aside, that is the way it faced before the
    /// turn, so that what lies ahead on the road is not taken to be behind it.
    /// </summary>
    public Vector3 RunningForward =>
        playerStopType == PlayerStopType.None ? Owner.Forward : oldQuat * Vector3.Forward;

    public bool CheckPlayerStop() => playerStopType is PlayerStopType.StopIn or PlayerStopType.Stop;

    public void PlayerStop(float yawDegrees, float seconds)
    {
        if (playerStopType == PlayerStopType.None)
            oldQuat = Owner.Rotation;
        targetRot = yawDegrees;
        stopDuration = seconds > 0f ? seconds : DefaultStopSeconds;
        PlayerStopNow();
    }

    /// <summary>Stops with the turn and the time that the last stop left behind.</summary>
    public void PlayerStopNow()
    {
        playerStopType = PlayerStopType.StopIn;
        openFixError = false;
    }

    /// <summary>Turns back and runs on.</summary>
    public void ResetPlayerStop()
    {
        targetRot = 0f;
        stopDuration = 0f;
        playerStopType = PlayerStopType.StopOut;
        openFixError = true;
        ShowPifeng();
    }

    public void ResetPlayerStopNow()
    {
        playerStopType = PlayerStopType.None;
        openFixError = true;
    }

    public void SetPlayerStopEndAction(Action? action) => durationEnd = action;

    public void StopComplete()
    {
        EnemyManager.instance.ClearEnemyThrow();
        durationEnd?.Invoke();
        durationEnd = null;
    }

    /// <summary>Tells lane running whether to leave the player's rotation to the stop.</summary>
    public void SetRunRot(bool isStopRot) => running.SetStopRot(isStopRot);

    private void UpdatePlayerStop()
    {
        switch (playerStopType)
        {
            case PlayerStopType.None:
                SetRunRot(false);
                return;
            case PlayerStopType.StopIn:
                TurnAside(quatSpeed, then: PlayerStopType.Stop);
                break;
            case PlayerStopType.Stop:
                CountStopDown();
                break;
            case PlayerStopType.StopOut:
                TurnAside(quatSpeed_StopOut, then: PlayerStopType.None);
                break;
        }

        Owner.Rotation = Quaternion.AngleAxis(currRot, Vector3.Up) * oldQuat;
        SetRunRot(true);
    }

    private void TurnAside(float degreesPerSecond, PlayerStopType then)
    {
        currRot = Scalar.MoveTowards(currRot, targetRot, degreesPerSecond * Time.Delta);
        if (currRot == targetRot)
            playerStopType = then;
    }

    private void CountStopDown()
    {
        if (stopDuration <= 0f)
            return;

        stopDuration -= Time.Delta;
        if (stopDuration > 0f)
            return;

        ResetPlayerStop();
        StopComplete();
    }
}
