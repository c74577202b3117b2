/*
 * Picks a button layout once, from switchType and one of two server flags. Both dialog layouts
 * hide the confirm button and put the close button in its place; the flag only adds a delayed
 * fade-in. A level result ends up with exactly one of its two confirm buttons showing. Another
 * switchType leaves the buttons as they are.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// Rearranges a dialog's confirm and close buttons, or a level result's confirm buttons, by the server's switch,
/// once, when it first runs.
/// </summary>
public sealed class SwitchCloseButton : Script
{
    private const int DialogType = 0;
    private const int LevelResultType = 1;
    private const float FadeDelaySeconds = 2f;
    private const float FadeSeconds = 1f;

    /// <summary>0 for a dialog, 1 for a level result.</summary>
    public int switchType;
    public Button ButtonConfirm;
    public Button ButtonCancel;
    public Button TargetButtonConfirm;

    protected override void OnStart()
    {
        switch (switchType)
        {
            case DialogType when DataController.instance.isAdvancedSwitchClose:
                ButtonConfirm.Owner.SetActive(false);
                ButtonCancel.Owner.Position = ButtonConfirm.Owner.Position;
                // The close button is invisible at first, so it must not take clicks meant for the
                // confirm button. It unlocks when the fade begins, after 2 seconds, and is opaque
                // about 1 second later.
                ButtonCancel.IsInteractable = false;
                Image face = ButtonCancel.Owner.Require<Image>();
                face.Color = Color.White.WithAlpha(0);
                face.TweenAlpha(1, FadeSeconds)
                    .After(FadeDelaySeconds)
                    .WhenStarted(() => ButtonCancel.IsInteractable = true);
                break;
            case DialogType:
                ButtonCancel.Owner.Position = ButtonConfirm.Owner.Position;
                ButtonConfirm.Owner.SetActive(false);
                break;
            case LevelResultType when DataController.instance.isAdvancedSwitchClose_LevelResult:
                ButtonConfirm.Owner.SetActive(true);
                // Passes the click on to the hidden button, so handlers registered there still
                // run.
                ButtonConfirm.Clicked.Add(TargetButtonConfirm.Clicked.Raise);
                TargetButtonConfirm.Owner.SetActive(false);
                break;
            case LevelResultType:
                TargetButtonConfirm.Owner.SetActive(true);
                ButtonConfirm.Owner.SetActive(false);
                break;
        }
    }
}
