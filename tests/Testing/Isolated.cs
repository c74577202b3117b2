using System.Reflection;
using System.Runtime.CompilerServices;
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

    /// <summary>
    /// Runs the body as <see cref="Run(Action)"/> does, and tells whether its copy of our assemblies is collected once
    /// it is over: nothing in the process may hold on to a game that has ended.
    /// </summary>
    public static bool LeavesNothingBehind(Action body)
    {
        WeakReference context = RunAndLetGo(body);
        for (int collection = 0; collection < 10 && context.IsAlive; collection++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return !context.IsAlive;
    }

    // Apart, so that no local of this frame keeps the context.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RunAndLetGo(Action body)
    {
        var context = new FreshContext();
        Invoke(body, context);
        return new WeakReference(context);
    }

    private static object? Invoke(Delegate body) => Invoke(body, new FreshContext());

    private static object? Invoke(Delegate body, FreshContext context)
    {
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
            HandInCoverage(context);
            context.Unload();
        }
    }

    /// <summary>Whether the tests run under the coverage collector, which loads its helper into the test host.</summary>
    private static readonly bool Measured = AppDomain
        .CurrentDomain.GetAssemblies()
        .Any(assembly => assembly.GetName().Name == "coverlet.collector");

    /// <summary>
    /// An instrumented copy counts its lines in a hit table of its own, which the collector never reads once the
    /// context is gone, so each copy adds its counts to the shared hits file before it goes.
    /// </summary>
    private static void HandInCoverage(AssemblyLoadContext context)
    {
        if (!Measured)
            return;
        foreach (var assembly in context.Assemblies)
        foreach (
            var tracker in assembly
                .GetTypes()
                .Where(type => type.Namespace == "Coverlet.Core.Instrumentation.Tracker")
        )
        {
            var unload = tracker.GetMethod("UnloadModule", [typeof(object), typeof(EventArgs)])!;
            unload.Invoke(null, [null, EventArgs.Empty]);
            // The copy also waits for the process's exit to do the same; left waiting, it would keep the context alive.
            var handler = unload.CreateDelegate<EventHandler>();
            AppDomain.CurrentDomain.ProcessExit -= handler;
            AppDomain.CurrentDomain.DomainUnload -= handler;
        }
    }

    internal static bool IsOurs(AssemblyName assembly) =>
        assembly.Name!.StartsWith(nameof(LaneRunner) + ".", StringComparison.Ordinal);

    /// <summary>
    /// The assertions keep, for the whole process, a method for each type of list that they compared, and with it
    /// the context of that type; each context therefore has its own copy of them.
    /// </summary>
    private const string Assertions = "xunit.assert";

    /// <summary>Other libraries stay shared, so they are compiled once.</summary>
    private sealed class FreshContext() : AssemblyLoadContext(nameof(Isolated), isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) || name.Name == Assertions
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
