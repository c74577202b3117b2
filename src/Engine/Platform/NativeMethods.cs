/*
 * Dispatches calls by name to delegates held in lists of overloads. Both Call methods go through
 * Invoke, which picks a handler by argument count and runtime types, or uses the fallback.
 * Subclasses decide who may add handlers and whether there is a fallback.
 */
using System.Reflection;

namespace LaneRunner.Engine.Platform;

/// <summary>Methods that the other side of the <see cref="NativeBridge"/> calls by name and argument types.</summary>
public abstract class NativeMethods(string name)
{
    private readonly Dictionary<string, List<Delegate>> handlers = [];

    public string Name => name;

    private protected Func<NativeCall, object?>? Fallback { get; set; }

    /// <exception cref="NativeCallException">No method fits, or it failed.</exception>
    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    /// <exception cref="NativeCallException">No method fits, it failed, or it returned another type.</exception>
    public T Call<T>(string method, params object?[] arguments) =>
        Invoke(method, arguments) switch
        {
            T result => result,
            null => "" is T emptyText ? emptyText : default!,
            _ => throw new NativeCallException($"{name}.{method} does not return {typeof(T).Name}."),
        };

    private protected void AddHandler(string method, Delegate handler)
    {
        handlers.TryAdd(method, []);
        handlers[method].Add(handler);
    }

    private object? Invoke(string method, object?[] arguments)
    {
        // The fallback serves only names without handlers. A known name whose overloads all reject
        // the arguments throws below instead.
        if (!handlers.TryGetValue(method, out List<Delegate>? overloads) && Fallback is not null)
            return Fallback(new NativeCall(method, arguments));

        // Overloads are kept in the order they were added, so searching from the end lets a later
        // handler override an earlier one.
        Delegate handler = overloads?.FindLast(overload => Fits(overload, arguments))
            ?? throw new NativeCallException(
                $"{name} has no method {method}({string.Join(", ", arguments.Select(a => a?.GetType().Name))})."
            );
        try
        {
            return handler.DynamicInvoke(arguments);
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
        {
            // DynamicInvoke wraps what a handler throws, so the inner exception supplies the
            // message and the cause.
            throw new NativeCallException($"{name}.{method} failed: {cause.Message}", cause);
        }
    }

    private static bool Fits(Delegate handler, object?[] arguments)
    {
        ParameterInfo[] parameters = handler.Method.GetParameters();
        return parameters.Length == arguments.Length
            && parameters.Zip(arguments, Accepts).All(accepted => accepted);
    }

    /// <summary>
    /// Types are matched without numeric conversion: an int does not fit a long parameter. Null
    /// fits reference types only, so even an int? parameter rejects it.
    /// </summary>
    private static bool Accepts(ParameterInfo parameter, object? argument) =>
        argument is null
            ? !parameter.ParameterType.IsValueType
            : parameter.ParameterType.IsInstanceOfType(argument);
}
