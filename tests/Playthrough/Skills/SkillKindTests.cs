/*
 * Launches skill rows by id straight on the runner's SkillControl, as a pet would, and follows
 * their flags through start, end, pause, restart and death. The timed kinds share one theory fed
 * by TimedKinds, which pairs an id with the flag that proves it is on. Kinds that act at once are
 * checked by what they leave: a moving object, a count or pickups. SkillRun.Start returns only
 * when skills are allowed, so a launch can follow at once. Durations come from the loaded table,
 * apart from the shield's 999 seconds.
 */
using LaneRunner.Common;
using LaneRunner.Content.Combat;
using LaneRunner.Engine.Scene;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Skills;

// Every effect kind that a skill row can name, launched as a pet's skill through the real skill runner on a run.
public sealed class SkillKindTests
{
    private const float Frame = 1f / 60f;

    /// <summary>The skill ids of the table, one for each kind that lasts: what shows the kind is on.</summary>
    public static readonly TheoryData<int, string> TimedKinds = new()
    {
        { 1, nameof(Character.isSpeedUp) },
        { 7, nameof(Character.isMagnet) },
        { 6, nameof(Character.isGrowUp) },
        { 30, nameof(Character.isMusic) },
        { 31, "isDoubleCoin" },
        { 33, nameof(Character.isMagnet) },
        { 34, nameof(Character.isSnowing) },
        { 36, nameof(Character.isShipEat) },
        { 37, nameof(Character.isShipFire) },
        { 39, nameof(Character.isDriverAttack) },
    };

    [Theory]
    [MemberData(nameof(TimedKinds))]
    public void A_timed_kind_lasts_its_row_s_seconds_and_leaves_speed_size_and_the_gate_as_they_were(
        int skillId,
        string flag
    ) =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            float seconds = SkillRun.Seconds(skillId);
            // This row's duration is used as a whole count of 0.3 s steps, not as seconds: 12.5
            // would give 12 * 0.3 = 3.6 s.
            if (skillId == 30)
                seconds = (int)seconds * 0.3f;

            run.Skills().UsePetSkill(skillId);
            // Time is counted from the moment the flag comes on, since a kind may take up to 4 s
            // from its launch to show.
            float shown = run.SecondsUntil(() => IsOn(run, flag), atMost: 4);
            run.Wait(seconds - 0.2f);
            Assert.True(IsOn(run, flag), $"{flag} is still on near its end");
            run.Wait(0.4f);

