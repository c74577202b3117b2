using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LaneRunner.Playtest;

/// <summary>The verdict of one use of the tool: its last line of output and its exit code.</summary>
internal sealed class Report
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly JsonObject fields = [];
    private string? error;
    private int exceptions;

    public IReadOnlyList<string> Missing { get; set; } = [];

    public static void Print(JsonObject line) => Console.WriteLine(line.ToJsonString(Readable));

    public void Set<T>(string name, T value) => fields[name] = JsonSerializer.SerializeToNode(value);

    /// <summary>Keeps the first reason, since later ones mostly follow from it.</summary>
    public void Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        error ??= reason;
    }

    /// <summary>Error lines occur in normal play; only an exception is a fault.</summary>
    public void Observe(LogEntry entry)
    {
        if (entry.Kind != LogKind.Exception)
            return;

        const int MostPrinted = 20;
        if (Interlocked.Increment(ref exceptions) <= MostPrinted)
            Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
    }

    /// <summary>Counts exceptions that another process saw and reported.</summary>
    public void CountExceptions(int count) => exceptions += count;

    public int Finish()
    {
        bool isOk = error is null && exceptions == 0 && Missing.Count == 0;
        fields.Insert(0, "ok", isOk);
        fields.Insert(1, "exceptions", exceptions);
        fields.Insert(2, "missing", JsonSerializer.SerializeToNode(Missing));
        if (error is not null)
            fields["error"] = error;
        Print(fields);
        return isOk ? 0 : 1;
    }
}
