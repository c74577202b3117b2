using System.Reflection;
using System.Runtime.CompilerServices;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Lists the stored fields of records, so that the editor needs to know no record type.</summary>
public static class ReflectionUtils
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The hints of a stored field that has no descriptor of its own.</summary>
    private static readonly DataSerializable Standard = new();

    private static readonly Dictionary<Type, DataSerializableArrayInfo[]> cachedArrayFields = [];
    private static readonly Dictionary<Type, DataSerializableNonInlineInfo[]> cachedNonInlineFields = [];
    private static readonly Dictionary<(Type Type, string Name), FieldInfo?> cachedFieldsDataSerializable =
    [];

    /// <summary>A type's nested records, and those of its arrays of records that name a factory.</summary>
    public static IReadOnlyList<DataSerializableArrayInfo> GetArrayFieldsFromCache(Type type) =>
        Cached(cachedArrayFields, type, static type => [.. ListArrayFields(type)]);

    /// <summary>A record's arrays of records, with those of its nested records, one level deep.</summary>
    public static IEnumerable<DataSerializableArrayInfo> GetArrayFields(IDataSerializable record)
    {
        foreach (DataSerializableArrayInfo entry in GetArrayFieldsFromCache(record.GetType()))
        {
            if (!entry.isIDataSerializable)
                yield return entry with
                {
                    data = record,
                };
            else if (entry.field.GetValue(record) is IDataSerializable nested)
            {
                foreach (DataSerializableArrayInfo inner in GetArrayFieldsFromCache(nested.GetType()))
                {
                    if (!inner.isIDataSerializable)
                        yield return inner with
                        {
                            data = nested,
                            niceFieldName = $"{entry.niceFieldName}.{inner.niceFieldName}",
                        };
                }
            }
        }
    }

    public static IReadOnlyList<DataSerializableNonInlineInfo> GetNonInlineFieldsFromCache(Type type) =>
        Cached(cachedNonInlineFields, type, static type => [.. ListNonInlineFields(type)]);

    /// <summary>A record's separately edited fields that hold a record at the moment.</summary>
    public static IEnumerable<DataSerializableNonInlineInfo> GetNonInlineFields(IDataSerializable record) =>
        GetNonInlineFieldsFromCache(record.GetType())
            .Where(entry => entry.field.GetValue(record) is not null)
            .Select(entry => entry with { data = record });

    /// <summary>The stored field of that name and of exactly that type, or null.</summary>
    public static FieldInfo? GetField(IDataSerializable? record, string name, Type valueType)
    {
        if (record is null)
            return null;

        FieldInfo? field = Cached(
            cachedFieldsDataSerializable,
            (Type: record.GetType(), Name: name),
            static key =>
                DescribedFields(key.Type)
                    .Select(each => each.Field)
                    .LastOrDefault(each => each.Name == key.Name)
        );
        return field?.FieldType == valueType ? field : null;
    }

    /// <summary>The stored field of that name that editing may change, or null.</summary>
    public static FieldInfo? GetEditableField(IDataSerializable record, string name) =>
        DescribedFields(record.GetType())
            .Where(each => each.Field.Name == name && each.Field.IsPublic && each.Descriptor.editable)
            .Select(each => each.Field)
            .FirstOrDefault();

    public static T GetFieldValue<T>(IDataSerializable? record, string name, T defaultValue) =>
        GetField(record, name, typeof(T)) is { } field ? (T)field.GetValue(record)! : defaultValue;

    /// <summary>Makes the factory of a full type name; null if the name is empty or names no factory.</summary>
    internal static IDataSerializableFactory? CreateFactory(string typeName) =>
        Type.GetType(typeName) is { } type && type.IsAssignableTo(typeof(IDataSerializableFactory))
            ? CreateFactory(type)
            : null;

    /// <summary>The name from which <see cref="CreateFactory(string)"/> makes such a factory again.</summary>
    internal static string NameOf(IDataSerializableFactory? factory) =>
        factory?.GetType() switch
        {
            null => "",
            var type when type.Assembly == typeof(ReflectionUtils).Assembly => type.FullName!,
            var type => type.AssemblyQualifiedName!,
        };

    private static IDataSerializableFactory CreateFactory(Type type) =>
        (IDataSerializableFactory)Activator.CreateInstance(type, nonPublic: true)!;

    private static IEnumerable<DataSerializableArrayInfo> ListArrayFields(Type type)
    {
        foreach (var (field, descriptor, factory) in DescribedFields(type))
        {
            bool isNested = IsRecord(field.FieldType);
            Type? element = isNested ? field.FieldType : field.FieldType.GetElementType();
            if (element is null || !IsRecord(element) || (!isNested && !descriptor.unfolds))
                continue;

            yield return new DataSerializableArrayInfo(
                data: null,
                isNested ? null : factory,
                field,
                element,
                DataSerializableBehavior.NiceFieldName(field.Name),
                descriptor.editable,
                descriptor.visible,
                isNested
            );
        }
    }

    private static IEnumerable<DataSerializableNonInlineInfo> ListNonInlineFields(Type type)
    {
        foreach (var (field, descriptor, factory) in DescribedFields(type))
        {
            if (IsRecord(field.FieldType) && !descriptor.inlineEditing && factory is not null)
                yield return new(
                    data: null,
                    factory,
                    field,
                    DataSerializableBehavior.NiceFieldName(field.Name)
                );
        }
    }

    /// <summary>
    /// The fields that a record of the type stores, in the order that its <c>Serialize</c> names them, each with its
    /// hints for editing (the standard ones where it has none) and, if it holds records, their factory.
    /// </summary>
    private static IEnumerable<(
        FieldInfo Field,
        DataSerializable Descriptor,
        IDataSerializableFactory? Factory
    )> DescribedFields(Type type)
    {
        if (Blank(type) is not { } record)
            yield break;

        foreach (StoredField stored in DataSerializer.Describe(record))
        {
            // A call may name a local that only reading fills.
            if (FieldNamed(type, stored.Field) is { } field)
                yield return (
                    field,
                    field.GetCustomAttribute<DataSerializable>() ?? Standard,
                    stored.Factory
                );
        }
    }

    /// <summary>A record to describe: one made as its factory makes it, or, without a plain constructor, a blank.</summary>
    private static IDataSerializable? Blank(Type type) =>
        type.IsAbstract || !IsRecord(type) ? null
        : type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null
            ? (IDataSerializable)Activator.CreateInstance(type)!
        : (IDataSerializable)RuntimeHelpers.GetUninitializedObject(type);

    private static FieldInfo? FieldNamed(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.GetField(name, OwnFields) is { } field)
                return field;
        }
        return null;
    }

    private static bool IsRecord(Type type) => type.IsAssignableTo(typeof(IDataSerializable));

    private static TValue Cached<TKey, TValue>(
        Dictionary<TKey, TValue> cache,
        TKey key,
        Func<TKey, TValue> make
    )
        where TKey : notnull => cache.TryGetValue(key, out TValue? value) ? value : cache[key] = make(key);
}
