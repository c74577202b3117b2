using System.Text.Json.Nodes;
using LaneRunner.Common;

namespace LaneRunner.Playtest.Killing;

/// <summary>The item counts that a dump shows, by item id, and those below zero.</summary>
internal sealed class Items : IEquatable<Items>
{
    private static readonly int[] Currencies = [(int)ItemID.Diamond, (int)ItemID.Coin];

    private readonly SortedDictionary<int, int> counts;

    private Items(SortedDictionary<int, int> counts, List<int> belowZero)
    {
        this.counts = counts;
        BelowZero = belowZero;
    }

    public IReadOnlyList<int> BelowZero { get; }

    public static Items Of(JsonObject dump) =>
        new(
            new(
                (dump["items"]?.AsObject() ?? []).ToDictionary(
                    entry => int.Parse(entry.Key),
                    entry => (int)entry.Value!
                )
            ),
            [.. (dump["belowZero"]?.AsArray() ?? []).Select(id => (int)id!)]
        );

    /// <summary>Only the currencies fell: a stake was paid, and the kill came before the prize was saved.</summary>
    public bool IsForfeitFrom(Items before)
    {
        IEnumerable<int> ids = counts.Keys.Union(before.counts.Keys);
        return ids.All(id =>
                Currencies.Contains(id) ? Count(id) <= before.Count(id) : Count(id) == before.Count(id)
            ) && !Equals(before);
    }

    /// <summary>What changed from this to that, as "id: +n" for each item.</summary>
    public string Difference(Items after) =>
        string.Join(
            ", ",
            counts
                .Keys.Union(after.counts.Keys)
                .Order()
                .Where(id => Count(id) != after.Count(id))
                .Select(id => $"{id}: {after.Count(id) - Count(id):+#;-#}")
        )
            is { Length: > 0 } changes
            ? changes
            : "nothing";

    public bool Equals(Items? other) => other is not null && counts.SequenceEqual(other.counts);

    public override bool Equals(object? other) => Equals(other as Items);

    public override int GetHashCode() => counts.Count;

    private int Count(int id) => counts.GetValueOrDefault(id);
}
