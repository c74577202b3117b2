namespace LaneRunner.Engine.Platform;

/// <summary>An object of the game that is handed to the platform, which calls its methods by name.</summary>
public abstract class NativeProxy(string interfaceName) : NativeMethods(interfaceName)
{
    /// <summary>Offers the platform a method.</summary>
    protected void Expose(string method, Delegate handler) => AddHandler(method, handler);
}
