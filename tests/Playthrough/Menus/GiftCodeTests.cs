using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Hosting;
using LaneRunner.Playtest;

namespace LaneRunner.Playthrough.Menus;

public sealed class GiftCodeTests
{
    private const string Code = "WELCOME";
    private const int CodeCoins = 5000;
    private const float Frame = 1f / 60f;

    private static int Coins => ItemManager.instance.GetItem(ItemID.Coin).Count;

    /// <summary>
    /// The save folder is copied after every frame from the press on, as a kill at that moment would leave it. The
    /// game launched on each copy, with the code typed again, holds the code's coins once.
    /// </summary>
    [Fact]
    public void A_code_typed_into_the_code_panel_pays_once_wherever_the_game_is_killed()
    {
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
                kills.Add(KilledSave.Copy(folder.Path, copies[$"{frame}"]));
                game.World.Step(Frame);
            }
            Assert.Equal(coins + CodeCoins, Coins);
            return coins;
        });

        Assert.All(kills, kill => Isolated.Run(() =>
            {
                using GameHost game = Launch(kill);
                TypeCode(game);
                Step(game, 10);
                Assert.Equal(before + CodeCoins, Coins);
            }));
    }

    private static GameHost Launch(string folder)
    {
        var game = new GameHost(new LaunchOptions(folder) { Seed = 1 });
        Step(game, 120);
        return game;
    }

    /// <summary>Opens the code panel, types the code into its field and presses Redeem, which acts as it is let go.</summary>
    private static void TypeCode(GameHost game)
    {
        UIManager.instance.ShowPanel(PanelNames.InputCodeView, 0);
        Step(game, 30);
        Controls.Feed.Tap(Targets.PointOf("Field"));
        Step(game, 3);
        Controls.Feed.Type(Code);
        Step(game, 3);
        Controls.Feed.Tap(Targets.PointOf("Redeem"));
    }

    private static void Step(GameHost game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            game.World.Step(Frame);
    }
}
