/*
 * Starts the desktop program as a separate process and judges it from outside, by its exit code,
 * its output streams, its windows and the save it leaves. Tests that need a window open a virtual
 * display, find the window with xdotool and click at fixed points in it, so those points hold only
 * for the window size that the test asks for. Each test has its own data folder, and the helpers
 * at the end wait for windows, read the message box and query the save.
 */
using System.Globalization;
using LaneRunner.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace LaneRunner.Playthrough;

public sealed class DesktopTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The last row differs from the others: its option is accepted, and the start fails for want
    /// of a display, as none is passed to the launch here.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size 0x10", "WxH")]
    [InlineData("--size", "--size")]
    [InlineData("--scene Nowhere", "no scene 'Nowhere'")]
    [InlineData("--mute", "display")]
    public void What_stops_the_start_is_told_in_one_line(string options, string reason)
    {
        using Launch game = Launch.Desktop(["--data", folder.Path, .. options.Split(' ')]);

        Assert.InRange(game.ExitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [Fact]
    public void A_second_instance_on_the_same_save_is_turned_away()
    {
        using SaveFile held = SaveFile.Open(folder.Path);

        using Launch game = Launch.Desktop(["--data", folder.Path]);

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("already running", Assert.Single(game.Errors));
    }

    [VirtualDisplayFact]
    public void A_run_opened_by_its_scene_starts_and_a_signal_ends_it_in_good_order()
    {
        using var display = new VirtualDisplay();
        using Launch game = Launch.Desktop(
            ["--data", folder.Path, "--size", "400x640", "--scene", "Endless"],
            display.Name
        );
        // Waits for the window, then clicks at a point low in the middle of its 400 by 640 pixels.
        // A change of size or layout moves the target.
        display.Operate(
            "search --sync --onlyvisible --name LaneRunner mousemove --window %1 200 575 click 1"
        );

        // Polls the save and not the screen, so the signal is sent only after the run has been
        // counted and committed.
        Assert.True(SpinWait.SpinUntil(() => SavedRuns() == 1, TimeSpan.FromMinutes(1)));

        Launch.Terminate(game.Id);
        game.AssertSucceeded();
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
        // SQLite removes the write-ahead log when the last connection closes in good order, so a
        // file left here would mean that the save was not closed.
        Assert.False(File.Exists(folder[SaveFile.FileName + "-wal"]));
    }

    [VirtualDisplayFact]
    public void A_save_that_can_t_be_opened_is_told_in_the_window_as_well_as_on_standard_error()
    {
        // A folder in the place of the save file can't be opened as a database, whatever rights
        // the user running the test has.
        Directory.CreateDirectory(folder[SaveFile.FileName]);
        using var display = new VirtualDisplay();

        using Launch game = Launch.Desktop(["--data", folder.Path, "--size", "400x640"], display.Name);

        CloseNotice(display, game);
        Assert.Contains("Progress can't be saved", Assert.Single(game.Errors));
    }

    /// <summary>
    /// The bare box wraps no text itself, so the game breaks it into lines; the save's folder is deep enough here that
    /// its path, which the reason names, is wider than a line.
    /// </summary>
    [VirtualDisplayFact("/usr/bin/xmessage")]
    public void Where_no_window_can_open_the_system_s_message_box_tells_why_the_game_would_not_start()
    {
        const int Columns = 60;
        // A name of 120 characters can't fit on a line of 60, so the wrapping has to break inside
        // a word as well.
        string data = folder[new string('d', 2 * Columns)];
        Directory.CreateDirectory(Path.Combine(data, SaveFile.FileName));
        using var display = new VirtualDisplay(hasGl: false);

        using Launch game = Launch.Desktop(["--data", data], display.Name);

        display.Operate("search --sync --onlyvisible --class Xmessage");
        Assert.False(game.HasExited, "The game ended without showing why.");
        string[] lines = MessageBoxText(game.Id).Split('\n');
        Assert.StartsWith(
            "LaneRunner can't start. Progress can't be saved",
            lines[0],
            StringComparison.Ordinal
        );
        Assert.All(lines, line => Assert.InRange(line.Length, 1, Columns));
        // Checks that no line was broken early: the next line's first word must not have fitted.
        // After a line of 50, a word of 10 is right to move down, as 50 + 1 + 10 = 61; after a
        // line of 49 it would have fitted.
        Assert.All(lines.Zip(lines.Skip(1)), pair =>
            Assert.True(pair.First.Length + 1 + pair.Second.Split(' ')[0].Length > Columns, pair.First)
        );
        (int width, int height) = BoxSize(display);
        Assert.InRange(width, 1, VirtualDisplay.Width);
        // The box's one button lies at its lower left.
        display.Operate(
            $"search --sync --onlyvisible --class Xmessage mousemove --window %1 20 {height - 13} click 1"
        );
        Assert.True(SpinWait.SpinUntil(() => game.HasExited, TimeSpan.FromMinutes(1)), "The box stayed.");
        Assert.Equal(1, game.ExitCode);
        // Nothing of the reason is lost or put out of order; the box's own tool may warn on the same stream.
        string reason = Assert.Single(game.Errors, line =>
            line.StartsWith("Progress can't be saved", StringComparison.Ordinal)
        );
        // Spaces are left out on both sides, because a line break may stand for a space or fall
        // inside the long path, and the lines don't tell which.
        Assert.Equal(
            string.Concat($"LaneRunner can't start. {reason}".Split(' ')),
            string.Concat(lines.SelectMany(line => line.Split(' ')))
        );
    }

    [VirtualDisplayFact]
    public void A_damaged_table_that_the_game_needs_is_told_in_the_window_as_well_as_on_standard_error()
    {
        // The table is emptied in a copy of the whole program, so that the assets beside the
        // tests, which other tests read, stay as they are.
        using var program = new TemporaryFolder();
        CopyFolder(AppContext.BaseDirectory, program.Path);
        File.WriteAllText(program["assets/Tables/data/items.xml"], "");
        using var display = new VirtualDisplay();

        using var game = new Launch(
            "dotnet",
            [program["LaneRunner.Desktop.dll"], "--data", folder.Path, "--size", "400x640"],
            display.Name
        );

        CloseNotice(display, game);
        Assert.Contains(game.Errors, line =>
            line.Contains("data/items.xml, is damaged", StringComparison.Ordinal)
        );
    }

    private static (int Width, int Height) BoxSize(VirtualDisplay display)
    {
        // With --shell, xdotool prints the geometry as NAME=value lines; the value is what follows
        // the name, so WIDTH=400 gives 400. Exactly one line may start with each name.
        using var search = new Launch(
            "xdotool",
            ["search", "--onlyvisible", "--class", "Xmessage", "getwindowgeometry", "--shell", "%1"],
            display.Name
        );
        string[] shell = search.AssertSucceeded().Output;
        int Value(string name) =>
            int.Parse(
                shell.Single(line => line.StartsWith(name, StringComparison.Ordinal))[name.Length..],
                CultureInfo.InvariantCulture
            );
        return (Value("WIDTH="), Value("HEIGHT="));
    }

    /// <summary>The text that the message box that the game started shows: its last argument, as it was given.</summary>
    private static string MessageBoxText(int gameId)
    {
        using var search = new Launch(
            "pgrep",
            ["-P", gameId.ToString(CultureInfo.InvariantCulture), "xmessage"]
        );
        string box = Assert.Single(search.AssertSucceeded().Output);
        // Linux keeps the arguments of a process here, each ended by a NUL. The last NUL is
        // trimmed first, or the split would yield an empty last entry in place of the text.
        return File.ReadAllText($"/proc/{box}/cmdline").TrimEnd('\0').Split('\0')[^1];
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path relative to the source keeps the tree's shape. The target must not hold the
            // files yet, as the copy doesn't overwrite.
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Waits for the notice of a start that failed, presses its OK, and sees the game end.</summary>
    private static void CloseNotice(VirtualDisplay display, Launch game)
    {
        // Also stops waiting when the game exits, so an early end fails at once, and with its own
        // message below, not after a full minute.
        Assert.True(
            SpinWait.SpinUntil(() => IsWindowUp(display) || game.HasExited, TimeSpan.FromMinutes(1)),
            "No window came up."
        );
        Assert.False(game.HasExited, "The game ended without showing why.");
        // The OK button lies at this point in a window of 400 by 640, the size that callers must
        // launch with.
        display.Operate(
            "search --sync --onlyvisible --name LaneRunner mousemove --window %1 200 430 click 1"
        );
        Assert.True(SpinWait.SpinUntil(() => game.HasExited, TimeSpan.FromMinutes(1)), "The game went on.");
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>Whether a window of the game is up: the save failed before the game's own could open.</summary>
    private static bool IsWindowUp(VirtualDisplay display)
    {
        using var search = new Launch(
            "xdotool",
            ["search", "--onlyvisible", "--name", "LaneRunner"],
            display.Name
        );
        // The search exits with 0 only when it has found a window.
        return search.ExitCode == 0;
    }

    private int SavedRuns()
    {
        // Opening read-only neither changes nor creates the save, so the file must exist by the
        // time of the call. Without pooling the connection really closes after each poll, and
        // doesn't linger as one that keeps the log file alive.
        using var save = new SqliteConnection(
            $"Data Source={folder[SaveFile.FileName]};Mode=ReadOnly;Pooling=false"
        );
        save.Open();
        using var query = new SqliteCommand(
            "SELECT CAST(value AS INTEGER) FROM preferences WHERE key = 'playGameNum'",
            save
        );
        // No row yet means that no run has been counted, which reads as 0 and keeps the caller
        // polling.
        return (int)(query.ExecuteScalar() as long? ?? 0);
    }
}
