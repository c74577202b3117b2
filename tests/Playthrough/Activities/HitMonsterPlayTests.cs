/*
 * Plays the hit-the-monster activity through its own panels and checks labels, monster state and
 * the player's holdings after the taps. The first test enters through LuckyWheelPlayTests.Walk and
 * follows one monster from full life to its successor, the second writes saved values before the
 * panel opens, and the third touches a coin lying on the ground. Hit taps the button a given
 * number of times, and Wallet reads the holdings for comparisons before and after a step. The
 * steps of the first test depend on their order, since the expected life, combo and holdings build
 * on the taps before them.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Activities;

/// <summary>Hit-the-monster, reached from the level map and played by taps through a kill, its chest and the wait.</summary>
public sealed class HitMonsterPlayTests
{
    /// <summary>
    /// Item ids for ItemManager, not amounts.
    /// </summary>
    private const int Coin = 2;
    private const int Diamond = 1;

    /// <summary>The first monster's life, chest and wait, and the second monster's.</summary>
    private const int FirstLife = 30;

    /// <summary>
    /// The preview must show these as x5 and x300, and opening the chest must add exactly these to
    /// the wallet.
    /// </summary>
    private const int FirstDiamonds = 5;
    private const int FirstCoins = 300;
    private const int SecondLife = 60;

    [Fact]
    public void A_kill_pays_its_chest_once_and_the_next_monster_comes_after_its_wait() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            LuckyWheelPlayTests.Walk(menus, "HitMonster", UIPanelNames.HitMonsterUI);
            HitMonsterUI game = HitMonsterUI.instance!;
            Assert.Equal(
                ("Mossy Grub", FirstLife + "/" + FirstLife),
                (game.textMonsterName.Text, game.textProgress.Text)
            );

            // Before the kill the chest only shows what it holds.
            menus.Tap("Chest");
            HitMonsterRewardUI preview = HitMonsterRewardUI.instance!;
            Assert.Equal(("x5", "x300"), (preview.textDiamondNum.Text, preview.textCoinNum.Text));
            // With no button to collect, looking at the chest cannot pay; the wallet comparison
            // after closing confirms it.
            Assert.False(preview.objGetRewardBtn.IsActive);
            (int diamonds, int coins) = Wallet();
            menus.Tap("Close");
            Assert.False(Menus.Menus.IsShown(UIPanelNames.HitMonsterRewardUI));
            Assert.Equal((diamonds, coins), Wallet());

            // A pause of the hurt time breaks the combo; hits within it build one, with tips at 5 and 10.
            Hit(menus, 3);
            Assert.True(game.objCombo.IsActive);
            // The extra 0.1 s takes the wait past the hurt time. Without this reset the next five
            // hits would end the combo at 8, not at 5.
            menus.World.Wait(game.m_InjuredTime + 0.1f);
            Assert.Equal(0, game.m_ComboNum);
            Assert.False(game.objCombo.IsActive);
            Hit(menus, 5);
            Assert.Equal(
                (HitMonsterUI.Good, true),
                (game.textComboTips.Text, game.textComboTips.Owner.IsActive)
            );
            // These hits carry the same combo on from 5 to 10, so there must be no wait before
            // them.
            Hit(menus, 5);
            Assert.Equal(HitMonsterUI.Perfect, game.textComboTips.Text);

            // 3 + 5 + 5 = 13 hits have landed, each taking one life, so 17 more bring 30 to
            // exactly 0.
            Hit(menus, FirstLife - 13);
            Assert.Equal("0/" + FirstLife, game.textProgress.Text);
            Assert.False(game.objHitContent.IsActive);
            // The hit content is hidden now, so the handler is called directly to show that life
            // stays at 0 and does not go below.
            game.OnClickHitButton();
            Assert.Equal(0, HitMonsterUI.CurrentLife);

            // Every coin thrown has paid by now; the chest pays its diamonds and coins once.
            menus.World.Wait(5);
            // With no coin left to pay, the wallet read next is a fixed base for the chest's sums.
            Assert.Empty(game.transDropCoinFather.Children);
            (diamonds, coins) = Wallet();
            Assert.True(coins > 0);
            menus.Tap("Chest");
            // The second tap comes before the reward panel is awaited, so a chest that opened
            // twice would show in the sums below.
            menus.Tap("Chest");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.HitMonsterRewardUI), 2);
            menus.Tap("GetReward");
            Assert.Equal((diamonds + FirstDiamonds, coins + FirstCoins), Wallet());
            // The panel goes away without a tap, and the wallet is compared again to catch a
            // payment that comes late.
            menus.World.Wait(1.5f);
            Assert.False(Menus.Menus.IsShown(UIPanelNames.HitMonsterRewardUI));
            Assert.Equal((diamonds + FirstDiamonds, coins + FirstCoins), Wallet());

            // The second monster waits half an hour, behind a question mark; hits do nothing meanwhile.
            Assert.True(game.objCDContent.IsActive);
            Assert.True(game.imgQuestionMark.Owner.IsActive);
            Assert.False(game.imgMonster.Owner.IsActive);
            menus.World.Wait(1);
            // The prefix accepts 00:29:50 to 00:29:59, which leaves room for the seconds waited
            // since the chest paid.
            Assert.StartsWith("00:29:5", game.textCounDown.Text);
            game.OnClickHitButton();
            // The life is already the second monster's during the wait, and the hit has taken
            // nothing from it.
            Assert.Equal(SecondLife, HitMonsterUI.CurrentLife);

            // Only the clock jumps; the second of waiting after it gives the panel frames in which
            // to notice that the time is over.
            menus.World.Clock.Advance(TimeSpan.FromMinutes(30));
            menus.World.Wait(1);
            Assert.False(game.Is_CDing);
            Assert.Equal(
                ("Pebble Grump", SecondLife + "/" + SecondLife),
                (game.textMonsterName.Text, game.textProgress.Text)
            );
            Hit(menus, 1);
            Assert.Equal(SecondLife - 1, HitMonsterUI.CurrentLife);

            menus.Tap("Close");
            Assert.False(Menus.Menus.IsShown(UIPanelNames.HitMonsterUI));
            Assert.True(Menus.Menus.IsShown(UIPanelNames.LevelChooseUI));
        });

    [Fact]
    public void A_chest_left_before_a_restart_still_opens_and_the_last_monster_is_followed_by_the_first() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            // The save is that of a game left with monster 2, counted from 0, dead and its chest
            // unopened. It must be written before Show, so that the panel opens on it.
            PlayerUtils.Save("FIRST_HITMONSTER", 1);
            PlayerUtils.Save("HITMONSTER_INDEX", 2);
            PlayerUtils.Save("CURRENT_MONSTERHP", 0f);
            HitMonsterUI.Show();
            menus.World.Wait(0.5f);
            HitMonsterUI game = HitMonsterUI.instance!;
            Assert.Equal("Frost Fuzz", game.textMonsterName.Text);
            Assert.False(game.objHitContent.IsActive);

            (int diamonds, int coins) = Wallet();
            game.ShowRewardOpenAnim();
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.HitMonsterRewardUI), 2);
            HitMonsterRewardUI.instance!.OnClickConfirmBtn();
            Assert.Equal((diamonds + 20, coins + 1000), Wallet());

            // The index goes round from 2 to 0, and the first monster's life of 30 is set while
            // its wait still runs.
            Assert.Equal(0, game.cur_MonterIndex);
            Assert.True(game.Is_CDing);
            Assert.Equal(FirstLife, HitMonsterUI.CurrentLife);
        });

    [Fact]
    public void A_touch_takes_a_resting_coin_at_once_and_the_others_wait_out_their_rest() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            LuckyWheelPlayTests.Walk(menus, "HitMonster", UIPanelNames.HitMonsterUI);
            HitMonsterUI game = HitMonsterUI.instance!;
            Hit(menus, 2);
            // The coins are copied into an array because they leave the container once they have
            // paid.
            ThrowItem[] thrown = [.. game.transDropCoinFather.GetAllInChildren<ThrowItem>()];
            Assert.NotEmpty(thrown);
            // All the coins must rest before the touch, or the last check could not tell which of
            // them the touch set off.
            menus.World.WaitUntil(() => thrown.All(coin => coin.stayflag), 5);
            // Coins may land on one another; the touch takes the one in front.
            Vector2 point = thrown[0].Owner.Require<CanvasRect>().ScreenArea.Center;
            ThrowItem touched = Pointers.PressTargetAt(point)!.Require<ThrowItem>();
            int coins = Wallet().Coins;

            Controls.Feed.Tap(point);
            // Three frames are too short for the other coins to end their rest, so the payment
            // must come from the touch.
            menus.World.Step(3);

            Assert.False(touched.stayflag);
            Assert.True(Wallet().Coins > coins, "the touched coin pays as it leaves");
            Assert.All(thrown.Where(coin => coin != touched), coin =>
                Assert.True(coin.stayflag, "the others still rest")
            );
        });

    /// <summary>
    /// Reads the counts afresh at each call, so a caller keeps the earlier pair and compares both
    /// currencies at once.
    /// </summary>
    private static (int Diamonds, int Coins) Wallet() =>
        (ItemManager.instance.GetItem(Diamond).Count, ItemManager.instance.GetItem(Coin).Count);

    private static void Hit(Menus.Menus menus, int times)
    {
        // Each hit is a tap on the button itself, so this serves only while the hit button is
        // shown.
        for (int i = 0; i < times; i++)
            menus.Tap("HitButton");
    }
}
