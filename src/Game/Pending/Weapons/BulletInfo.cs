namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One bullet's damage.</summary>
public sealed class BulletInfo
{
    public float damage = 1;
}
