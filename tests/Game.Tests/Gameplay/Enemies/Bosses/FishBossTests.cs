/*
 * Tests a boss with a life bar and two state machines, one for its fight and one for its death,
 * and the hurt boxes placed on its body. Damage comes either straight through OnHurt or through a
 * hurt box, which multiplies it and passes it on if it has a boss to control. Boss builds the
 * whole figure, calls Init and steps once, so each test starts with the fight machine running.
 * Machines reads both machines' enabled flags as a pair, fight first, which is how the tests see
 * the boss change phase.
 */
using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Enemies.Bosses;

public sealed class FishBossTests
{
    private const string Fight = "Fight";
    private const string Death = "Death";

    [Fact]
    public void One_hit_counts_a_frame_and_the_hit_that_takes_the_last_life_runs_the_death_and_no_more_count() =>
        ControlStage.Play(stage =>
        {
            FishBossControl boss = Boss(stage, life: 10);

            boss.OnHurt(4);
            // A second hit in the same frame is ignored: 10 - 4 leaves 6, not 2. The step below
            // opens a new frame, in which the next hit counts again.
            boss.OnHurt(4);
            Assert.Equal(6, boss.lifeCurr);
            Assert.Equal(6, boss.blood!.getValue());
            stage.World.Step();
            boss.OnHurt(4);
            stage.World.Step();
            Assert.Equal([true, false], Machines(boss));

            // The third counted hit takes 2 down to -2, as the boss's life is not held at 0. The
            // machines change over within the call itself, with no step between.
            boss.OnHurt(4);
            Assert.Equal(-2, boss.lifeCurr);
            Assert.Equal([false, true], Machines(boss));
            stage.World.Step();
            // This hit falls in a new frame, so it is the death and not the once-a-frame rule that
            // refuses it.
            boss.OnHurt(4);
            Assert.Equal(-2, boss.lifeCurr);
        });

    [Fact]
    public void A_place_of_its_own_loses_its_multiplied_whole_damage_and_breaks_at_0() =>
        ControlStage.Play(stage =>
        {
            // No control is set, so this place keeps a life of its own instead of passing hits on.
            var place = new SceneObject("Arm").Add(new FishBossHurtBox { hurtMul = 2 });
            SceneObject whole = new("Whole", place.Owner);
            SceneObject stump = new("Stump", place.Owner);
            (place.showList, place.deadShowList, place.blood) = ([whole], [stump], Bar(place.Owner));
            place.StepweaveSetLife(10);
            Assert.Equal((true, false), (whole.IsActiveSelf, stump.IsActiveSelf));

            // The damage is cut to a whole number before it is multiplied: 3.9 becomes 3, times 2
            // is 6, and 10 - 6 leaves 4. Multiplying first would give 7.8 and leave 3.
            place.OnHurt(new BulletInfo { damage = 3.9f });
            Assert.Equal((4, 4f), (place.life, place.blood.getValue()));
            Assert.True(place.StepweaveIsLife());

            // Another 6 against the 4 left would give -2, but a place's life stops at 0, unlike
            // the boss's own.
            place.OnHurt(new BulletInfo { damage = 3.9f });
            Assert.Equal(0, place.life);
            Assert.Equal((false, true), (whole.IsActiveSelf, stump.IsActiveSelf));
        });

    [Fact]
    public void A_place_on_the_boss_passes_its_hits_to_it() =>
        ControlStage.Play(stage =>
        {
            FishBossControl boss = Boss(stage, life: 10);
            var head = new SceneObject("Head", boss.Owner).Add(
                new FishBossHurtBox { control = boss, hurtMul = 3 }
            );

            // 2.5 is cut to 2 and tripled to 6, which leaves the boss 4 of 10. The head's own life
            // was never set and stays at 0.
            head.OnHurt(new BulletInfo { damage = 2.5f });

            Assert.Equal(4, boss.lifeCurr);
            Assert.Equal(0, head.life);
        });

