namespace LaneRunner.Engine.StateMachines;

/// <summary>The steps of one state, in order, and its exits. After the last step it waits for an event.</summary>
public sealed class MachineState
{
    private readonly List<MachineStep> steps = [];
    private readonly Dictionary<string, string> exits = [];

    internal MachineState(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<MachineStep> Steps => steps;

    public MachineState Step(MachineStep step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>Waits in scaled time, which passes only while the machine runs.</summary>
    public MachineState Wait(float seconds) => Step(new WaitStep(seconds));

    public MachineState WaitUntil(Func<bool> condition) => Step(new UntilStep(condition));

    public MachineState Do(Action action) => Do(_ => action());

    public MachineState Do(Action<StateMachine> action) => Step(new ActionStep(action));

    /// <summary>Calls a method by name on whichever component of the machine's object has it.</summary>
    public MachineState Call(string method, params object[] arguments) =>
        Do(machine => NamedCall.Invoke(machine.Owner, method, arguments));

    public MachineState Call(SceneObject target, string method, params object[] arguments) =>
        Do(() => NamedCall.Invoke(target, method, arguments));

    public MachineState Raise(string eventName) => Do(machine => machine.Raise(eventName));

    /// <summary>Leaves for another state if the condition holds, and otherwise goes on with the next step.</summary>
    public MachineState GoToIf(Func<bool> condition, string state) =>
        Do(machine =>
        {
            if (condition())
                machine.GoTo(state);
        });

    /// <summary>Leaves for a state, or for one of several at random.</summary>
    public MachineState GoTo(params string[] states) =>
        Do(machine => machine.GoTo(states.Length == 1 ? states[0] : Chance.Pick(states)));

    /// <summary>Lets an event lead to another state, whichever step is running.</summary>
    public MachineState On(string eventName, string state)
    {
        exits[eventName] = state;
        return this;
    }

    internal string? ExitFor(string eventName) => exits.GetValueOrDefault(eventName);

    private sealed class ActionStep(Action<StateMachine> action) : MachineStep
    {
        protected override void OnEnter()
        {
            // Finished first, so that an action that throws doesn't stall the machine.
            Finish();
            action(Machine);
        }
    }

    private sealed class WaitStep(float seconds) : MachineStep
    {
        private float secondsLeft;

        protected override void OnEnter() => secondsLeft = seconds;

        protected override void OnUpdate()
        {
            secondsLeft -= Time.Delta;
            if (secondsLeft <= 0f)
                Finish();
        }
    }

    private sealed class UntilStep(Func<bool> condition) : MachineStep
    {
        protected override void OnEnter() => OnUpdate();

        protected override void OnUpdate()
        {
            if (condition())
                Finish();
        }
    }
}
