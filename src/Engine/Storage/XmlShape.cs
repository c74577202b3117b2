using System.Collections.Concurrent;
using System.Reflection;
using System.Xml.Serialization;

namespace LaneRunner.Engine.Storage;

/// <summary>
/// How a type stands in the XML form, for the types whose form is plain: scalars, lists and arrays of them, and
/// classes or structs of public fields and settable properties whose only marks are ignoring one or renaming a
/// scalar's element. Any other type has no shape here and is left to the serializer.
/// </summary>
internal abstract class XmlShape
{
    private static readonly ConcurrentDictionary<Type, XmlShape?> Known = new();

    /// <summary>The element that holds one value of the type inside a list.</summary>
    public abstract string ItemName { get; }

    /// <summary>The element that holds a document's value of the type.</summary>
    public virtual string RootName => ItemName;

    /// <summary>The shape of the type, or null where its form is not plain.</summary>
    public static XmlShape? Of(Type type)
    {
        if (Known.TryGetValue(type, out XmlShape? known))
            return known;

        // A type that holds itself, however deeply, is left to the serializer: while its members are worked out,
        // it counts as having no shape.
        Known[type] = null;
        XmlShape? shape = (XmlShape?)ScalarShape.Of(type)
            ?? ListShape.Of(type)
            ?? (XmlShape?)(type.IsClass ? new RecordShape(type).Fill() : StructShape(type));
        Known[type] = shape;
        return shape;
    }

    private static RecordShape? StructShape(Type type) =>
        type.IsValueType && !type.IsPrimitive && !type.IsEnum && Nullable.GetUnderlyingType(type) is null
            ? new RecordShape(type).Fill()
            : null;
}

/// <summary>A value written as an element's text.</summary>
internal sealed class ScalarShape(string itemName, Func<string, object> parse) : XmlShape
{
    private static readonly Dictionary<Type, ScalarShape> Primitives = new()
    {
        [typeof(string)] = new("string", text => text),
        [typeof(int)] = new("int", text => System.Xml.XmlConvert.ToInt32(text)),
        [typeof(long)] = new("long", text => System.Xml.XmlConvert.ToInt64(text)),
        [typeof(short)] = new("short", text => System.Xml.XmlConvert.ToInt16(text)),
        [typeof(uint)] = new("unsignedInt", text => System.Xml.XmlConvert.ToUInt32(text)),
        [typeof(ulong)] = new("unsignedLong", text => System.Xml.XmlConvert.ToUInt64(text)),
        [typeof(ushort)] = new("unsignedShort", text => System.Xml.XmlConvert.ToUInt16(text)),
        [typeof(byte)] = new("unsignedByte", text => System.Xml.XmlConvert.ToByte(text)),
        [typeof(sbyte)] = new("byte", text => System.Xml.XmlConvert.ToSByte(text)),
        [typeof(float)] = new("float", text => System.Xml.XmlConvert.ToSingle(text)),
        [typeof(double)] = new("double", text => System.Xml.XmlConvert.ToDouble(text)),
        [typeof(decimal)] = new("decimal", text => System.Xml.XmlConvert.ToDecimal(text)),
        [typeof(bool)] = new("boolean", text => System.Xml.XmlConvert.ToBoolean(text)),
    };

    public override string ItemName => itemName;

    public object Parse(string text) => parse(text);

    public static new ScalarShape? Of(Type type) =>
        Primitives.GetValueOrDefault(type) ?? (type.IsEnum && type.IsVisible ? EnumShape(type) : null);

    // An enumeration is stored by the names of its members, each alone; a combination or a number is refused.
    private static ScalarShape? EnumShape(Type type)
    {
        if (type.IsDefined(typeof(FlagsAttribute)) || type.IsDefined(typeof(XmlTypeAttribute)))
            return null;

        FieldInfo[] members = type.GetFields(BindingFlags.Public | BindingFlags.Static);
        if (
            members.Any(member =>
                member.IsDefined(typeof(XmlEnumAttribute)) || member.IsDefined(typeof(XmlIgnoreAttribute))
            )
        )
            return null;

        var byName = members.ToDictionary(
            member => member.Name,
            member => member.GetValue(null)!,
            StringComparer.Ordinal
        );
        return new(type.Name, text =>
            byName.TryGetValue(text, out object? value)
                ? value
                : throw new FormatException($"'{text}' is no member of {type.Name}.")
        );
    }
}

