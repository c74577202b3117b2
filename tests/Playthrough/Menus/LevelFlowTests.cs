/*
 * Drives the menus around a level, from the loading panel and the map to the result of a run,
 * without playing one. The tests write the state of a level or a run into the managers, show the
 * panel, step the world so that it can settle, and read the panel's fields or tap its buttons. The
 * first class covers the map, its gifts and the result's rewards; the second covers the offer on
 * the result and the preview drawn beside it. Much of the state is static, so tests run isolated
 * with menus of their own.
 */
using System.Globalization;
using LaneRunner.Common;
using LaneRunner.Content.Combat;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Menus;

/// <summary>
/// Progress is set by adding ItemID.GameLevel, whose count is the number of levels passed: 4 passed
/// means that level 5 is next. A panel is shown after its state is set, and a panel already open is
/// refreshed or built again.
/// </summary>
public sealed class LevelFlowTests
{
    private const int TimeLimitedPackage = 132;

    [Fact]
    public void A_loading_panel_shown_without_a_request_loads_nothing_and_each_request_loads_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // A first request runs to its end and its map is destroyed, so a map seen later could
            // come only from that old request being carried out again.
            LoadingUI.StartLoadScene(LoadingType.SelectLevelUI, "");
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.LevelChooseUI), 5);
            UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
            menus.World.Step();

            // The run facade shows the same panel for its own loadings, and later hides it without destroying it;
            // the type of the last request must not load or open anything then.
            menus.Show(PanelNames.LoadGameScene);
            // Two seconds leave a wrongly repeated loading time to begin or to open the map.
            menus.World.Wait(2);
            Assert.Equal((MenuScene.Name, false), (Scenes.Current!.Name, Scenes.IsLoading));
            Assert.False(Menus.IsShown(UIPanelNames.LevelChooseUI));
            // Hiding is tried apart from showing, since either one could set off the old request.
            UIManager.instance.HidePanel(PanelNames.LoadGameScene, isDestroy: false);
            menus.World.Step();
            Assert.False(Menus.IsShown(UIPanelNames.LevelChooseUI));

            // A new request must still work after the bare showing, and must take its loading
            // panel away when it is done.
            LoadingUI.StartLoadScene(LoadingType.SelectLevelUI, "");
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.LevelChooseUI), 5);
            Assert.False(Menus.IsShown(UIPanelNames.LoadingUI));
        });

    /// <summary>
    /// A chapter holds ten levels: after 9 the next is level 10, still in chapter 0, and after 10
    /// it is level 11, in chapter 1. After 30 the map stays on chapter 2 instead of going on to a
    /// chapter 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(30, 2)]
    public void The_map_opens_on_the_chapter_of_the_next_level(int passed, int chapter) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.GameLevel, passed);

            menus.Show(UIPanelNames.LevelChooseUI);

            LevelChooseUI map = LevelChooseUI.instance!;
            Assert.Equal(chapter, map.currentChapter);
            // The list of active pages must hold this one index, so a second page left on fails as
            // well as a wrong one.
            Assert.Equal(
                [chapter],
                map.LevelChapters.Index().Where(page => page.Item.IsActiveSelf).Select(page => page.Index)
            );
        });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(12, 13)]
    public void On_a_tv_the_map_s_focus_begins_at_the_next_level(int passed, int next) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            ItemManager.instance.AddItem(ItemID.GameLevel, passed);

            menus.Show(UIPanelNames.LevelChooseUI);
            // The map scrolls to the next level first, and the focus settles once it stands.
            menus.World.Wait(1.5f);

            // The buttons are numbered from 1, so 4 passed levels put the focus on "Level5". With
            // nothing focused the name is null and the comparison fails.
            Assert.Equal("Level" + NumberText.Of(next), IptvManager.Instance!.FocusedButton?.Owner.Name);
        });

    [Fact]
    public void A_level_shows_its_stars_once_and_adds_them_to_the_chapter_only_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.GameLevel, 2);
            ModelLevelMessage first = ModelLevelManager.Instance.getModelLevelMessage(1)!;
            // The two stars are set both as the level's result and as stars still to be counted
            // into its chapter.
            first.star = first.ToCountInStar = 2;

            menus.Show(UIPanelNames.LevelChooseUI);
            LevelUIItem button = LevelChooseUI.instance!.LevelButtons[0];
            Assert.Equal([true, true, false], button.Stars.Select(star => star.Owner.IsActiveSelf));
            // The two turns of the page end on chapter 0 again. If that counted the level's stars
            // once more, the chapter would hold 4 instead of 2.
            LevelChooseUI.instance.OnSliderPage(isLeft: true);
            menus.World.Wait(1.5f);
            LevelChooseUI.instance.OnSliderPage(isLeft: false);
            menus.World.Wait(1.5f);

            Assert.Equal(0, LevelChooseUI.instance.currentChapter);
            Assert.Equal(2, ModelLevelChapter.instance.getChapterStarCount(0));
        });

    [Fact]
    public void A_run_without_stars_credits_its_coins_once_when_its_result_closes() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ModelLevelManager.Instance.CurLevelID = 3;
            GameDataManager.setVal(G_DataType.Coin_Collection, 50);
            int coins = ItemManager.instance.GetItem(ItemID.Coin).Count;
            // The sum is asked of the game rather than taken to be the 50 collected, because the
            // credit may include additions. It is read before the result is shown, from the same
            // collected coins.
            int earned = WexoUIInterface.instance!.GetPlayerSingleRoundCurrencyWithAdd(ItemID.Coin);

            ModelLevelInterface levels = ModelLevelUIController.ModelLevelImpl!;
            levels.ChallengeZeroStar();
            // Showing the result must not pay yet; the coins may come only with OnGameOver, or
            // they would be credited twice.
            Assert.Equal(coins, ItemManager.instance.GetItem(ItemID.Coin).Count);
            levels.OnGameOver(false);

            Assert.Equal(coins + earned, ItemManager.instance.GetItem(ItemID.Coin).Count);
        });

    [Fact]
    public void The_map_gift_opens_after_its_level_and_gives_its_steps_in_turn_once_each() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.Show(UIPanelNames.LevelChooseUI);
            MapUnlockPushItem gift = LevelChooseUI.instance!.Owner.GetInChildren<MapUnlockPushItem>()!;
            // No level is passed yet, so the press gives only the tip that the gift is locked.
            gift.OnClicked();
            Assert.Contains("Locked", Menus.Tips());
            // The map is destroyed, not hidden, so that it is built anew with the three passed
            // levels. The gift belongs to the old map and has to be looked up again afterwards.
            UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);

            ItemManager.instance.AddItem(ItemID.GameLevel, 3);
            menus.Show(UIPanelNames.LevelChooseUI);
            gift = LevelChooseUI.instance!.Owner.GetInChildren<MapUnlockPushItem>()!;
            int coins = ItemManager.instance.GetItem(ItemID.Coin).Count;
            int diamonds = ItemManager.instance.GetItem(ItemID.Diamond).Count;
            gift.OnClicked();

            Assert.Equal(
                (coins + 500, diamonds + 5),
                (
                    ItemManager.instance.GetItem(ItemID.Coin).Count,
                    ItemManager.instance.GetItem(ItemID.Diamond).Count
                )
            );
            // The dot does not match a line break, so the heading and the two rewards must stand
            // on three lines in this order.
            Assert.Matches("成功领取\n.+  500个\n.+  5个", Menus.Tips());
            // The step is kept by level: the claim moves level 3 from step 0 to step 1.
            Assert.Equal(1, MapUnlockPushItem.curPushIndexOnLevel(3));
            Assert.False(gift.Owner.IsActiveSelf);
            // The gift hides itself once a step is claimed, and the refresh brings it back because
            // another step is waiting.
            gift.RefreshEffect();
            Assert.True(gift.Owner.IsActiveSelf);
        });

    [Fact]
    public void The_map_gifts_last_step_offers_the_lent_mount_at_its_shown_price() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.GameLevel, 3);
            ItemManager.instance.AddItem(ItemID.Coin, 10_000);
            // The step is written directly, so the test begins at the mount's offer without
            // claiming the two steps before it.
            MapUnlockPushItem.setCurPushOnLevel(3, 2);
            menus.Show(UIPanelNames.LevelChooseUI);
            MapUnlockPushItem gift = LevelChooseUI.instance!.Owner.GetInChildren<MapUnlockPushItem>()!;
            int rider = (int)ItemID.Rider_Start;
            int coins = ItemManager.instance.GetItem(ItemID.Coin).Count;

            gift.OnClicked();
            menus.World.Step(2);
            Assert.True(Menus.IsShown(UIPanelNames.UnLockItemHintUI));
            UnLockItemHintUI.instance!.OnCloseClicked();
            menus.World.Step(2);
            // Closing the offer without buying must change nothing: the step is still 2, the mount
            // is not owned and the coins are untouched, so the next press offers it again.
            Assert.Equal((2, 0, coins), (MapUnlockPushItem.curPushIndexOnLevel(3), Owned(), Coins()));

            gift.OnClicked();
            menus.World.Step(2);
            // The price is put together from the digits on the labels, so the coins taken are
            // compared with what the player sees. Other characters are dropped: "1,500" would read
            // as 1500.
            string price = string.Concat(
                UnLockItemHintUI
                    .instance!.BuyPrice.Owner.GetAllInChildren<Label>()
                    .SelectMany(label => label.Text)
                    .Where(char.IsAsciiDigit)
            );
            menus.Tap("Unlock");

            // The purchase does four things at once: it takes the shown price, adds the mount,
            // makes it the current one and moves the gift on to step 3.
            Assert.Equal(
                (coins - int.Parse(price, CultureInfo.InvariantCulture), 1, rider, 3),
                (
                    Coins(),
                    Owned(),
                    RiderManager.instance!.curRiderId,
                    MapUnlockPushItem.curPushIndexOnLevel(3)
                )
            );
            Assert.False(Menus.IsShown(UIPanelNames.UnLockItemHintUI));

            int Owned() => ItemManager.instance.GetItem(rider).Count;
            int Coins() => ItemManager.instance.GetItem(ItemID.Coin).Count;
        });

    [Fact]
    public void A_package_step_of_the_map_gift_opens_its_package() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.GameLevel, 3);
            menus.Show(UIPanelNames.LevelChooseUI);
            MapUnlockPushItem gift = LevelChooseUI.instance!.Owner.GetInChildren<MapUnlockPushItem>()!;
            // The gift's steps are replaced by a single package step, so its step 0 is the
            // package. The refresh that follows lets the gift take up the new list.
            gift.PushDatas = [new(true, new PushMessage { isTimeLimitedGift = 1 }, [])];
            gift.RefreshEffect();

            gift.OnClicked();
            menus.World.Step(2);

            Assert.True(Menus.IsShown(UIPanelNames.PackagePushUI));
            Assert.Equal(TimeLimitedPackage, PackagePushUI.push.itemId);
        });

    [Fact]
    public void A_red_packet_reward_within_the_amount_grants_its_item_and_costs_its_goal() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            GameDataManager.setVal(G_DataType.红包, 100_000);
            // The helper stands on a bare object without the result panel, and needs one step of
            // the world before its rows are read.
            ModelLevelResultHelper helper = new SceneObject("RedPackets").Add<ModelLevelResultHelper>();
            menus.World.Step();
            RedPaperItem row = helper.m_listRedPer[0];
            int before = ItemManager.instance.GetItem(row.rewardID).Count;

            helper.onClickWheels0();

            // The item's count grows by the row's number, and the amount falls by the row's goal,
            // not to zero.
            Assert.Equal(
                (before + row.rewardNumber, 100_000 - row.goal),
                (ItemManager.instance.GetItem(row.rewardID).Count, GameDataManager.getVali(G_DataType.红包))
            );
        });

    /// <summary>
    /// The lottery opens at 4 passed levels and the rescue at 5. The rescue's unlocking is due at
    /// exactly 5: with 6 passed the button is there without it.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, false)]
    [InlineData(4, true, false, false)]
    [InlineData(5, true, true, true)]
    [InlineData(6, true, true, false)]
    public void Features_open_by_passed_levels(int passed, bool lottery, bool rescue, bool rescueUnlocking) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.GameLevel, passed);
            LevelStepManager steps = LevelStepManager.instance!;

            Assert.Equal(
                (lottery, rescue, rescueUnlocking),
                (steps.IsLotteryBtnShow(), steps.IsSavePartnerBtnShow(), steps.isDoUnlickSavePartnerAni)
            );
            // Once the animation has been marked as finished, taking the mark back must not make
            // it due again. Only the row with 5 levels puts this to the test, as the others begin
            // with it not due.
            steps.IsFinishUnlockSavePartnerBtnAni = true;
            steps.IsFinishUnlockSavePartnerBtnAni = false;
            Assert.False(steps.isDoUnlickSavePartnerAni);
        });

    [Fact]
    public void The_shop_items_found_in_runs_are_saved_once_each() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Assert.Empty(LevelChooseUI.getToPlayShopItems());

            // The second 5 must be dropped: the list keeps the order in which items were first
            // found, and is saved joined by underscores.
            foreach (int item in (int[])[5, 7, 5])
                LevelChooseUI.addToPlayShopItems(item);

            Assert.Equal([5, 7], LevelChooseUI.getToPlayShopItems());
            Assert.Equal("5_7", PlayerUtils.GetString("toaddshopitems", ""));
        });

    /// <summary>
    /// The values 0, 1 and 2 have a screen each; 7 and -1 stand for values outside that range and
    /// lead where 0 leads.
    /// </summary>
    [Theory]
    [InlineData(0, LoadingType.ChooseCharacterUI)]
    [InlineData(1, LoadingType.SelectLevelUI)]
    [InlineData(2, LoadingType.CustomUI)]
    [InlineData(7, LoadingType.ChooseCharacterUI)]
    [InlineData(-1, LoadingType.ChooseCharacterUI)]
    public void Close_on_the_result_follows_the_server_and_treats_unknown_values_as_the_role_choice(
        int back,
        LoadingType expected
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            DataController hub = DataController.instance;
            hub.isForceSetServerValue = true;
            hub.m_ChangeBackOnLevelEnd = back;
            ModelLevelManager.Instance.CurLevelID = 3;

            LevelSuccessUI.Show(0);
            menus.World.Step(2);
            menus.Tap("Menu");

            // Only the type of the request is checked here; the test does not wait for the screen
            // it leads to.
            Assert.Equal(expected, LoadingUI.loadingType);
            Assert.False(Menus.IsShown(UIPanelNames.LevelSuccessUI));
        });

    // A lost level was titled "Level Result" over its broken heart, as a won one, and glowed with a won one's sunny
    // halo.
    [Theory]
    [InlineData(0, 3, 0, "Level Failed", "heart_empty", true, false)]
    [InlineData(0, 3, 1100, "Level Cleared", "trophy", true, true)]
    [InlineData(2, 32, 0, "Endless Run", "flag", false, false)]
    public void The_result_s_title_and_glow_tell_a_lost_level_a_won_one_and_the_endless_road_apart(
        int mode,
        int level,
        int result,
        string title,
        string picture,
        bool hasStars,
        bool isSunny
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ModelLevelManager.Instance.CurLevelID = level;
            GameDataManager.setVal(G_DataType.Game_Level, level);
            GameDataManager.setVal(G_DataType.Game_Mode, mode);
            // ShowResultUI takes no arguments, so the level, the mode and the result must be in
            // place before the call.
            GameRunTargetUI.resultNum = result;

            GameRunTargetUI.ShowResultUI();
            menus.World.Step(2);

            LevelSuccessUI screen = LevelSuccessUI.instance!;
            Assert.Equal(
                (title, picture, hasStars),
                (screen.resultTitle.Text, screen.img_successOrFailed.Sprite!.Name, screen.starsGroup.IsActive)
            );
            // Exactly one of the two glows is lit. The endless run has a title and picture of its
            // own but shares the glow of a lost level.
            Assert.Equal((isSunny, !isSunny), (screen.wonGlow.IsActive, screen.lostGlow.IsActive));
        });

    /// <summary>
    /// On level 3 a result of 1100 earns two stars and 420 earns none, which makes it a lost level
    /// without drops or a next level.
    /// </summary>
    [Theory]
    [InlineData(1100, 2)]
    [InlineData(420, 0)]
    public void The_result_shows_the_coins_and_only_the_rewards_that_were_won(int result, int stars) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ModelLevelManager.Instance.CurLevelID = 3;
            GameDataManager.setVal(G_DataType.Game_Level, 3);
            GameDataManager.setVal(G_DataType.Coin_Collection, 240);
            // One sure drop: the coins and that drop fill two of the four cells.
            ModelLevelMessage level = ModelLevelManager.Instance.getModelLevelMessage(3)!;
            (level.level_reward_items_Str, level.level_reward_probability_Str) = ("240_5", "100");
            // The two strings take effect only when they are parsed, so this must follow the
            // assignment and come before the result is shown.
            level.analyzeData();

            LevelSuccessUI.Show(result);
            menus.World.Step(2);

            LevelSuccessUI screen = LevelSuccessUI.instance!;
            Assert.Equal(stars, screen.starNum);
            Assert.Equal(stars > 0, screen.obj_dropItems.IsActiveSelf);
            Assert.Equal(
                stars > 0,
                Menus.IsShown(UIPanelNames.LevelSuccessUI) && screen.NextLevelButton.Owner.IsActive
            );
            // Three places, lit for the stars earned and empty for the rest.
            Image[] shown =
            [
                .. screen
                    .starsGroup.GetAllInChildren<Image>()
                    .Where(star => star.Owner.IsActive && star.Sprite?.Name is "star" or "star_empty"),
            ];
            // Places are counted by distinct positions, so several images standing at one place
            // count as one.
            Assert.Equal(3, shown.Select(star => star.Owner.LocalPosition).Distinct().Count());
            Assert.Equal(stars, shown.Count(star => star.Sprite!.Name == "star"));
            // A lost level hides its row of drops, so there are no cells left to check.
            if (stars == 0)
                return;
            Assert.Equal(
                [true, true, false, false],
                screen.DropItemsObject.Select(cell => cell.Owner.IsActiveSelf)
            );
            // This 240 is the item id in "240_5", not the 240 coins collected above.
            Assert.Equal(
                [(int)ItemID.Coin, 240],
                screen.DropItemsObject.Take(2).Select(cell => cell._itemId)
            );
            // The two cells stand in the middle of the row, not where the first two of four would.
            float middle = screen.obj_dropItems.Require<CanvasRect>().ScreenArea.Center.X;
            Assert.Equal(
                middle,
                screen
                    .DropItemsObject.Take(2)
                    .Average(cell => cell.Owner.Require<CanvasRect>().ScreenArea.Center.X),
                1f
            );
        });

    [Fact]
    public void A_chapter_with_fewer_rewards_than_rows_hides_the_rest_and_a_claim_grants_every_item() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ChapterAttribute chapter = ModelLevelChapter.instance.getChapterAttribute(0)!;
            // Five separate entries of 100 coins: a claim that granted only the first entry would
            // give 100 instead of the 500 expected below.
            List<Item> many =
            [
                .. Enumerable.Range(0, 5).Select(_ => ItemManager.instance.CloneItem((int)ItemID.Coin, 100)),
            ];
            chapter.messages = [new chapterRewardMessage { starCount = 3, RewardItems = many }];
            // The chapter gets exactly the three stars that its only reward asks for, so the claim
            // is open.
            ModelLevelChapter.instance.addChapterStarCount(0, 3);
            int coins = ItemManager.instance.GetItem(ItemID.Coin).Count;

            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(60);
            // The chest at the foot of the map opens the chapter's star rewards.
            menus.Tap("Stars");
            Assert.True(Menus.IsShown(UIPanelNames.LevelStarRewardUI));
            LevelStarRewardUI screen = UIManager
                .instance.GetPanel(UIPanelNames.LevelStarRewardUI)!
                .Get<LevelStarRewardUI>()!;
            Assert.Equal([true, false, false], screen.rewardItems.Select(row => row.Owner.IsActiveSelf));
            menus.Tap("Claim");

            Assert.Equal(coins + 500, ItemManager.instance.GetItem(ItemID.Coin).Count);
            Assert.True(ModelLevelChapter.instance.isStarRewardGet(0, 0));
            // The button goes dead after the claim, so the same reward cannot be pressed for
            // again.
            Assert.False(screen.rewardItems[0].getRewardButton.IsInteractable);
        });
}

