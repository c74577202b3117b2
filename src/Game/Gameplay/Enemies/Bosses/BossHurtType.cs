namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The hurt that a road boss's animators play.</summary>
public enum BossHurtType
{
    空 = 0, // none
    近身攻击 = 1, // the close attack
    子弹首发攻击 = 2, // the weapon's big first shot
}
