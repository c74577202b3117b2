/*
 * Loses a level with one pet or mount on offer and checks its footing in both places that show it.
 * The test fills the shared hub, game data and push table first, then opens the failure panel,
 * which reads them. From then on it steps the world frame by frame and passes each view to a
 * ModelStandRule, first the cell's alone and, once the dialog is up, both. Problems are collected
 * to the end and asserted together.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playtest.Checking;

namespace LaneRunner.Playthrough.Screens;

using Menus = LaneRunner.Playthrough.Menus.Menus;

/// <summary>
/// The Menus alias above sits inside the namespace on purpose: at the top of the file, the bare
/// name would find the namespace LaneRunner.Playthrough.Menus before the class.
/// </summary>
public sealed class OfferModelStandTests
{
    /// <summary>
    /// Serves as the current level, the key in the push table and the message's own level, which
    /// must agree for the offer to be found.
    /// </summary>
    private const int Level = 3;

    // A lost level offers the pet or the mount of its push row in its cell, and a second later in the full-screen
    // dialog over it. Each cheers as it is shown there, and stands on the stage of both all the while.
    [Theory]
    [InlineData(31, false)]
    [InlineData(32, false)]
    [InlineData(33, false)]
    [InlineData(34, false)]
    [InlineData(35, false)]
    [InlineData(930, true)]
    [InlineData(931, true)]
    [InlineData(932, true)]
    [InlineData(933, true)]
    public void A_companion_offered_after_a_lost_level_stands_on_the_stage_of_the_cell_and_of_the_dialog(
        int companion,
        bool isMount
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            DataController hub = DataController.instance;
            hub.isForceSetServerValue = true;
            hub.m_isFullScreenPushOnLevelEnd = 1;
            GameDataManager.setVal(G_DataType.Game_Mode, 0);
            GameDataManager.setVal(G_DataType.Game_Level, Level);
            // The level's lead to another screen was seen before; it would hold the dialog back.
            PushComponent.isPushFunctionUI = false;
            // The level's only message, naming one companion: 31 gives petId 31 and riderId 0,
            // while 930 gives petId 0 and riderId 930.
            PushManager.pushItemsForLevel[Level] =
            [
                new PushMessage
                {
                    levelId = Level,
                    petId = isMount ? 0 : companion,
                    riderId = isMount ? companion : 0,
                    pushRate = 100,
                    PushDialogString = "A friend for the road!#",
                },
            ];
            var rule = new ModelStandRule();
            List<string> problems = [];
            void Look(string where, UIModelHelper view) =>
                problems.AddRange(rule.ProblemsOf(view).Select(problem => $"{where}: {problem}"));

            UIManager.instance.ShowPanel(UIPanelNames.LevelFailedUI, 0);
            PushComponent cell = UIManager
                .instance.GetPanel(UIPanelNames.LevelFailedUI)!
                .Require<LevelFailedUI>()
                .pushComponent;
            // Stops as soon as the dialog shows, or after 90 frames; the cell is checked from its
            // first frame, so the start of the cheer counts too.
            for (int frame = 0; frame < 90 && !Menus.IsShown(UIPanelNames.PushDialogUI); frame++)
            {
                menus.World.Step();
                Look("cell", cell.m_model);
            }
            PushDialogUI dialog = UIManager
                .instance.GetPanel(UIPanelNames.PushDialogUI)!
                .Require<PushDialogUI>();
            // Both views are checked on each frame, as the cell's model stays in place beneath the
            // dialog.
            for (int frame = 0; frame < 120; frame++)
            {
                menus.World.Step();
                Look("cell", cell.m_model);
                Look("dialog", dialog.uiModel);
            }

            // Makes sure that the views held the companion on offer; a view with no item gives
            // null and fails.
            Assert.Equal(companion, cell.m_model.m_item?.itemId);
            Assert.Equal(companion, dialog.uiModel.m_item?.itemId);
            // A fault that lasts many frames is listed once, and at most eight are printed, but a
            // single one is enough to fail.
            Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct().Take(8)));
        });
}
