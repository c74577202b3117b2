namespace LaneRunner.Engine.Platform;

/// <summary>A class of the platform: static methods that a host supplies and the game calls.</summary>
public sealed class NativeClass : NativeMethods
{
    public const string TextClassName = "java.lang.String";
    public const string ArrayClassName = "java.lang.reflect.Array";

    internal NativeClass(string name)
        : base(name) { }

    /// <summary>Adds a method or an overload. Of two handlers that fit a call, the later one takes it.</summary>
    public NativeClass On(string method, Delegate handler)
    {
        AddHandler(method, handler);
        return this;
    }

    /// <summary>Takes calls to every name that has no handler. A null result reads as false, 0 or "".</summary>
    public NativeClass Otherwise(Func<NativeCall, object?> handler)
    {
        Fallback = handler;
        return this;
    }
}
