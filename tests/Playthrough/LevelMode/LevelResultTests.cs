/*
 * Checks what follows a finished level: the result panel, the card draw and reward window, and the
 * mount or role offers that can come before it. Where a test needs a finished run, Result writes
 * the level into the shared game data and has ModelLevelManager settle it, and the message goes to
 * UI_ModelLevelResultPanel.Show or ShowFail. The screens then move on only as the test steps
 * menus.World. Item counts are read around each payment, so a reward or price taken twice shows up
 * as a wrong difference.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.LevelMode;

using Menus = LaneRunner.Playthrough.Menus.Menus;

public sealed class LevelResultTests
{
    /// <summary>
    /// The level that Result settles unless a test names another; the star distances and rewards
    /// expected below are this level's.
    /// </summary>
    private const int Level = 3;

    /// <summary>The level whose goal is to catch the runaway, and whose rider is the mount Gallop.</summary>
    private static int CatchLevel =>
        Enumerable
            .Range(1, ModelLevelManager.Instance.getLevelCount())
            .First(id =>
                ModelLevelManager.Instance.getModelLevelMessage(id)?.levelType == (int)LevelType.CatchNPC
            );
    private const int Gallop = 931;
    private const int UnownedRole = 101;

    /// <summary>Level 3's stars are at 650, 1000 and 1450 metres.</summary>
    private const int TwoStarRun = 1100;

    [Fact]
    public void New_stars_hold_the_panel_until_the_card_draw_closes_and_a_turned_card_pays_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // 1100 metres pass the marks at 650 and 1000 but not the one at 1450, so the run
            // brings two new stars.
            UI_ModelLevelResultPanel.Show(Result(TwoStarRun, isSuccess: true), -1);
            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            // The panel is still locked by the new stars, so this close must have no effect. The
            // card draw has to come and go first.
            panel.OnClose();
            Assert.True(Menus.IsShown(UI_ModelLevelResultPanel.Name));

            menus.World.WaitUntil(() => Menus.IsShown(CardUI.Name), 5);
            CardItemUI card = CardUI.instance!.cards[0];
            card.OnClickCard();
            menus.World.WaitUntil(() => LevelOverRewardUI.IsShown, 3);
            Item prize = card.bindItem!;
            // Counted after the card has turned, when the prize is already paid. Collect must
            // therefore leave the number as it is.
            int before = Count(prize.itemId);
            menus.Tap("Collect");
            menus.World.Wait(1.5f);

            Assert.Equal(before, Count(prize.itemId));
            Assert.True(CardUI.instance.m_buttonClose.IsActive);
            CardUI.instance.OnClose();
            // Each star just earned is stamped on and bursts as it lands; the bursts clear away.
            menus.World.WaitUntil(() => Bursts(panel) == 2, 3);
            menus.World.Wait(1.5f);
            Assert.False(panel.lockPanel);
            Assert.Equal(0, Bursts(panel));
            Assert.Equal(
                [true, true, false],
                panel.starReward.Select(slot => slot.Find("IsGet")!.IsActiveSelf)
            );
            // The two earned stars must have settled at full size, with nothing left over from the
            // stamping.
            Assert.All(panel.starReward[..2], slot =>
                Assert.Equal(Vector3.One, slot.Find("IsGet")!.LocalScale)
            );
            panel.OnClose();
            Assert.False(Menus.IsShown(UI_ModelLevelResultPanel.Name));
        });

    [Fact]
    public void A_role_that_brings_more_coins_counts_its_bonus_up_onto_the_runs_coins() =>
        Isolated.Run(() =>
        {
            const int CoinRole = 102;
            const int RunCoins = 2000;
            // Its first level brings 5 % more coins.
            const int Bonus = RunCoins * 5 / 100;
            using var menus = new Menus();
            // A role is an item too, and its item id is the role's id. It has to be owned before
            // it is made the current role.
            ItemManager.instance.AddItem(CoinRole, 1);
            RoleManager.curRoleID = CoinRole;
            GameOverMessage result = Result(TwoStarRun, isSuccess: true);
            // Written after Result has settled the run and before the panel opens, so that the
            // count starts from exactly 2000.
            GameDataManager.setVal(G_DataType.Coin_Collection, RunCoins);

            UI_ModelLevelResultPanel.Show(result, -1);
            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            List<int> shown = [];
            for (int frame = 0; frame < 30; frame++)
            {
                menus.World.Step();
                // Text that isn't a number is noted as -1. Should that happen after a proper
                // number has been shown, the check for a count that never falls would fail.
                shown.Add(NumberText.ToInt(panel.labCoin.Text) ?? -1);
            }

            Assert.True(panel.labCoinAdd.Owner.IsActive);
            Assert.Equal("+" + NumberText.Of(Bonus), panel.labCoinAdd.Text);
            // 2000 and a bonus of 100 make 2100, which must be reached within the 30 frames
            // watched.
            Assert.Equal(RunCoins + Bonus, shown[^1]);
            // It climbs from the run's own coins, never down.
            Assert.Contains(shown, coins => coins > RunCoins && coins < RunCoins + Bonus);
            // Pairs each frame's number with the next one's. Equal neighbours are allowed, since
            // the number may rest for a frame.
            Assert.True(shown.Zip(shown.Skip(1)).All(pair => pair.Second >= pair.First));
        });

    [Fact]
    public void A_level_bought_from_the_results_upgrade_lowers_the_count_of_levels_that_its_badge_still_offers() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // Far more than an upgrade costs, so that a lack of money can't be what stops the
            // purchase.
            ItemManager.instance.AddItem(ItemID.Coin, 1_000_000);
            ItemManager.instance.AddItem(ItemID.Diamond, 10_000);
            ServerData.Dynamicparams["levelRewardShowType"] = "3";
            UI_ModelLevelResultPanel.ShowFail(Result(300, isSuccess: false), -1);
            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            // The chest opens over the panel first.
            menus.World.WaitUntil(() => !panel.m_objectChestParent.IsActiveSelf, 6);
            // Read once the chest is gone and before the upgrade, as the number that the badge has
            // to fall from.
            int offered = NumberText.ToInt(panel.labUpgradeNum.Text)!.Value;
            int level = ItemManager.instance.GetItem(RoleManager.curRoleID).Level;

            menus.Tap("Upgrade");
            menus.World.WaitUntil(() => Menus.IsShown(UpgradeInGame.Name), 3);
            menus.World.Wait(0.5f);
            // The full path is needed: the result panel beneath has an Upgrade button as well, the
            // one tapped just before.
            menus.Tap(UpgradeInGame.Name + "/Dialog/Price/Upgrade");
            menus.World.Wait(0.5f);

            Assert.Equal(level + 1, ItemManager.instance.GetItem(RoleManager.curRoleID).Level);
            Assert.Equal(NumberText.Of(offered - 1), panel.labUpgradeNum.Text);
        });

    /// <summary>
    /// Counts the active burst parts over all the star slots. A burst is no longer counted whether
    /// it was switched off or removed.
    /// </summary>
    private static int Bursts(UI_ModelLevelResultPanel panel) =>
        panel.starReward.Sum(slot =>
            slot.Children.Count(part =>
                part.Name.StartsWith("StarBurst", StringComparison.Ordinal) && part.IsActive
            )
        );

    [Fact]
    public void The_turned_card_is_paid_when_it_turns_and_not_again_by_the_reward_window() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            GameDataManager.setVal(G_DataType.Game_Level, Level);
            CardUI.Show(-1);
            CardItemUI card = CardUI.instance!.cards[1];
            card.OnClickCard();
            menus.World.WaitUntil(() => LevelOverRewardUI.IsShown, 3);
            Item prize = card.bindItem!;
            // The prize is in the player's hands by now, since the turn itself pays it. Neither
            // the tap nor the second press below may add to this count.
            int paid = Count(prize.itemId);

            menus.Tap("Collect");
            // A second press that arrives as the window closes.
            LevelOverRewardUI.instnce!.OnCollect();

            Assert.Equal(paid, Count(prize.itemId));
            Assert.True(card.rlEffect.IsActiveSelf);
            // The second call to OnCollect must not bring the window back either.
            Assert.False(LevelOverRewardUI.IsShown);
        });

    [Fact]
    public void Without_a_card_draw_new_stars_do_not_lock_the_panel() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ServerData.Dynamicparams["levelRewardShowType"] = "3";
            UI_ModelLevelResultPanel.Show(Result(TwoStarRun, isSuccess: true), -1);
            // Long enough for a card draw to have opened if one were due; the first test allows
            // five seconds for one that is. Here the close below has to work at the first attempt.
            menus.World.Wait(2.5f);

            Assert.False(Menus.IsShown(CardUI.Name));
            UI_ModelLevelResultPanel.instance!.OnClose();
            Assert.False(Menus.IsShown(UI_ModelLevelResultPanel.Name));
        });

    [Fact]
    public void A_retreat_shows_a_failure_without_stars_and_consumes_the_activity_type() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // A star from an earlier run, set before the failed one is settled. It lets the test
            // tell stars already owned from stars earned now.
            ModelLevelManager.Instance.getModelLevelMessage(Level)!.star = 1;
            GameOverMessage message = Result(300, isSuccess: false);

            UI_ModelLevelResultPanel.ShowFail(message, -1);

            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            Assert.Equal(
                (0, false, false, "Level Failed"),
                (message.starNumber, panel.isWin, panel.lockPanel, panel.winOrLoseLabel.Text)
            );
            // The failed run earned nothing, yet the first slot stays lit: the slots show the
            // level's best so far and not this run alone.
            Assert.Equal(
                [true, false, false],
                panel.starReward.Select(slot => slot.Find("IsGet")!.IsActiveSelf)
            );
            Assert.Equal(
                (0, 3),
                (GameDataManager.getVali(G_DataType.Game_Star), GameDataManager.getVali(G_DataType.活动类型))
            );
            Assert.True(panel.m_spriteRedLose.Owner.IsActiveSelf);
        });

    [Fact]
    public void The_results_crown_opens_the_vip_screen_while_a_vip_level_lies_ahead() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ServerData.Dynamicparams["levelRewardShowType"] = "3";
            UI_ModelLevelResultPanel.ShowFail(Result(300, isSuccess: false), -1);
            // The chest opens over the panel first.
            menus.World.WaitUntil(
                () => !UI_ModelLevelResultPanel.instance!.m_objectChestParent.IsActiveSelf,
                6
            );

            menus.Tap("VIP");

            Assert.True(Menus.IsShown(UIVIP.PanelPath));
            // The VIP screen opens on top, and the result stays there to come back to.
            Assert.True(Menus.IsShown(UI_ModelLevelResultPanel.Name));
        });

    [Fact]
    public void Each_star_shows_every_reward_with_its_own_picture_and_amount() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            GameOverMessage message = Result(TwoStarRun, isSuccess: true);
            // Level 3 gives coins alone for its first star, and coins with another item for each of the others.
            Assert.Equal([1, 2, 2], message.Star_Reward.Select(rewards => rewards.Count));

            UI_ModelLevelResultPanel.Show(message, -1);
            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            foreach ((SceneObject slot, List<Item> rewards) in panel.starReward.Zip(message.Star_Reward))
            {
                // Inactive children are left out, as a slot may hold parts for more rewards than
                // it shows.
                SceneObject[] shown = [.. slot.Children.Where(part => part.IsActiveSelf)];
                // Compared as sequences, so each picture must stand in the same order as its
                // reward.
                Assert.Equal(
                    rewards.Select(item => item.spriteName),
                    shown
                        .Where(part => part.Name.StartsWith("spLogo", StringComparison.Ordinal))
                        .Select(part => part.Require<Image>().Sprite!.Name)
                );
                Label[] amounts =
                [
                    .. shown
                        .Where(part => part.Name.StartsWith("RewardList", StringComparison.Ordinal))
                        .Select(part => part.Require<Label>()),
                ];
                Assert.Equal(rewards.Count, amounts.Length);
                Assert.All(amounts, amount => Assert.Matches("^X[0-9]+$", amount.Text));
                float[] lefts =
                [
                    .. shown
                        .Where(part => part.Name.StartsWith("spLogo", StringComparison.Ordinal))
                        .Select(part => part.LocalPosition.X),
                ];
                Assert.Equal(lefts.Order(), lefts);
                // A sorted row may still hold equal positions, so this check is needed as well to
                // show that no two pictures lie on top of each other.
                Assert.Equal(lefts.Length, lefts.Distinct().Count());
            }
        });

    [Fact]
    public void The_reward_window_lays_out_its_drops_and_grants_them_once_at_the_rate() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            int calls = 0;
            int coins = Count((int)ItemID.Coin);
            // Coins come twice in the list, to show that the window keeps them as separate drops.
            // The 1.5 is the rate that each count is multiplied by.
            LevelOverRewardUI.Show(
                [Clone(ItemID.Coin, 3), Clone(ItemID.Diamond, 2), Clone(ItemID.Coin, 10)],
                () => calls++,
                false,
                1.5f,
                0,
                0,
                false
            );

            // Three views, 160 apart and centred on the window: the middle one is at 0.
            Assert.Equal(
                [-160f, 0f, 160f],
                LevelOverRewardUI.scripts.Take(3).Select(view => MathF.Round(view.Owner.LocalPosition.X))
            );
            // 3 × 1.5 is 4.5, shown as 4.
            Assert.Equal("X4", LevelOverRewardUI.scripts[0].labNums.Text);
            menus.Tap("Collect");
            LevelOverRewardUI.instnce!.OnCollect();
            // The two coin drops bring 4 and 10 × 1.5 = 15. The second OnCollect adds no coins and
            // doesn't call the callback again.
            Assert.Equal((coins + 4 + 15, 1), (Count((int)ItemID.Coin), calls));
        });

    [Fact]
    public void A_catch_level_sells_its_mount_before_the_result_at_the_shown_price_once_and_then_shows_the_result() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.Coin, 20_000);
            UI_ModelLevelResultPanel.Show(Result(TwoStarRun, isSuccess: true, CatchLevel), -1);
            menus.World.Step(2);
            Assert.Equal(
                (true, false),
                (Menus.IsShown(UIGameBuy.PanelPath), Menus.IsShown(UI_ModelLevelResultPanel.Name))
            );
            UIGameBuy offer = UIGameBuy.instance!;
            Assert.Equal(ItemManager.instance.GetItem(Gallop).name, offer.m_labelName!.Text);
            // Read while the offer is open; the purchase is then checked against the price the
            // player saw, not against a number from the shop's tables.
            int price = ShownPrice(offer.m_price);

            int coins = Count((int)ItemID.Coin);
            menus.Tap("Get it");
            // The mount is handed over and paid for in the same step as the tap, and this sale
            // leads on to the result with no further press.
            Assert.Equal((coins - price, 1), (Count((int)ItemID.Coin), Count(Gallop)));
            Assert.Equal(
                (false, true),
                (Menus.IsShown(UIGameBuy.PanelPath), Menus.IsShown(UI_ModelLevelResultPanel.Name))
            );

            // Offered again once it is owned, the mount costs nothing, and closing brings the result back.
            UIManager.instance.HidePanel(UI_ModelLevelResultPanel.Name, isDestroy: false);
            // The sale has been made, so the offer is switched on again by hand and pointed at the
            // mount that is now owned.
            ModelLevelUIController.ModelLevelImpl!.setGameBuyShow(true);
            ModelLevelUIController.ModelLevelImpl!.setGameBuyID(Gallop);
            UI_ModelLevelResultPanel.Show(Result(TwoStarRun, isSuccess: true, CatchLevel), -1);
            menus.World.Step(2);
            Assert.False(offer.m_buttonBuy.IsInteractable);
            coins = Count((int)ItemID.Coin);
            // Called directly, because the disabled button would keep a tap from reaching the
            // handler. The handler itself must refuse a second sale: coins and mount count stay
            // the same and the offer stays open.
            offer.onClickBuyInGame();
            menus.World.Step(2);
            Assert.Equal(
                (coins, 1, true),
                (Count((int)ItemID.Coin), Count(Gallop), Menus.IsShown(UIGameBuy.PanelPath))
            );
            menus.Tap("UIGameBuy/Dialog/Close");
            Assert.True(Menus.IsShown(UI_ModelLevelResultPanel.Name));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_role_offer_in_place_of_the_result_takes_its_shown_price_or_nothing_and_closes_back_to_the_result(
        bool buys
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.Coin, 20_000);
            // Having a current role that isn't owned is what makes the offer come up in place of
            // the result.
            RoleManager.curRoleID = UnownedRole;
            UI_ModelLevelResultPanel.Show(Result(TwoStarRun, isSuccess: true), -1);
            menus.World.Step(2);
            Assert.Equal(
                (true, false),
                (Menus.IsShown(UIGameBuyRole.PanelPath), Menus.IsShown(UI_ModelLevelResultPanel.Name))
            );
            // Taken before the tap, which closes the offer whichever button is pressed.
            int price = ShownPrice(UIGameBuyRole.instance!.m_price);
            int coins = Count((int)ItemID.Coin);

            menus.Tap(buys ? "Own it" : "UIGameBuyRole/Dialog/Close");

            // Buying takes the shown price and gives one role; closing takes nothing and gives
            // none. Both ways must then lead to the result panel.
            Assert.Equal(
                (buys ? coins - price : coins, buys ? 1 : 0),
                (Count((int)ItemID.Coin), Count(UnownedRole))
            );
            Assert.Equal(
                (false, true),
                (Menus.IsShown(UIGameBuyRole.PanelPath), Menus.IsShown(UI_ModelLevelResultPanel.Name))
            );
        });

    /// <summary>The amount that a price tag shows, in coins.</summary>
    private static int ShownPrice(PayCostTip tip)
    {
        // The picture is checked first, since the number alone would pass for coins even if the
        // tag asked for another currency.
        Assert.Equal(
            ItemManager.instance.GetItem(ItemID.Coin).spriteName,
            tip.payInCurrency.ItemImage.Sprite!.Name
        );
        // The tag may put an x before the amount, so "x5000" is read as 5000. Text that still
        // isn't a number makes the test fail here.
        return NumberText.ToInt(tip.payInCurrency.ItemText!.Text.TrimStart('x', 'X'))!.Value;
    }

    private static GameOverMessage Result(int distance, bool isSuccess, int level = Level)
    {
        // Adds the levels before this one to the player's progress, two of them for level 3. It
        // adds and doesn't set, so a second call in the same test raises the count again.
        ItemManager.instance.AddItem(ItemID.GameLevel, level - 1);
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        GameDataManager.setVal(G_DataType.Game_Level, level);
        GameDataManager.setVal(G_DataType.活动类型, 3);
        // The level has to be current, and the game data above filled in, before the next call
        // settles the run. The message that it returns carries the stars and rewards that the
        // panel shows.
        ModelLevelManager.Instance.CurLevelID = level;
        return ModelLevelManager.Instance.gameOverAndGetReward(distance, true, isSuccess)!;
    }

    private static Item Clone(ItemID id, int count) => ItemManager.instance.CloneItem(id, count);

    private static int Count(int itemId) => ItemManager.instance.GetItem(itemId).Count;
}
