/*
 * Tests how the log formats its arguments and when it can be switched off, by reading the entries
 * that reach the test world.
 */
namespace LaneRunner.Framework.Tests;

public sealed class TolvaneLogTests
{
    [Fact]
    public void A_line_spells_out_nested_values_and_ends_with_the_clock()
    {
        using var world = new TestWorld();

        // A call without arguments writes nothing, so the warning is the only entry.
        TolvaneLog.Log();
        TolvaneLog.Warning(
            "ab",
            null,
            new object[]
            {
                1.5f,
                new List<int> { 2 },
            }
        );

        Assert.Equal(
            new LogEntry(LogKind.Warning, " [ab]  [Null]  [Array: [1.5] , [List: [2] ] ] [时间: 0]", ""),
            Assert.Single(world.Log)
        );
    }

    [Fact]
    public void A_closed_log_is_silent_only_in_play() =>
        Isolated.Run(() =>
        {
            // Closing the log changes static state, so the test runs isolated from the others.
            // While closed, it drops the error sent in play but lets the line sent outside play
            // through.
            using var world = new TestWorld();

            TolvaneLog.Close();
            TolvaneLog.Error("dropped");
            world.World.IsPlaying = false;
            TolvaneLog.Print("editing");
            world.World.IsPlaying = true;
            TolvaneLog.Open();
            TolvaneLog.Error("open");

            Assert.Equal([LogKind.Info, LogKind.Error], world.Log.Select(entry => entry.Kind));
        });
}
