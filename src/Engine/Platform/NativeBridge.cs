namespace LaneRunner.Engine.Platform;

/// <summary>
/// The road between the game and the platform's own code. The game calls static methods of classes that the
/// host defines, and the host answers with text messages to named objects.
/// </summary>
public static class NativeBridge
{
    /// <summary>Stands for the application's window, which services ask for when they start.</summary>
    public static object CurrentActivity => Classes.Activity;

    private static NativeClassTable Classes => World.Current.System<NativeClassTable>();

    /// <summary>The class for a host to add methods to, made if it is new.</summary>
    public static NativeClass Define(string className) => Classes.Define(className);

    /// <summary>The class, or null on a platform that lacks it.</summary>
    public static NativeClass? Find(string className) => Classes.Find(className);

    public static NativeClass Require(string className) =>
        Find(className) ?? throw new NativeCallException($"The platform has no class {className}.");

    /// <summary>
    /// Sends a text to the active object of that name, if there is one by then. Messages arrive in order on
    /// a later frame, also while the game is paused. Call it on the game's thread.
    /// </summary>
    public static void Post(string objectName, string methodName, string text) =>
        World.Current.System<NativeMessageQueue>().Add(objectName, methodName, text, settled: null);

    /// <summary>
    /// Posts as above, and tells <paramref name="settled"/>, in the frame of the delivery and just before it, whether
    /// an object of that name was there to take the text. What the platform records of an answer is then saved
    /// together with what the game makes of it: both in that frame, which is committed as one.
    /// </summary>
    public static void Post(string objectName, string methodName, string text, Action<bool> settled) =>
        World.Current.System<NativeMessageQueue>().Add(objectName, methodName, text, settled);
}
