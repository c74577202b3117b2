/*
 * Types gift codes into the code panel of a running game and checks what they give. Launch starts
 * a host on a save folder and lets it settle, TypeCode works the panel by taps and typed text, and
 * Step gives the game the frames in which it acts on the last tap. Counts come from
 * ItemManager.instance, so they are read inside the run whose host is live.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Hosting;
using LaneRunner.Playtest;

namespace LaneRunner.Playthrough.Menus;

public sealed class GiftCodeTests
{
    private const string Code = "WELCOME";
    private const int CodeCoins = 5000;
    private const float Frame = 1f / 60f;

    private const int LastMapLevel = 30;
    private const int FirstHero = 100;

    private static int Levels => ItemManager.instance.GetItem(ItemID.GameLevel).Count;

    private static int Coins => ItemManager.instance.GetItem(ItemID.Coin).Count;

    /// <summary>
    /// The save folder is copied after every frame from the press on, as a kill at that moment would leave it. The
    /// game launched on each copy, with the code typed again, holds the code's coins once.
    /// </summary>
    [Fact]
    public void A_code_typed_into_the_code_panel_pays_once_wherever_the_game_is_killed()
    {
        // Both folders are made outside the isolated runs because the copies must outlive the
        // first game: the later launches start from them.
        using var folder = new TemporaryFolder();
        using var copies = new TemporaryFolder();
        List<string> kills = [];
        int before = Isolated.Run(() =>
        {
            using GameHost game = Launch(folder.Path);
            int coins = Coins;
            TypeCode(game);
            for (int frame = 0; frame < 6; frame++)
            {
                // The copy comes before the step, so copy 0 holds the save as the press left it
                // and copy 5 the save five frames later.
                kills.Add(KilledSave.Copy(folder.Path, copies[$"{frame}"]));
                game.World.Step(Frame);
            }
            Assert.Equal(coins + CodeCoins, Coins);
            return coins;
        });

        // From 200 coins the total must be 5200 for any copy: either the code typed now pays, or
        // it had paid before the copy and pays nothing more.
        Assert.All(kills, kill => Isolated.Run(() =>
            {
                using GameHost game = Launch(kill);
                TypeCode(game);
                Step(game, 10);
                Assert.Equal(before + CodeCoins, Coins);
            }));
    }

    [Fact]
    public void The_open_road_code_opens_every_level_of_the_map_and_says_so() =>
        Isolated.Run(() =>
        {
            using var folder = new TemporaryFolder();
            using GameHost game = Launch(folder.Path);
            int before = Levels;

            TypeCode(game, "OPENROAD");
            Step(game, 10);

            Assert.True(Levels >= before + LastMapLevel, $"{before} levels became {Levels}");
            Assert.Contains(new LanguageInf().getOpenAllLevelTip(), Menus.Tips(), StringComparison.Ordinal);
        });

    [Fact]
    public void The_power_up_code_raises_the_first_hero_by_one_level() =>
        Isolated.Run(() =>
        {
            using var folder = new TemporaryFolder();
            using GameHost game = Launch(folder.Path);
            int before = ItemManager.instance.GetItem(FirstHero).Level;

            TypeCode(game, "POWERUP");
            Step(game, 10);

            Assert.Equal(before + 1, ItemManager.instance.GetItem(FirstHero).Level);
        });

    private static GameHost Launch(string folder)
    {
        // A fixed seed keeps the launches alike, and 120 frames are two seconds of game time for
        // the launch to pass.
        var game = new GameHost(new LaunchOptions(folder) { Seed = 1 });
        Step(game, 120);
        return game;
    }

    /// <summary>Opens the code panel, types the code into its field and presses Redeem, which acts as it is let go.</summary>
    private static void TypeCode(GameHost game, string code = Code)
    {
        // The order matters: the panel needs its frames before its field can be found and tapped,
        // and the field needs the tap handled before text is typed. The last tap is only queued
        // here, so the caller must step the game before it reads a result.
        UIManager.instance.ShowPanel(PanelNames.InputCodeView, 0);
        Step(game, 30);
        Controls.Feed.Tap(Targets.PointOf("Field"));
        Step(game, 3);
        Controls.Feed.Type(code);
        Step(game, 3);
        Controls.Feed.Tap(Targets.PointOf("Redeem"));
    }

    private static void Step(GameHost game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            game.World.Step(Frame);
    }
}
