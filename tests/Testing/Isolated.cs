using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace LaneRunner.Testing;

/// <summary>
/// Runs a test body as if in a new process: on a fresh copy of our assemblies, with every static field
/// as it is at launch. Two runs over one data folder are a restart.
/// </summary>
/// <remarks>
/// What the body captures is copied in and its result is copied out, so it can use a theory's arguments,
/// but its writes to captured variables stay inside. Make the world inside the body.
/// </remarks>
public static class Isolated
{
    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body)
    {
        var caller = AssemblyLoadContext.GetLoadContext(typeof(Isolated).Assembly)!;
        return (T)new ContextCopier(caller).Copy(Invoke(body))!;
    }

    private static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        try
        {
            using var reflection = context.EnterContextualReflection();
            return ((Delegate)new ContextCopier(context).Copy(body)!).DynamicInvoke();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
            throw;
        }
        finally
        {
            context.Unload();
        }
    }

    internal static bool IsOurs(AssemblyName assembly) =>
        assembly.Name!.StartsWith(nameof(LaneRunner) + ".", StringComparison.Ordinal);

    /// <summary>Libraries stay shared, so they are compiled once and assertions reach the test runner.</summary>
    private sealed class FreshContext() : AssemblyLoadContext(nameof(Isolated), isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
