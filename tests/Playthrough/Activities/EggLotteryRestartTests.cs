/*
 * Launches the game twice on one data folder, at 23:55 and at 00:06 the next day, so the second
 * run knows of the draws only through what the first one saved. The first uses up both free draws;
 * the second reads the lottery's captions to see which is free again.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;
using static LaneRunner.Playthrough.Verdicts;

namespace LaneRunner.Playthrough.Activities;

/// <summary>The egg lottery's free draws, over a restart that crosses midnight.</summary>
public sealed class EggLotteryRestartTests : IDisposable
{
    private const string ToLottery =
        MenuScript.CoverToHeroes + "tap Lottery\nuntil panel Activity_LotteryUI\nwait 1\n";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void After_midnight_the_one_egg_is_free_again_ten_minutes_on_but_the_ten_eggs_wait_a_whole_day()
    {
        using Launch first = Launch
            .Play(
                MenuScript.FirstCover
                    + ToLottery
                    + "tap One Egg\nwait 1\ntap Close\nwait 0.5\ntap Ten Eggs\nwait 1\ndump",
                "--data",
                folder.Path,
                "--now",
                "2026-03-01T23:55:00"
            )
            .AssertSucceeded();

        // The new day brings the day's reward over the cover, and a package offer that the back key closes.
        using Launch again = Launch
            .Play(
                "until panel SevenDayRewardUI 10\ndump\ntap Collect\nwait 1\ntap Close\nwait 1\nkey escape\nwait 1\n"
                    + ToLottery
                    + "dump",
                "--data",
                folder.Path,
                "--now",
                "2026-03-02T00:06:00"
            )
            .AssertSucceeded();

        // The second run dumps twice. The earlier dump, third from the end of the output, comes
        // before the day's reward is collected, so the items must still match.
        JsonNode relaunched = JsonNode.Parse(again.Output[^3])!;
        Assert.Equal(first.Verdict["items"]!.ToJsonString(), relaunched["items"]!.ToJsonString());
        string[] captions = [.. Captions(again.Verdict)];
        // Eleven minutes have passed, enough for the one egg's ten.
        Assert.Contains("One Egg Free", captions);
        Assert.Contains("Ten Eggs x20", captions);
    }
}
