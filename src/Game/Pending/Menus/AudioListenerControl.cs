namespace LaneRunner.Game.UI.Menus;

/// <summary>Switches the listener of the game's sound.</summary>
public static class AudioListenerControl
{
    public static void SetOn(bool isOn) { }
}
