namespace LaneRunner.Engine.Platform;

/// <summary>A call across the <see cref="NativeBridge"/> found no class or method, or the method failed.</summary>
public sealed class NativeCallException(string message, Exception? cause = null) : Exception(message, cause);
