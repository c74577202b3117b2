namespace LaneRunner.Engine.StateMachines;

/// <summary>A typed value that steps share by holding the same instance. A clone gets its own.</summary>
public abstract class MachineVariable
{
    /// <summary>Empty for a plain constant.</summary>
    public string Name = "";

    public abstract Type ValueType { get; }

    public abstract object? Boxed { get; set; }
}

/// <inheritdoc/>
public sealed class MachineVariable<T>(T value) : MachineVariable
{
    public T Value = value;

    public override Type ValueType => typeof(T);

    public override object? Boxed
    {
        get => Value;
        set => Value = (T)value!;
    }

    public static implicit operator MachineVariable<T>(T value) => new(value);
}
