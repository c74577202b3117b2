namespace LaneRunner.Engine.Scene;

/// <summary>
/// An event with two kinds of listener. Bound ones belong to the template: a clone has them too, aimed at
/// its own components. Added ones belong to this instance and can be removed, also while it is raised.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private protected SignalBase() { }

    public bool HasListeners => Bound is not null || Added is not null;

    private protected TListener? Bound { get; private set; }

    [field: NotCloned]
    private protected TListener? Added { get; private set; }

    public void Bind(TListener listener) => Bound = (TListener)Delegate.Combine(Bound, listener);

    public void Add(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void Remove(TListener listener) => Added = (TListener?)Delegate.RemoveAll(Added, listener);

    /// <summary>Removes the added listeners. The bound ones stay.</summary>
    public void Clear() => Added = null;
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        Action? added = Added;
        Bound?.Invoke();
        added?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        Action<T>? added = Added;
        Bound?.Invoke(value);
        added?.Invoke(value);
    }
}
