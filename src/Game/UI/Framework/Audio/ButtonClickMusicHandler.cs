namespace LaneRunner.Game.UI.Framework;

/// <summary>Clicks when its object is pressed, unless that is a disabled button.</summary>
public sealed class ButtonClickMusicHandler : Script, IPressHandler
{
    public bool isBack;

    private Button? button;

    protected override void OnWake() => button = Owner.Get<Button>();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (MusicManager.instance == null || (button != null && !button.IsInteractable))
            return;

        if (isBack)
            MusicManager.instance.PlayBackButtonClick();
        else
            MusicManager.instance.PlayButtonClick();
    }
}
