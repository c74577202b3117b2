namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The element of a bullet, and of a boss. Tables store the number.</summary>
public enum WeaponBulletType
{
    无属性 = 0, // none
    冰 = 1, // ice
    火 = 2, // fire
}
