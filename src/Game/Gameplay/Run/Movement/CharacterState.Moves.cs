namespace LaneRunner.Game.Gameplay.Run;

// The steps that running in lanes and running on a curve have in common.
public abstract partial class CharacterState
{
    /// <summary>How fast a balancing character follows the tilt, per second.</summary>
    protected const float BalanceRate = 10f;

    private const float NpcSpeedEffectSeconds = 0.7f;
    private const float UsualFlyClimbRate = 10f;
    private const float TiltGain = 2f;

    /// <summary>The camera box of the acceleration or bounce under way, which is undone at its end.</summary>
    protected CameraParameterRecorder? cameraBox;

    /// <summary>How fast a flight closes in on its height, per second.</summary>
    protected static float FlyClimbRate =>
        FlyFixHelper.instance.OrNull() is { } helper && helper.IsFlyUP()
            ? helper.fixUpSpeed
            : UsualFlyClimbRate;

    /// <summary>The sideways lean that is asked for: by the device's tilt, or else by the keys.</summary>
    protected static float BalanceInput =>
        Controls.Tilt.X != 0f ? TiltGain * Controls.Tilt.X : Controls.Horizontal;

    protected bool IsAccelerating => character.isAcc && !character.isBounce;

    private bool IsHeldByStand => playerCtrl is PlayerControl player && player.CheckPlayerStop();

    protected void BeginAcceleration(float seconds, CameraParameterRecorder? recorder, bool speedUp)
    {
        if (speedUp)
            playerCtrl.showSpeedupParticle(playerCtrl is PlayerControl ? seconds : NpcSpeedEffectSeconds);

        character.MaxAccTime = seconds;
        character.acceleratorTime = 0f;
        character.isRoll = false;
        character.isAcc = true;
        character.isAccUp = speedUp;
        cameraBox = recorder;
    }

    /// <summary>Eases the speed towards that of the acceleration, and ends it when its time is up.</summary>
    /// <remarks>
    /// A stand that halts the player to fight outweighs the acceleration: the speed eases to the stop as it would
    /// without one, since a speed-up would otherwise carry the player far past the stop point and away from the foes
    /// that the stand sends in. Its clock runs on meanwhile, so that it ends with the skill that began it and no
    /// sprint is left over for after the fight.
    /// </remarks>
    protected void Accelerate()
    {
        character.acceleratorTime += Time.Delta;
        if (character.acceleratorTime > character.MaxAccTime)
            EndAcceleration();

        if (IsHeldByStand)
            EaseSpeed(playerCtrl.currentSpeed, character.DecSpeedDamp);
        else
            EaseSpeed(character.isAccUp ? character.MaxSpeed : character.MinSpeed, character.AccSpeedDamp);
    }

    protected void EndAcceleration()
    {
        if (!character.isAcc)
            return;

        character.isAcc = false;
        character.acceleratorTime = 0f;
        CalmCamera();
    }

    protected void EaseSpeed(float target, float rate) =>
        playerCtrl.speed = Scalar.Lerp(playerCtrl.speed, target, Time.Delta * rate);

    /// <summary>Undoes the camera box and hides the speed lines, which a mount keeps on.</summary>
    protected void CalmCamera()
    {
        cameraBox.OrNull()?.RestoreCameraParam();
        SceneObject? speedLines = CameraFollow.Instance.AccParticle;
        if (speedLines != null && !PlayerControl.Instance.character.isRide)
            speedLines.SetActive(false);
    }

    /// <summary>Notes the heights at take-off, so that the camera does not rise with the jump.</summary>
    protected void HoldCameraForJump()
    {
        character.jump_y = CameraFollow.Instance.target.Position.Y;
        CameraFollow.Instance.SetSlopeCamera();
        character.cur_y = Owner.Position.Y;
    }

    /// <summary>Runs the control's hook for a lane change. In the outer lane the character bumps and turns back.</summary>
    protected void AnnounceTurn(int side)
    {
        bool turnsBack = character.trackId == side;
        if (side == Lane.Left)
            playerCtrl.OnTurnLeft(turnsBack);
        else
            playerCtrl.OnTurnRight(turnsBack);
    }

    protected void EndFall()
    {
        if (!character.isFall)
            return;

        character.isFall = false;
        playerCtrl.OnFall();
    }

    /// <summary>Takes back the frame that a jump would count twice when one state hands over to another.</summary>
    protected void RewindJumpFrame()
    {
        if (character.isJump && character.jumpTime > 0f)
            character.jumpTime = MathF.Max(0f, character.jumpTime - Time.Delta);
    }

    protected void TurnTowards(Quaternion rotation, float rate) =>
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, rotation, Time.Delta * rate);
}
