using System.Globalization;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Builds;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>
/// Stands for an array of records in an edited tree. Its children are the elements: adding, deleting or
/// duplicating one rewrites the array and numbers them all anew.
/// </summary>
[RunsWhileEditing]
public sealed class DataSerializableArrayBehavior : Script
{
    /// <summary>The full type name of the elements' factory, from which a copy makes its own.</summary>
    public string factoryReflectionType = "";

    private readonly List<DataSerializableProxyBehavior> knownChilds = [];

    private IDataSerializableFactory? factory;

    private IEnumerable<DataSerializableProxyBehavior> Proxies =>
        Owner
            .Children.Select(child => child.Get<DataSerializableProxyBehavior>())
            .OfType<DataSerializableProxyBehavior>();

    protected override void OnUpdate()
    {
        if (Owner.World.IsPlaying)
            return;

        Owner.Pin();
        if (!TrackChildren())
            return;

        if (GetParentDataSerializableBehavior() is { } root)
        {
            RenameProxyObjects();
            root.SaveProxyObjects(isSaveButton: false);
            root.UpdateEncodedDataThroughSerializedObject();
        }

        foreach (DataSerializableProxyBehavior proxy in knownChilds)
            proxy.Step();
    }

    public static DataSerializableArrayBehavior CreateDataSerializableArray(
        SceneObject parent,
        IDataSerializableFactory factory,
        string name
    )
    {
        var array = new SceneObject(name, parent).Add<DataSerializableArrayBehavior>();
        array.factory = factory;
        array.factoryReflectionType = ReflectionUtils.NameOf(factory);
        return array;
    }

    /// <summary>Orders proxies by the numbers that their names begin with.</summary>
    public static int ProxyObjectNameSorter(
        DataSerializableProxyBehavior a,
        DataSerializableProxyBehavior b
    ) => a.Number.CompareTo(b.Number);

    public void UpdateFactory() => factory ??= ReflectionUtils.CreateFactory(factoryReflectionType);

    public void UpdateData() => UpdateFactory();

    public DataSerializableProxyBehavior[] GetSortedProxies() =>
        [.. Proxies.Order(Comparer<DataSerializableProxyBehavior>.Create(ProxyObjectNameSorter))];

    /// <summary>Numbers the elements from 0 without gaps, in their present order.</summary>
    public void RenameProxyObjects()
    {
        foreach (var (number, proxy) in GetSortedProxies().Index())
        {
            proxy.Owner.Name = number.ToString(CultureInfo.InvariantCulture);
            proxy.UpdateName();
        }
    }

    /// <summary>Appends an element. It holds a new record only if the factory leaves no choice of kind.</summary>
    public DataSerializableProxyBehavior? AddEmptyProxy()
    {
        UpdateFactory();
        RenameProxyObjects();
        if (factory is null)
            return null;

        Dictionary<int, string> kinds = factory.GetTypes();
        IDataSerializable? record = kinds.Count == 1 ? factory.GetInstance(kinds.Keys.Single()) : null;
        return DataSerializableProxyBehavior.CreateDataSerializableProxy(
            Owner,
            record,
            factory,
            Owner.Children.Count
        );
    }

    /// <summary>Replaces the children by one proxy for each record that is present.</summary>
    public void CreateProxyObjects(IDataSerializable?[]? records)
    {
        UpdateFactory();
        if (records is null || factory is null)
            return;

        RemoveProxyObjects();
        for (int i = 0; i < records.Length; i++)
        {
            if (records[i] is { } record)
                DataSerializableProxyBehavior.CreateDataSerializableProxy(Owner, record, factory, i);
        }
    }

    public void RemoveProxyObjects() => Owner.DestroyChildrenNow();

    /// <summary>Gathers the elements' records in order. A proxy without one leaves no gap.</summary>
    public IDataSerializable[] SaveProxyObjects(bool isSaveButton)
    {
        List<IDataSerializable> records = [];
        foreach (DataSerializableProxyBehavior proxy in GetSortedProxies())
        {
            if (proxy.LoadedRecord() is not { } record)
                continue;

            if (isSaveButton && proxy.Owner.Children.Count > 0)
                GroupShowing(record)?.Save(proxy.Owner);

            // Asked again: the gameplay may have given the proxy a new record.
            proxy.SaveProxyObjects(isSaveButton);
            records.Add(proxy.GetDataSerializable() ?? record);
        }

        return [.. records];
    }

    /// <summary>The root of the tree.</summary>
    public DataSerializableBehavior? GetParentDataSerializableBehavior() =>
        DataSerializableBehavior.RootAbove(Owner);

    private static GameplayGroup? GroupShowing(IDataSerializable record) =>
        record switch
        {
            ObstacleGroupData => GameplayGroup.Obstacles,
            BuildGroupData => GameplayGroup.Builds,
            _ => null,
        };

    /// <summary>Brings the known elements up to date and tells whether any came or went.</summary>
    private bool TrackChildren()
    {
        DataSerializableProxyBehavior[] existing = [.. Proxies];
        DataSerializableProxyBehavior[] added = [.. existing.Except(knownChilds)];
        int removed = knownChilds.RemoveAll(known => !existing.Contains(known));
        knownChilds.AddRange(added);
        return added.Length + removed > 0;
    }
}