/// <summary>
/// Most of these tests name the offer through the level's levelFinishPushId, which must be set
/// before LevelSuccessUI.Show. They pass 1100, a winning result, because they are about the offer
/// and not the stars. The preview belongs to SkillPreviewManager and is drawn in a window outside
/// the result panel, so its place and size are compared with the panel's SkillPreviewSpot.
/// </summary>
public sealed class LevelOfferTests
{
    /// <summary>
    /// No id is -1, so that row hides everything. The row with 32 leaves that one pet as the only
    /// thing allowed.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void The_result_offers_only_what_the_content_switch_lets_show_and_nothing_when_it_hides_all(
        int shown
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ServerSpecialControlManager switches = ServerSpecialControlManager.instance!;
            // The switch takes a comma-separated list of what to hide, written as kind number,
            // underscore, id. It is read by TestInitialize, so the string must be set first.
            switches.m_testStr = string.Join(
                ",",
                EveryThing()
                    .Where(hidden => hidden.Id != shown)
                    .Select(hidden => $"{(int)hidden.Type}_{hidden.Id}")
            );
            switches.TestInitialize();
            ModelLevelManager.Instance.CurLevelID = 3;
            // The level asks for 31, which is hidden in both rows, so an offer of 32 shows that
            // the draw moved on to something allowed.
            ModelLevelManager.Instance.getModelLevelMessage(3)!.levelFinishPushId = 31;

