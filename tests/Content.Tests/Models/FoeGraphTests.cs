/*
 * Drives the animators of the robot boss, the minions and three road bosses by writing their
 * parameters, then checks the state they reach. Where a clip must call back into the fight, a
 * Listener added to the same object records the calls for comparison. Each test first steps the
 * world so that the animator settles, writes its cue, and steps again past the expected change.
 * The world here is built without game resources, as the models come straight from their builders.
 */
using LaneRunner.Content.Models.Foes;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Tests.Models;

/// <summary>The animators of the bosses and minions, driven by the numbers and triggers that their fights set.</summary>
public sealed class FoeGraphTests
{
    private const float FrameSeconds = 1f / 60;

    [Theory]
    [InlineData(1, ClockworkRobot.ThrowLeft)]
    [InlineData(2, ClockworkRobot.ThrowRight)]
    [InlineData(3, ClockworkRobot.ThrowLeft + " " + ClockworkRobot.ThrowRight)]
    [InlineData(4, ClockworkRobot.ThrowLeft + " " + ClockworkRobot.ThrowRight)]
    [InlineData(5, ClockworkRobot.Launch)]
    public void Each_robot_attack_calls_the_fight_and_returns_to_idle(int attack, string calls)
    {
        using var world = new TestWorld();
        SceneObject robot = ClockworkRobot.Model();
        // Added before the attack is asked for, so that no call is missed.
        var heard = robot.Add<Listener>();
        var animator = robot.Require<Animator>();
        Step(world, 0.2f);

        // The number picks the attack and the trigger starts it, and both are written before the
        // next step.
        animator.Set(ClockworkRobot.AttackId, attack);
        animator.Trigger(ClockworkRobot.AttackTrigger);
        Step(world, 2f);

        // Compares the calls in order and in number: attacks 3 and 4 must throw left and then
        // right, and a repeated call would fail as well.
        Assert.Equal(calls, string.Join(' ', heard.Calls));
        Assert.Equal(ClockworkRobot.Idle, animator.State!.Name);
    }

    [Fact]
    public void A_robot_out_of_health_falls_and_stays_down_whatever_hits_it()
    {
        using var world = new TestWorld();
        var animator = ClockworkRobot.Model().Require<Animator>();
        Step(world, 0.2f);

        // Health alone brings the robot down, with no trigger. The hurt cue sent half a second
        // later must not get it up again.
        animator.Set(ClockworkRobot.Health, 0);
        Step(world, 0.5f);
        animator.Set(ClockworkRobot.HurtId, 2);
        animator.Trigger(ClockworkRobot.HurtTrigger);
        Step(world, 3f);

        Assert.Equal("die", animator.State!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_minion_asks_to_be_removed_at_the_end_of_its_death(bool bomb)
    {
        using var world = new TestWorld();
        SceneObject minion = bomb ? TinMinion.Bombing() : TinMinion.Plain();
        var heard = minion.Add<Listener>();
        var animator = minion.Require<Animator>();
        animator.Set(TinMinion.IdleId, 2);
        Step(world, 0.5f);
        Assert.Equal("idle2", animator.State!.Name);

        // Writing the hurt number is enough to start the death; no trigger is set here.
        animator.Set(TinMinion.HurtId, 2);
        Step(world, 1.5f);

        // Expects exactly one call, so asking twice to be removed fails too.
        Assert.Equal([TinMinion.DeathEnd], heard.Calls);
    }

    /// <summary>
    /// A cue is a list of writes split by spaces: a bare name is a trigger and name=number sets a
    /// number. The next two values are the states expected 0.2 seconds after the cue and 3 seconds
    /// after that. Equal values mean that the state holds, as close_arrived does, while the others
    /// go back to normal.
    /// </summary>
    [Theory]
    [InlineData("IsAttack AttackInd=2", "attack2", "normal")]
    [InlineData("IsHurt HurtInd=2", "hurt_bullet", "normal")]
    [InlineData("AttackBossTrigger AttackBossState=2", "close_arrived", "close_arrived")]
    [InlineData("AttackBossTrigger AttackBossState=5", "close_return", "normal")]
    [InlineData("IsMovie MovieState=3", "leave", "leave")]
    [InlineData("IsMovie MovieState=4", "dead", "dead")]
    public void A_road_boss_enters_by_itself_and_answers_the_fight(string cue, string during, string after)
    {
        foreach (
            Func<SceneObject> build in new Func<SceneObject>[]
            {
                BadgerBoss.Model,
                WalrusBoss.Model,
                RamBoss.Model,
            }
        )
        {
            using var world = new TestWorld();
            var animator = build().GetInChildren<Animator>()!;
            // Nothing is written during these 2.5 seconds, so the entrance has to end in normal by
            // itself.
            Step(world, 2.5f);
            Assert.Equal("normal", animator.State!.Name);

            // All the writes of a cue land before the next step, so a trigger may be listed ahead
            // of the number that it goes with.
            foreach (string write in cue.Split(' '))
            {
                string[] pieces = write.Split('=');
                if (pieces.Length == 1)
                    animator.Trigger(write);
                else
                    animator.Set(
                        pieces[0],
                        int.Parse(pieces[1], System.Globalization.CultureInfo.InvariantCulture)
                    );
            }
            Step(world, 0.2f);
            Assert.Equal(during, animator.State!.Name);
            Step(world, 3f);
            Assert.Equal(after, animator.State!.Name);
        }
    }

    private static void Step(TestWorld world, float seconds)
    {
        // Rounds to whole frames: 0.2 seconds is 12 steps.
        for (int frames = Scalar.RoundToInt(seconds / FrameSeconds); frames > 0; frames--)
            world.Step();
    }

    /// <summary>Writes down the calls that the clips make, in order.</summary>
    private sealed class Listener : Script
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The tests never call these methods themselves. The clips do, so the names have to stay
        /// as the clips know them.
        /// </summary>
        public void AttackLeft() => Calls.Add(ClockworkRobot.ThrowLeft);

        public void AttackRight() => Calls.Add(ClockworkRobot.ThrowRight);

        public void AttackMissle() => Calls.Add(ClockworkRobot.Launch);

        public void DieAnimEnd() => Calls.Add(TinMinion.DeathEnd);
    }
}
