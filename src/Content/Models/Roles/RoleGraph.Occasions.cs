/*
 * Wires the states that the game's triggers and flags bring on outside the plain run. The first
 * transition wired wins, so narrow conditions stand before general ones on the same trigger.
 * Override enters from anything but death, while Interrupt also leaves held states and flight
 * stunts alone. A held state therefore ends by an exit of its own, an Override or a bare AnyTo.
 */
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Roles;

// All that is not plain running: menus, flights, road modes, fights and races.
internal sealed partial class RoleGraph
{
    private const int CarriedByPetSkill = 4;
    private const int BubbleProp = 5;
    private const int SaucerProp = 6;
    private const float LongestAdriftSeconds = 8;
    private const float Gently = 0.25f;

    /// <summary>The values of "AttackBossState".</summary>
    private enum BossAttack
    {
        /// <summary>
        /// The values run from 1 to 4 and are compared with the parameter as integers, so a new
        /// order would change which move plays.
        /// </summary>
        Approach = 1,
        Arrived,
        LastBlow,
        Leave,
    }

    /// <summary>
    /// All but the opening use a bare AnyTo, so these cues also take the figure out of death.
    /// </summary>
    private void AddStage()
    {
        AnimatorState idle = Hold(RoleClips.Idle);
        AnimatorState greet = Hold(RoleClips.Greet).Then(idle);
        AnimatorState celebrate = Hold(RoleClips.Celebrate).Then(idle);
        AnimatorState victory = Hold(RoleClips.Victory);

        // This must precede the cue table, where the same trigger leads to plain idle.
        graph
            .AnyTo(Hold(RoleClips.SeatedIdle(hips)))
            .On("IsPlayEquipedIdle")
            .When("EquipedDriver_Id", id => id >= 0);
        graph.AnyTo(Hold(RoleClips.Dance)).On("IsMissionSuccess").When("Run_Ani_Id", 2);
        (string Trigger, AnimatorState State)[] cues =
        [
            ("IsPlayIdle", idle),
            ("IsPlayEquipedIdle", idle),
            ("IsEquipWeaponIdle", Hold(RoleClips.ArmedIdle)),
            ("IsPlaySelectRole", greet),
            ("IsNeedPetAni", greet),
            ("IsTouch", Hold(RoleClips.Giggle).Then(idle)),
            ("IsLevelUp", celebrate),
            ("IsUpgrade", celebrate),
            ("IsUIShowRoleFly", Hold(RoleClips.Hover)),
            ("IsMissionSuccess", victory),
            ("IsOpenTresure", victory),
            ("IsMissionFailed", Hold(RoleClips.Sulk)),
        ];
        foreach ((string trigger, AnimatorState state) in cues)
            graph.AnyTo(state).On(trigger);

        Override(Move("Opening", RoleClips.Greet)).When("IsOpenningShow");
    }

    private void AddFlight()
    {
        AnimatorState fly = Hold(RoleClips.Fly);
        // The stunt returns to fly before it can descend, so a FlyEquipment_Id of 0 takes effect
        // only after the roll.
        AnimatorState stunt = graph.State(RoleClips.BarrelRoll).Tagged(RandomFly).Then(fly, 0);
        Override(fly).On("FlyStartTrigger").Blend(Gently);
        Override(descend).When("IsRiseToAir").Blend(Gently);
        fly.To(descend).When("FlyEquipment_Id", 0).Blend(Gently);
        fly.To(stunt).When("FlyRandomAni_Id");

        AnimatorState carried = Hold(RoleClips.Carried);
        // This goes before the general skill below, which takes the same trigger for other values
        // of Skill_Ani_Id.
        Override(carried).On("UsePetSkillTrigger").When("Skill_Ani_Id", CarriedByPetSkill);
        carried.To(descend).When("IsSkillOver");
        carried.To(land).When(HasLanded);

        // The gait must have at least two flourishes.
        AnimatorState skill = Move("Skill", gait.Flourishes()[1]);
        Override(skill).On("UsePetSkillTrigger");
        Interrupt(skill).On("isSkill");
    }

    private void AddRoadModes()
    {
        (string Trigger, Clip Clip)[] modes =
        [
            ("isBalance", RoleClips.Balance),
            ("isDriverTiger", RoleClips.Gallop(hips)),
            ("isSwiming", RoleClips.Swim),
            ("isRowing", RoleClips.Row(hips)),
        ];
        foreach ((string trigger, Clip clip) in modes)
        {
            // One trigger both starts and ends a mode: without isInLooping, the next line goes
            // back to running. That takes an Override, as the mode is held.
            Override(Hold(clip)).On(trigger).When("isInLooping").Blend(Gently);
            Override(run).On(trigger).Blend(Gently);
        }

        While("isRollLoop", Hold(RoleClips.Tumble));
        // This is a separate state from the menu's idle, because the exit that While adds would
        // end that one whenever isStand is off.
        While("isStand", graph.State("Stand", RoleClips.Idle).Tagged(Held));
    }

    private void AddFights()
    {
        // A rider shoots from the saddle.
        if (gait is FootGait)
        {
            AnimatorState aim = Hold(RoleClips.TakeAim);
            AnimatorState shoot = Hold(RoleClips.Shoot);
            While("RunStateType", aim);
            aim.To(shoot).When("IsStopShot").Blend(Snap);
            shoot.To(aim).Unless("IsStopShot");
            // While gives only aim a way back to running, so shoot needs its own.
            shoot.To(run).Unless("RunStateType");
        }

        AnimatorTransition Attack(AnimatorState state, BossAttack step) =>
            Override(state).On("AttackBossTrigger").When("AttackBossState", (int)step);
        // The flight's own Fly state would descend when FlyEquipment_Id is 0, so the approach has
        // a separate one.
        Attack(graph.State("Boss_Approach", RoleClips.Fly).Tagged(Held), BossAttack.Approach);
        Attack(Hold(RoleClips.Pummel), BossAttack.Arrived);
        Attack(Move("Boss_LastBlow", RoleClips.Uppercut), BossAttack.LastBlow);
        Attack(Move("Boss_Leave", gait.Jumps()[1]), BossAttack.Leave);
        // Any other step number, such as 0, falls through to here, so this stays after the four
        // attacks.
        Override(run).On("AttackBossTrigger");

        AnimatorState hurl = Move("Throw", gait.Throw());
        Interrupt(hurl).On("isThrowObj");
        Interrupt(hurl).On("PlayerBigAttack");
    }

    private void AddRaceMishaps()
    {
        AnimatorState adrift = graph.State(RoleClips.Adrift);
        // Adrift loops and has no end to wait for. After counts in clip lengths: 8 / 1.2 is about
        // 6.7 rounds. The state is not held, so isPropBuffOver can end it sooner.
        adrift.To(run).After(LongestAdriftSeconds / adrift.Length);
        Interrupt(adrift).On("isPropHited").When("Skill_Ani_Id", prop => prop is BubbleProp or SaucerProp);
        Interrupt(Move("Slip", RoleClips.Slip)).On("isPropHited");
        Interrupt(run).On("isPropBuffOver");

        Interrupt(Move("Scoff", gait.Taunt())).On("isPlayScoff");
        Override(Move("Startled", RoleClips.Startled)).On("isFrighten");
        // This ends held states too, but unlike IsRunning it does not bring back the dead.
        Override(run).On("isRunning");
    }

    private void While(string flag, AnimatorState state)
    {
        // The state must be tagged Held: Interrupt restarts its target, and without the tag it
        // would do so again and again while the flag is on.
        Interrupt(state).When(flag);
        state.To(run).Unless(flag);
    }
}
