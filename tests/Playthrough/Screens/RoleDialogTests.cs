/*
 * Covers the dialogs that speak for roles: the prompts to buy one, the guide's bubble and the
 * lines pushed during a run. Requests go in through static Show methods, and the panels are then
 * fetched from the panel manager or a static instance once the world has stepped. Several tests
 * show two dialogues in a row, because what they guard is state carried from one to the next: a
 * queue, a callback, a label's place or a target panel.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class RoleDialogTests
{
    /// <summary>A role's unlock that takes fragments.</summary>
    private const int FragmentPrice = 2030;

    [Fact]
    public void Prompts_show_one_at_a_time_in_order_and_each_answers_its_own_asker() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            List<string> answers = [];
            // Both prompts are requested before any frame runs, so the second has to wait. It
            // would use a different panel, the package one, and that panel staying hidden proves
            // the wait.
            NeedToBuyRoleDialog.ShowDialog("first", yes => answers.Add($"first {yes}"), 2011);
            NeedToBuyRoleDialog.ShowPackageDialog("second", yes => answers.Add($"second {yes}"), 122, -1);
            rig.World.Step();
            Assert.Equal(
                ("first", false),
                (NeedToBuyRoleDialog.instance!.DialogText.Text, rig.IsShown(UIPanelNames.BuyPackageDialogUI))
            );

            NeedToBuyRoleDialog.instance.OnConfirm();
            rig.World.Step();
            // The instance is read again because answering the first prompt brings up another; the
            // earlier reference would still be the first dialog.
            NeedToBuyRoleDialog second = NeedToBuyRoleDialog.instance!;
            Assert.Equal(("second", true), (second.DialogText.Text, second.PackageImage.Owner.IsActiveSelf));
            second.OnCancel();

            // Each callback adds its own name, so a swapped or repeated answer would show up in
            // this list.
            Assert.Equal(["first True", "second False"], answers);
            Assert.Null(NeedToBuyRoleDialog.instance);
        });

    [Fact]
    public void A_prompt_whose_fragments_are_held_answers_yes_at_once_without_a_panel() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The price is changed in place on the shared configuration object, which is how the
            // dialog comes to see a cost of 3 coins, used here as the fragments.
            PayConfigItem price = PayConfigManager.getPayConfig(FragmentPrice)!;
            (price.priceInFragment, price.buyInFragmentId) = (3, Coin);
            Give(Coin, 3);
            bool? answer = null;

            NeedToBuyRoleDialog.ShowDialog("a role", yes => answer = yes, FragmentPrice);

            // The world has not been stepped since the request, so the answer must have come from
            // inside ShowDialog itself.
            Assert.Equal(true, answer);
            Assert.False(rig.IsShown(UIPanelNames.NeedBuyRoleDialogUI));
        });

    // Most levels open with one line, which sat at the top of a bubble made for two and left it half empty.
    [Fact]
    public void A_lone_line_of_a_role_s_words_stands_midway_between_the_places_of_two() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Measures the heights of the labels' centres for the dialogue just requested, then
            // destroys the panel. Without that, a label moved for one dialogue could still be out
            // of place when the next is measured.
            float[] Centres()
            {
                rig.World.Step();
                Label[] lines = UIManager
                    .instance.GetPanel(UIPanelNames.RoleDialogUI_Guid)!
                    .Require<RoleDialogUI_Guid>()
                    .DialogText;
                float[] centres =
                [
                    .. lines.Select(line => line.Owner.Require<CanvasRect>().ScreenArea.Center.Y),
                ];
                UIManager.instance.HidePanel(UIPanelNames.RoleDialogUI_Guid, isDestroy: true);
                rig.World.Step();
                return centres;
            }

            // The # splits the text into lines, one to a label.
            RoleDialogUI_Guid.ShowRoleDialog("Coins line the way.#Follow them!", null);
            float[] two = Centres();
            RoleDialogUI_Guid.ShowRoleDialog("Weave round the snowmen.", null);
            float[] one = Centres();

            // Heights grow upwards here, so the upper line has the larger number.
            Assert.True(two[0] > two[1] + 40, $"the first line at {two[0]}, the second at {two[1]}");
            // Were the pair at 300 and 240, the lone line would have to stand at 270, give or take
            // 1. The second label keeps its usual place.
            Assert.Equal((two[0] + two[1]) / 2, one[0], tolerance: 1);
            Assert.Equal(two[1], one[1], tolerance: 1);
        });

    [Fact]
    public void The_guide_dialogue_of_a_level_is_offered_once() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();

            // The asking itself uses up the offer: the first call for a level returns true and the
            // next false. The calls run in the order listed, and level 5 still answers true after
            // level 4 is spent.
            Assert.Equal(
                [true, false, true, false],
                [
                    RoleDialogUI_Guid.getIsShow(4),
                    RoleDialogUI_Guid.getIsShow(4),
                    RoleDialogUI_Guid.getIsShow(5),
                    RoleDialogUI_Guid.getIsShow(5),
                ]
            );
        });

    [Fact]
    public void Confirming_lines_spoken_in_a_run_only_closes_them_and_the_run_goes_on() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // An offer's lines name a panel; the run's lines after them must not inherit it.
            RoleDialogUI_PushUI.ShowRoleDialog("Look#A new friend#currentUI/MainUI", null);
            rig.World.Step();
            // Closed, not confirmed, so the panel named by the offer has not been acted on and
            // could leak into the next lines.
            PushDialogue().OnClose();
            int closed = 0;

            RoleDialogUI_PushUI.ShowRoleDialog(["A bridge!", "Jump!"], () => closed++);
            rig.World.Step();
            RoleDialogUI_PushUI panel = PushDialogue();
            Assert.Equal("A bridge!", panel.DialogText[0].Text);
            panel.OnConfirm();
            rig.World.Step(10);

            // Confirming the offer's lines would have left for the loading screen, asking for its panel.
            Assert.Equal(
                (1, false, null),
                (closed, rig.IsShown(UIPanelNames.RoleDialogUI_PushUI), LoadingUI.toPanel)
            );
        });

    [Fact]
    public void The_bubble_s_cross_leaves_its_lines_clear() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleDialogUI_PushUI.ShowRoleDialog(
                ["A bridge ahead, and a long one too!", "Jump when you reach it!"],
                null
            );
            rig.World.Step();
            RoleDialogUI_PushUI panel = PushDialogue();

            // Both sides are compared as screen areas, so differing parents and scales in the
            // panel do not matter.
            Rect cross = panel.CloseButton.Owner.Require<CanvasRect>().ScreenArea;
            Assert.All(panel.DialogText, line =>
                Assert.False(line.Owner.Require<CanvasRect>().ScreenArea.Intersects(cross), line.Text)
            );
        });

    /// <summary>
    /// The panel must have been shown already, which is why callers step the world first; a missing
    /// panel fails the test here.
    /// </summary>
    private static RoleDialogUI_PushUI PushDialogue() =>
        ScreenRig.Panels.GetPanel(UIPanelNames.RoleDialogUI_PushUI)!.Require<RoleDialogUI_PushUI>();
}
