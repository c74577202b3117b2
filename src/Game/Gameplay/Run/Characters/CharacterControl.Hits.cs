namespace LaneRunner.Game.Gameplay.Run;

// Being knocked out by a buff prop, and the watchdog that gets a stuck runner going again.
public partial class CharacterControl
{
    private const float StalledSpeed = 10f;
    private const float LongestKnockOutSeconds = 5f;

    /// <summary>The watchdog is on.</summary>
    public bool openFixError = true;

    /// <summary>The watchdog also lifts a stalled target speed.</summary>
    public bool useSpeedFix = true;

    /// <summary>The target speed before a hit or a UFO.</summary>
    private float tempCurSpeed;
    private float hitedDuration;
    private float curHitedDuration;
    private float fixErrorStep;

    /// <summary>The runner's capsule. While it is off, the runner neither moves nor touches anything.</summary>
    public CapsuleMover? charCtrl => field ??= Get<CapsuleMover>();

    /// <summary>Knocks the runner out for the prop's time, unless a buff shield is up.</summary>
    private void onHited(BuffPropInfo info)
    {
        if (!characterData.canHitBuyOtherCharacter())
            return;

        RememberSpeed();
        hitedDuration = info.buffKeepDuration;
        curHitedDuration = 0f;
        Animate(AnimatorEventType.Prop_Hited, (int)info.type);
        charCtrl?.IsEnabled = false;
    }

    /// <summary>A speed that a UFO has halved is not one to come back to.</summary>
    private void RememberSpeed()
    {
        if (!isSlowedByUFO)
            tempCurSpeed = currentSpeed;
    }

    private void UpdateHit()
    {
        if (hitedDuration <= 0f)
            return;

        curHitedDuration += Time.Delta;
        if (curHitedDuration >= hitedDuration)
            hitedOver();
    }

    public void hitedOver()
    {
        hitedDuration = curHitedDuration = 0f;
        currentSpeed = tempCurSpeed;
        LiftStalledSpeed();
        Animate(AnimatorEventType.Prop_Buff_Over);
        charCtrl?.IsEnabled = true;
    }

    private void errorFix()
    {
        if (charCtrl == null || !openFixError)
            return;

        fixErrorStep = charCtrl.IsEnabled ? 0f : fixErrorStep + Time.Delta;
        if (fixErrorStep >= LongestKnockOutSeconds)
        {
            fixErrorStep = 0f;
            hitedOver();
        }
        if (useSpeedFix)
            LiftStalledSpeed();
    }

    private void LiftStalledSpeed()
    {
        if (IsPlayer() && !isStopRun && currentSpeed < StalledSpeed)
            currentSpeed = DefaultSpeed;
    }
}
