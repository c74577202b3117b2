/*
 * Feeds the game a user id and a help text far longer than their panels can hold, and checks that
 * both labels end in an ellipsis and don't overflow. Both texts are written to disk before the
 * host is made; the panels are then opened one after the other, with frames stepped in between so
 * that they can be laid out.
 */
using LaneRunner.Content;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Hosting;

namespace LaneRunner.Playthrough.Damage;

public sealed class OutsideTextTests
{
    private const float FrameSeconds = 1f / 60f;

    [Fact]
    public void A_vast_user_id_and_help_text_are_cut_to_their_places_in_the_panels_that_show_them()
    {
        using var folder = new TemporaryFolder();
        using var assets = new DamagedAssets();
        File.WriteAllText(
            folder["platform.json"],
            $$"""{"UserId":"{{new string('7', 10_000)}}","Nickname":"Player"}"""
        );
        // Comes to 500,000 times 11 characters and 499,999 spaces, 5,999,999 in all, well over the
        // limit of 1,048,576 checked at the end.
        assets.Write("Platform/help.txt", string.Join(' ', Enumerable.Repeat("lane runner", 500_000)));

        Isolated.Run(() =>
        {
            using var game = new GameHost(
                new LaunchOptions(folder.Path) { Seed = 1, Content = GameContent.Load(assets.Path) }
            );
            PackageFolder.Path = assets.Path;
            Step(game, until: () =>
                UIManager.instance.OrNull()?.GetPanel(UIPanelNames.MainUI) is { IsActive: true }
            );

            UIManager.instance.ShowPanel(UIPanelNames.AboutUI, 0);
            Step(game, until: () => true);
            Label id = UIManager.instance.GetPanel(UIPanelNames.AboutUI)!.Require<AboutUI>().IDText;
            UIManager.instance.ShowPanel(UIPanelNames.HelpUI, 0);
            Step(game, until: () => true);
            Label help = UIManager.instance.GetPanel(UIPanelNames.HelpUI)!.Require<HelpUI>().HelpText;

            Assert.Equal((false, false), (id.Overflows, help.Overflows));
            Assert.StartsWith("用户编号:7777", id.PlainText, StringComparison.Ordinal);
            Assert.EndsWith("…", id.PlainText, StringComparison.Ordinal);
            Assert.EndsWith("…", help.PlainText, StringComparison.Ordinal);
            Assert.InRange(help.Text.Length, 1, 1 << 20);
        });
    }

    private static void Step(GameHost game, Func<bool> until)
    {
        // Runs two frames before it first asks, so a condition that is true at once still steps
        // exactly two. It gives up after 3600 frames, a minute of game time.
        for (int frame = 0; frame < 3600 && (frame < 2 || !until()); frame++)
            game.World.Step(FrameSeconds);
        Assert.True(until());
    }
}
