namespace LaneRunner.Engine.StateMachines;

/// <summary>One thing that a state does. The next step waits until this one has finished.</summary>
public abstract class MachineStep
{
    public bool IsFinished { get; private set; }

    protected StateMachine Machine { get; private set; }

    protected SceneObject Owner => Machine.Owner;

    protected abstract void OnEnter();

    /// <summary>Runs in each later frame until the step finishes or its state is left.</summary>
    protected virtual void OnUpdate() { }

    protected void Finish() => IsFinished = true;

    internal void Enter(StateMachine machine)
    {
        (Machine, IsFinished) = (machine, false);
        OnEnter();
    }

    internal void Update()
    {
        if (!IsFinished)
            OnUpdate();
    }
}
