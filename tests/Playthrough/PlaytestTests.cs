using System.Text.Json.Nodes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Playthrough;

public sealed class PlaytestTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_script_presses_real_buttons_and_the_save_outlives_the_process()
    {
        using Launch first = Launch
            .Play(
                "# by name, then by place\nuntil panel SamplePanel\ntap Cheer\ndump\ntap 360 130\nswipe left\nkey a\ntype a b",
                "--data",
                folder.Path
            )
            .AssertSucceeded();
        using Launch second = Launch.Play("scene Sample\nwait 0.5", "--data", folder.Path).AssertSucceeded();

        Assert.Equal("Cheer 加油 1", (string?)JsonNode.Parse(first.Output[0])!["buttons"]![0]!["text"]);
        Assert.Equal(
            """{"ok":true,"exceptions":0,"missing":[],"scene":"Sample","state":null,"panels":["SamplePanel"],"buttons":[{"name":"Cheer","text":"Cheer 加油 2"}],"items":{},"distance":0,"coins":0,"deaths":0}""",
            second.Output[^1]
        );
    }

    [Theory]
    [InlineData("tap Nothing", "No element")]
    [InlineData("tap 900 10", "720 x 1280")]
    [InlineData("until panel Nothing 1", "within 1 s")]
    [InlineData("wait soon", "not a number")]
    [InlineData("wait", "wait SECONDS")]
    [InlineData("dance", "no such step")]
    [InlineData("shot picture.png", "display")]
    public void A_step_that_fails_ends_the_script_and_says_why(string step, string reason)
    {
        using Launch tool = Launch.Play($"wait 0\n{step}\ndump");

        Assert.Equal(1, tool.ExitCode);
        Assert.Single(tool.Output);
        Assert.False((bool)tool.Verdict["ok"]!);
        Assert.StartsWith("Line 2", (string?)tool.Verdict["error"]);
        Assert.Contains(reason, (string?)tool.Verdict["error"]);
    }

    [Fact]
    public void A_damaged_save_is_restored_and_a_notice_covers_the_game_until_it_is_dismissed()
    {
        Launch.Play("tap Cheer", "--data", folder.Path).AssertSucceeded().Dispose();

        File.WriteAllText(folder[SaveFile.FileName], "damaged");
        using Launch covered = Launch.Play("tap Cheer", "--data", folder.Path);
        Assert.Contains("covered", (string?)covered.Verdict["error"]);

        File.WriteAllText(folder[SaveFile.FileName], "damaged");
        using Launch dismissed = Launch
            .Play("tap NoticeOK\ntap Cheer", "--data", folder.Path)
            .AssertSucceeded();
        Assert.Equal("Cheer 加油 2", (string?)dismissed.Verdict["buttons"]![0]!["text"]);
    }

    [Fact]
    public void The_content_passes_its_check()
    {
        using Launch tool = Launch.Playtest(["check"]).AssertSucceeded();

        Assert.NotEqual(0, (int)tool.Verdict["templates"]!);
    }

    [VirtualDisplayFact]
    public void The_window_shows_a_moving_picture()
    {
        using var display = new VirtualDisplay();
        string script = $"shot {folder["a.png"]}\nwait 0.2\nshot {folder["b.png"]}";

        Launch.Playtest(["play", "-", "--window"], display.Name, script).AssertSucceeded().Dispose();

        Texture first = Picture(folder["a.png"]);
        Assert.Equal((720, 1280), (first.Width, first.Height));
        Assert.False(first.Pixels.SequenceEqual(Picture(folder["b.png"]).Pixels));
    }

    [VirtualDisplayFact]
    public void The_gallery_has_no_blank_picture()
    {
        using var display = new VirtualDisplay();

        using Launch tool = Launch.Playtest(["gallery", folder.Path], display.Name).AssertSucceeded();

        string[] files = Directory.GetFiles(folder.Path);
        Assert.NotEmpty(files);
        Assert.Equal(files.Length, (int)tool.Verdict["pictures"]!);
        Assert.All(files, file => Assert.True(Picture(file).Pixels.ToArray().Distinct().Skip(1).Any()));
    }

    private static Texture Picture(string file) => Texture.Decode(File.ReadAllBytes(file))!;
}
