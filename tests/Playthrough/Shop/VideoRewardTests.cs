using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Hosting;
using LaneRunner.Playtest;
using LaneRunner.Sdk.Adverts;

namespace LaneRunner.Playthrough.Shop;

public sealed class VideoRewardTests
{
    private const int VideoCoins = 5000;

    /// <summary>The number by which the fixed shop asks for its videos, and counts their plays.</summary>
    private const int ShopSite = -2;

    private const float Frame = 1f / 60f;

    private static (int Coins, int Plays) Held =>
        (ItemManager.instance.GetItem(ItemID.Coin).Count, AdHelper.GetAdPlayedTimesToDayAtPosition(ShopSite));

    /// <summary>
    /// The save folder is copied after every frame from the press on Collect, as a kill at that moment would leave
    /// it. The platform reports the play a few frames later; each copy holds the video's coins together with the play
    /// that counts against the day's limit, or neither.
    /// </summary>
    [Fact]
    public void A_video_watched_for_the_shop_s_coins_is_saved_with_its_play_wherever_the_game_is_killed()
    {
        using var folder = new TemporaryFolder();
        using var copies = new TemporaryFolder();
        List<string> kills = [];
        (int coins, int plays) before = Isolated.Run(() =>
        {
            using GameHost game = Launch(folder.Path);
            (int, int) held = Held;
            WatchToTheEnd(game);
            for (int frame = 0; frame < 8; frame++)
            {
                kills.Add(KilledSave.Copy(folder.Path, copies[$"{frame}"]));
                game.World.Step(Frame);
            }
            return held;
        });

        (int, int)[] found =
        [
            .. kills.Select(kill =>
                Isolated.Run(() =>
                {
                    using GameHost game = Launch(kill);
                    return Held;
                })
            ),
        ];

        (int, int) after = (before.coins + VideoCoins, before.plays + 1);
        Assert.All(found, held => Assert.Contains(held, new[] { before, after }));
        // The copies span the report: the first is taken before it, the last after it.
        Assert.Equal((before, after), (found[0], found[^1]));
    }

    private static GameHost Launch(string folder)
    {
        var game = new GameHost(new LaunchOptions(folder) { Seed = 1 });
        Step(game, 120);
        return game;
    }

    /// <summary>Opens the shop as a currency counter does, starts its video for coins and presses Collect at the end.</summary>
    private static void WatchToTheEnd(GameHost game)
    {
        UIManager.instance.ShowPanel(UIPanelNames.DiamondShopUI, 0);
        Step(game, 30);
        Controls.Feed.Tap(Targets.PointOf("Free 5,000"));
        // Collect is offered once five seconds of the video have played.
        Step(game, 6 * 60);
        Controls.Feed.Tap(Targets.PointOf("Collect"));
    }

    private static void Step(GameHost game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            game.World.Step(Frame);
    }
}
