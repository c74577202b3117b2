/*
 * Decides by reflection what copying a value of a given type involves. FieldsOf gives the fields
 * to carry over, IsFlat tells when plain assignment will do, and IsClosure, which rests on
 * FieldsOf, picks out lambda targets that hold state. The answers of the first two depend on the
 * type alone, so they are cached.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LaneRunner.Engine.Scene;

/// <summary>Which fields of a type a clone takes over, looked up once.</summary>
internal static class ClonePlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();
    /// <summary>
    /// The lookup calls itself for the fields of a struct. Primitives are answered first because an
    /// int's own field is again an int, and the recursion would not end.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> Flat = new();

    /// <summary>A component's settings; every field of anything else.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
        Plans.GetOrAdd(type, static type => [.. FindFields(type)]);

    /// <summary>Whether assignment is all that copying a value of this type takes.</summary>
    public static bool IsFlat(Type type) =>
        Flat.GetOrAdd(type, static type =>
            type.IsPrimitive
            || type.IsEnum
            || type == typeof(string)
            || type.IsAssignableTo(typeof(IAsset))
            || (type.IsValueType && type.GetFields(Declared).All(field => IsFlat(field.FieldType)))
        );

    /// <summary>Whether this is the hidden class that holds what a lambda captured.</summary>
    public static bool IsClosure(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && FieldsOf(type).Length > 0;

    private static IEnumerable<FieldInfo> FindFields(Type type)
    {
        bool isComponent = type.IsAssignableTo(typeof(Component));
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked in turn.
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(Declared))
            {
                PropertyInfo? property = PropertyBackedBy(field);
                // Tested before the settings, so this mark wins even over a public setter.
                if (IsMarked<NotClonedAttribute>(field, property))
                    continue;
                if (!isComponent || IsSetting(field, property))
                    yield return field;
            }
        }
    }

    /// <summary>
    /// A signal counts even in a private field, provided that its type derives directly from
    /// SignalBase.
    /// </summary>
    private static bool IsSetting(FieldInfo field, PropertyInfo? property) =>
        field.IsPublic
        || property?.SetMethod is { IsPublic: true }
        || IsMarked<ClonedAttribute>(field, property)
        || field.FieldType.BaseType is { IsGenericType: true } signal
            && signal.GetGenericTypeDefinition() == typeof(SignalBase<>);

    private static bool IsMarked<T>(FieldInfo field, PropertyInfo? property)
        where T : Attribute => field.IsDefined(typeof(T)) || (property?.IsDefined(typeof(T)) ?? false);

    /// <summary>
    /// The text between the angle brackets of a backing field's name is the property's name, such
    /// as IsEnabled. A plain field gives null.
    /// </summary>
    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
