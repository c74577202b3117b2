/*
 * Checks three scene scripts: the typed dialog line, the monster's attack step and the check of a
 * scripted call. The first two run in world time, with waits matched to the typing pace and the
 * clip's length. The call check needs no frames: it is asked directly, and its answer is a text
 * that is empty when the call is right.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.StateMachines;

namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class SceneScriptTests
{
    [Fact]
    public void A_dialog_line_keeps_its_speaker_types_the_rest_and_a_press_shows_it_whole() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var line = new SceneObject("Line");
            line.Add<Label>();
            StepweaverTextControl text = line.Add<StepweaverTextControl>();
            world.Step();

            text.ShowDialog("Fox>: Run fast");
            world.Step();
            string first = text.contentLabel.Text;
            // Three typing intervals of 0.05 seconds add three characters, a space and "Ru", to
            // the speaker's name and line break.
            world.Wait(0.05f * 3);
            string typed = text.contentLabel.Text;
            // The press comes while "n fast" is still untyped, so the full text three frames later
            // is due to the press and not to the typing.
            Controls.Feed.Tap(new Vector2(100, 100));
            world.Step(3);

            Assert.Equal(("Fox>", "\n Run fast"), (text.texts[0], text.texts[1]));
            Assert.Equal("Fox>\n", first);
            Assert.Equal("Fox>\n Ru", typed);
            Assert.Equal("Fox>\n Run fast", text.contentLabel.Text);
        });

    /// <summary>
    /// Two strikes give one "after" and then the final event. With 0 the attack goes on without
    /// end, so the final event never comes and only the first three "after" events are compared.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "after" }, 1)]
    [InlineData(0, new[] { "after", "after", "after" }, 0)]
    public void An_attack_raises_its_event_after_each_strike_but_the_last_and_then_the_final_one(
        int attackTimes,
        string[] afterEvents,
        int finals
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var monster = new SceneObject("Monster");
            monster.Add<ClipPlayer>().Add(new Clip("bite", 1));
            List<string> raised = [];
            StateMachine machine = monster.Add<StateMachine>();
            var attack = new AttackLogic
            {
                attackAnimName = new("bite"),
                attackType = MonsterAttakType.近战,
                attackTimes = new(attackTimes),
                AfterAttackEvent = "after",
                AfterAllAttackEvent = "all",
            };
            machine.State("Attack").Step(attack).On("after", "Count").On("all", "Done");
            // Returning to Attack enters the same step again, so its count of strikes must outlast
            // leaving the state. If it began anew, two strikes would never be reached and "all"
            // would not be raised.
            machine.State("Count").Do(() => raised.Add("after")).GoTo("Attack");
            machine.State("Done").Do(() => raised.Add("all"));
            new SceneObject("Runner") { Tag = "Player" };

            world.Wait(3.1f);

            Assert.Equal(afterEvents, raised.Where(name => name == "after").Take(3));
            Assert.Equal(finals, raised.Count(name => name == "all"));
        });

    [Fact]
    public void The_call_check_names_what_is_wrong_and_checks_again_at_once_after_a_change() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var owner = new SceneObject("Scene");
            owner.Add<StepweaverGameControl>();
            var call = new CallScript
            {
                behaviour = new(nameof(StepweaverGameControl)),
                methodName = new(nameof(StepweaverGameControl.SetPlayerSpeed)),
                parameters = [new MachineVariable<float>(3)],
                isEditing = true,
            };

            string correct = call.ErrorCheck(owner);
            call.methodName.Value = "Nothing";
            string missing = call.ErrorCheck(owner);
            // The right name is put back first, so that the parameter's type is the only thing
            // left to complain of: an int where SetPlayerSpeed takes a float.
            call.methodName.Value = nameof(StepweaverGameControl.SetPlayerSpeed);
            call.parameters = [new MachineVariable<int>(3)];
            string wrongType = call.ErrorCheck(owner);

            Assert.Equal(("", "找不到函数"), (correct, missing));
            Assert.StartsWith(
                "参数类型错误: speed\n 参数 1 (System.Int32) 应为类型: System.Single",
                wrongType
            );
        });
}
