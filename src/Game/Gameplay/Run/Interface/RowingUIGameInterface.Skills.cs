/*
 * Tests each request for a prop, skill, mount or weapon against the run's state and passes it on
 * to SkillManager, the ships control or the weapon control. SkillsAllowed, IsAlive and IsBusy hold
 * the shared conditions, and each method adds its own. The order inside a condition matters:
 * Player is tested before IsAlive, which reads the instance directly.
 */
namespace LaneRunner.Game.Gameplay.Run;

// Props, skills and mounts. Each is refused, with a log line, while the player can't use it.
public sealed partial class RowingUIGameInterface
{
    private const float PropBaseSeconds = 10f;
    /// <summary>
    /// Matters only while the player rides: UseFlySkill tests isRide before it compares the driver
    /// id.
    /// </summary>
    private const int FlightlessMount = 99;

    /// <summary>
    /// Without a tutorial manager the tutorial counts as not running, but a SkillManager has to
    /// exist.
    /// </summary>
    private static bool SkillsAllowed => SkillManager.Instance.canUseSkill && Tutorial?.isTutorial != true;

    public bool UseProp(PropType type, ref float duration)
    {
        // canUseSkill isn't asked here, so a ban on skills doesn't by itself refuse a prop.
        if (Master.GameState != GameState.Running || Tutorial?.isTutorial == true)
            return false;

        bool isLevelMode = GameControl.instance.isLevelMode;
        // Level mode lets a shield through unasked. Elsewhere the character's data must permit it,
        // and a missing player is a refusal.
        if (type == PropType.Shield && !isLevelMode && Player?.characterData.isCanUseShield() != true)
            return false;

        // The manager gets 10 seconds as the base and returns the length that the caller sees.
        // After a refusal, duration keeps the value it came with.
        duration = SkillManager.Instance.UseProp(type, PropBaseSeconds);
        return true;
    }

    /// <summary>The older form: answers true and uses nothing, since the pet skill needs no user here.</summary>
    public bool UseSkill(int skillId, int skillLevel, ref float duration)
    {
        if (!SkillsAllowed || skillId <= 0 || Master.GameState != GameState.Running)
            return false;

        // An accepted call does start the pet skill for the current player. The caller receives
        // the skill's cdTime, worked out for the Rider owner type.
        duration = AdditionManager.instance.CalcSKillAddition(skillId, OwnerType.Rider).cdTime;
        SkillManager.Instance.UsePetSkill(skillId, PlayerControl.Instance);
        return true;
    }

    /// <summary>Outside the contract: a skill given as a record is never used here.</summary>
    public bool UseSkill(SkillV2 skill) => false;

    public bool UseRoleSkill(int skillID, bool release)
    {
        if (
            !SkillsAllowed
            || Player is not { } player
            || !IsAlive
            || IsBusy(player, flyingCounts: true)
            || player.character.isDriverTiger
        )
        {
            TolvaneLog.Log("UseRoleSkill 技能条件不满足", skillID);
            return false;
        }
        // An id below 1 is refused without a log line. Otherwise the manager's answer is passed
        // on, so it can still be false after the tests above.
        return skillID >= 1 && SkillManager.Instance.UseRoleSkill(release, skillID);
    }

    public bool UsePetSkill()
    {
        if (
            !SkillsAllowed
            || Player is not { isHavePet: true } player
            || !IsAlive
            || IsBusy(player, flyingCounts: true)
        )
        {
            TolvaneLog.Log("UsePetSkill 技能条件不满足");
            return false;
        }
        SkillManager.Instance.UsePetSkill(-1, null);
        return true;
    }