            LevelSuccessUI.Show(1100);
            menus.World.Step(2);

            LevelSuccessUI screen = LevelSuccessUI.instance!;
            Assert.Equal(shown != -1, screen.offerGroup!.IsActiveSelf);
            Assert.Equal(shown == -1 ? SkillShowType.NONE : SkillShowType.PET, screen.m_ShowType);
            if (shown == -1)
                return;
            Assert.Equal(shown, screen.m_itemID);
            // The preview stands on the offer's own stage, not in the window of the skill panels.
            Vector3 spot = screen.Owner.GetInChildren<SkillPreviewSpot>()!.Owner.Position;
            Vector3 preview = SkillPreviewManager.instance!.transModelFather.Position;
            Assert.True(
                Vector3.Distance(spot, preview) < 0.01f,
                $"The preview is at {preview}, its spot at {spot}."
            );
        });

    // The dialog pops in from small; the preview on its offer's stage is drawn in a window of its own, which
    // must grow with it rather than stand at its full size over a panel still opening.
    [Fact]
    public void The_results_preview_pops_in_with_its_panel() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ModelLevelManager.Instance.CurLevelID = 3;
            ModelLevelManager.Instance.getModelLevelMessage(3)!.levelFinishPushId = 31;

            LevelSuccessUI.Show(1100);
            // Single throws unless there is exactly one preview place, so the widths below cannot
            // come from the wrong window.
            CanvasRect window = Scenes.FindAll<SkillPreviewPlace>().Single().window;
            var widths = new List<(float Spot, float Window)>();
            for (int frame = 0; frame < 40; frame++)
            {
                menus.World.Step();
                CanvasRect spot = LevelSuccessUI
                    .instance!.Owner.GetInChildren<SkillPreviewSpot>()!
                    .Owner.Require<CanvasRect>();
                // The size times the world scale is the width as drawn; the size alone would not
                // show a panel that grows by its scale.
                widths.Add(
                    (spot.Size.X * spot.Owner.WorldScale.X, window.Size.X * window.Owner.WorldScale.X)
                );
            }

            // Without this check the comparison below would also pass if nothing popped in at all:
            // the second sample must be less than nine tenths of the last.
            Assert.True(
                widths[1].Spot < widths[^1].Spot * 0.9f,
                $"The panel opens at {widths[1].Spot} wide."
            );
            // The first frame is left out, and after it the window may differ from its spot by one
            // hundredth of the spot's width.
            Assert.All(widths.Skip(1), width => Assert.Equal(width.Spot, width.Window, width.Spot * 0.01f));
        });

    // The preview is drawn above every panel, and stood over the package offer that the result's Offers button
    // opens over it.
    [Fact]
    public void The_results_preview_gives_way_to_an_offer_opened_over_it_and_comes_back_when_that_closes() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ModelLevelManager.Instance.CurLevelID = 3;
            ModelLevelManager.Instance.getModelLevelMessage(3)!.levelFinishPushId = 31;
            LevelSuccessUI.Show(1100);
            menus.World.Wait(1);
            CanvasRect window = Scenes.FindAll<SkillPreviewPlace>().Single().window;
            // Measured after a second, with the pop-in over, as the scale the window has to come
            // back to.
            float alone = window.Owner.WorldScale.X;

            // The click is raised on the button itself, so the test does not depend on where the
            // button stands on the screen.
            LevelSuccessUI.instance!.ActivetyButton.Clicked.Raise();
            menus.World.Wait(1);
            (bool, float) underOffer = (Menus.IsShown(UIPanelNames.PackagePushUI), window.Owner.WorldScale.X);
            PackagePushUI.instance!.OnClose();
            menus.World.Wait(1);

            // If the window had no size to begin with, the scale of 0 under the offer would prove
            // nothing.
            Assert.True(alone > 0.5f, $"{alone}");
            Assert.Equal((true, 0f), underOffer);
            Assert.Equal(alone, window.Owner.WorldScale.X, 0.01f);
        });

    // A weapon is a tenth of a hero's height: at a figure's scale it was a speck beside the hero, and darkened
    // towards its foot as a figure is, all of it grey.
    [Theory]
    [InlineData(1101)]
    [InlineData(1105)]
    public void A_weapon_offered_on_the_result_is_shown_large_beside_the_hero_in_its_own_colours(
        int weapon
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ModelLevelManager.Instance.CurLevelID = 3;
            ModelLevelManager.Instance.getModelLevelMessage(3)!.levelFinishPushId = weapon;

            LevelSuccessUI.Show(1100);
            menus.World.Step(2);

            Assert.Equal(SkillShowType.WEAPON, LevelSuccessUI.instance!.m_ShowType);
            SceneObject preview = SkillPreviewManager.instance!.objModel!;
            MeshRenderer shown = preview.Find("Companion")!.GetInChildren<MeshRenderer>()!;
            float heroHeight = ScreenExtent(preview.Find("Role")!.GetAllInChildren<MeshRenderer>()).Y;
            Vector2 weaponExtent = ScreenExtent([shown]);
            // The longer side is taken because a weapon may stand or lie: beside a hero 2 high it
            // must span at least 0.9.
            Assert.True(
                MathF.Max(weaponExtent.X, weaponExtent.Y) >= 0.45f * heroHeight,
                $"The weapon spans {weaponExtent} beside a hero {heroHeight} high."
            );

            // The models are numbered from 1 for id 1100, so weapon 1101 is model 2 and weapon
            // 1105 is model 6.
            SceneObject model = Resources.Require<SceneObject>(WeaponModels.Folder + (weapon - 1099));
            Mesh own = model.Find(WeaponModels.FirstLook)!.Get<MeshRenderer>()!.Mesh!;
            // Sets are compared, so the order and number of the corners do not matter, but a shade
            // that the model itself lacks fails the test.
            Assert.Equal(own.Colors.ToArray().ToHashSet(), shown.Mesh!.Colors.ToArray().ToHashSet());
        });

    // A hero offered alone is the whole picture: a roll tumbled it into a ball seen from behind, and a twirl
    // turned its back, for a good part of each loop.
    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    [InlineData(103)]
    [InlineData(104)]
    [InlineData(105)]
    public void A_hero_offered_on_the_result_faces_the_player_at_its_full_height_all_through_its_loop(
        int hero
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ModelLevelManager.Instance.CurLevelID = 3;
            ModelLevelManager.Instance.getModelLevelMessage(3)!.levelFinishPushId = hero;

            LevelSuccessUI.Show(1100);
            menus.World.Step(1);

            Assert.Equal(SkillShowType.ROLE, LevelSuccessUI.instance!.m_ShowType);
            SceneObject role = SkillPreviewManager.instance!.objModel!.Find("Role")!;
            SceneObject head = ModelController.FindChildByName(role, "Head")!;
            var looks = new List<(float Time, float Height, float Facing)>();
            for (float t = 0; t < 6; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                // Its head's height over the view's foot, and how squarely the face turns towards the screen.
                float foot = role.TransformPoint(new Vector3(0, role.Require<CanvasRect>().Area.YMin, 0)).Y;
                // The facing is 1 when the face is square to the screen, 0 when it is side on and
                // -1 when the back is turned.
                looks.Add((t, head.Position.Y - foot, -head.Forward.Z));
            }

            // The median serves as the usual height, so a short dip or jump within the loop does
            // not shift the measure.
            float usual = looks.Select(look => look.Height).Order().ElementAt(looks.Count / 2);
            // A frame is wrong when the head sinks below six tenths of its usual height or the
            // face turns more than 60 degrees away, where the facing falls to 0.5.
            string[] wrong =
            [
                .. looks
                    .Where(look => look.Height < 0.6f * usual || look.Facing < 0.5f)
                    .Select(look =>
                        $"{look.Time:0.00} s: head at {look.Height / usual:0.00}, facing {look.Facing:0.00}"
                    ),
            ];
            Assert.True(wrong.Length == 0, string.Join("; ", wrong.Take(12)));
        });

    // With everything owned, the result's draw offers something the player has, and so its full level.
    [Fact]
    public void An_owned_offer_on_the_result_is_its_full_level_and_the_press_brings_it_there() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(1, 100_000);
            ItemManager.instance.AddItem(2, 1_000_000);
            // The managers supply how many there are of each kind. The second argument of Range is
            // a count and not a last id: three pets would be 31, 32 and 33.
            IEnumerable<int> everything =
            [
                .. Enumerable.Range(100, RoleManager.instance.getRoleCount()),
                .. Enumerable.Range(31, PetManager.instance!.PetCount),
                .. Enumerable.Range(930, RiderManager.instance!.RiderCount),
                .. Enumerable.Range(1100, WeaponManager.instance.WeaponCount),
            ];
            foreach (int id in everything)
                ItemManager.instance.AddItem(id, 1);
            ModelLevelManager.Instance.CurLevelID = 3;

            LevelSuccessUI.Show(1100);
            menus.World.Wait(1.5f);
            LevelSuccessUI screen = LevelSuccessUI.instance!;
            (int offered, SkillShowType kind) = (screen.m_itemID, screen.m_ShowType);
            Assert.NotEqual(SkillShowType.NONE, kind);
            // For something already owned the buying button gives way to the one for the full
            // level.
            Assert.False(screen.objBuyButton.IsActive);
            Assert.True(screen.objFullUpgradeButton.IsActive, $"no full level for {kind} {offered}");

            menus.Tap("FullUpgrade");
            menus.World.Wait(1f);

            // The record is looked up by the kind and id noted before the press, because the
            // screen may show another offer by now.
            IPayData record = LevelOffer.RecordOf(LevelOffer.PushOf(kind), offered)!.Value.Record;
            Assert.Equal(record.getMaxLevel(), record.Iitem.Level);
            // The offer is drawn again; what is at its full level offers no more.
            Assert.True(screen.m_itemID != offered || !screen.objFullUpgradeButton.IsActive);
            Assert.Contains("Upgrade success", Menus.Tips());
        });

    /// <summary>The width and height that the meshes' corners span across the screen.</summary>
    private static Vector2 ScreenExtent(IEnumerable<MeshRenderer> renderers)
    {
        // Corners are first brought from the mesh's own space into the world, so turning and
        // scaling count. Depth is ignored. Max and Min throw on an empty sequence, so at least one
        // mesh with corners is needed.
        Vector3[] corners =
        [
            .. renderers.SelectMany(renderer =>
            {
                Mesh mesh = renderer.Mesh!;
                return mesh.Vertices.ToArray().Select(renderer.Owner.TransformPoint);
            }),
        ];
        return new Vector2(
            corners.Max(corner => corner.X) - corners.Min(corner => corner.X),
            corners.Max(corner => corner.Y) - corners.Min(corner => corner.Y)
        );
    }

    /// <summary>
    /// Lists roles, pets, mounts and weapons as pairs of kind and id. The counts are read from the
    /// managers, so it may be called only while the menus are running.
    /// </summary>
    private static IEnumerable<(ServerSpecialControlType Type, int Id)> EveryThing() =>
        [
            .. Enumerable
                .Range(101, RoleManager.instance.getRoleCount())
                .Select(id => (ServerSpecialControlType.角色, id)),
            .. Enumerable
                .Range(31, PetManager.instance!.PetCount)
                .Select(id => (ServerSpecialControlType.宠物, id)),
            .. Enumerable
                .Range(930, RiderManager.instance!.RiderCount)
                .Select(id => (ServerSpecialControlType.坐骑, id)),
            .. Enumerable
                .Range(1100, WeaponManager.instance.WeaponCount)
                .Select(id => (ServerSpecialControlType.武器, id)),
        ];
}
