namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The player's close attack on a boss.</summary>
public sealed class PlayerAttackBossControl : Script
{
    public static PlayerAttackBossControl? instance;

    public bool IsAttack() => false;
}
