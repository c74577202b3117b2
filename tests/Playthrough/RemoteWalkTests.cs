using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough;

/// <summary>The playtest's focus walk, by the remote's arrows alone, over a screen that scrolls as the focus moves.</summary>
public sealed class RemoteWalkTests
{
    /// <summary>
    /// With every level passed, the map opens on the last chapter at level 30, and the chapter's boat lies moored
    /// down by level 21: the map scrolls on each arrow that takes the focus down the path, and the way to the boat
    /// changes as it does.
    /// </summary>
    private const string Script =
        "until panel SevenDayRewardUI 10\nunlock 30\n"
        + MenuScript.KeysFromRewardToMap
        + """
            dump
            focus Ship
            dump
            """;

    [Fact]
    public void The_walk_reaches_a_button_beyond_the_scroll_of_a_map_that_follows_the_focus()
    {
        using Launch tool = Launch.Play(Script, "--tv").AssertSucceeded();

        string[] focus =
        [
            .. tool
                .Output.Where(line => line.StartsWith('{'))
                .Select(line => (string?)JsonNode.Parse(line)!["focus"] ?? "")
                .SkipLast(1),
        ];
        Assert.Equal(["LevelChooseUI/Level30", "LevelChooseUI/Ship"], focus);
    }
}
