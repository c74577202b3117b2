namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Emits a weapon's bullets.</summary>
public sealed class BulletFactory : Script
{
    public bool canFire { get; set; } = true;
}
