using System.Reflection;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Lists the described fields of records, so that the editor needs to know no record type.</summary>
public static class ReflectionUtils
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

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

    /// <summary>The described field of that name and of exactly that type, or null.</summary>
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
        foreach (var (field, descriptor) in DescribedFields(type))
        {
            bool isNested = IsRecord(field.FieldType);
            Type? element = isNested ? field.FieldType : field.FieldType.GetElementType();
            if (element is null || !IsRecord(element) || (!isNested && descriptor.factory is null))
                continue;

            yield return new DataSerializableArrayInfo(
                data: null,
                isNested ? null : CreateFactory(descriptor.factory!),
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
        foreach (var (field, descriptor) in DescribedFields(type))
        {
            if (IsRecord(field.FieldType) && descriptor is { inlineEditing: false, factory: { } factory })
                yield return new(
                    data: null,
                    CreateFactory(factory),
                    field,
                    DataSerializableBehavior.NiceFieldName(field.Name)
                );
        }
    }

    /// <summary>In order of declaration, inherited fields first.</summary>
    private static IEnumerable<(FieldInfo Field, DataSerializable Descriptor)> DescribedFields(Type type)
    {
        var own =
            from field in type.GetFields(OwnFields)
            let descriptor = field.GetCustomAttribute<DataSerializable>()
            where descriptor is not null
            orderby field.MetadataToken
            select (field, descriptor);
        return type.BaseType is { } parent ? DescribedFields(parent).Concat(own) : own;
    }

    private static bool IsRecord(Type type) => type.IsAssignableTo(typeof(IDataSerializable));

    private static TValue Cached<TKey, TValue>(
        Dictionary<TKey, TValue> cache,
        TKey key,
        Func<TKey, TValue> make
    )
        where TKey : notnull => cache.TryGetValue(key, out TValue? value) ? value : cache[key] = make(key);
}
