/*
 * Runs a separate writer process against a save folder, kills it at random moments and checks that
 * the save then holds one whole frame, no older than the last one reported. The writer prints
 * "opening" and then the number of each finished frame; StartWriter consumes the first line, so
 * Kill can parse the rest as numbers. WholeFrameIn opens the save only after the process has
 * ended, because a second opener is refused while it runs.
 */
using System.Diagnostics;
using System.Globalization;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Engine.Tests.Storage;

public sealed class KilledWriterTests
{
    /// <summary>
    /// Eight saves with 25 kills each make the 200 of the test's name.
    /// </summary>
    private const int Saves = 8;
    private const int KillsOfEachSave = 25;

    /// <summary>
    /// Each save blocks its thread with sleeps and process waits, so LongRunning asks for threads
    /// outside the pool, and the seed gives each its own series of delays.
    /// </summary>
    [Fact]
    public Task A_writer_killed_at_200_random_moments_leaves_whole_frames_and_loses_none() =>
        Task.WhenAll(
            Enumerable
                .Range(0, Saves)
                .Select(seed => Task.Factory.StartNew(() => KillOften(seed), TaskCreationOptions.LongRunning))
        );

    [Fact]
    public void A_second_process_is_turned_away_until_the_first_has_ended()
    {
        using var folder = new TemporaryFolder();
        using Process writer = StartWriter(folder);
        // Waits for the first finished frame, which proves that the writer holds the save before
        // this process tries to open it.
        writer.StandardOutput.ReadLine();

        Exception? refusal = Record.Exception(() => SaveFile.Open(folder.Path));
        int framesDone = Kill(writer);

        Assert.Contains("already running", Assert.IsType<SaveException>(refusal).Message);
        Assert.InRange(WholeFrameIn(folder), framesDone, int.MaxValue);
    }

    private static void KillOften(int seed)
    {
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        int saved = 0;
        for (int kill = 0; kill < KillsOfEachSave; kill++)
        {
            // One kill in three strikes while the save is being created, checked or copied.
            bool isWhileOpening = kill % 3 == 0;
            using Process writer = StartWriter(folder);
            if (!isWhileOpening)
                saved = int.Parse(writer.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
            Thread.Sleep(random.Next(isWhileOpening ? 150 : 50));
            // Kill gives 0 when no frame was reported, as when the writer dies while opening, so
            // the larger number keeps the earlier bound.
            saved = Math.Max(saved, Kill(writer));

            int found = WholeFrameIn(folder);

            // The kill can fall between a commit and its report, so one frame more than reported
            // is allowed: after a report of 41 the save may hold 41 or 42. What was found becomes
            // the bound for the next round.
            Assert.InRange(found, saved, saved + 1);
            saved = found;
        }
    }

    private static Process StartWriter(TemporaryFolder folder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "LaneRunner.SaveWriter.dll");
        Process writer = Process.Start(
            new ProcessStartInfo("dotnet", [program, folder.Path])
            {
                RedirectStandardOutput = true,
                // A killed runtime would leave its diagnostic sockets in the temporary folder.
                Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
            }
        )!;
        Assert.Equal("opening", writer.StandardOutput.ReadLine());
        return writer;
    }

    /// <summary>Gives the last frame that the writer reported as done.</summary>
    private static int Kill(Process writer)
    {
        Assert.False(writer.HasExited);
        writer.Kill();
        writer.WaitForExit();
        return writer
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => int.Parse(line, CultureInfo.InvariantCulture))
            .LastOrDefault();
    }

    private static int WholeFrameIn(TemporaryFolder folder)
    {
        using SaveFile save = SaveFile.Open(folder.Path);
        // A notice would mean that the save was replaced or restored, which a mere kill must not
        // cause.
        Assert.Null(save.Notice);
        PreferenceValue[] values = [.. save.ReadAll().Values];
        if (values.Length == 0)
            return 0;

        // The integers in the save must agree on one frame number, and 20 texts must have the
        // length that follows from it: frame 1405 asks for 5 characters, as 1405 % 700 = 5. A mix
        // of two frames fails one of the checks. An empty save counts as frame 0.
        int frame = Assert.Single(values.Select(value => value.AsInt).OfType<int>().Distinct());
        Assert.Equal(20, values.Count(value => value.AsText?.Length == frame % 700));
        return frame;
    }
}
