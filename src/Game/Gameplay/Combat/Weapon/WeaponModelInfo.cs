namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Marks on a weapon model where it is held and where its bullets leave.</summary>
public sealed class WeaponModelInfo : Script
{
    /// <summary>The player's bone that holds the weapon; empty means "weaponParent".</summary>
    public string weaponParentName = "";
    public SceneObject? bulletParent;
}
