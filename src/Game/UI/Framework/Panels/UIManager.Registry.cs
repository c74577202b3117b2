namespace LaneRunner.Game.UI.Framework;

// One implementation of the interface's services can be registered for the whole program.
public sealed partial class UIManager
{
    private static Type? implType;
    private static object? uiInterface;

    public static void RegisterInterface<T>()
        where T : new() => implType = typeof(T);

    /// <summary>The registered implementation, made on first use.</summary>
    public static T? GetInterface<T>()
        where T : class
    {
        if (implType is null)
            DebugLog.Warning("You Must call <RegisterInterface> Before Get!");
        else
            uiInterface ??= Activator.CreateInstance(implType);
        return (T?)uiInterface;
    }
}
