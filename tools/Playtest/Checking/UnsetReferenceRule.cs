/*
 * Walks a component's public instance fields by reflection and yields the path of each null that
 * its declaration forbids. UnsetFields lists a holder's fields and Unset judges each value; they
 * call each other to descend into records and lists. A set made anew for each component compares
 * by reference, so a cycle ends at the first object met again.
 */
using System.Collections;
using System.Reflection;

namespace LaneRunner.Playtest.Checking;

/// <summary>
/// A public reference field without a "?" must be set. So must the items of its lists and the fields of its
/// plain records.
/// </summary>
internal sealed class UnsetReferenceRule : IContentRule
{
    private readonly NullabilityInfoContext nullability = new();

    /// <summary>
    /// Paths grow as ".rows[2].icon", so the slice drops the leading dot.
    /// </summary>
    public IEnumerable<string> ProblemsOf(Component component) =>
        UnsetFields(component, "", new HashSet<object>(ReferenceEqualityComparer.Instance))
            .Select(path => $"{path[1..]} is not set");

    private IEnumerable<string> UnsetFields(object holder, string path, HashSet<object> seen) =>
        holder
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .SelectMany(field =>
                Unset(field.GetValue(holder), nullability.Create(field), $"{path}.{field.Name}", seen)
            );

    private IEnumerable<string> Unset(
        object? value,
        NullabilityInfo? declared,
        string path,
        HashSet<object> seen
    )
    {
        // A destroyed entity counts as null; without a known declaration neither is reported.
        if (value is null or Entity { IsDestroyed: true })
            return declared?.ReadState == NullabilityState.NotNull ? [path] : [];
        if (value is Entity or IAsset or string || value.GetType().IsPrimitive || !seen.Add(value))
            return [];
        if (value is not IList list)
            return UnsetFields(value, path, seen);

        // An array tells its item type as element type, a list as first type argument.
        NullabilityInfo? item = declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault();
        return list.Cast<object?>()
            .SelectMany((entry, index) => Unset(entry, item, $"{path}[{index}]", seen));
    }
}
