using System.Diagnostics.CodeAnalysis;
using LaneRunner.Engine.Physics;

namespace LaneRunner.Engine.Scene;

/// <summary>
/// A piece of a scene object. An exception in a hook is logged with the object, and the frame goes on.
/// Game code derives from <see cref="Script"/>.
/// </summary>
public abstract class Component : Entity
{
    /// <summary>The hooks that run once in a component's life, or when it is switched, whose time is measured.</summary>
    private const Hook StartingHooks = Hook.Start;

    private bool isDying;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Owner { get; private set; }

    /// <summary>The component's own switch. Enable and disable hooks run within the assignment.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                RefreshState();
        }
    } = true;

    /// <summary>Whether it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }
    internal bool IsAwake { get; private set; }

    /// <summary>The first component of that class or interface on the same object, if any.</summary>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    public bool Has<T>([NotNullWhen(true)] out T? component)
        where T : class => Owner.Has(out component);

    /// <summary>Delivers a message to this component alone; see <see cref="SceneObject.Send"/>.</summary>
    public bool Receive(string methodName, object? argument = null)
    {
        if (IsDestroyed || Kind.ReceiverOf(methodName, argument?.GetType()) is not { } receiver)
            return false;

        try
        {
            if (receiver.Call(this, argument) is IEnumerator<Wait> steps && this is Script script)
                script.StartRoutine(steps, methodName);
        }
        catch (Exception exception)
        {
            DebugLog.Exception(exception, this);
        }
        return true;
    }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Runs once, when the object is first active, even if the component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs after the last disable hook, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>It has come to lie beneath another parent. Unlike the hooks, this also runs in templates.</summary>
    internal virtual void Placed(Placement placement) { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} can't be attached a second time.");
        Owner = owner;
    }

    /// <summary>Raises whatever hooks are due after a change of the switches.</summary>
    internal void RefreshState()
    {
        if (!Owner.World.IsPlaying && !Kind.RunsWhileEditing)
            return;

        if (!IsAwake && Owner.IsActive && !isDying)
        {
            IsAwake = true;
            Raise(Hook.Wake);
        }

        // Read only now: the wake hook may have switched or destroyed either of the two.
        bool shouldRun = IsEnabled && Owner.IsActive && !isDying;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            RunningChanged();
            Raise(shouldRun ? Hook.Enable : Hook.Disable);
        }

        if (!Owner.IsActive || isDying)
            Deactivated();
    }

    internal void Raise(Hook hook, Volume? other = null)
    {
        if (!Kind.Overrides(hook) || IsDestroyed)
            return;

        try
        {
            if (hook > StartingHooks)
                Dispatch(hook, other);
            else
            {
                using (StepTimes.Measure(GetType()))
                    Dispatch(hook, other);
            }
        }
        catch (Exception exception)
        {
            DebugLog.Exception(exception, this);
        }
    }

    internal void BeginDestruction()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshState();
        if (IsAwake)
            Raise(Hook.Destroy);
    }

    internal void MarkDestroyed() => isDying = IsDestroyed = true;

    internal sealed override void DestroyImmediately()
    {
        if (isDying)
            return;

        BeginDestruction();
        MarkDestroyed();
        Owner.Detach(this);
    }

    private protected virtual void RunningChanged() { }

    private protected virtual void Deactivated() { }

    private protected virtual void Dispatch(Hook hook, Volume? other)
    {
        switch (hook)
        {
            case Hook.Wake:
                OnWake();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
        }
    }
}
