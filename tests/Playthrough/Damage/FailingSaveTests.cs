using LaneRunner.Common;
using LaneRunner.Content.Panels;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Storage;
using LaneRunner.Hosting;
using LaneRunner.Playtest;
using Microsoft.Data.Sqlite;

namespace LaneRunner.Playthrough.Damage;

public sealed class FailingSaveTests
{
    private const float Frame = 1f / 60f;

    private static int Coins => ItemManager.instance.GetItem(ItemID.Coin).Count;

    /// <summary>
    /// Another writer holds the save, as a full disk would refuse it: the commits of
    /// that time fail. The player is told in the window, the game goes on with what it holds, and the next commit that
    /// can be made saves it all.
    /// </summary>
    [Fact]
    public void A_save_that_refuses_commits_during_play_is_told_in_the_window_and_loses_nothing_once_it_takes_them()
    {
        using var folder = new TemporaryFolder();
        using var copy = new TemporaryFolder();
        int before = Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            Step(game, 120);
            int coins = Coins;
            using (SqliteConnection writer = HoldWrites(folder[SaveFile.FileName]))
            {
                ItemManager.instance.AddItem(ItemID.Coin, 111);
                Step(game, 3);
                Assert.StartsWith(
                    $"Progress can't be saved in {folder.Path}",
                    NoticeText(),
                    StringComparison.Ordinal
                );
                Controls.Feed.Tap(Targets.PointOf("NoticeOK"));
                Step(game, 3);
                Assert.Empty(Scenes.FindAll<SystemNotice>());
            }

            ItemManager.instance.AddItem(ItemID.Coin, 222);
            Step(game, 3);
            Assert.Empty(Scenes.FindAll<SystemNotice>());
            // What a kill now would leave: the quit's own commit is not what saves the refused coins.
            KilledSave.Copy(folder.Path, copy.Path);
            return coins;
        });

        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(copy.Path) { Seed = 1 });
            Step(game, 3);
            Assert.Equal(before + 333, Coins);
        });
    }

    /// <summary>Takes the save's write lock and keeps it until disposed, when the change it began is undone.</summary>
    private static SqliteConnection HoldWrites(string save)
    {
        var writer = new SqliteConnection($"Data Source={save};Pooling=false");
        writer.Open();
        using var begin = new SqliteCommand("BEGIN IMMEDIATE", writer);
        begin.ExecuteNonQuery();
        return writer;
    }

    private static string NoticeText() =>
        Assert
            .Single(Scenes.FindAll<SystemNotice>())
            .Owner.GetAllInChildren<Label>()
            .Single(label => label.Owner.Name == "Message")
            .PlainText;

    private static void Step(GameHost game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            game.World.Step(Frame);
    }
}
