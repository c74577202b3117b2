namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The looks of a weapon model, which follow the weapon's level.</summary>
public sealed class WeaponSkinSet : Script
{
    public void Refresh() { }

    /// <summary>Shows the full-level look, whatever the weapon's level.</summary>
    public void ShowMaxLevelSkin() { }
}
