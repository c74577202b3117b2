/*
 * Runs scripted launches on one temporary save and sets the game's time with --now, so that waits
 * pass between launches and not in the test. Play appends a final dump to a script and returns its
 * verdict, from which Count and Caption read holdings and button texts. The first launch on the
 * folder needs the first-cover script, and later launches the other one. The bundle test uses a
 * single launch with several dumps instead.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;
using static LaneRunner.Playthrough.Verdicts;

namespace LaneRunner.Playthrough.Activities;

/// <summary>The online gifts and the daily coins, by presses from the cover, across launches of one save.</summary>
public sealed class OnlineGiftPlayTests : IDisposable
{
    /// <summary>
    /// Gift times are measured from here: 10:05:01 is 301 s later, one second past the first gift's
    /// 300.
    /// </summary>
    private const string Morning = "2026-03-10T10:00:00";
    private const string ToGifts = "tap OnlineGift\nuntil panel OnlineGiftUI\nwait 1\n";
    private const string FirstLaunchToGifts = MenuScript.FirstCover + MenuScript.CoverToHeroes + ToGifts;
    private const string LaterLaunchToGifts = MenuScript.LaterCover + MenuScript.CoverToHeroes + ToGifts;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// "dump" is joined directly to the script, so the script must end with a line break.
    /// </summary>
    private JsonNode Play(string script, string now) =>
        Launch.Play(script + "dump", "--data", folder.Path, "--now", now).AssertSucceeded().Verdict;

    [Fact]
    public void The_first_gift_waits_five_minutes_across_a_restart_and_is_granted_once()
    {
        JsonNode early = Play(FirstLaunchToGifts + "tap Claim\nwait 0.5\n", Morning);
        // The caption's Chinese ending says that the gift can be claimed again after the time
        // shown, so this tap came too early.
        Assert.EndsWith("后可再次领取", Caption(early, "Claim"));

        // Gift 0 of the table: 300 coins and a shield, due 300 s after the day's first start.
        JsonNode claimed = Play(
            LaterLaunchToGifts + "tap Claim\nwait 0.5\ntap Claim\nwait 0.5\n",
            "2026-03-10T10:05:01"
        );
        // Claim was tapped twice, but the stock rises by one gift only.
        Assert.Equal((Count(early, 2) + 300, Count(early, 3) + 1), (Count(claimed, 2), Count(claimed, 3)));
        // Gift 1 waits its 600 s from the claim.
        Assert.StartsWith("00:09:5", Caption(claimed, "Claim"));

        // Only 29 s after the last launch's start, gift 1 is not yet due, so the whole stock must
        // stay as it was.
        JsonNode again = Play(LaterLaunchToGifts + "tap Claim\nwait 0.5\n", "2026-03-10T10:05:30");
        Assert.Equal(claimed["items"]!.ToJsonString(), again["items"]!.ToJsonString());
    }

    [Fact]
    public void The_bundle_takes_the_price_it_shows_and_the_daily_coins_come_once()
    {
        // Price to currency and first item, as the bundle table has them.
        Dictionary<string, (int Currency, int First)> bundles = new()
        {
            ["x120"] = (1, 401),
            ["x180"] = (1, 502),
            ["x6000"] = (2, 400),
            ["x3000"] = (2, 3),
        };
        const string Collect = "tap DailyCoins\nuntil panel OnLinePackage\nwait 1\ntap Collect\nwait 1\n";
        using Launch launch = Launch
            .Play(
                FirstLaunchToGifts
                    + "give 1 500\ngive 2 9000\ndump\ntap Buy\nwait 1\ndump\n"
                    + Collect
                    + "dump\n"
                    + Collect
                    + "dump",
                "--data",
                folder.Path,
                "--now",
                Morning
            )
            .AssertSucceeded();
        // The four lines before the last are the script's dumps, in the order in which it makes
        // them.
        JsonNode[] dumps = [.. launch.Output[^5..^1].Select(line => JsonNode.Parse(line)!)];
        (JsonNode before, JsonNode bought, JsonNode collected, JsonNode again) = (
            dumps[0],
            dumps[1],
            dumps[2],
            dumps[3]
        );

        // The price on the button tells which bundle is on offer; a price missing from the table
        // throws here.
        string shown = Caption(before, "Buy")!;
        (int currency, int first) = bundles[shown];
        // The leading "x" is cut off before the number is read, so "x120" takes 120 off the
        // currency.
        Assert.Equal(Count(before, currency) - NumberText.ToInt(shown[1..])!.Value, Count(bought, currency));
        Assert.True(Count(bought, first) > Count(before, first));

        Assert.Equal(Count(bought, 2) + 500, Count(collected, 2));
        // The second visit collects nothing more.
        Assert.Equal(Count(collected, 2), Count(again, 2));
    }
}
