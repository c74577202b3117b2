using System.Text.Json.Nodes;
using LaneRunner.Common;
using LaneRunner.Engine.Storage;
using static LaneRunner.Playthrough.Verdicts;

namespace LaneRunner.Playthrough.Shop;

/// <summary>The balloon on the cover and its two-step gift, by presses, across launches of one save.</summary>
public sealed class BalloonGiftPlayTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    private JsonNode[] Play(string script, string now, int dumps)
    {
        using Launch launch = Launch
            .Play(script + "dump", "--data", folder.Path, "--now", now)
            .AssertSucceeded();
        // The last dump is printed twice: as a line and as the verdict.
        return [.. launch.Output[^(dumps + 2)..^2].Select(line => JsonNode.Parse(line)!), launch.Verdict];
    }

    [Fact]
    public void The_free_step_is_granted_once_and_the_paid_step_once_a_day()
    {
        JsonNode[] first = Play(
            "until panel MainUI 10\nwait 1\nkey escape\nwait 1\ndump\ntap Balloon\nwait 1\ndump\ntap Get\nwait 1\ndump\n"
                + "tap Get\nwait 1\ntap Buy\nwait 2\ndump\ntap Balloon\nwait 1\ndump\ngive 103 1\ngive 930 1\ngive 853 1\nwait 0.5\n",
            "2026-03-10T10:00:00",
            dumps: 5
        );
        (JsonNode cover, JsonNode free, JsonNode daily, JsonNode bought, JsonNode again) = (
            first[0],
            first[1],
            first[2],
            first[3],
            first[4]
        );

        // A new balloon gives 100 coins on its first press.
        Assert.Equal((Count(cover, 2) + 100, "Receive Free"), (Count(free, 2), Caption(free, "Get")));
        Assert.Equal(
            (Count(free, 2) + 1000, Count(free, 3) + 2, Count(free, 4) + 2, "秒抢礼包"),
            (Count(daily, 2), Count(daily, 3), Count(daily, 4), Caption(daily, "Get"))
        );
        // What the gift of the day lists is what the payment grants.
        Assert.Equal(
            (Count(daily, 1) + 60, Count(daily, 2) + 10000, Count(daily, 3) + 3),
            (Count(bought, 1), Count(bought, 2), Count(bought, 3))
        );
        Assert.DoesNotContain("BallonPackageUI", Panels(bought));
        Assert.Equal(bought["items"]!.ToJsonString(), again["items"]!.ToJsonString());
        Assert.DoesNotContain("BallonPackageUI", Panels(again));
        // With every balloon offer done and the set items owned, the balloon goes.
        Assert.Null(Caption(first[5], "Balloon"));

        JsonNode[] nextDay = Play(
            MenuScript.FirstCover + "wait 1\nkey escape\nwait 1\ntap Balloon\nwait 1\n",
            "2026-03-11T10:00:00",
            dumps: 0
        );
        Assert.Equal("秒抢礼包", Caption(nextDay[0], "Get"));
    }
}
