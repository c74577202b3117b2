/*
 * Tests GuidManager, which leads the player through a list of buttons with a finger and a mask.
 * The helper Guide builds a screen with the wanted number of buttons and a manager that waits for
 * TryGuid; raising the click of the current step's button moves it on. Progress is read from
 * curStep, which is 1 for the first step, and from the saved flag "isGuide" plus the tag. Tests
 * that build two guides share that flag, which is how the second learns that the first was seen.
 */
using LaneRunner.Game.Tests.UI.Framework;

namespace LaneRunner.Game.Tests.UI.Menus;

public sealed class FingerGuideTests : IDisposable
{
    /// <summary>
    /// Part of the key of the saved flag, "isGuideShop" here; guides with the same tag count as the
    /// same guide.
    /// </summary>
    private const string Tag = "Shop";
    private readonly PanelStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_step_ends_once_however_often_its_button_is_pressed_and_the_flag_is_saved_at_the_chosen_step()
    {
        (GuidManager guide, List<Button> buttons) = Guide(steps: 3, overStep: 2);

        guide.TryGuid();
        buttons[0].Clicked.Raise();
        // The second press belongs to a step that is already over, so curStep stays at 2 instead
        // of reaching 3.
        buttons[0].Clicked.Raise();
        Assert.Equal((2, 0), (guide.curStep, PlayerUtils.GetInt("isGuide" + Tag)));

        // GuidOverStep is 2, so the flag turns to 1 when step two ends, although a third step is
        // still to come.
        buttons[1].Clicked.Raise();
        Assert.Equal((3, 1), (guide.curStep, PlayerUtils.GetInt("isGuide" + Tag)));
        buttons[2].Clicked.Raise();

        Assert.True(guide.isGuidFinished());
        Assert.False(guide.isGuiding());
        Assert.False(guide.spFinger!.IsActiveSelf);
    }

    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(0, true, 1)]
    public void A_saved_guide_shows_no_more_unless_it_always_guides(
        int overStep,
        bool isAlways,
        int shownAgain
    )
    {
        (GuidManager first, _) = Guide(steps: 2, overStep, isAlways);
        first.TryGuid();
        // With an over step of -1 the flag is saved as soon as the guide starts. A guide that
        // always guides leaves it at 0.
        Assert.Equal(isAlways ? 0 : 1, PlayerUtils.GetInt("isGuide" + Tag));

        (GuidManager second, _) = Guide(steps: 2, overStep, isAlways);
        second.TryGuid();

        // A curStep of 0 means the second guide never started; 1 means it is showing its first
        // step again.
        Assert.Equal(shownAgain, second.curStep);
    }

    [Fact]
    public void A_guide_without_steps_hides_and_is_saved_at_once()
    {
        (GuidManager guide, _) = Guide(steps: 0, overStep: 0);

        // With no step to wait for, starting is also finishing, so the flag must be saved without
        // any press.
        guide.TryGuid();

        Assert.Equal((false, 1), (guide.isGuiding(), PlayerUtils.GetInt("isGuide" + Tag)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lifted_button_sinks_back_when_its_step_ends_so_that_a_dialog_opened_next_covers_it(
        bool hiddenByOwner
    )
    {
        stage.Define("Dialog", _ => { });
        (GuidManager guide, List<Button> buttons) = Guide(steps: 1, overStep: 0, sortType: 2, inPanels: true);
        SceneObject button = buttons[0].Owner;
        guide.TryGuid();
        stage.World.Step();
        // Measured while the step is running, since ending the step undoes the lift. It proves
        // that the button really was above the mask, without which the later check would mean
        // little.
        bool reachableOverMask = Pointers.CanReach(button);

        // A step can end from outside or by its own button; both ways must undo the lift, or the
        // button would stay clickable through the dialog.
        if (hiddenByOwner)
            guide.Hide();
        else
            buttons[0].Clicked.Raise();
        stage.Show("Dialog");
        stage.World.Step();

        Assert.True(reachableOverMask);
        Assert.False(Pointers.CanReach(button));
    }

    [Fact]
    public void A_lifted_area_with_an_order_of_its_own_gets_that_order_back_after_its_step()
    {
        (GuidManager guide, List<Button> buttons) = Guide(steps: 2, overStep: 0, sortType: 2);
        // This button has its own order of 3 before the guide touches it. The lift changes it to
        // 1, and the end of the step must write 3 back instead of removing the component.
        buttons[0].Owner.Add(new SortOverride { Order = 3 });

        guide.TryGuid();
        int lifted = buttons[0].Owner.Require<SortOverride>().Order;
        buttons[0].Clicked.Raise();

        Assert.Equal((1, 3), (lifted, buttons[0].Owner.Require<SortOverride>().Order));
        // The second button had no override, so the one found here was added when its step began.
        Assert.True(buttons[1].Owner.Require<SortOverride>().IsRunning);
    }

    private (GuidManager, List<Button>) Guide(
        int steps,
        int overStep,
        bool isAlways = false,
        int sortType = 0,
        bool inPanels = false
    )
    {
        // Under the panel root the screen competes with panels such as Dialog; otherwise it hangs
        // directly on the canvas.
        var screen = new SceneObject("Screen", inPanels ? stage.Panels.UIRoot : stage.Canvas.Owner);
        screen.Add<CanvasRect>().Stretch();
        var layer = new SceneObject("GuideLayer", screen);
        layer.Add<CanvasRect>().Stretch();
        List<Button> buttons = [];
        List<GuidStep> guideSteps = [];
        for (int i = 0; i < steps; i++)
        {
            // Buttons stand 120 apart so that they have places of their own.
            Button button = PanelStage.AddButton(screen, "Step" + NumberText.Of(i), i * 120, 0);
            buttons.Add(button);
            guideSteps.Add(
                new GuidStep
                {
                    GuideButton = button,
                    GuideButtonArea = button.Owner.Require<CanvasRect>(),
                    fingerOffect = new Vector3(30, -30, 0),
                    isMask = true,
                }
            );
        }
        // GuideOnAwake is off so that a test can prepare buttons or saved state before calling
        // TryGuid. The finger and mask are templates, and the mask is stretched to cover the whole
        // layer.
        GuidManager guide = screen.Add(
            new GuidManager
            {
                GuideOnAwake = false,
                tag = Tag,
                GuidOverStep = overStep,
                IsAlwaysGuid = isAlways,
                SortType = sortType,
                rootCanvas = stage.Canvas,
                guideLayer = layer,
                fingerTemplate = SceneObject.BuildTemplate(() =>
                    new SceneObject("Finger").Add<CanvasRect>().Owner
                ),
                maskTemplate = SceneObject.BuildTemplate(() =>
                {
                    var mask = new SceneObject("Mask");
                    mask.Add<CanvasRect>().Stretch();
                    return mask.Add<Image>().Owner;
                }),
                steps = guideSteps,
            }
        );
        return (guide, buttons);
    }
}
