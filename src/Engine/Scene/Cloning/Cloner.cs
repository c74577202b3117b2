/*
 * Works in two passes over one map from originals to copies. The caller first registers the tree
 * through Pair and CreateTwin; then CopySettings walks the fields of each original component and
 * sends every value through Copy, which picks a way of copying by type and calls itself for nested
 * values. Since twins exist before any field is read, a reference to a component later in the tree
 * already finds its counterpart.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LaneRunner.Engine.Scene;

/// <summary>
/// Copies the settings of a tree's components to their twins. References into the tree are aimed at the
/// copy, records and collections are copied in depth, and assets and outside objects are shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keyed by identity: two records that are equal by value must still get a copy each, while one
    /// object held in two places gets a single copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public void Pair(object original, object copy) => copies[original] = copy;

    public Component CreateTwin(Component original)
    {
        Component twin = original.Kind.Create();
        Pair(original, twin);
        originals.Add(original);
        return twin;
    }

    /// <summary>To be called once the whole tree has its twins.</summary>
    public void CopySettings()
    {
        foreach (Component original in originals)
            CopyFields(original, copies[original]);
    }

    private static bool IsFromBaseLibrary(Type type) =>
        type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;

    /// <summary>
    /// Fields are written directly, so no property setter runs: copying IsEnabled raises no hooks.
    /// A boxed struct is filled in place, which is why the copy is passed as an object.
    /// </summary>
    private object CopyFields(object original, object copy)
    {
        foreach (FieldInfo field in ClonePlan.FieldsOf(original.GetType()))
            field.SetValue(copy, Copy(field.GetValue(original)));
        return copy;
    }

    private object? Copy(object? value)
    {
        if (value is null || ClonePlan.IsFlat(value.GetType()))
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;

        // Order matters. An entity that gets this far has no twin, so it lies outside the tree and
        // is shared. Delegates and arrays come before the base library test, which would otherwise
        // claim an Action or an int array. A routine is dropped, as its progress belongs to the
        // original.
        return value switch
        {
            Entity or World or WorldSystem => value,
            Routine => null,
            Delegate listeners => Retarget(listeners),
            Array array => CopyArray(array),
            not ValueType when IsFromBaseLibrary(value.GetType()) => CopyCollection(value),
            _ => CopyRecord(value),
        };
    }

    private object CopyRecord(object record)
    {
        // No constructor or initializer runs, so fields that the plan leaves out stay zero or
        // null. Pairing before the fields are copied lets a record that refers back to itself end
        // in the same copy.
        object copy = RuntimeHelpers.GetUninitializedObject(record.GetType());
        Pair(record, copy);
        return CopyFields(record, copy);
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        Pair(array, copy);
        // The shallow clone already suffices for flat elements; with more than one dimension, the
        // elements stay shared.
        if (array.Rank == 1 && !ClonePlan.IsFlat(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
        }
        return copy;
    }

    /// <summary>Copies the generic collections; any other object of the base library is shared.</summary>
    private object CopyCollection(object value)
    {
        Type type = value.GetType();
        if (type.Namespace != typeof(List<>).Namespace || value is not IEnumerable items)
            return value;

        object copy = value is IDictionary map ? CopyMap(map) : CopySequence(type, items);
        Pair(value, copy);
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        // Carried over so that the copy finds its keys by the same rule, for instance regardless
        // of case.
        object? comparer = map.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(map);
        var copy = (IDictionary)Activator.CreateInstance(map.GetType(), comparer)!;
        foreach (DictionaryEntry entry in map)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }

    private object CopySequence(Type type, IEnumerable items)
    {
        Type listType = typeof(List<>).MakeGenericType(type.GenericTypeArguments[0]);
        var list = (IList)Activator.CreateInstance(listType)!;

        // A stack lists its items in the reverse of the order that rebuilds it.
        bool isStack = type.GetGenericTypeDefinition() == typeof(Stack<>);
        // Pushing 1, 2, 3 on a stack makes it list 3, 2, 1; inserting at the front restores 1, 2,
        // 3, which the constructor pushes in that order.
        foreach (object? item in items)
            list.Insert(isStack ? 0 : list.Count, Copy(item));
        return type == listType ? list : Activator.CreateInstance(type, list)!;
    }

    private Delegate? Retarget(Delegate listeners)
    {
        Delegate? result = null;
        foreach (Delegate listener in Delegate.EnumerateInvocationList(listeners))
        {
            object? target = listener.Target;
            // A listener moves to the copy if its target has one, or is a closure, whose captured
            // references must be re-aimed too. Static methods and outside targets are kept as they
            // are.
            bool follows =
                target is not null && (copies.ContainsKey(target) || ClonePlan.IsClosure(target.GetType()));
            result = Delegate.Combine(
                result,
                follows ? listener.Method.CreateDelegate(listener.GetType(), Copy(target)) : listener
            );
        }
        return result;
    }
}
