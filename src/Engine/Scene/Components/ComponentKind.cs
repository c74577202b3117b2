/*
 * Caches, per component class, which hooks it overrides, whether it runs in an edited world, and
 * which methods answer messages. Of hands out the one shared instance for a class, whose
 * constructor scans the methods for hooks; message receivers are looked up on first use. Both
 * searches go through Methods, from the class itself up to Component, so the most derived method
 * comes first.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LaneRunner.Engine.Scene;

/// <summary>What reflection tells about a class of component, looked up once.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private readonly Type type;
    private readonly Hook overridden;
    /// <summary>
    /// Misses are stored as null too, so a message that nobody takes costs one search per name and
    /// argument type.
    /// </summary>
    private readonly ConcurrentDictionary<(string Name, Type? Argument), Receiver?> receivers = new();

    private ComponentKind(Type type)
    {
        this.type = type;
        // Components that are not scripts run in either kind of world; a script needs the
        // attribute, which it may inherit.
        RunsWhileEditing =
            !type.IsAssignableTo(typeof(Script)) || type.IsDefined(typeof(RunsWhileEditingAttribute));

        foreach (MethodInfo method in Methods())
        {
            // An override's base definition lies in another class than the override. With OnWake
            // overridden in a script, the origin is Component, and the name less its first two
            // letters parses as Hook.Wake.
            Type origin = method.GetBaseDefinition().DeclaringType!;
            if (
                origin != method.DeclaringType
                && (origin == typeof(Component) || origin == typeof(Script))
                && Enum.TryParse(method.Name.AsSpan("On".Length), out Hook hook)
            )
                overridden |= hook;
        }
    }

    public bool RunsWhileEditing { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    public bool Overrides(Hook hooks) => (overridden & hooks) != 0;

    /// <summary>
    /// Also reaches a non-public constructor, but it must take no parameters.
    /// </summary>
    public Component Create() => (Component)Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>The method that takes this message: one that accepts its argument, else one without any.</summary>
    public Receiver? ReceiverOf(string name, Type? argument) =>
        receivers.GetOrAdd(
            (name, argument),
            static (key, kind) => kind.FindReceiver(key.Name, key.Argument),
            this
        );

    private Receiver? FindReceiver(string name, Type? argument)
    {
        MethodInfo[] named = [.. Methods().Where(method => method.Name == name && !method.IsGenericMethod)];
        // The whole hierarchy is searched for a fitting parameter first, so an inherited method
        // that takes the argument beats a parameterless one in the class itself.
        if (Array.Find(named, AcceptsArgument) is { } taking)
            return new Receiver(MethodInvoker.Create(taking), TakesArgument: true);

        return Array.Find(named, method => method.GetParameters() is []) is { } plain
            ? new Receiver(MethodInvoker.Create(plain), TakesArgument: false)
            : null;

        // With a null argument there is no type to fit, the test is false, and only a
        // parameterless method can answer.
        bool AcceptsArgument(MethodInfo method) =>
            method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument);
    }

    private IEnumerable<MethodInfo> Methods()
    {
        // The type must derive from Entity for the walk to end there. Going level by level also
        // brings in private methods of base classes.
        for (Type level = type; level != typeof(Entity); level = level.BaseType!)
        {
            foreach (MethodInfo method in level.GetMethods(Declared))
                yield return method;
        }
    }

    /// <summary>A method that a message can call.</summary>
    public sealed record Receiver(MethodInvoker Method, bool TakesArgument)
    {
        /// <summary>
        /// A parameterless receiver is called without the argument, which is then dropped.
        /// </summary>
        public object? Call(Component target, object? argument) =>
            TakesArgument ? Method.Invoke(target, argument) : Method.Invoke(target);
    }
}
