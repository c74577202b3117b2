namespace LaneRunner.Engine.StateMachines;

/// <summary>
/// A small script in data: named states, each a list of steps, joined by events. An object may carry
/// several. Disabling a machine keeps its place; hiding its object takes it back to the start.
/// </summary>
public sealed class StateMachine : Script
{
    /// <summary>A ring of states that never waits goes on in the next frame instead of hanging this one.</summary>
    private const int MostStepsPerFrame = 100;

    public string Name = "";

    [Cloned]
    private readonly List<MachineState> states = [];

    [Cloned]
    private readonly Dictionary<string, string> anyStateExits = [];

    private int stepIndex;
    private MachineStep? runningStep;

    /// <summary>None until its first frame, in which it enters the first state that was added.</summary>
    public MachineState? Current { get; private set; }

    public IReadOnlyList<MachineState> States => states;

    /// <summary>Adds a state, to which steps and exits are then chained.</summary>
    public MachineState State(string name)
    {
        if (states.Exists(state => state.Name == name))
            throw new ArgumentException($"{this} already has a state '{name}'.", nameof(name));

        states.Add(new MachineState(name));
        return states[^1];
    }

    /// <summary>Lets an event lead to a state from every state that has no exit of its own for it.</summary>
    public StateMachine OnAny(string eventName, string state)
    {
        anyStateExits[eventName] = state;
        return this;
    }

    /// <summary>Takes the exit for an event; false if there is none or the machine is not running.</summary>
    public bool Raise(string eventName)
    {
        if (!IsRunning)
            return false;

        string? next = (Current ?? states[0]).ExitFor(eventName)
            ?? anyStateExits.GetValueOrDefault(eventName);
        if (next is not null)
            GoTo(next);
        return next is not null;
    }

    /// <summary>Drops the rest of the current state. The new state's steps run in the machine's own update.</summary>
    public void GoTo(string state)
    {
        foreach (MachineState candidate in states)
        {
            if (candidate.Name == state)
            {
                Enter(candidate);
                return;
            }
        }
        throw new KeyNotFoundException($"{this} has no state '{state}'.");
    }

    public void Restart() => Enter(null);

    public override string ToString() => $"State machine '{Name}' on '{Owner}'";

    protected override void OnUpdate()
    {
        Current ??= states[0];
        runningStep?.Update();
        for (int budget = MostStepsPerFrame; budget > 0 && IsRunning; budget--)
        {
            if (runningStep is { IsFinished: false } || Current is null || stepIndex == Current.Steps.Count)
                return;

            runningStep = Current.Steps[stepIndex++];
            runningStep.Enter(this);
        }
    }

    protected override void OnDisable()
    {
        if (!Owner.IsActive)
            Restart();
    }

    private void Enter(MachineState? state) => (Current, stepIndex, runningStep) = (state, 0, null);
}
