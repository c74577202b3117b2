/*
 * Checks the pause panel of a match: which count and icon it shows for each kind of run, and how
 * giving up, resuming and Escape leave it. Paused builds each case by writing the run's figures
 * into the game data, opening PauseUI and stepping the world. The tests then tap by caption
 * through the desk and read the panel's labels through Panel. Each body runs inside Isolated.Run
 * and disposes its desk at the end.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

public sealed class MatchPauseTests
{
    [Theory]
    [InlineData(GameType.红包赛, "X12", 2008)]
    [InlineData(GameType.话费赛, "X12", 2007)]
    [InlineData(GameType.普通比赛, "X15240", 0)]
    public void The_count_shows_the_matchs_own_find_with_its_icon_or_else_the_score(
        GameType type,
        string count,
        int iconItem
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Paused(type);

            // Zero in the test data stands for no item: that case expects the star and the score
            // of 15,240, while the other two expect the 12 finds and the sprite of their item.
            string icon = iconItem == 0 ? "star" : ItemManager.instance.GetItem(iconItem).spriteName;
            // The 127 seconds set by Paused read as two minutes and seven seconds.
            Assert.Equal(
                ("X368", count, icon, "00:02:07"),
                (
                    Panel.currentCoin.Text,
                    Panel.currentDebris.Text,
                    Panel.m_spriteBox.Sprite?.Name,
                    Panel.currentTimes.Text
                )
            );
        });

    [Fact]
    public void A_run_that_is_no_match_counts_the_default_countrys_vouchers_by_their_name() =>
        Isolated.Run(() =>
        {
            using var desk = Paused(GameType.兑换券入口);

            Item voucher = ItemManager.instance.GetItem(CallsManager.instance.getCountryID());
            Assert.True(ItemManager.instance.getItems().ContainsKey(voucher.itemId));
            Assert.Equal(
                (voucher.name + ":", voucher.spriteName),
                (Panel.m_labelName.Text, Panel.m_spriteBox.Sprite?.Name)
            );
        });

    [Fact]
    public void Giving_up_asks_first_and_books_the_coins_without_their_bonus() =>
        Isolated.Run(() =>
        {
            using var desk = Paused(GameType.红包赛);
            Give((int)ItemID.Coin, 100);

            desk.Tap(LanguageKey.toMenu);
            desk.Tap("Cancel");
            // Read between the two attempts, because the second one closes the panels that it
            // looks at.
            bool stillPaused = IsShown(PauseUI.Name) && !IsShown(UIUniversalView.c_name);
            desk.Tap(LanguageKey.toMenu);
            desk.Tap("OK");

            Assert.True(stillPaused);
            // The 100 coins given plus the 368 collected, with nothing added on top.
            Assert.Equal(468, Count((int)ItemID.Coin));
            Assert.False(IsShown(PauseUI.Name));
            Assert.False(IsShown(UIUniversalView.c_name));
        });

    [Fact]
    public void Resume_and_escape_close_the_pause_and_keep_the_panel_for_the_next() =>
        Isolated.Run(() =>
        {
            using var desk = Paused(GameType.普通比赛);
            desk.Tap(LanguageKey.resume);
            bool resumed = !IsShown(PauseUI.Name);
            // Resume has closed the first pause, so Escape needs a second one to act on.
            UIManager.instance.ShowPanel(PauseUI.Name, 0);
            desk.World.Step(30);
            desk.Press(Key.Escape);

            Assert.True(resumed);
            Assert.False(IsShown(PauseUI.Name));
            // Closing only hides the panel, so the manager still finds it.
            Assert.NotNull(UIManager.instance.GetPanel(PauseUI.Name));
        });

    private static PauseUI Panel => UIManager.instance.GetPanel(PauseUI.Name)!.Get<PauseUI>()!;

    /// <summary>A match paused at 2:07 with 368 coins, 12 of its own finds and 15,240 points.</summary>
    private static RunDesk Paused(GameType type)
    {
        // The caller owns the desk and disposes it.
        var desk = new RunDesk();
        GameDataManager.setVal(G_DataType.活动类型, (int)type);
        GameDataManager.setVal(G_DataType.Coin_Collection, 368);
        GameDataManager.setVal(G_DataType.红包, 0, 12);
        DynamicData.RunTime = 127;
        DynamicData.RunScore = 15_240;
        UIManager.instance.ShowPanel(PauseUI.Name, 0);
        desk.World.Step(30);
        return desk;
    }
}
