namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Runs a method after a delay on an object of its own, so that the caller may be switched off meanwhile.</summary>
public sealed class BackgroundWorker : TolvaneInstanceOstrel<BackgroundWorker>
{
    public delegate void DelayRunMethod();

    public static void Play(float delay, DelayRunMethod? method) =>
        Instance.StartRoutine(IEPlay(delay, method));

    /// <summary>The routine, for a caller that starts it on the worker itself.</summary>
    public static IEnumerator<Wait> IEPlay(float delay, DelayRunMethod? method)
    {
        yield return Wait.Seconds(delay);
        method?.Invoke();
        yield return Wait.Frame;
    }
}
