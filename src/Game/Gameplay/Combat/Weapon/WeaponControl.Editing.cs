/*
 * Runs either branch of HitAttackBoss by hand, without copying a trigger first.
 */
using LaneRunner.Framework;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Game.Gameplay.Combat;

// Tester's commands; the game calls neither.
public sealed partial class WeaponControl
{
    public void TestHurt() => PlayerAttackBossControl.instance.OrNull()?.PlayerAttackBoss();

    /// <summary>
    /// Applies whatever attackBossVO holds now and leaves attackType unchanged.
    /// </summary>
    public void TestHitAttack() => StartAttackBossVO();
}