/// <summary>A list or an array: an element that holds one element for each item.</summary>
internal sealed class ListShape(Type type, Type itemType, XmlShape item) : XmlShape
{
    public override string ItemName =>
        "ArrayOf" + char.ToUpperInvariant(item.ItemName[0]) + item.ItemName[1..];

    public XmlShape Item => item;

    public bool IsArray => type.IsArray;

    public Type ItemType => itemType;

    /// <summary>A list to add the read items to.</summary>
    public System.Collections.IList NewList() =>
        IsArray
            ? (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!
            : (System.Collections.IList)Activator.CreateInstance(type)!;

    /// <summary>The items as the type holds them.</summary>
    public object Finish(System.Collections.IList items)
    {
        if (!IsArray)
            return items;

        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    public static new ListShape? Of(Type type)
    {
        Type? itemType =
            type.IsArray && type.GetArrayRank() == 1 ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                ? type.GenericTypeArguments[0]
            : null;
        // A list of lists has a form of its own that no table uses, and a generic row's name is the serializer's own.
        if (
            itemType is null
            || ListShape.Of(itemType) is not null
            || itemType.IsGenericType
            || XmlShape.Of(itemType) is not { } item
        )
            return null;
        return new(type, itemType, item);
    }
}

/// <summary>A class or a struct: an element that holds an element for each of its members that it stores.</summary>
internal sealed class RecordShape(Type type) : XmlShape
{
    private static readonly Type[] Marks =
    [
        typeof(XmlAttributeAttribute),
        typeof(XmlArrayAttribute),
        typeof(XmlArrayItemAttribute),
        typeof(XmlTextAttribute),
        typeof(XmlAnyElementAttribute),
        typeof(XmlAnyAttributeAttribute),
        typeof(XmlChoiceIdentifierAttribute),
        typeof(XmlNamespaceDeclarationsAttribute),
        typeof(XmlEnumAttribute),
    ];

    private readonly Dictionary<string, XmlMember> members = new(StringComparer.Ordinal);
    private readonly List<XmlMember> lists = [];
    private readonly List<XmlMember> flatArrays = [];
    private string? rootName;

    public override string ItemName => type.Name;

    public override string RootName => rootName ?? type.Name;

    public Type Type => type;

    public IReadOnlyDictionary<string, XmlMember> Members => members;

    /// <summary>The members that hold a list, as opposed to an array.</summary>
    public IReadOnlyList<XmlMember> Lists => lists;

    /// <summary>The members that hold an array whose items stand in the record without a wrapper.</summary>
    public IReadOnlyList<XmlMember> FlatArrays => flatArrays;

    /// <summary>Works out the members; null where the type's form is not plain.</summary>
    public RecordShape? Fill()
    {
        bool isPlain =
            type.IsVisible
            && !type.IsAbstract
            && !type.IsGenericTypeDefinition
            && !type.IsDefined(typeof(XmlTypeAttribute))
            && IsPlainRoot(type.GetCustomAttribute<XmlRootAttribute>(inherit: false))
            && !type.IsDefined(typeof(XmlIncludeAttribute))
            && !typeof(System.Collections.IEnumerable).IsAssignableFrom(type)
            && !typeof(IXmlSerializable).IsAssignableFrom(type)
            && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is { IsPublic: true });
        if (!isPlain)
            return null;

        rootName = type.GetCustomAttribute<XmlRootAttribute>(inherit: false)?.ElementName;
        // A generic type is named by the serializer's own rule, unless the root names it.
        if (type.IsGenericType && rootName is not { Length: > 0 })
            return null;

        foreach (MemberInfo member in StoredMembers())
        {
            if (member.IsDefined(typeof(XmlIgnoreAttribute)))
                continue;
            if (Marks.Any(mark => member.IsDefined(mark)) || XmlMember.Of(member) is not { } stored)
                return null;
            if (!members.TryAdd(stored.Name, stored))
                return null;
            if (stored.Shape is ListShape { IsArray: false })
                lists.Add(stored);
            else if (stored is { IsFlat: true, Shape: ListShape { IsArray: true } })
                flatArrays.Add(stored);
        }
        return this;
    }

    public object New() => Activator.CreateInstance(type)!;

    private static bool IsPlainRoot(XmlRootAttribute? root) =>
        root is null or { Namespace: null, DataType.Length: 0 };

    // The members that the serializer considers, the base class's first. A member that hides an inherited one, a
    // get-only list, or a property with a hidden setter makes the form one that this shape does not cover.
    private IEnumerable<MemberInfo> StoredMembers()
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var lineage = new Stack<Type>();
        for (
            Type? level = type;
            level is not null && level != typeof(object) && level != typeof(ValueType);
            level = level.BaseType
        )
            lineage.Push(level);

        foreach (Type level in lineage)
        {
            foreach (FieldInfo field in level.GetFields(Own))
            {
                // A read-only field is yielded to be refused: this shape does not follow what becomes of it.
                if (!field.IsLiteral)
                    yield return field;
            }
            foreach (PropertyInfo property in level.GetProperties(Own))
            {
                if (property.GetIndexParameters().Length > 0 || property.GetMethod is not { IsPublic: true })
                    continue;
                // A property that can't be set is not stored, unless it holds a collection to fill.
                bool isSettable = property.SetMethod is { IsPublic: true };
                if (isSettable || IsFillable(property.PropertyType))
                    yield return property;
            }
        }
    }

