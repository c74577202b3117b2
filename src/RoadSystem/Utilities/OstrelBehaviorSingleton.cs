using System.Diagnostics;

namespace LaneRunner.RoadSystem.Utilities;

/// <summary>
/// A component of which a scene holds one. The first to wake or to be found is registered and initialised;
/// once it is destroyed, the next takes its place. It never creates one by itself.
/// </summary>
public abstract class OstrelBehaviorSingleton<T> : Component
    where T : OstrelBehaviorSingleton<T>
{
    protected static bool setToNullAfterDestroy = true;

    private static readonly ActivitySource Profiling = new("LaneRunner.RoadSystem");

    private static T? instance;
    private static bool initializedAtLeastOnce;
    private static bool needInitialization = true;

    public static bool Destroyed { get; private set; } = true;

    public static T? Instance
    {
        get
        {
            if (!IsInitialized() && Scenes.FindFirst<T>() is { } found)
                found.Register();

            if (IsInitialized())
                instance!.InitializeIfDue();
            else if (!initializedAtLeastOnce)
                DebugLog.Error($"Missing Singleton '{typeof(T).Name}'");

            return instance;
        }
    }

    public static bool IsInitialized() => instance != null && !Destroyed;

    public static bool IsAvailable() => IsInitialized() || Scenes.FindFirst<T>() != null;

    /// <summary>Destroys the registered component's object.</summary>
    public static void Dispose()
    {
        if (!IsInitialized())
            return;

        instance!.Owner.Destroy();
        instance = null;
    }

    protected sealed override void OnWake()
    {
        if (!IsInitialized())
            Register();
        else if (instance != this)
            DebugLog.Error($"Two instances of the same singleton '{this}'");

        InitializeIfDue();
    }

    protected sealed override void OnDestroy()
    {
        using (Profiling.StartActivity($"{Owner.Name}.Destroy"))
            Destroy();

        Destroyed = true;
        needInitialization = true;
        if (setToNullAfterDestroy)
            instance = null;
    }

    protected virtual void Initialize() { }

    /// <summary>Tidies up as the component is destroyed.</summary>
    protected virtual void Destroy() { }

    private void Register()
    {
        instance = (T)this;
        Destroyed = false;
    }

    private void InitializeIfDue()
    {
        if (!needInitialization)
            return;

        needInitialization = false;
        initializedAtLeastOnce = true;
        using (Profiling.StartActivity($"{Owner.Name}.Initialize"))
            Initialize();
    }
}