            Assert.False(IsOn(run, flag), $"{flag} is off after {seconds} s, {shown} s after the launch");
            // Speed, size and the gate may settle a little after the flag drops, so they are read
            // only after this wait.
            run.Wait(2.5f);
            Assert.True(SkillManager.Instance.canUseSkill);
            // Skill 1, the speed-up, is let off this check, so it may still be invincible here.
            Assert.False(run.Flags().isInvicinble && skillId != 1);
            Assert.Equal(SkillRun.Speed, run.Player.speed, tolerance: 0.5f);
            Assert.True(
                run.Player.shipsContrl.PlayerContainer.LocalScale.X <= 1.1f + 0.01f,
                "the role is back to size"
            );
        });

    [Fact]
    public void One_shot_kinds_act_at_once_end_their_skill_and_leave_the_gate_open() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            SkillControl skills = run.Skills();

            skills.UsePetSkill(9);
            run.Wait(0.2f);
            SceneObject wind = FindActive("Whirlwind");
            // The launcher is already free while the whirlwind still travels: the skill's end and
            // its object's end are separate.
            Assert.Equal(SkillLauncher.NONE, skills.skillLauncher);
            Vector3 from = wind.Position;
            run.Wait(0.5f);
            // The dot product is positive only for movement along the runner's heading: 15 units
            // straight ahead give 15, the same backwards gives -15.
            Assert.True(
                Vector3.Dot(wind.Position - from, run.Player.Owner.Forward) > 0,
                "the whirlwind runs ahead"
            );

            skills.UsePetSkill(4);
            run.Wait(0.2f);
            Assert.Equal(SkillLauncher.NONE, skills.skillLauncher);

            // Zeroed first, so that the count below holds only what skill 32 adds and can equal
            // the row's duration cut to a whole number.
            GameDataManager.setVal(G_DataType.Collect_Item, 0);
            skills.UsePetSkill(32);
            run.Wait(0.2f);
            Assert.Equal((int)SkillRun.Seconds(32), GameDataManager.getVali(G_DataType.Collect_Item));

            skills.UsePetSkill(38);
            run.Wait(0.3f);
            Assert.True(run.Flags().isSpoutWater);
            run.Wait(0.5f);
            Assert.False(run.Flags().isSpoutWater);
            // The spout's flag is gone by 0.8 s but its wave lives on. FindActive throws when
            // there is none, so the lookup is itself the check.
            Assert.True(FindActive("Wave").IsActive);
            Assert.True(SkillManager.Instance.canUseSkill);
        });

    [Fact]
    public void The_music_kind_shows_the_equipment_for_two_seconds_then_a_note_lays_music_pickups() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();

            run.Skills().UsePetSkill(35);
            run.Wait(0.3f);
            Assert.True(run.Flags().isSkillEquip);
            Assert.True(run.Flags().isInvicinble);
            // This ends 2.3 s after the launch, past the 2 s show, and the notes get another 1.5 s
            // to be laid.
            run.Wait(2f);

            Assert.False(run.Flags().isSkillEquip);
            Assert.False(run.Flags().isInvicinble);
            Assert.True(Master.IsGameRun, "the show gave the run back");
            run.Wait(1.5f);
            Assert.True(
                SpawnManager.instance.musicItem.Children.Count >= 3,
                "a row of three notes lies on the road"
            );
        });

    [Fact]
    public void A_pet_shield_lasts_999_seconds_and_outlives_every_other_effect_at_a_death() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            SkillControl skills = run.Skills();

            skills.UsePetSkill(11);
            run.Wait(0.1f);
            skills.UsePetSkill(1);
            // Waits past the row's own seconds, so a shield timed by its row would be gone by the
            // next line.
            run.Wait(SkillRun.Seconds(11) + 1);
            Assert.True(run.Flags().isShield);
            Assert.Equal(999f, skills.shieldDuration);
            skills.endAllSkill();

            Assert.True(run.Flags().isShield);
            Assert.False(run.Flags().isSpeedUp);
        });

    [Fact]
    public void Timers_stand_still_while_the_run_is_paused() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            float seconds = SkillRun.Seconds(7);

            run.Skills().UsePetSkill(7);
            run.Wait(1f);
            Master.SetPause(PauseState.UI);
            // The pause outlasts the whole effect. With a 10 s row, 1 s runs, 11 s are paused and
            // 8.8 s run, so the magnet has used 9.8 s and is still on, and 0.4 s later it is off.
            run.Wait(seconds + 1);
            Assert.True(run.Flags().isMagnet);
            Master.RestPause();
            run.Wait(seconds - 1 - 0.2f);
            Assert.True(run.Flags().isMagnet);
            run.Wait(0.4f);

            Assert.False(run.Flags().isMagnet);
        });

    [Fact]
    public void A_second_skill_of_the_same_kind_restarts_the_timer_and_another_kind_runs_beside_it() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            SkillControl skills = run.Skills();
            float magnet = SkillRun.Seconds(7);

            skills.UsePetSkill(7);
            // The second magnet comes with 1 s left. The check 1.5 s later is past the first one's
            // end, so only a restarted timer keeps the flag on.
            run.Wait(magnet - 1);
            skills.UsePetSkill(7);
            skills.UsePetSkill(31);
            run.Wait(1.5f);
            Assert.True(run.Flags().isMagnet, "the second magnet started its own time");
            Assert.True(run.Player.flags.isDoubleCoin);
            run.Wait(magnet);

            Assert.False(run.Flags().isMagnet);
        });

    [Fact]
    public void A_life_saving_pet_skill_does_nothing_on_its_button() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();

            run.Skills().UsePetSkill(2);
            run.Wait(1);

            Assert.False(run.Skills().isShowSkillAni);
            // The launch is recorded although no show starts, so the launcher stays PET, unlike
            // after the one-shot kinds.
            Assert.Equal(SkillLauncher.PET, run.Skills().skillLauncher);
        });

    /// <summary>
    /// Reads a flag by the name that TimedKinds gives. Double coins live on the player's flags and
    /// not on Character, so they take the default arm, and a new kind needs an arm of its own or it
    /// would read double coins.
    /// </summary>
    private static bool IsOn(TestRun run, string flag)
    {
        Character c = run.Flags();
        return flag switch
        {
            nameof(Character.isSpeedUp) => c.isSpeedUp,
            nameof(Character.isMagnet) => c.isMagnet,
            nameof(Character.isGrowUp) => c.isGrowUp,
            nameof(Character.isMusic) => c.isMusic,
            nameof(Character.isSnowing) => c.isSnowing,
            nameof(Character.isShipEat) => c.isShipEat,
            nameof(Character.isShipFire) => c.isShipFire,
            nameof(Character.isDriverAttack) => c.isDriverAttack,
            _ => run.Player.flags.isDoubleCoin,
        };
    }

    /// <summary>
    /// Finds the first active object with a SkillCleanObs whose name starts with the given text, so
    /// a suffix on a spawned copy does not matter. It throws when there is none.
    /// </summary>
    private static SceneObject FindActive(string name) =>
        Scenes
            .FindAll<SkillCleanObs>()
            .Select(mover => mover.Owner)
            .First(mover => mover.Name.StartsWith(name, StringComparison.Ordinal) && mover.IsActive);
}
