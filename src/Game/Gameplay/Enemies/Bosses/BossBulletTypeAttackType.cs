namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>How a damage rule turns a bullet's hurt into the boss's loss.</summary>
public enum BossBulletTypeAttackType
{
    强制 = 0, // the rule's value, whatever the hurt
    增加 = 1, // the hurt plus the value
    翻倍 = 2, // the hurt times the value
}
