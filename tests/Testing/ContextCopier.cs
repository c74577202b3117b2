/*
 * Carries a delegate, with all that it captured, or a result into the target load context. Copy
 * finds the type's counterpart there, then rebinds delegates, shares objects whose type stays the
 * same, and rebuilds arrays and other objects by recursion. One copier serves one graph, since its
 * table of finished copies keeps shared references shared.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace LaneRunner.Testing;

/// <summary>Rebuilds objects out of another load context's copies of our types. Library objects are shared.</summary>
internal sealed class ContextCopier(AssemblyLoadContext target)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so that two equal records still become two copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = Counterpart(value.GetType());
        // Delegates and types come before the shared case: an Action is a library type, yet its
        // target and method may be ours.
        return value switch
        {
            Delegate callback => Delegate.Combine([
                .. callback.GetInvocationList().Select(one => Rebind(one, type)),
            ]),
            Type named => Counterpart(named),
            _ when type == value.GetType() => value,
            Array array => CopyElements(array, type),
            _ => CopyFields(value, type),
        };
    }

    /// <summary>
    /// Arrays and generics are taken apart first: a List of our type keeps the library's List
    /// definition and swaps only the argument.
    /// </summary>
    private Type Counterpart(Type type)
    {
        if (type.IsSZArray)
            return Counterpart(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Counterpart(type.GetGenericTypeDefinition())
                .MakeGenericType(Counterparts(type.GenericTypeArguments));

        var assembly = type.Assembly.GetName();
        return Isolated.IsOurs(assembly)
            ? target.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)!
            : type;
    }

    private Type[] Counterparts(Type[] types) => Array.ConvertAll(types, Counterpart);

    private Delegate Rebind(Delegate callback, Type type)
    {
        // Both contexts load the same assembly, so the metadata token finds the same method, even
        // among overloads. Static methods count too, and their null target stays null.
        var method = Counterpart(callback.Method.DeclaringType!)
            .GetMethods(OwnMembers | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod(Counterparts(callback.Method.GetGenericArguments()));
        return method.CreateDelegate(type, Copy(callback.Target));
    }

    private Array CopyElements(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        // Noted before the elements are copied, so that a cycle back to this array ends.
        copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value, Type type)
    {
        // No constructor runs, so nothing happens twice; the copy is noted while still blank, for
        // cycles.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        // Reflection does not give a base type's private fields through the derived type, so each
        // level is read by itself.
        for (var level = value.GetType(); level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnMembers))
                Counterpart(level)
                    .GetField(field.Name, OwnMembers)!
                    .SetValue(copy, Copy(field.GetValue(value)));
        }
        return copy;
    }
}
