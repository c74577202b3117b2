/*
 * Drives the character's timed effects from OnUpdate, once per frame. Each effect has a flag, and
 * its clock moves only while that flag is up; simple effects share RunsOut, while flight, music
 * and the skills with work of their own go to separate methods. Whichever way an effect runs out,
 * endSkill finishes it. In level runs some effects also add their time to DynamicData.UsePropTime.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// Counts every running effect down, in Running frames only, and ends it.
public sealed partial class SkillControl
{
    /// <summary>Double coins are the player's alone; a rival's runner neither counts nor ends them.</summary>
    private bool HasDoubleCoin => characterCtrl is PlayerControl && PickupSpawn.IsDoubleCoinOn;

    private static bool IsLevelRun => GameControl.instance.OrNull()?.isLevelMode == true;

    protected override void OnUpdate()
    {
        // Stands before the running test because the mecha phases must also advance in frames that
        // are not Running.
        UpdateMechaPhases();
        if (!Master.IsGameRun)
            return;

        if (!isInit)
            init();
        // A bounce freezes every clock below, so effects lose no time during it.
        if (character.isBounce)
            return;

        // The flag is tested first, so && keeps RunsOut from advancing the clock of an effect that
        // is off.
        if (character.isGrowUp && RunsOut(ref growUpTime, growUpDuration, countsAsProp: true))
            endSkill(SkillType.GrowUp);
        if (character.isSnowing && RunsOut(ref snowBallTime, snowBallDuration, countsAsProp: false))
            endSkill(SkillType.SnowBall);
        if (HasDoubleCoin && RunsOut(ref curDoubleCoinTime, doubleCoinDuration, countsAsProp: false))
            endSkill(SkillType.DoubleCoin);
        if (character.isFly && !character.isFlySpline)
        {
            CountPropTime();
            UpdateFlight();
        }
        if (character.isMagnet && RunsOut(ref magnetTime, magnetDuration, countsAsProp: true))
            endSkill(SkillType.MAGNET);
        if (character.isMusic)
            UpdateMusic();
        if (character.isShield && RunsOut(ref shieldTime, shieldDuration, countsAsProp: true))
            endSkill(SkillType.SHIELD);
        if (character.isShipEat)
            UpdateShipEatTimer();
        if (character.isShipFire)
            UpdateShipFireTimer();
        if (character.isSpoutWater)
            UpdateSpoutWater();
        if (character.isDriverAttack)
            UpdateDriverAttack();
        if (character.isSpeedUp && RunsOut(ref speedUpTime, SpeedUpDuration, countsAsProp: true))
            endSkill(SkillType.SPEEDUP);
        if (character.isDriverTiger && RunsOut(ref rideTime, driverTigerDura, countsAsProp: false))
            endSkill(SkillType.RIDE_TIGER);
    }

    protected override void OnLateUpdate() => UpdateMechaFire();

    private void UpdateMusic()
    {
        // The end comes one frame after the last reward: a count of 2 falls to 1, then 0, and the
        // next update stops here.
        if (musicCount < 1)
        {
            endSkill(SkillType.ChangeMusic);
            return;
        }

        musicTime += Time.Delta;
        if (musicTime <= musicDuration)
            return;

        musicTime = 0f;
        musicCount--;
        GameRunUI.instance.OrNull()?.Owner.Send("PlayBingGanAni", "4_39_10");
        if (
            IsLevelRun
            && LevelModelManager.Instance.OrNull() is { } goals
            && goals.CompareTarget(LevelType.GetPickup, MusicPickup)
        )
            goals.AddLevelTargetProgress(1);
    }

    /// <summary>Ends an effect on the first frame whose elapsed time is greater than its duration.</summary>
    private bool RunsOut(ref float time, float duration, bool countsAsProp)
    {
        if (countsAsProp)
            CountPropTime();
        // The starter must reset the clock, as nothing here does. With a duration of 1 and frames
        // of 0.25 seconds, the fourth frame gives exactly 1 and goes on; the fifth ends the
        // effect.
        time += Time.Delta;
        return time > duration;
    }

    /// <summary>
    /// Called once per counting effect, so overlaps add up: magnet and shield together add 0.04 for
    /// a frame of 0.02 seconds.
    /// </summary>
    private static void CountPropTime()
    {
        if (IsLevelRun)
            DynamicData.UsePropTime += Time.Delta;
    }
}
