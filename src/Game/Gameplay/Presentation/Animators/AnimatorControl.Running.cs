/*
 * Translates moves and mishaps on the road into animator parameters. Pulse holds a value for one
 * frame and then puts it back to 0, SetTrigger writes 1 and leaves it, and SetBool and SetInteger
 * leave a state or a variant number behind. These writes all end in SetFloat, which also reaches
 * the ride, bag and skateboard pieces; only the forced roll goes to the main animator alone. On an
 * inactive model Pulse does nothing, while direct writes still take effect.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

// Moving along the road, and what befalls the runner there.
public sealed partial class AnimatorControl
{
    /// <summary>Not a pulse: it is on from a landing until the next take-off.</summary>
    private const string OnGround = "IsFallToGround";
    private const int JumpVariants = 2;
    private const int RollVariants = 3;
    private const int ScoffVariants = 2;

    /// <summary>Whether the latest of balancing, swimming and rowing was switched on.</summary>
    public bool isInLooping { get; private set; }

    public void onSpeedChange(int speed) => SetInteger("Player_Speed", speed);

    public void playRun(int type)
    {
        SetTrigger("IsRunning");
        SetInteger("runType", type);
    }

    public void changeRunAni(int aniId) => Pulse("Run_Ani_Id", aniId);

    public void playAcc() => Pulse("IsAcc");

    public void playTurnLeft(int isTurnBack = 0) => Turn(-1, isTurnBack);

    public void playTurnRight(int isTurnBack = 0) => Turn(1, isTurnBack);

    public void playJump()
    {
        SetInteger("Jump_Ani_Id", Chance.Range(0, JumpVariants));
        Pulse("IsJump");
        // Written directly rather than pulsed, so it stays off until playFallToGround, even when
        // the model is hidden and the pulse is skipped.
        SetBool(OnGround, false);
    }

    public void playHighJump()
    {
        SetInteger("Jump_Ani_Id", 1);
        SetBool(OnGround, false);
        Pulse("IsHighJump");
    }

    public void playRiseToAir()
    {
        Pulse("IsRiseToAir");
        SetBool(OnGround, false);
    }

    public void playFallToGround()
    {
        // A landing in the very frame of playRiseToAir would otherwise find that pulse still on.
        SetBool("IsRiseToAir", false);
        SetBool(OnGround, true);
    }

    public void playFall(bool isFall)
    {
        SetBool("isFall", isFall);
        SetTrigger("isFallTrigger");
    }

    public void playRoll()
    {
        SetInteger("Roll_Ani_Id", Chance.Range(0, RollVariants));
        Pulse("IsRoll");
    }

    /// <summary>Starts a forced roll, during which the player can neither jump nor roll.</summary>
    public void PlayRollLoop()
    {
        SetRollLoop(true);
        if (GameDataManager.getCurrentRoleIndex() == 0)
            DLLMgr.PlaySound(PlayerControl.Instance.RideJingYuSound);
    }

    public void StopRollLoop() => SetRollLoop(false);

    public void playHurt()
    {
        // Hurt and death share the IsHurt pulse; Player_Life tells them apart, 1 here and 0 in
        // playDead.
        SetInteger("Player_Life", 1);
        Pulse("IsHurt");
    }

    public void playDead(int deadAniId)
    {
        SetInteger("Player_Life", 0);
        SetInteger("Dead_Ani_Id", deadAniId);
        Pulse("IsHurt");
    }

    public void playResurrection(int playerLife) => SetTrigger("isReurrect");

    public void playRide(int riderId = -1)
    {
        TolvaneLog.Log($"playRide: True {riderId}");
        if (riderId != -1)
            SetInteger("RideId", riderId);
        SetInteger("PlayerId", GameDataManager.getCurrentRoleIndex());
        SetTrigger("IsRide");
    }

    /// <summary>Fires the same trigger as <see cref="playRide"/>; the graph decides what it means.</summary>
    public void stopPlayRide()
    {
        TolvaneLog.Log("playRide:False");
        SetTrigger("IsRide");
    }

    /// <summary>
    /// The assignment inside the call records the request in the property and passes it on.
    /// playDriverTiger passes its flag alone, so the property keeps its value there.
    /// </summary>
    public void playBalance(bool isBalance) =>
        SwitchLoop(nameof(playBalance), "isBalance", isInLooping = isBalance);

    public void playSwiming(bool startSwiming) =>
        SwitchLoop(nameof(playSwiming), "isSwiming", isInLooping = startSwiming);

    public void playRowing(bool startRowing) =>
        SwitchLoop(nameof(playRowing), "isRowing", isInLooping = startRowing);

    public void playDriverTiger(bool isDriver) =>
        SwitchLoop(nameof(playDriverTiger), "isDriverTiger", isDriver);

    public void playScoff()
    {
        TolvaneLog.Log("playScoff:");
        SetInteger("Run_Ani_Id", Chance.Range(0, ScoffVariants));
        SetTrigger("isPlayScoff");
    }

    public void playThrowObj() => SetTrigger("isThrowObj");

    public void playHitedByProp(int aniId)
    {
        SetInteger("Skill_Ani_Id", aniId);
        SetTrigger("isPropHited");
    }

    public void playBuffOver() => SetTrigger("isPropBuffOver");

    /// <summary>
    /// A left turn with isTurnBack 1 holds Turn_Track_Id at -1 and IsTurnBack at 1 for a frame,
    /// then both return to 0. Any other isTurnBack pulses 0, which keeps that parameter off.
    /// </summary>
    private void Turn(int direction, int isTurnBack)
    {
        Pulse("Turn_Track_Id", direction);
        Pulse("IsTurnBack", isTurnBack == 1 ? 1 : 0);
    }

    private void SetRollLoop(bool isOn)
    {
        animator.Set("isRollLoop", isOn);
        // Set along with the animator so that the two agree; it goes to the player's character,
        // whichever model this script sits on.
        PlayerControl.Instance.character.isRollLoop = isOn;
    }

    /// <summary>
    /// The trigger is raised for switching off as well as on, and isInLooping tells the two apart:
    /// playBalance(false) writes isInLooping 0, then isBalance 1.
    /// </summary>
    private void SwitchLoop(string request, string trigger, bool isOn)
    {
        TolvaneLog.Log($"{request}:{isOn}");
        SetBool("isInLooping", isOn);
        SetTrigger(trigger);
    }
}
