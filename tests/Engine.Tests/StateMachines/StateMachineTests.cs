/*
 * Drives a StateMachine on the same object as a Boss, whose Throw methods the states call by name,
 * and reads the order of calls from the Thrown list. States are declared first and run only as the
 * world steps, so each test sets up its chain before the first Step or Wait.
 */
using LaneRunner.Engine.StateMachines;
using LaneRunner.Testing;

namespace LaneRunner.Engine.Tests.StateMachines;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Boss boss = new SceneObject("Boss").Add<Boss>();
    private readonly StateMachine machine;

    public StateMachineTests() => machine = boss.Owner.Add(new StateMachine { Name = "Fight" });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_disabled_machine_keeps_its_place_and_a_hidden_one_starts_over()
    {
        // The wait has 0.6 s behind it when the machine is disabled and 0.9 s after the next 0.3
        // s, so the second call comes only with the last 0.2 s. Two arguments pick the overload
        // that multiplies: 2 * 10 = 20.
        machine.State("Attack").Call("Throw", 1).Wait(1f).Call("Throw", 2, 10);
        world.Wait(0.6f);

        machine.IsEnabled = false;
        world.Wait(5f);
        machine.IsEnabled = true;
        world.Wait(0.3f);
        Assert.Equal([1], boss.Thrown);
        world.Wait(0.2f);
        Assert.Equal([1, 20], boss.Thrown);

        boss.Owner.SetActive(false);
        boss.Owner.SetActive(true);
        world.Step();
        Assert.Equal([1, 20, 1], boss.Thrown);
    }

    [Fact]
    public void An_event_drops_the_rest_of_its_state_and_a_ring_without_waits_does_not_hang()
    {
        // Raising "hit" leaves Idle before its second is over. Hurt then raises "die", which
        // leaves it before its own Throw, and Dead leads to itself without a wait, so a machine
        // that followed such steps without limit would never return from the step.
        machine.State("Idle").Wait(1f).Call("Throw", 1).On("hit", "Hurt");
        machine.State("Hurt").Raise("die").Call("Throw", 2);
        machine.OnAny("die", "Dead").State("Dead").GoTo("Dead");
        world.Step();

        Assert.False(machine.Raise("unknown"));
        Assert.True(machine.Raise("hit"));
        world.Wait(2f);

        Assert.Equal("Dead", machine.Current?.Name);
        Assert.Empty(boss.Thrown);
    }

    [Fact]
    public void A_clone_acts_on_its_own_components()
    {
        // The lambdas must capture a local: using the field would capture the test object instead
        // of the Boss, and the clone could not be pointed at its own component through it.
        Boss captured = boss;
        machine
            .State("Attack")
            .Call(boss.Owner, "Throw", 1)
            .WaitUntil(() => captured.Thrown.Count > 0)
            .Do(() => captured.Throw(2));
        Boss copy = boss.Owner.Clone().Require<Boss>();
        // With the first machine off, whatever the step adds to a list comes from the clone.
        machine.IsEnabled = false;

        world.Step();

        Assert.Equal([1, 2], copy.Thrown);
        Assert.Empty(boss.Thrown);
    }

    [Fact]
    public void A_misspelt_call_is_reported_and_the_machine_goes_on()
    {
        world.ExpectsExceptions = true;
        machine.State("Attack").Call("Thorw", 1).Call("Throw", 2);

        world.Step(2);

        Assert.Single(world.Log, entry => entry.Kind == LogKind.Exception);
        Assert.Equal([2], boss.Thrown);
    }

    private sealed class Boss : Script
    {
        public List<int> Thrown = [];

        public void Throw(int index) => Thrown.Add(index);

        public void Throw(int index, int life) => Thrown.Add(index * life);
    }
}
