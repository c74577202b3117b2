/*
 * Resolves a method from its name at run time: Invoke walks the object's components in order,
 * takes each type's methods of that name from the cache behind MethodsNamed, and runs the first
 * whose parameters Accepts matches to the arguments.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LaneRunner.Engine.StateMachines;

/// <summary>Calls a component's public method by name. Unlike a message, it must find its receiver.</summary>
public static class NamedCall
{
    /// <summary>
    /// A name that the type lacks is kept too, as an empty array, so repeated misses skip
    /// reflection.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Overloads = new();

    /// <summary>Calls the first component of the object that has such a method, and gives its result.</summary>
    public static object? Invoke(SceneObject target, string method, params object[] arguments)
    {
        foreach (Component component in target.Components)
        {
            foreach (MethodInfo candidate in MethodsNamed(component.GetType(), method))
            {
                // DoNotWrapExceptions lets the called method's own exception reach the caller, not
                // a TargetInvocationException around it.
                if (Accepts(candidate, arguments))
                    return candidate.Invoke(
                        component,
                        BindingFlags.DoNotWrapExceptions,
                        null,
                        arguments,
                        null
                    );
            }
        }
        throw new MissingMethodException($"Nothing on '{target}' has a method {method} for these arguments.");
    }

    public static IReadOnlyList<MethodInfo> MethodsNamed(Type type, string method) =>
        Overloads.GetOrAdd((type, method), static key =>
            [.. key.Item1.GetMethods().Where(candidate => candidate.Name == key.Item2)]
        );

    private static bool Accepts(MethodInfo method, object[] arguments)
    {
        ParameterInfo[] parameters = method.GetParameters();
        // Comparing the counts first keeps the index by Position in range. Optional parameters
        // need an argument too, and nothing is converted: the int 3 fits an int or object
        // parameter but not a float, and null fits none.
        return parameters.Length == arguments.Length
            && parameters.All(parameter =>
                parameter.ParameterType.IsInstanceOfType(arguments[parameter.Position])
            );
    }
}