    /// <summary>
    /// The entry is the index less one, held within the list of three: 1 gives 0, 2 gives 1, 0 is
    /// raised to the first entry and 9 lowered to the last.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 2)]
    public void A_throw_counts_its_entries_from_1_and_keeps_in_range(int index, int entry) =>
        ControlStage.Play(stage =>
        {
            FishBossControl boss = Boss(stage, life: 10);
            boss.throwDataList = [new(), new(), new()];

            boss.StepweaveThrowLife(index, 5);

            Assert.Equal(
                [.. Enumerable.Range(0, 3).Select(i => i == entry ? 5 : 0)],
                boss.throwDataList.Select(thrown => thrown.life)
            );
        });

    [Fact]
    public void The_fight_pauses_with_the_run_and_gives_way_to_the_mecha_s_hold_then_goes_on() =>
        ControlStage.Play(stage =>
        {
            FishBossControl boss = Boss(stage, life: 10);
            boss.StopFSM(true);
            // The stop is a flag and not a count: asked for twice, it is undone by a single
            // StopFSM(false).
            boss.StopFSM(true);
            Assert.Equal([false, false], Machines(boss));
            boss.StopFSM(false);
            Assert.Equal([true, false], Machines(boss));

            Master.GameState = GameState.Pause;
            // The boss notices the changed game state while the world steps, so a step has to
            // follow each change before the machines are read.
            stage.World.Step(3);
            Assert.Equal([false, false], Machines(boss));
            Master.GameState = GameState.Running;
            stage.World.Step();
            Assert.Equal([true, false], Machines(boss));

            // Only the flag: the mecha itself would fire bullets that this stage has no templates for.
            stage.Player.skillControl.IsEnabled = false;
            stage.Player.skillControl.isJiJiaShoot = true;
            stage.World.Step();
            // Two hits in separate frames under the hold cost one point in all, 10 to 9. Once the
            // flag is cleared, the next hit counts as usual and leaves 8.
            boss.OnHurt(1);
            stage.World.Step();
            boss.OnHurt(1);
            Assert.True(boss.bossAnimator!.IsIn(boss.hurtAniName));
            Assert.False(boss.blood!.Owner.IsActiveSelf);
            Assert.Equal(9, boss.lifeCurr);

            stage.Player.skillControl.isJiJiaShoot = false;
            stage.World.Step();
            boss.OnHurt(1);
            Assert.Equal(8, boss.lifeCurr);
            Assert.Equal([true, false], Machines(boss));
        });

    /// <summary>
    /// The pair follows the order in which Boss attaches the machines: fight first, then death.
    /// </summary>
    private static bool[] Machines(FishBossControl boss) =>
        [.. boss.Owner.GetAll<StateMachine>().Select(machine => machine.IsEnabled)];

    /// <summary>A boss with a bar, an animator, and a fight and a death machine that only wait.</summary>
    private static FishBossControl Boss(ControlStage stage, int life)
    {
        var body = new SceneObject("Octopus");
        // Waiting 100 seconds outlasts every test here, so a machine does not leave its state and
        // only its enabled flag changes.
        foreach (string name in new[] { Fight, Death })
            body.Add(new StateMachine { Name = name }).State("wait").Wait(100);
        var graph = new AnimatorGraph("Octopus");
        graph.State(new Clip("idle", 1, ClipWrap.Loop));
        graph.State("Q.T.E", new Clip("flinch", 1, ClipWrap.Loop));
        FishBossControl boss = body.Add(
            new FishBossControl
            {
                stepweaveInitFSM = Fight,
                stepweaverDeadFSM = Death,
                bossAnimator = body.Add(new Animator { Graph = graph }),
                blood = Bar(body),
            }
        );
        // Init comes after the machines, animator and bar are attached, and the step lets the boss
        // settle, with the fight on and the death off, before a test touches it.
        boss.Init(new FishBossData { lifeTotal = life });
        stage.World.Step();
        return boss;
    }

    private static UISliderBlood Bar(SceneObject owner)
    {
        // The bar has an object of its own below the owner, so it can be hidden without hiding the
        // boss.
        var bar = new SceneObject("Bar", owner);
        return bar.Add(
            new UISliderBlood
            {
                m_textLevel = new SceneObject("Level", bar).Add<WorldLabel>(),
                m_transformScale = new SceneObject("Fill", bar),
            }
        );
    }
}