    /// <summary>Answers what the skill manager answers, so that a refused flight doesn't spend the button.</summary>
    public bool UseFlySkill()
    {
        // Null without a level manager, and then the ban on flying in KillEnemy and KillBoss
        // levels doesn't apply.
        LevelType? goal = LevelModelManager.Instance.OrNull()?.type;
        // IsBusy leaves flight out, and only isFly is tested separately. A player with isFlyFall
        // set can therefore still ask for a new flight.
        if (
            !SkillsAllowed
            || goal is LevelType.KillEnemy or LevelType.KillBoss
            || Player is not { canUseFlyEquipment: true } player
            || !IsAlive
            || IsBusy(player, flyingCounts: false)
            || player.character.isFly
            || player.shipsContrl.isStartShowShip
            || player.skillControl.isShowSkillAni
            || (player.character.isRide && player.shipsContrl.driverId == FlightlessMount)
        )
            return false;

        return SkillManager.Instance.UseFlySkill();
    }

    public bool UseDriver(int driverId)
    {
        // Asks for canUseSkill and not SkillsAllowed, so a tutorial doesn't prevent a mount from
        // being summoned.
        if (
            Player is not { } player
            || player.shipsContrl.isHaveDriver
            || !IsAlive
            || player.shipsContrl.GetDriveDisable()
            || !SkillManager.Instance.canUseSkill
            || player.character is { isFly: true } or { isFlyFall: true } or { isBounce: true }
        )
        {
            TolvaneLog.Log("UseDriver 召唤坐骑条件不满足", driverId);
            return false;
        }

        // A negative id keeps the driver that is already set, and the mount shown is then that
        // one.
        if (driverId >= 0)
            player.shipsContrl.driverId = driverId;
        player.shipsContrl.StartShowShip();
        return true;
    }

    public bool UseDriverSkill(int skillID)
    {
        // Both flight flags are tested here by name, so IsBusy needn't count them again.
        bool allowed =
            SkillsAllowed
            && Master.GameState == GameState.Running
            && Player is { character.isRide: true } player
            && !player.character.isDriverTiger
            && !player.character.isFly
            && !player.character.isFlyFall
            && IsAlive
            && !IsBusy(player, flyingCounts: false);
        if (!allowed)
        {
            TolvaneLog.Log("UseDriverSkill 技能条件不满足", skillID);
            return false;
        }
        // Tested apart from the state, so that the log tells a bad id from a bad moment.
        if (skillID <= 0)
        {
            TolvaneLog.Log("UseDriverSkill ID 必须大于0", skillID);
            return false;
        }

        SkillManager.Instance.UseDriverSkill(skillID, PlayerControl.Instance);
        return true;
    }

    /// <summary>Arms the bought weapon, during a boss fight only, unless it is the one in hand.</summary>
    public void ChangeWeaponAfterBuyWeapon(int weaponId)
    {
        PlayerControl player = PlayerControl.Instance;
        WeaponControl weapon = player.weaponControl;
        // Weapon ids count from 1 and weaponInd from 0. With weaponInd 2 in hand, id 3 is the same
        // weapon and is skipped, while id 4 arms index 3.
        if (
            player.IsPlayer()
            && BossControl.instance.OrNull() is { bossLifeCurr: > 0 }
            && Master.GameState != GameState.Pause
            && weaponId != weapon.weaponInd + 1
        )
            weapon.UseWeapon(weaponId - 1, 800);
    }

    /// <summary>
    /// Needs a player with a health component; callers must have ruled out a missing player first.
    /// </summary>
    private static bool IsAlive => PlayerControl.Instance.character.healthy!.HealthyValue > 0;

    /// <summary>The states in which no skill may start: special moves, mounts that act, and flight.</summary>
    private static bool IsBusy(PlayerControl player, bool flyingCounts)
    {
        // flyingCounts adds isFly and isFlyFall to the list. Callers with flight rules of their
        // own pass false.
        Character c = player.character;
        return player.isBalanceShift
            || player.isRowing
            || c.isSnowing
            || c.isRideStop
            || c.isShipEat
            || c.isShipFire
            || c.isSpoutWater
            || c.isDriverAttack
            || (flyingCounts && (c.isFly || c.isFlyFall));
    }
}
