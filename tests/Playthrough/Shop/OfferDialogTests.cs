/*
 * Checks small offer dialogs one at a time: the value pack, the queued unlock questions, the gift
 * countdown and the swapped close button. Each test builds a ScreenRig under Isolated.Run and
 * steps the world once after a change, so the dialog or component can take it up before it is
 * read. Buttons are pressed by calling the dialogs' own handlers.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Screens;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

public sealed class OfferDialogTests
{
    private const int LevelMap = 3;
    private const int Ripple = 101;

    [Fact]
    public void The_value_pack_counts_its_showing_closes_at_once_and_grants_its_goods_on_the_answer() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            (int diamonds, int coins) = (Count(Diamond), Count(Coin));

            SmallChargeUI.Show(LevelMap);
            rig.World.Step();
            SmallChargeUI.instance!.OnBuyButtonClick();
            // Looked at before the till settles: the pack must close on the press and not wait for
            // the payment, while the goods come only with the answer.
            bool closedAtOnce = !rig.IsShown(UIPanelNames.SmallChargeUI);
            rig.Game.Till.Settle();

            Assert.Equal(1, SmallChargeManager.GetSmallPushCountByPos(LevelMap, 1));
            Assert.True(closedAtOnce);
            Assert.Equal((diamonds + 20, coins + 5000), (Count(Diamond), Count(Coin)));
        });

    [Fact]
    public void Unlock_questions_wait_their_turn_and_each_answers_its_own_callback() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            List<string> answers = [];
            RoleAttr ripple = Roles.getRoleAttrsByItemID(Ripple)!;

            // Both are asked for before a frame passes. The second must neither replace the first
            // nor take its callback.
            TimeLimitedRolePushUI.ShowDialog(24, ripple, yes => answers.Add("first " + yes));
            TimeLimitedRolePushUI.ShowDialog(48, ripple, yes => answers.Add("second " + yes));
            rig.World.Step();
            string firstHours = TimeLimitedRolePushUI.instance!.TimeText.Text;
            TimeLimitedRolePushUI.instance.OnButtonCancelClicked();
            rig.World.Step();
            // The instance is fetched again after the step, because by now it has to be the second
            // question's dialog.
            string secondHours = TimeLimitedRolePushUI.instance!.TimeText.Text;
            TimeLimitedRolePushUI.instance.OnButtonConfirmClicked();
            rig.World.Step();

            Assert.Equal(("24小时", "48小时"), (firstHours, secondHours));
            Assert.Equal(["first False", "second True"], answers);
            // With both questions answered, no dialog may be left.
            Assert.Null(TimeLimitedRolePushUI.instance.OrNull());
        });

    /// <summary>
    /// Lengths are hours, minutes and seconds. 1_30_0 after 60 seconds leaves 1:29:00, shown as
    /// 29:00 because hours are not displayed. 0_10_0 after 600 seconds has run out, and 1_x_0 has
    /// no readable minutes, so both hide the label.
    /// </summary>
    [Theory]
    [InlineData("0_10_0", 1, "^09:5[89]\\.\\d\\d\"$", true)]
    [InlineData("1_30_0", 60, "^(29:00|28:59)\\.\\d\\d\"$", true)]
    [InlineData("0_10_0", 600, null, false)]
    [InlineData("", 1, null, false)]
    [InlineData("1_x_0", 1, null, false)]
    public void The_gift_countdown_shows_minutes_seconds_and_hundredths_and_goes_when_it_ends_or_cannot_be_read(
        string length,
        int secondsLater,
        string? pattern,
        bool isShown
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            var label = new SceneObject("Countdown", UIManager.instance.UIRoot).Add<Label>();
            var countdown = label.Owner.Add(
                new LimitTimeGiftTimeControl { textCountTime = label, CDTime = length }
            );
            // The world's clock runs on by the frame, so a frame or two later than the moment asked for.
            LimitTimeGiftTimeControl.LastOpenPageTime = Clock.Now - TimeSpan.FromSeconds(secondsLater);
            // The opening time was moved back before this first step, so the countdown starts as
            // if the page had been opened that long ago.
            rig.World.Step();

            Assert.Equal(isShown, label.Owner.IsActiveSelf);
            Assert.Equal(isShown, countdown.Is_CDing);
            // Rows that expect a hidden label carry no pattern, since its text no longer matters.
            if (pattern is not null)
                Assert.Matches(pattern, label.Text);
        });

    [Fact]
    public void With_the_switch_off_a_dialog_s_close_button_takes_the_confirm_button_s_place() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            var dialog = new SceneObject("Dialog", UIManager.instance.UIRoot);
            Button confirm = Place(dialog, "Confirm", new Vector3(120, -300, 0));
            Button close = Place(dialog, "Close", new Vector3(280, 400, 0));
            // Stored before the component is added: the confirm button is hidden by it, and the
            // close button must end at exactly this place.
            Vector3 spot = confirm.Owner.Position;

            // A switchType of 0 is the off case; the close button should move from (280, 400) to
            // the confirm button's (120, -300).
            dialog.Add(
                new SwitchCloseButton
                {
                    switchType = 0,
                    ButtonConfirm = confirm,
                    ButtonCancel = close,
                }
            );
            rig.World.Step();

            Assert.Equal((spot, false), (close.Owner.Position, confirm.Owner.IsActiveSelf));
        });

    /// <summary>
    /// The place is relative to the dialog, whereas the test compares world positions; that works
    /// because both buttons share the dialog as parent.
    /// </summary>
    private static Button Place(SceneObject dialog, string name, Vector3 at)
    {
        var button = new SceneObject(name, dialog).Add<Button>();
        button.Owner.LocalPosition = at;
        return button;
    }
}
