namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An object shown while the boss has an element.</summary>
public sealed class BossBulletEffectVO
{
    public WeaponBulletType bulletType;
    public SceneObject? effectObj;
}