    private static bool IsFillable(Type type) =>
        !type.IsArray
        && type != typeof(string)
        && typeof(System.Collections.IEnumerable).IsAssignableFrom(type);
}

/// <summary>A field or property that a record stores, under its element's name.</summary>
internal sealed class XmlMember(
    string name,
    XmlShape shape,
    bool isFlat,
    FieldInfo? field,
    PropertyInfo? property
)
{
    /// <summary>The member's element, or for a flat list its items' element.</summary>
    public string Name => name;

    /// <summary>Whether the list's items stand in the record one by one, without a wrapper.</summary>
    public bool IsFlat => isFlat;

    public XmlShape Shape => shape;

    public object? Get(object owner) => field is not null ? field.GetValue(owner) : property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (field is not null)
            field.SetValue(owner, value);
        else
            property!.SetValue(owner, value);
    }

    public static XmlMember? Of(MemberInfo member)
    {
        var field = member as FieldInfo;
        var property = member as PropertyInfo;
        Type? type =
            field is { IsInitOnly: false } ? field.FieldType
            : property is { SetMethod.IsPublic: true } ? property.PropertyType
            : null;
        if (type is null)
            return null;
        if (XmlShape.Of(type) is not { } shape)
            return null;

        XmlElementAttribute[] marks = [.. member.GetCustomAttributes<XmlElementAttribute>()];
        if (marks.Length == 0)
            return new(member.Name, shape, isFlat: false, field, property);

        // One plain mark renames a value's element, or, on a list, names the items that stand without a wrapper.
        bool isPlainMark =
            marks is [{ Namespace: null, DataType.Length: 0, Type: null, IsNullable: false, Order: -1 }]
            && marks[0].Form == System.Xml.Schema.XmlSchemaForm.None
            && (marks[0].ElementName.Length > 0 || shape is ListShape);
        if (!isPlainMark)
            return null;
        string name = marks[0].ElementName.Length > 0 ? marks[0].ElementName : member.Name;
        return new(name, shape, isFlat: shape is ListShape, field, property);
    }
}
