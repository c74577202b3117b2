namespace LaneRunner.Common;

/// <summary>The program-wide meeting point for events that are named by a tag.</summary>
public static class GameEventDispatcher
{
    // A removed listener leaves an empty slot, so that an outer dispatch keeps its place in the list.
    // The gaps are closed once no dispatch is running.
    private static readonly Dictionary<string, List<OnGameEvent?>> events = [];
    private static readonly List<List<OnGameEvent?>> listsWithGaps = [];
    private static readonly List<(string Tag, OnGameEvent Listener)> cacheRemove = [];
    private static bool isDispatching;
    private static int depth;

    /// <summary>Subscribes a listener, unless it is subscribed already.</summary>
    public static void addListener(string tag, OnGameEvent listener)
    {
        if (!events.TryGetValue(tag, out var listeners))
            events[tag] = listeners = [];
        if (!listeners.Contains(listener))
            listeners.Add(listener);

        // Otherwise a panel that is hidden and shown again within one dispatch would end up deaf.
        cacheRemove.RemoveAll(removal => removal == (tag, listener));
    }

    /// <summary>Unsubscribes a listener; during a dispatch, only when that ends.</summary>
    public static void removeListener(string tag, OnGameEvent listener)
    {
        cacheRemove.Add((tag, listener));
        if (!isDispatching)
            ApplyRemovals();
    }

    /// <summary>Calls the listeners of the event's tag, in the order in which they subscribed.</summary>
    public static void dispatcherEvent(object? sender, GameEvent? gameEvent)
    {
        if (gameEvent is null)
            return;

        isDispatching = true;
        depth++;
        try
        {
            if (!events.TryGetValue(gameEvent._TAG, out var listeners))
                return;

            // Listeners that subscribe meanwhile wait for the next dispatch.
            for (int i = 0, count = listeners.Count; i < count; i++)
                listeners[i]?.Invoke(sender, gameEvent);
        }
        finally
        {
            depth--;
            isDispatching = false;
            ApplyRemovals();
        }
    }

    private static void ApplyRemovals()
    {
        foreach (var (tag, listener) in cacheRemove)
        {
            if (
                events.TryGetValue(tag, out var listeners) && listeners.IndexOf(listener) is >= 0 and var slot
            )
            {
                listeners[slot] = null;
                listsWithGaps.Add(listeners);
            }
        }
        cacheRemove.Clear();

        if (depth > 0)
            return;

        foreach (var listeners in listsWithGaps)
            listeners.RemoveAll(static listener => listener is null);
        listsWithGaps.Clear();
    }
}
