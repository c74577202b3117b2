using System.Globalization;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Builds;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Stands for one element of an array of records, or for a nested record, in an edited tree.</summary>
public sealed class DataSerializableProxyBehavior : DataSerializableBehavior
{
    /// <summary>The full type name of the record's factory, from which a copy makes its own.</summary>
    public string factoryReflectionType = "";

    private IDataSerializableFactory? factory;

    /// <summary>A value record, such as a waypoint, is held as this proxy's own copy.</summary>
    private IDataSerializable? dataSerializable;

    /// <summary>The element's place in its array: the number before the first "-" of its name, or 0.</summary>
    internal int Number =>
        int.TryParse(Owner.Name.Split('-')[0], CultureInfo.InvariantCulture, out int number) ? number : 0;

    public static DataSerializableProxyBehavior CreateDataSerializableProxy(
        SceneObject parent,
        IDataSerializable? record,
        IDataSerializableFactory? factory,
        int position
    ) =>
        CreateDataSerializableProxy(parent, record, factory, position.ToString(CultureInfo.InvariantCulture));

    /// <summary>Makes the object of a record, at the record's pose and with its whole tree.</summary>
    public static DataSerializableProxyBehavior CreateDataSerializableProxy(
        SceneObject parent,
        IDataSerializable? record,
        IDataSerializableFactory? factory,
        string name
    )
    {
        SceneObject owner = parent.AddChildAt(
            name,
            ReflectionUtils.GetFieldValue(record, PositionField, Vector3.Zero),
            ReflectionUtils.GetFieldValue(record, RotationField, Quaternion.Identity)
        );
        owner.LocalScale = ReflectionUtils.GetFieldValue(record, ScaleField, Vector3.One);

        var proxy = owner.Add<DataSerializableProxyBehavior>();
        proxy.dataSerializable = record;
        proxy.factory = factory;
        proxy.factoryReflectionType = ReflectionUtils.NameOf(factory);
        proxy.encodedData = proxy.SaveEncodedData();
        proxy.UpdateName();
        proxy.CreateProxyObjects();

        if (record is ObstacleGroupData)
            GameplayGroup.Obstacles.AttachTo(owner);
        else if (record is BuildGroupData)
            GameplayGroup.Builds.AttachTo(owner);

        return proxy;
    }

    /// <summary>A component type of the gameplay, which the road system knows only by name; null if not loaded.</summary>
    public static Type? GetType(string typeName) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(nameof(LaneRunner), StringComparison.Ordinal))
            .SelectMany(assembly => assembly.ExportedTypes)
            .FirstOrDefault(type =>
                (type.Name == typeName || type.FullName == typeName) && type.IsAssignableTo(typeof(Component))
            );

    public override IDataSerializableFactory? GetFactory() =>
        factory ??= ReflectionUtils.CreateFactory(factoryReflectionType);

    public override IDataSerializable? GetDataSerializable() => dataSerializable;

    public override void SetDataSerializable(IDataSerializable? record) => dataSerializable = record;

    public bool IsInsideArray() => Owner.Parent?.Get<DataSerializableArrayBehavior>() != null;

    /// <summary>Names an array's element by its number and its record's type: "0-TrackChunk".</summary>
    public void UpdateName()
    {
        if (IsInsideArray())
            Owner.Name = string.Create(
                CultureInfo.InvariantCulture,
                $"{Number}-{LoadedRecord()?.GetType().Name ?? "null"}"
            );
    }

    /// <summary>Also pins, even in play, whatever part of the pose the record has no use for.</summary>
    protected internal override void Step()
    {
        base.Step();
        if (dataSerializable is null)
            return;

        Owner.Pin(
            freePosition: CustomBehavior?.UseTransformPosition()
                ?? GetField(PositionField, typeof(Vector3)) is not null,
            freeRotation: CustomBehavior?.UseTransformRotation()
                ?? GetField(RotationField, typeof(Quaternion)) is not null,
            freeScale: CustomBehavior?.UseTransformScale()
                ?? GetField(ScaleField, typeof(Vector3)) is not null
        );
    }
}
