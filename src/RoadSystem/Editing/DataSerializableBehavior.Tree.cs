/*
 * Turns the record that a component holds into child scene objects, and writes those objects back
 * into the record's fields. Both directions walk the same two lists from ReflectionUtils: first
 * the arrays of records, then the nested records that are edited as objects of their own. An
 * object is tied to its field only by its nice name, so unfolding, gathering and lookup must all
 * derive that name alike. SaveEncodedData gathers the tree before it serializes the record, and a
 * newly created proxy unfolds its own subtree. The remaining methods climb the ancestors to find
 * the root or a record of a given type.
 */
using System.Text;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Editing;

// The record's tree of objects: unfolding it, gathering it, and finding one's way in it.
public partial class DataSerializableBehavior
{
    /// <summary>The name of a field's object: "startPosition" gives "Start Position".</summary>
    public static string NiceFieldName(string name)
    {
        var nice = new StringBuilder();
        foreach (char letter in name)
        {
            // Each capital after the first letter starts a new word, so a run of them is split
            // too: "maxHP" gives "Max H P".
            if (nice.Length > 0 && char.IsUpper(letter))
                nice.Append(' ');

            nice.Append(nice.Length == 0 ? char.ToUpperInvariant(letter) : letter);
        }

        return nice.ToString();
    }

    /// <summary>Replaces all children by the tree of the held record.</summary>
    public void CreateProxyObjects()
    {
        // Cleared even when no record is held, and before unfolding, because the static overload
        // reuses children that it finds by name.
        RemoveProxyObjects();
        if (GetDataSerializable() is { } record)
            CreateProxyObjects(Owner, record);
    }

    public static void CreateProxyObjects(SceneObject parent, IDataSerializable record)
    {
        // An entry's data is the record that owns the field: this one, or a record nested one
        // level down, whose array is named like "Outer.Inner".
        foreach (DataSerializableArrayInfo entry in ReflectionUtils.GetArrayFields(record))
        {
            var elements = (Array?)entry.field.GetValue(entry.data);
            // A null or empty array gets an object only if it is editable, so that elements can be
            // added; a hidden one never does.
            if (!entry.visible || (elements is not { Length: > 0 } && !entry.editable))
                continue;

            DataSerializableArrayBehavior? array = parent.Find(entry.niceFieldName) is { } existing
                ? existing.Get<DataSerializableArrayBehavior>()
                : DataSerializableArrayBehavior.CreateDataSerializableArray(
                    parent,
                    entry.factory!,
                    entry.niceFieldName
                );
            array?.CreateProxyObjects(elements?.Cast<IDataSerializable?>().ToArray());
        }

        foreach (DataSerializableNonInlineInfo entry in ReflectionUtils.GetNonInlineFields(record))
        {
            var nested = (IDataSerializable)entry.field.GetValue(entry.data)!;
            // A new proxy unfolds its own tree, whereas an existing one only takes the record and
            // needs the recursive call.
            if (parent.Find(entry.niceFieldName) is not { } child)
                DataSerializableProxyBehavior.CreateDataSerializableProxy(
                    parent,
                    nested,
                    entry.factory,
                    entry.niceFieldName
                );
            else if (child.Get<DataSerializableProxyBehavior>() is { } proxy)
            {
                proxy.SetDataSerializable(nested);
                CreateProxyObjects(child, nested);
            }
        }
    }

    /// <summary>
    /// Gathers nothing first, so edits that only the children hold are lost.
    /// </summary>
    public void RemoveProxyObjects() => Owner.DestroyChildrenNow();

    /// <summary>Gathers the tree into the held record.</summary>
    /// <param name="isSaveButton">Also turns live obstacles and scenery back into their records.</param>
    public void SaveProxyObjects(bool isSaveButton)
    {
        if (GetDataSerializable() is { } record)
            SaveProxyObjects(Owner, record, isSaveButton);
    }

