/*
 * Checks how UIModelHelper and the demo stage that uses it show packages, aircraft, roles, weapons
 * and pets. The small tests call a view or the stage directly, using View to build a bare helper
 * where no stage is needed, and read the result from m_item, the package image or the log. The
 * longer ones go through real screens: one leaves the loadout and comes back to look for stray
 * models, the other boots a whole game and watches a pet's feet. Where a request should be
 * refused, the state before it is set so that a refusal can be told from a success.
 */
using LaneRunner.Content.Combat;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Hosting;
using LaneRunner.Playtest.Checking;

namespace LaneRunner.Playthrough.Screens;

public sealed class ModelViewTests
{
    /// <summary>
    /// Package ids do not map to pictures by simple subtraction: 131 takes entry 3, and 134 takes
    /// entry 0 just as 122 does.
    /// </summary>
    [Theory]
    [InlineData(122, 0)]
    [InlineData(123, 1)]
    [InlineData(131, 3)]
    [InlineData(132, 4)]
    [InlineData(134, 0)]
    public void A_gift_package_shows_its_own_picture(int package, int entry) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Sprite coin = Resources.Require<Sprite>(Art.Folder + "Icons/coin");
            // Five sprites named 0 to 4 from one image; the check goes by reference, so the shared
            // look does not matter.
            Sprite[] pictures = [.. Enumerable.Range(0, 5).Select(i => coin.Named(NumberText.Of(i)))];
            UIModelHelper view = View(rig, pictures);

            view.init(package, false, false, true, UIModelHelper.SelectionState);

            Assert.Same(pictures[entry], view.PackageImage!.Sprite);
            Assert.True(view.PackageImage.Owner.IsActiveSelf);
        });

    [Fact]
    public void An_aircraft_offers_no_download_and_a_view_without_a_chest_answers_the_chest_at_once() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIModelHelper view = View(rig, []);
            view.init(2500, false, false, true, UIModelHelper.SelectionState);
            // Counts the callbacks. No step of the world follows, so reaching 1 means the answer
            // came within the call itself, and exactly once.
            int opened = 0;

            view.DownloadCurModel();
            view.PlayTreasureAnimation(() => opened++);

            Assert.False(rig.IsShown(UIPanelNames.DownloadModelUI));
            Assert.Equal(1, opened);
        });

    [Fact]
    public void An_aircraft_given_by_its_index_is_shown_by_its_id_and_one_that_no_role_rides_is_skipped() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            DemoSceneManager stage = rig.Stage;

            // Index 1 stands for aircraft 2501; the second argument is the role that rides it.
            stage.ShowFlyEquipment(1, 100);
            Assert.Equal(2501, stage.m_UIModelHelper.m_item!.itemId);

            // Puts role 100 in the view first, so an aircraft that is skipped shows as an item
            // still equal to 100.
            stage.m_UIModelHelper.init(100, false, false, true, UIModelHelper.SelectionState);
            // With this single entry the stage finds no role for aircraft 2503.
            stage.m_FlyShowRoleId = [100];
            stage.SetShowModel(2503);

            Assert.Equal(100, stage.m_UIModelHelper.m_item!.itemId);
            Assert.True(rig.Logged("no role rides aircraft 2503"));
        });

    [Fact]
    public void A_role_without_a_weapon_place_is_shown_without_its_weapon() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            DemoSceneManager stage = rig.Stage;
            // Takes away the places for weapons, while the next line still gives the weapon's view
            // a parent to hang a model on.
            stage.m_WeaponPosInfo = [];
            stage.m_WeaponModelHelp.m_modelParent = stage.m_ModelFather;

            stage.ShowRoleModel();

            Assert.Null(stage.m_WeaponModelHelp.m_item);
            Assert.True(rig.Logged("no weapon place for role 100"));
        });

    [Fact]
    public void A_weapon_that_the_loadout_put_in_the_hand_leaves_nothing_behind_when_the_stage_comes_back() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            DemoSceneManager stage = rig.Stage;
            CombatTemplates.Register(rig.World.Resources);
            ModelHelpers.Build();
            rig.World.Step();
            rig.Open<RoleUI>(UIPanelNames.RoleUI);
            rig.Tap("Start");
            Assert.True(rig.IsShown(UIPanelNames.FightPrepareUI));
            // Without a weapon in the hand at this point, the search for leftovers below would
            // prove nothing.
            Assert.NotNull(stage.m_WeaponModelHelp.m_model.OrNull());

            // A run hides the stage, and the role screen shows it again afterwards.
            stage.IsShowDemoScene(false);
            rig.World.Step();
            // Hidden but kept, so the panel and whatever it holds outlive the return to the role
            // screen.
            UIManager.instance.HidePanel(UIPanelNames.FightPrepareUI, isDestroy: false);
            rig.Open<RoleUI>(UIPanelNames.RoleUI);

            // Searches the whole scene by layer, because a model left outside the stage would not
            // turn up among the stage's children. The owner's name is the failure message.
            Assert.All(
                Scenes.FindAll<Renderer>().Where(renderer => renderer.Owner.Layer == stage.Owner.Layer),
                renderer => Assert.True(renderer.Owner.IsWithin(stage.Owner), renderer.Owner.Name)
            );
            // Guards against passing with an empty stage, which would also have no strays.
            Assert.NotNull(stage.m_UIModelHelper.m_model.OrNull());
        });

    // Ember, a flyer, is the seven-day gifts' first model: it lifts off its stand and settles back all through its
    // idle, and never floats above the stand's back rim or sinks through its front.
    [Fact]
    public void A_flying_pet_on_the_seven_day_stand_keeps_its_feet_on_it_through_its_idle()
    {
        // Declared outside the isolated run, so the folder is removed only after the game using it
        // has been disposed.
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            // The first launch opens the gifts.
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            // Waits up to 600 frames, ten seconds of game time, and stops early once the panel is
            // active. The pattern also keeps waiting while the instance or its owner is null.
            for (
                int frame = 0;
                frame < 600 && SevenDayRewardUI.instance?.Owner is not { IsActive: true };
                frame++
            )
                game.World.Step(1f / 60f);
            UIModelHelper view = SevenDayRewardUI.instance!.m_UIModelHelper;
            for (int frame = 0; frame < 60; frame++)
                game.World.Step(1f / 60f);
            Assert.Equal("Ember", view.m_item!.name);

            var rule = new ModelStandRule();
            // Looks every sixth frame: 24 looks of 6 frames make 144 frames, or 2.4 seconds of the
            // idle.
            for (int look = 0; look < 24; look++)
            {
                for (int frame = 0; frame < 6; frame++)
                    game.World.Step(1f / 60f);
                Assert.Empty(rule.ProblemsOf(view));
            }
        });
    }

    /// <summary>
    /// Builds a view with no stage or camera around it: one owner, with a child that carries the
    /// package image. Fitting is turned off, and an empty array will do for tests that show no
    /// package.
    /// </summary>
    private static UIModelHelper View(ScreenRig rig, Sprite[] pictures)
    {
        var owner = new SceneObject("View");
        var picture = new SceneObject("Package", owner);
        return owner.Add(
            new UIModelHelper
            {
                PackageImage = picture.Add<Image>(),
                PackageSprites = [.. pictures],
                fitsView = false,
            }
        );
    }
}
