namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A material that one of the boss's renderers wears while the boss has an element.</summary>
public sealed class BossMaterialEffectVO
{
    public WeaponBulletType bulletType;
    public Renderer? rendererObj;
    public Material? materialObj;
}
