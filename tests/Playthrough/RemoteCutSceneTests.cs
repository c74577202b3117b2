using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough;

/// <summary>The skip button of a level's cut-scenes, on a TV, pressed by the remote's keys alone.</summary>
public sealed class RemoteCutSceneTests
{
    /// <summary>
    /// To the first level's opening by keys, Enter on its skip; then the level by autopilot, and Enter on the skip of
    /// its closing, which stands on a stage far above the road. Each is looked at half a second after its press,
    /// well before the opening's sweep of 3 s or the closing's cheer of 2.5 s would have ended by itself.
    /// </summary>
    private const string Script =
        "until panel SevenDayRewardUI 10\n"
        + MenuScript.KeysFromRewardToMap
        + """
            focus Level1
            key enter
            until panel PushShowUI
            wait 1
            focus Start
            key enter
            until panel Skip 60
            dump
            key enter
            wait 0.5
            dump
            autopilot until hint Left 60
            key left
            autopilot until hint Right 60
            key right
            autopilot until hint Up 60
            key up
            autopilot until hint Down 60
            key down
            autopilot until state LevelComplete 300
            until panel Skip 10
            dump
            key enter
            wait 0.5
            dump
            """;

    [Fact]
    public void Enter_on_the_focused_skip_ends_the_opening_and_the_closing_at_once()
    {
        using Launch tool = Launch.Play(Script, "--tv").AssertSucceeded();

        JsonNode[] dumps =
        [
            .. tool
                .Output.Where(line => line.StartsWith('{'))
                .Select(line => JsonNode.Parse(line)!)
                .Where(dump => dump["state"] is not null)
                .SkipLast(1),
        ];
        Assert.Equal(4, dumps.Length);
        Assert.Equal("SkipCanvas/Skip", (string?)dumps[0]["focus"]);
        Assert.Equal("Running", (string?)dumps[1]["state"]);
        Assert.Equal("SkipCanvas/Skip", (string?)dumps[2]["focus"]);
        Assert.Contains("LevelSuccessUI", dumps[3]["panels"]!.AsArray().Select(panel => (string?)panel));
    }
}
