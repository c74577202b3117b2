/*
 * Checks the facade between the game and its panels: resurrection prices, free resurrections,
 * loading panels, pause events, level rewards and prop purchases. Tests that need panels run
 * through FacadeStage, which builds the managers, steps once and installs a stub interface. The
 * two reward and purchase tests use MetaRig instead, because they read item counts.
 */
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Tests.Meta;
using LaneRunner.Game.Tests.Meta.Missions;
using LaneRunner.Game.Tests.UI.Framework;

namespace LaneRunner.Game.Tests.UI.Run;

public sealed class WexoUIInterfaceTests
{
    /// <summary>
    /// The price is 5 times one more than the resurrections not otherwise paid for, with that
    /// difference kept at 0 or above and the price at 50 or below. So 7 and 0 give 5 * 8 = 40, 20
    /// and 0 would give 105 and stop at 50, and 0 and 2 give 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 5)]
    [InlineData(7, 0, 40)]
    [InlineData(20, 0, 50)]
    [InlineData(0, 2, 5)]
    public void A_paid_resurrection_costs_5_for_each_one_not_otherwise_paid_for_up_to_the_maximum(
        int resurrections,
        int otherwisePaid,
        int diamonds
    ) =>
        FacadeStage.Play(
            (_, facade) =>
            {
                GameDataManager.setVal(G_DataType.Resurrect_Count, resurrections);
                facade.vipResurrectCount = otherwisePaid;

                Assert.Equal(diamonds, facade.getResurrectCost());
            }
        );

    [Fact]
    public void The_first_two_resurrections_of_an_installation_are_free_and_bring_the_hud_back() =>
        FacadeStage.Play(
            (stage, facade) =>
            {
                stage.Define(UIPanelNames.GameUI, _ => { });
                stage.Define(UIPanelNames.ResurrectionUI, _ => { });
                // Shown first so that its being hidden afterwards is the work of the payment.
                stage.Show(UIPanelNames.ResurrectionUI);

                facade.PayPlayerResurrection(force: false);
                facade.PayPlayerResurrection(force: false);

                Assert.False(facade.CanFreeResurrect());
                // Each free resurrection counts as otherwise paid for, which keeps it from raising
                // the price of a later paid one.
                Assert.Equal(2, facade.vipResurrectCount);
                // The panel is hidden but still pooled, so the lookup finds it and its active flag
                // can be read.
                Assert.False(stage.Panels.GetPanel(UIPanelNames.ResurrectionUI)!.IsActive);
                Assert.True(stage.Panels.GetPanel(UIPanelNames.GameUI)!.IsActive);
            }
        );

    // On a TV the menus' loading panel and the facade's differ; a run brought by either hides the one shown.
    [Fact]
    public void The_loading_panel_that_a_run_load_shows_is_the_one_hidden_when_the_run_starts_also_on_a_tv() =>
        FacadeStage.Play(
            (stage, facade) =>
            {
                Device.IsTv = true;
                // The panels hang under this canvas, which has to outlive the scene change for the
                // loading panel to be found afterwards.
                stage.Canvas.Owner.KeepAcrossScenes();
                stage.World.Scenes.Add(3, "RowingLevelModel", () => { });
                stage.Define(PanelNames.LoadGameScene, _ => { });
                stage.Define(UIPanelNames.LoadingUI, _ => { });
                // Starts at 2 so that the reset to 0 by the run load can be seen.
                facade.vipResurrectCount = 2;

                facade.GoToLevelModelScene();
                stage.World.Step();
                Assert.NotNull(stage.Panels.GetPanel(PanelNames.LoadGameScene));
                Assert.Equal(0, facade.vipResurrectCount);

                facade.TryHideLoadingUI();
                // Null rather than inactive: hiding a loading panel removes it from the pool.
                Assert.Null(stage.Panels.GetPanel(PanelNames.LoadGameScene));

                // Now the facade's own panel is the one shown, and the same call has to find it.
                stage.Show(UIPanelNames.LoadingUI);
                facade.TryHideLoadingUI();
                Assert.Null(stage.Panels.GetPanel(UIPanelNames.LoadingUI));
            }
        );

    [Fact]
    public void A_pause_tells_the_hud_even_when_the_game_refuses_it() =>
        FacadeStage.Play(
            (_, facade) =>
            {
                List<bool> heard = [];
                GameUI.OnGamePauseEvent.Add(heard.Add);

                // The event carries false for the pause and true for the resumption, in the order
                // of the calls.
                facade.PauseGame(false);
                facade.ResumeGame();

                Assert.Equal([false, true], heard);
                // 3725.9 seconds are 3600 + 120 + 5.9, that is 1 hour, 2 minutes and 5 seconds
                // with the fraction cut off, not rounded.
                Assert.Equal("01:02:05", RunTime(3725.9f));

                string RunTime(float seconds)
                {
                    DynamicData.RunTime = seconds;
                    return facade.GetPlayerRunTime();
                }
            }
        );

    [Fact]
    public void A_challenge_that_ends_without_a_star_grants_no_drops() =>
        MetaRig.Run(world =>
        {
            List<ModelLevelMessage> rows = LevelRows.Levels(1);
            // The level has a reward at probability 100, so the zero counts at the end are not
            // those of a level with nothing to give.
            rows[0].level_reward_items_Str = "2_40";
            rows[0].level_reward_probability_Str = "100";
            LevelRows.Manager(world, rows).CurLevelID = 1;
            WexoUIInterface facade = new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>();
            // The result offers the role, which the player lacks, on a screen that this rig does not lay out.
            CanvasRoot canvas = CanvasRoot.Create();
            canvas.Owner.Add(
                new UIManager
                {
                    UIRoot = new SceneObject("Panels", canvas.Owner),
                    AlertTipPanel = new SceneObject("Tips", canvas.Owner),
                }
            );

            // The result is reported as shown even though the run was lost and nothing is granted.
            Assert.True(facade.ShowTipUI(false));

            Assert.Equal((0, 0), (MetaRig.Count(ItemID.Coin), MetaRig.Count(ItemID.GameLevel)));
        });

    [Fact]
    public void A_prop_without_a_price_is_not_given_away() =>
        MetaRig.Run(world =>
        {
            WexoUIInterface facade = new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>();

            facade.PayBuyProp(PropType.Shield);

            Assert.Equal(0, MetaRig.Count(ItemID.Shield));
            // The log entry proves that the purchase was refused for its price and did not simply
            // fail to reach the shop.
            Assert.True(world.Logged("The prop has no price:"));
        });

    /// <summary>A facade with the stub installed, over a panel manager.</summary>
    private static class FacadeStage
    {
        /// <summary>
        /// The order matters: the managers and the hub exist before the facade's first step, and
        /// the stub goes in after that step, so it is the stub that answers during the test. The
        /// stage is disposed when the test returns or throws.
        /// </summary>
        public static void Play(Action<PanelStage, WexoUIInterface> test) =>
            Isolated.Run(() =>
            {
                using var stage = new PanelStage();
                new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
                new SceneObject(nameof(PaymentManager)).Add<PaymentManager>();
                // Only the hub's answers are asked; an inactive hub does not start the game's managers.
                var hub = new SceneObject(nameof(DataController));
                hub.SetActive(false);
                // Assigned by hand, since the hub stays inactive throughout.
                DataController.instance = hub.Add<DataController>();
                WexoUIInterface facade = new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>();
                stage.World.Step();
                facade.SetUIInterface(new TestUIInterface());
                test(stage, facade);
            });
    }
}
