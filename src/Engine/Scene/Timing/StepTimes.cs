using System.Diagnostics;

namespace LaneRunner.Engine.Scene;

/// <summary>
/// Where the waits go: the time spent in each named step of building and starting, such as reading a table,
/// building a family of templates or painting text. A step's time leaves out the steps measured within it, so
/// that the figures add up to the time they cover. The steps are those that run once per thing built, never
/// those of every frame.
/// </summary>
public static class StepTimes
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<object, long> Totals = [];

    [ThreadStatic]
    private static List<Open>? open;

    /// <summary>Times a step until the scope is disposed. A step is named by a text, or by a script's type.</summary>
    public static Scope Measure(object step)
    {
        (open ??= []).Add(new Open(step, Stopwatch.GetTimestamp(), 0));
        return new Scope(open.Count - 1);
    }

    /// <summary>Each step's time so far, in seconds.</summary>
    public static Dictionary<string, double> Read()
    {
        lock (Gate)
        {
            var seconds = new Dictionary<string, double>();
            foreach ((object step, long ticks) in Totals)
            {
                string name = NameOf(step);
                seconds[name] = seconds.GetValueOrDefault(name) + (double)ticks / Stopwatch.Frequency;
            }
            return seconds;
        }
    }

    private static string NameOf(object step) =>
        step is Type script ? $"scripts {script.Name}" : step.ToString()!;

    private static void Close(int depth)
    {
        List<Open> steps = open!;
        Open step = steps[depth];
        long spent = Stopwatch.GetTimestamp() - step.Started;
        steps.RemoveAt(depth);
        if (depth > 0)
            steps[depth - 1] = steps[depth - 1] with { Within = steps[depth - 1].Within + spent };

        lock (Gate)
            Totals[step.Step] = Totals.GetValueOrDefault(step.Step) + spent - step.Within;
    }

    /// <summary>A step under way.</summary>
    public readonly struct Scope(int depth) : IDisposable
    {
        public void Dispose() => Close(depth);
    }

    /// <summary>A step under way on this thread, and the time of the steps measured within it.</summary>
    private readonly record struct Open(object Step, long Started, long Within);
}
