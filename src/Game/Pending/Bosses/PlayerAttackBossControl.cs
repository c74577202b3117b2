namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The player's close attack on a boss.</summary>
public sealed class PlayerAttackBossControl : Script
{
    public static PlayerAttackBossControl? instance;

    /// <summary>The point on the boss that the weapon's bullets fly at.</summary>
    public SceneObject? bulletAttackTarget;

    public bool IsAttack() => false;

    /// <summary>Starts the close attack, which calls the weapon back when it is raised.</summary>
    public void PlayerAttackBoss() { }

    public void SetBullet(int element, int hurt) { }
}
