using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>Tells the shooting overlay which way of firing its button stands for; the button is named by the mode.</summary>
public sealed class ShootModeButton : Script
{
    public GameUI_Shoot overlay;
    public int mode;

    public void OnClick() => overlay.SwitchMode(mode);
}
