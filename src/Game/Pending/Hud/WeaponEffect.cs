namespace LaneRunner.Game.UI.Run;

/// <summary>The intro of a new weapon on the HUD.</summary>
public sealed class WeaponEffect : Script
{
    public void Show(Action onEnd) => onEnd();
}
