/*
 * Checks which menu button the tip bubble promotes and what the bubble then shows. Each test calls
 * Tip inside MetaRig's world; Tip builds four buttons and a bubble, and has the dialog's pick
 * ready in pushID when it returns. Two of the tests go on to ShowModeTipDialog and wait before
 * they look at the canvas, while the lottery test needs the pick alone.
 */
using LaneRunner.Game.Tests.Meta;

namespace LaneRunner.Game.Tests.UI.Menus;

public sealed class ModeTipTests
{
    private const int Functions = 4;

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_bubble_points_at_an_active_promoted_button_and_the_button_spins_either_way(
        bool isActive,
        float alpha
    ) =>
        MetaRig.Run(world =>
        {
            (ModeTipDialog tip, List<CanvasRect> buttons) = Tip();
            // Either of two buttons may be picked here, so the test accepts both and derives the
            // expected text from the pick.
            int pushed = tip.pushID;
            Assert.Contains(pushed, new[] { ModeTipDialog.SavePartnerPush, ModeTipDialog.OtherPush });
            buttons[pushed].Owner.SetActive(isActive);

            ModeTipDialog.ShowModeTipDialog();
            // Long enough for the bubble to appear, yet well inside the CloseDelay of 5 seconds,
            // so an alpha of 0 cannot come from the bubble having closed again.
            world.Wait(1.5f);

            Assert.Equal(alpha, tip.canvas.Alpha);
            Assert.Equal(isActive ? "Tip " + NumberText.Of(pushed) : "", tip.DialogText.Text);
            Assert.NotEqual(Quaternion.Identity, buttons[pushed].Owner.LocalRotation);
        });

    [Fact]
    public void A_free_lottery_draw_is_promoted_before_the_others() =>
        MetaRig.Run(world =>
        {
            (ModeTipDialog tip, _) = Tip(isLotteryFree: true);

            Assert.Equal(ModeTipDialog.LotteryPush, tip.pushID);
        });

    [Fact]
    public void A_visit_that_loses_the_draw_shows_no_bubble() =>
        MetaRig.Run(world =>
        {
            (ModeTipDialog tip, _) = Tip(probability: -1);

            // With a probability of -1 the pick is NoPush, and showing the dialog must cope with
            // that instead of indexing a button.
            ModeTipDialog.ShowModeTipDialog();
            world.Wait(1.5f);

            Assert.Equal((ModeTipDialog.NoPush, 0f), (tip.pushID, tip.canvas.Alpha));
        });

    private static (ModeTipDialog, List<CanvasRect>) Tip(int probability = 100, bool isLotteryFree = false)
    {
        // Both egg draws are free on a fresh save; otherwise they wait an hour.
        if (!isLotteryFree)
        {
            Activity_LotteryManager.nextNormalLotteryTime = Clock.Now.AddHours(1);
            Activity_LotteryManager.nextAdvancedLotteryTime = Clock.Now.AddHours(1);
        }
        CanvasRoot canvas = CanvasRoot.Create();
        List<CanvasRect> buttons = [];
        List<ModeTipDialogItem> items = [];
        for (int i = 0; i < Functions; i++)
        {
            // The index ties the lists together: pushID 2 means buttons[2] and the text "Tip 2".
            var button = new SceneObject("Function" + NumberText.Of(i), canvas.Owner);
            buttons.Add(button.Add<CanvasRect>());
            items.Add(new ModeTipDialogItem { pos = buttons[i], text = "Tip " + NumberText.Of(i) });
        }
        var badge = new SceneObject("Badge", canvas.Owner);
        var bubble = new SceneObject("Bubble", canvas.Owner);
        // Kept inactive until the dialog has its lists and labels; the activation further down
        // then starts it with everything filled in.
        bubble.SetActive(false);
        bubble.Add<CanvasRect>();
        ModeTipDialog tip = bubble.Add(
            new ModeTipDialog
            {
                canvas = bubble.Add<AlphaGroup>(),
                DialogText = new SceneObject("Text", bubble).Add<Label>(),
                SavePartnerFreeTimesText = new SceneObject("Count", badge).Add<Label>(),
                ShowProbility = probability,
                dialogItems = items,
                FunctionObjects = buttons,
                CloseDelay = 5f,
            }
        );
        bubble.SetActive(true);
        return (tip, buttons);
    }
}
