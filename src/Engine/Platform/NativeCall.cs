namespace LaneRunner.Engine.Platform;

/// <summary>One call across the <see cref="NativeBridge"/>.</summary>
public sealed record NativeCall(string Method, IReadOnlyList<object?> Arguments);
