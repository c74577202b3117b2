namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The element of a boss-road bullet, which the boss turns into damage.</summary>
public enum WeaponBulletType
{
    无属性 = 0,
    冰 = 1,
    火 = 2,
}
