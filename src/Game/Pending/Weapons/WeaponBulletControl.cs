namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One bullet that the weapon fires at a road boss.</summary>
public sealed class WeaponBulletControl : Script
{
    public int hurt = 4;
    public WeaponBulletType bulletType;

    /// <summary>Leaves the road with its hit effect.</summary>
    public void Hide() => Owner.SetActive(false);
}