    public static void SaveProxyObjects(SceneObject parent, IDataSerializable record, bool isSaveButton)
    {
        foreach (DataSerializableArrayInfo entry in ReflectionUtils.GetArrayFields(record))
        {
            // A hidden or empty array may have no object; its field then keeps its value instead
            // of being overwritten.
            if (parent.Find(entry.niceFieldName)?.Get<DataSerializableArrayBehavior>() is not { } array)
                continue;

            IDataSerializable[] gathered = array.SaveProxyObjects(isSaveButton);
            // The field accepts only an array of its own element type, not the gathered
            // IDataSerializable[].
            var elements = Array.CreateInstance(entry.elementType, gathered.Length);
            for (int i = 0; i < gathered.Length; i++)
                elements.SetValue(gathered[i], i);

            entry.field.SetValue(entry.data, elements);
        }

        foreach (DataSerializableNonInlineInfo entry in ReflectionUtils.GetNonInlineFields(record))
        {
            var proxy = parent.Find(entry.niceFieldName)?.Get<DataSerializableProxyBehavior>();
            // Reads the nested record anew from the proxy's text, replacing the one in memory; if
            // the text is empty there is no record, and the field stays as it was.
            proxy?.UpdateData();
            if (proxy?.GetDataSerializable() is not { } nested)
                continue;

            // The subtree is gathered before the record is stored, since storing a value record
            // copies it and later changes would not reach the field.
            SaveProxyObjects(proxy.Owner, nested, isSaveButton);
            entry.field.SetValue(entry.data, nested);
        }
    }

    /// <summary>The array component of the held record's field of that name, such as "waypoints".</summary>
    public DataSerializableArrayBehavior? GetArrayBehavior(string fieldName)
    {
        if (GetDataSerializable() is not { } record)
            return null;

        foreach (DataSerializableArrayInfo entry in ReflectionUtils.GetArrayFields(record))
        {
            // Compares the raw field name, not the nice one, and the first match decides, even if
            // its array has no object and the result is null.
            if (entry.field.Name == fieldName)
                return Owner.Find(entry.niceFieldName)?.Get<DataSerializableArrayBehavior>();
        }

        return null;
    }

    /// <summary>The root of a proxy's tree; null for a component that is no proxy.</summary>
    public DataSerializableBehavior? GetParentDataSerializableBehavior() =>
        this is DataSerializableProxyBehavior ? RootAbove(Owner) : null;

    /// <summary>The nearest component above this one that holds a record of that type.</summary>
    public DataSerializableBehavior? FindParentWithDataOfType(Type recordType) =>
        FindParentWithDataOfType(recordType, Owner);

    /// <summary>
    /// The start object itself is not examined, and a component without a record never matches.
    /// </summary>
    public static DataSerializableBehavior? FindParentWithDataOfType(Type recordType, SceneObject start) =>
        Above(start).FirstOrDefault(behavior => recordType.IsInstanceOfType(behavior.GetDataSerializable()));

    /// <summary>The nearest record of that type, looking from the grandparent upward.</summary>
    public T? FindParentDataWithDataOfType<T>()
        where T : class, IDataSerializable =>
        Owner.Parent is { } parent ? FindParentDataWithDataOfType<T>(parent) : null;

    public static T? FindParentDataWithDataOfType<T>(SceneObject start)
        where T : class, IDataSerializable =>
        (T?)FindParentWithDataOfType(typeof(T), start)?.GetDataSerializable();

    internal static DataSerializableBehavior? RootAbove(SceneObject start) =>
        Above(start).FirstOrDefault(behavior => behavior is not DataSerializableProxyBehavior);

    private static IEnumerable<DataSerializableBehavior> Above(SceneObject start)
    {
        // Begins at the parent and yields the nearest first; ancestors without the component are
        // passed over and don't end the climb.
        for (SceneObject? ancestor = start.Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<DataSerializableBehavior>() is { } behavior)
                yield return behavior;
        }
    }
}
