using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk;

/// <summary>Calls that the game can do without: a missing class or a failure is no more than a warning.</summary>
internal static class OptionalCalls
{
    /// <summary>Tells whether the call went through.</summary>
    public static bool TryCall(this NativeClass? target, string method, params object?[] arguments) =>
        target is not null && Succeeds(() => target.Call(method, arguments));

    public static T CallOr<T>(this NativeClass? target, T fallback, string method, params object?[] arguments)
    {
        T result = fallback;
        if (target is not null)
            Succeeds(() => result = target.Call<T>(method, arguments));
        return result;
    }

    private static bool Succeeds(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (NativeCallException failure)
        {
            DebugLog.Warning(failure.Message);
            return false;
        }
    }
}
