using System.Collections.Concurrent;

namespace LaneRunner.Sdk.Adverts;

/// <summary>Runs the module's timed actions on the game's thread, in order and one a frame.</summary>
public sealed class Handler : Script
{
    private static readonly ConcurrentQueue<Action?> executeOnMainThreadQueue = new();
    private static Handler? _instance;

    public static Handler Instance =>
        _instance.OrNull() ?? (_instance = new SceneObject("Handler__Adverts").Add<Handler>());

    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (executeOnMainThreadQueue.TryDequeue(out Action? action))
            action?.Invoke();
    }

    /// <summary>Does nothing: asking for the instance is what makes it.</summary>
    public void init() { }

    /// <summary>Any thread may call this.</summary>
    public void ExecuteOnMainThread(Action? action) => executeOnMainThreadQueue.Enqueue(action);
}
