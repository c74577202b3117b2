namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Applies a conversion that fills a fresh target, named first, to a whole list.</summary>
internal static class RecordLists
{
    /// <summary>An absent list counts as empty, and empty entries are left out.</summary>
    public static TTarget[] Convert<TTarget, TSource>(TSource?[]? sources, Action<TTarget, TSource> fill)
        where TTarget : new() => Convert(sources, _ => new TTarget(), fill);

    public static TTarget[] Convert<TTarget, TSource>(
        TSource?[]? sources,
        Func<TSource, TTarget> make,
        Action<TTarget, TSource> fill
    )
    {
        var targets = new List<TTarget>();
        foreach (TSource source in (sources ?? []).OfType<TSource>())
        {
            TTarget target = make(source);
            fill(target, source);
            targets.Add(target);
        }
        return [.. targets];
    }
}
