/*
 * Exercises the mount screen and its upgrade panel: paging, ended trials, unlocking, feeding,
 * level upgrades, closing and the models on the stage. Apart from the coin pack arithmetic, the
 * tests run inside Isolated.Run with a ScreenRig of their own, stock the collection with Give,
 * call the screen's handlers and step the world where a panel or purchase needs frames. The screen
 * keeps its instance and current mount in static members, so Open shows it through RiderUI.Show,
 * steps once and hands back that instance. Hide installs the switch that takes mounts out of
 * paging.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playthrough.Purchases;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class RiderScreenTests
{
    /// <summary>
    /// A mount's id is also its item id, and the screen's pages count from 1, so a page's mount is
    /// page + Bramble - 1: page 1 is 930 and page 4 is 933.
    /// </summary>
    private const int Bramble = 930;
    private const int Gallop = 931;
    private const int Drift = 933;
    private const int Plum = 2104;

    /// <summary>
    /// A hidden entry is "7_" and a mount id. The first two rows wrap round four pages: left from 1
    /// gives 4, right from 4 gives 1. With 932 and 933 hidden, pages 3 and 4 drop out, so right
    /// from 2 wraps to 1. With only page 1 left, going left comes back to it, and with all four
    /// hidden page 2 stays.
    /// </summary>
    [Theory]
    [InlineData("", 1, true, 4)]
    [InlineData("", 4, false, 1)]
    [InlineData("7_932,7_933", 1, false, 2)]
    [InlineData("7_932,7_933", 2, false, 1)]
    [InlineData("7_931,7_932,7_933", 1, true, 1)]
    [InlineData("7_930,7_931,7_932,7_933", 2, false, 2)]
    public void Paging_wraps_skips_hidden_mounts_and_stays_put_when_the_switch_hides_them_all(
        string hidden,
        int from,
        bool left,
        int expected
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Hide(hidden);
            RiderUI screen = rig.Open<RiderUI>(UIPanelNames.RiderUI);
            // Page and mount id are kept separately, so both are set to the same mount here;
            // setting one alone would start the paging from a pair that disagrees.
            screen.currentShowIndex = from;
            RiderUI.currentShowRiderId = from + Bramble - 1;

            screen.OnSliderRiderPage(left);

            Assert.Equal(
                (expected, expected + Bramble - 1),
                (screen.currentShowIndex, RiderUI.currentShowRiderId)
            );
        });

    [Fact]
    public void A_lent_mount_that_was_bought_meanwhile_keeps_its_place_and_its_trial_counts_as_over() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Rider gallop = rig.Game.Riders.getRider(Gallop)!;
            // Zero marks a trial whose end has not been settled yet; the screen is expected to
            // turn it into 1.
            gallop.isTryEnd = 0;
            // Owning the mount is what separates this case from the declined trial below: no
            // question may appear and the mount stays the ridden one.
            Give(Gallop, 1);
            rig.Game.Riders.curRiderId = Gallop;

            RiderUI.Show(Gallop, null);
            rig.World.Step();

            Assert.Null(DialogUI.instance);
            Assert.Equal((1, Gallop), (gallop.isTryEnd, rig.Game.Riders.curRiderId));
        });

    [Fact]
    public void Declining_the_end_of_a_trial_of_the_ridden_mount_leaves_none_and_ends_the_discount() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Rider gallop = rig.Game.Riders.getRider(Gallop)!;
            gallop.isTryEnd = 0;
            rig.Game.Riders.curRiderId = Gallop;
            RiderUI.Show(Gallop, null);
            rig.World.Step();

            // The question comes up from showing the screen with an unsettled trial of a mount
            // that is not owned. Had it not appeared, the null instance would fail the test here.
            DialogUI.instance!.OnButtonCancelClicked();
            rig.World.Step();

            // A current mount of -1 means that none is ridden, since mounts, unlike roles, have no
            // first one to fall back on.
            Assert.Equal((1, -1), (gallop.isTryEnd, rig.Game.Riders.curRiderId));
            // With the trial settled, the price id in force must be the mount's ordinary unlock id
            // again.
            Assert.Equal(gallop.unlockPayItemId, gallop.getPayConfigIDUnlock());
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Upgrading_a_mount_not_owned_offers_its_unlock_and_a_yes_buys_it(bool isFullUpgrade) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 99_999);
            Give(Diamond, 9_999);
            RiderUI screen = Open(rig, Gallop);
            Rider gallop = rig.Game.Riders.getRider(Gallop)!;

            // Both buttons have to end in the same unlock question while the mount is not owned,
            // so the rest of the test is shared.
            if (isFullUpgrade)
                screen.OnClickFullUpgrade();
            else
                screen.OnClickUpgrade();
            rig.World.Step();

            // Only the end of the sentence is compared, which leaves the price named before it
            // free to change.
            Assert.EndsWith($"to unlock {gallop.Iitem.name}, do it now?", DialogUI.instance!.DialogText.Text);
            DialogUI.instance.OnButtonConfirmClicked();
            rig.World.Step(5);
            Assert.True(gallop.isGet());
        });

    /// <summary>
    /// Level and balances stay untouched in all three rows; only the number of charges differs. No
    /// coins, or no diamonds, raises one charge. The last row has 500 coins and 10 diamonds but no
    /// plum, and a missing plum alone raises none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(1, 500, 0, true)]
    [InlineData(0, 500, 10, false)]
    public void Feeding_spends_all_or_nothing_and_offers_money_only_for_a_short_currency(
        int plums,
        int coins,
        int diamonds,
        bool isOffered
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Bramble, 1);
            Give(Plum, plums);
            Give(2105, 1);
            // Give adds to what is held, so handing it the target less the present count lands on
            // the target. With 200 coins held and 500 wanted it gives 300; with none wanted it
            // gives -200.
            Give(Coin, coins - Count(Coin));
            Give(Diamond, diamonds - Count(Diamond));
            // Taken before the press, so that any charge the feed raises is in the list when it is
            // counted.
            List<string> charges = Till.HoldCharges();
            RiderUI screen = Open(rig, Bramble);

            screen.OnFeedRiderButtonClicked();
            rig.World.Step(5);

            Assert.Equal(0, FeedManager.getFeedLevel(Bramble));
            Assert.Equal((plums, coins, diamonds), (Count(Plum), Count(Coin), Count(Diamond)));
            Assert.Equal(isOffered ? 1 : 0, charges.Count);
        });

    [Fact]
    public void A_paid_feed_raises_the_feed_level_and_the_skill_with_it_and_stops_at_the_top() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Bramble, 1);
            Give(Plum, 99);
            Give(2105, 99);
            Give(Coin, 99_999);
            Give(Diamond, 999);
            RiderUI screen = Open(rig, Bramble);
            Rider bramble = rig.Game.Riders.getRider(Bramble)!;

            // Two presses more than there are levels, so the last two meet a mount already at the
            // top and must change nothing.
            for (int i = 0; i < bramble.RiderFeedMaxLeve + 2; i++)
            {
                screen.OnFeedRiderButtonClicked();
                rig.World.Step();
            }

            int top = bramble.RiderFeedMaxLeve;
            Assert.Equal(top, FeedManager.getFeedLevel(Bramble));
            // The skill is an item with a level of its own, which feeding has to keep equal to the
            // feed level.
            Assert.Equal(top, Level(bramble.getSkill().itemID));
            Assert.True(screen.FeedRiderExpMaxArea.IsActiveSelf);
            Assert.False(screen.NewUpgradeButton.Owner.IsActiveSelf);
            // The label runs one ahead of the feed level, which starts at 0: an unfed mount would
            // read Lv.1.
            Assert.Equal("Lv." + (top + 1), screen.RiderLevelText.Text.Trim());
        });

    /// <summary>
    /// The rows sit on either side of the boundary: a shortfall of up to 1000 is filled with a pack
    /// of 5000, while 1001 is bought to the coin.
    /// </summary>
    [Theory]
    [InlineData(1000, 5000)]
    [InlineData(1001, 1001)]
    public void A_coin_shortfall_buys_a_small_pack_or_exactly_what_is_missing(int shortfall, int bought) =>
        Assert.Equal(bought, FeedStep.CoinsToBuy(shortfall));

    [Fact]
    public void At_full_feed_the_one_key_button_sells_nothing() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Bramble, 1);
            Give(Diamond, 500);
            Rider bramble = rig.Game.Riders.getRider(Bramble)!;
            // Feeds straight to the top without going through the screen, so the 500 diamonds are
            // still whole when the one-key button is pressed. A wrong sale would show as a smaller
            // count or as a charge.
            FeedManager.FeedItem(Bramble, bramble.RiderFeedMaxLeve);
            List<string> charges = Till.HoldCharges();
            Open(rig, Bramble);
            RiderUpgradeUI upgrade = rig.Open<RiderUpgradeUI>(UIPanelNames.RiderUpgradeUI);

            upgrade.OnClickOnekey();
            rig.World.Step(5);

            Assert.Equal(500, Count(Diamond));
            Assert.Empty(charges);
            Assert.False(upgrade.RiderOnekeyUpgradeButton.Owner.IsActiveSelf);
        });

    [Fact]
    public void An_upgrade_swaps_the_columns_ignores_presses_meanwhile_and_is_celebrated_once_on_exit() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Bramble, 1);
            Give(Coin, 99_999);
            RiderUI screen = Open(rig, Bramble);
            RiderUpgradeUI upgrade = rig.Open<RiderUpgradeUI>(UIPanelNames.RiderUpgradeUI);
            int coins = Count(Coin);

            upgrade.OnClickUpgrade();
            rig.World.Step();
            // This press comes one step after the first, while the columns are still being
            // swapped. Were it accepted, the mount would reach level 3 instead of the 2 expected
            // below.
            upgrade.OnClickUpgrade();
            // Long enough for the swap to finish; the flag and the column's scale are checked for
            // their resting values afterwards.
            rig.World.Wait(1.2f);

            Assert.Equal(2, Level(Bramble));
            Assert.True(Count(Coin) < coins);
            Assert.False(upgrade.isPlayAni);
            Assert.Equal(Vector3.One, upgrade.BeforeAttributeArea.LocalScale);
            upgrade.OnClose();
            rig.World.Step();
            Assert.True(screen.uiModel!.m_modelParent!.IsActiveSelf);
            Assert.False(rig.IsShown(UIPanelNames.RiderUpgradeUI));
        });

    [Fact]
    public void The_mount_on_the_stage_cheers_when_the_upgrade_panel_closes_after_an_upgrade() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            ModelHelpers.Build();
            Give(Bramble, 1);
            Give(Coin, 99_999);
            RiderUI screen = Open(rig, Bramble);
            Animator mount = screen.uiModel!.m_model!.Require<DriverModelController>().aniControl!.animator;
            // The cheer on being paged to is over first.
            rig.World.Wait(2);
            // Establishes that the mount is not cheering beforehand, so the cheer found at the end
            // must have started later.
            Assert.NotEqual("Cheer", mount.State!.Name);
            RiderUpgradeUI upgrade = rig.Open<RiderUpgradeUI>(UIPanelNames.RiderUpgradeUI);

            upgrade.OnClickUpgrade();
            rig.World.Wait(1.2f);
            upgrade.OnClose();
            rig.World.Step(3);

            Assert.Equal(2, Level(Bramble));
            Assert.Equal("Cheer", mount.State!.Name);
        });

    /// <summary>
    /// The static flag picks the destination: unset, closing leads to the role screen; set, it
    /// leads back to the loadout screen.
    /// </summary>
    [Theory]
    [InlineData(false, "RoleUI")]
    [InlineData(true, "FightPrepareUI")]
    public void Closing_returns_to_the_screen_that_asked_for_it(bool fromLoadout, string expected) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            FightPrepareUI.Is_BackThere = fromLoadout;
            RiderUI screen = rig.Open<RiderUI>(UIPanelNames.RiderUI);

            screen.OnClose();
            rig.World.Step();

            Assert.False(rig.IsShown(UIPanelNames.RiderUI));
            Assert.True(
                rig.IsShown(expected == "RoleUI" ? UIPanelNames.RoleUI : UIPanelNames.FightPrepareUI)
            );
        });

    [Fact]
    public void The_run_offer_hears_on_closing_whether_the_mount_was_bought() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 99_999);
            // Three-valued on purpose: null would mean the callback was never called, which a
            // plain bool could not tell from an answer of not bought.
            bool? heard = null;
            RiderUI.Show(Drift, isBought => heard = isBought);
            rig.World.Step();
            RiderUI screen = RiderUI.instance!;

            screen.OnClickBuy();
            rig.World.Step(5);
            // No step follows, so the answer must have been given by the time OnClose returns.
            // Buying also makes the mount the ridden one.
            screen.OnClose();

            Assert.Equal((true, Drift), (heard, rig.Game.Riders.curRiderId));
            Assert.Equal(1, Count(Drift));
        });

    [Fact]
    public void Leaving_a_run_offer_by_start_forgets_it_so_the_next_opening_closes_to_the_heroes() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            bool isHeard = false;
            RiderUI.Show(Drift, _ => isHeard = true);
            rig.World.Step();
            RiderUI.instance!.OnClickStart();
            rig.World.Step();

            // The start only hides the screen, and the role screen shows the kept one again.
            RiderUI screen = rig.Open<RiderUI>(UIPanelNames.RiderUI);
            // A callback kept from the run offer would be called by this close, and the screen
            // would not lead back to the roles.
            screen.OnClose();
            rig.World.Step();

            Assert.False(isHeard);
            Assert.True(rig.IsShown(UIPanelNames.RoleUI));
        });

    // Each mount stands on the plinth in the camera's view, the one placed apart too, and paging on from it
    // leaves the others where they were. The mounts hop as they are shown, so their feet are judged at the
    // lowest point of two seconds.
    [Fact]
    public void Every_mount_stands_on_the_plinth_as_the_arrows_page_through_them() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            ModelHelpers.Build();
            RiderUI screen = Open(rig, Drift);
            Vector3 plinth = DemoStage.HolderPlace;
            var stood = new List<string>();
            // Starting from Drift, the last page, the first tap also covers the wrap: 933, 930,
            // 931, 932.
            for (int page = 0; page < 4; page++)
            {
                // Forty samples three steps apart cover the two seconds. The whole box with the
                // lowest underside is kept, so feet and centre are judged at the same moment of
                // the hop.
                Bounds lowest = Enumerable
                    .Range(0, 40)
                    .Select(_ =>
                    {
                        rig.World.Step(3);
                        return MeshBounds(screen.uiModel!.m_model!);
                    })
                    .MinBy(box => box.Min.Y);
                // The underside may lie up to 0.12 below the plinth's height or 0.05 above it: 0.1
                // below passes, 0.06 above fails. Both heights are zeroed for the second test, so
                // the 0.6 limits only the sideways distance.
                bool stands =
                    lowest.Min.Y - plinth.Y is > -0.12f and < 0.05f
                    && Vector3.Distance(lowest.Center with { Y = 0 }, plinth with { Y = 0 }) < 0.6f;
                // A failure is recorded as text with the box's corners instead of asserted at
                // once, so one run reports all four mounts.
                stood.Add(
                    $"{screen.RiderNameText.Text} {(stands ? "stands" : $"at {lowest.Min} to {lowest.Max} {lowest.Center}")}"
                );
                rig.Tap("arrow_right");
            }

            Assert.Equal(["Drift stands", "Bramble stands", "Gallop stands", "Tusker stands"], stood);
        });

    /// <summary>The box around a model's posed vertices, leaving out its shadow's blot.</summary>
    private static Bounds MeshBounds(SceneObject model) =>
        Bounds.Around(
            model
                .GetAllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Owner.IsActive && renderer.Owner.Name != "Shadow")
                .SelectMany(renderer =>
                    renderer.Mesh!.Vertices.ToArray().Select(renderer.Owner.LocalToWorld.TransformPoint)
                )
                .ToArray()
        );

    /// <summary>
    /// Opens with no callback, as from the menus. The step must come before the instance is read,
    /// because the screen is set up on the world's frames.
    /// </summary>
    private static RiderUI Open(ScreenRig rig, int rider)
    {
        RiderUI.Show(rider, null);
        rig.World.Step();
        return RiderUI.instance!;
    }

    private static void Hide(string riders)
    {
        if (riders == "")
            return;

        // The list is held locally with server data turned off, so the rows alone decide what is
        // hidden. Callers do this before opening the screen.
        new SceneObject("Switch")
            .Add(new ServerSpecialControlManager { m_testStr = riders, Is_UseServerData = false })
            .TestInitialize();
    }
}
