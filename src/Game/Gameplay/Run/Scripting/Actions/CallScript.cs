using System.Reflection;

namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// A state-machine step that calls a method of one of its object's components by their names, with the machine's
/// variables as arguments, once or every frame, and keeps the result. Whoever edits the machine has the check of
/// its setup beside this file.
/// </summary>
public sealed partial class CallScript : MachineStep
{
    /// <summary>The name of the component's type.</summary>
    public MachineVariable<string> behaviour = new("");
    public MachineVariable<string> methodName = new("");
    public List<MachineVariable> parameters = [];
    public MachineVariable? storeResult;
    public bool everyFrame;

    protected override void OnEnter()
    {
        Invoke();
        if (!everyFrame)
            Finish();
    }

    protected override void OnUpdate() => Invoke();

    private void Invoke()
    {
        if (Owner is not { } owner || ComponentOf(owner) is not { } component)
            return;
        if (MethodOf(component.GetType()) is not { } method)
            return;

        object?[] values = [.. parameters.Select(variable => variable.Boxed)];
        object? result = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, values, null);
        if (storeResult is not null && method.ReturnType != typeof(void))
            storeResult.Boxed = result;
    }

    private Component? ComponentOf(SceneObject owner)
    {
        foreach (Component component in owner.Components)
        {
            if (component.GetType().Name == behaviour.Value)
                return component;
        }
        return null;
    }

    private MethodInfo? MethodOf(Type type) =>
        NamedCall
            .MethodsNamed(type, methodName.Value)
            .FirstOrDefault(method =>
                method
                    .GetParameters()
                    .Select(parameter => parameter.ParameterType)
                    .SequenceEqual(ParameterTypes)
            );

    private IEnumerable<Type> ParameterTypes => parameters.Select(variable => variable.ValueType);
}
