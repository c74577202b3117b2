using System.Diagnostics;
using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough;

/// <summary>One of our programs, running as a process of its own.</summary>
internal sealed class Launch : IDisposable
{
    /// <summary>Only a guard against a hang: a window plays in real time, and slower on a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">The X display that it may use; null for none.</param>
    public Launch(string program, string[] arguments, string? display = null, string input = "")
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(input);
        process.StandardInput.Close();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public int ExitCode => process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException();

    public string[] Output => Lines(output);

    public string[] Errors => Lines(errors);

    /// <summary>The playtest tool's last line.</summary>
    public JsonNode Verdict => JsonNode.Parse(Output[^1])!;

    public static Launch Desktop(string[] arguments, string? display = null) =>
        new("dotnet", [PathOf("Desktop"), .. arguments], display);

    public static Launch Playtest(string[] arguments, string? display = null, string input = "") =>
        new("dotnet", [PathOf("Playtest"), .. arguments], display, input);

    public static Launch Play(string script, params string[] options) =>
        Playtest(["play", "-", .. options], input: script);

    /// <summary>Asks a process to end, so that it can tidy up.</summary>
    public static void Terminate(int id) =>
        new Launch("sh", ["-c", $"kill {id}"]).AssertSucceeded().Dispose();

    public Launch AssertSucceeded()
    {
        Assert.True(ExitCode == 0, string.Join('\n', [.. Errors, .. Output]));
        return this;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private static string PathOf(string project) =>
        Path.Combine(AppContext.BaseDirectory, $"LaneRunner.{project}.dll");

    private static string[] Lines(Task<string> text) =>
        text.WaitAsync(Patience).Result.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
