/*
 * Checks how BossControl turns a bullet's hurt into lost life and moves through its phases and
 * their timed drop items. Staged supplies a disabled boss, so nothing advances by itself and the
 * tests call its methods directly. Rule and Phase build the data it reads. SetHurt links the two
 * halves, as the life it takes away decides when the next phase begins.
 */
using LaneRunner.RoadSystem.Records.Bosses;

namespace LaneRunner.Game.Tests.Gameplay.Enemies.Bosses;

/// <summary>The road boss's damage rules and drop schedule, on a boss that has not started its fight.</summary>
public sealed class BossDamageAndDropTests
{
    /// <summary>
    /// 强制 puts the value in place of the hurt, 增加 adds it and 翻倍 multiplies by it. With a value of
    /// 1.5 and a hurt of 4 that gives 1.5, 5.5 and 6, returned as 2, 6 and 6. A type that is none
    /// of these leaves the hurt as it is.
    /// </summary>
    [Theory]
    [InlineData(BossBulletTypeAttackType.强制, 1.5f, 4, 2)]
    [InlineData(BossBulletTypeAttackType.增加, 1.5f, 4, 6)]
    [InlineData(BossBulletTypeAttackType.翻倍, 1.5f, 4, 6)]
    [InlineData(BossBulletTypeAttackType.强制, 10f, 1, 10)]
    [InlineData((BossBulletTypeAttackType)7, 10f, 3, 3)]
    public void A_matching_rule_turns_the_hurt_into_the_boss_s_loss(
        BossBulletTypeAttackType type,
        float value,
        int hurt,
        int expected
    ) =>
        Staged(boss =>
        {
            boss.bulletTypeAttackList = [Rule(WeaponBulletType.火, WeaponBulletType.无属性, type, value)];

            Assert.Equal(expected, boss.GetBulletAttack((int)WeaponBulletType.火, hurt));
            // Another bullet element has no rule and takes the raw hurt.
            Assert.Equal(hurt, boss.GetBulletAttack((int)WeaponBulletType.冰, hurt));
        });

    [Fact]
    public void The_rule_is_looked_up_again_once_the_boss_changes_its_element() =>
        Staged(boss =>
        {
            boss.bulletTypeAttackList =
            [
                Rule(WeaponBulletType.火, WeaponBulletType.无属性, BossBulletTypeAttackType.强制, 1),
                Rule(WeaponBulletType.火, WeaponBulletType.冰, BossBulletTypeAttackType.翻倍, 3),
            ];
            // This first call makes the boss remember the rule it found, which the change of
            // element below must set aside.
            Assert.Equal(1, boss.GetBulletAttack((int)WeaponBulletType.火, 5));

            boss.bulletType = WeaponBulletType.冰;
            // The rule for the new element multiplies by 3, so 5 becomes 15.
            Assert.Equal(15, boss.GetBulletAttack((int)WeaponBulletType.火, 5));
            Assert.Equal(WeaponBulletType.冰, boss.bulletTypeAttackLast.toType);
        });

    [Fact]
    public void Life_stops_at_0_and_each_hit_moves_at_most_one_phase_the_fatal_one_none() =>
        Staged(boss =>
        {
            boss.bossData.itemList = [Phase(80, 1), Phase(60, 1), Phase(0, 1)];
            boss.bossLifeTotal = boss.bossLifeCurr = 100;
            // Starts the schedule at its first phase, from which the hits below move on.
            boss.CheckDropVO(0);

            // Life falls from 100 to 50, below the limits of both 80 and 60, yet the index
            // advances by one phase. The next hit, down to 40, brings the second move.
            boss.SetHurt(0, 50);
            Assert.Equal(1, boss.dropInd);
            boss.SetHurt(0, 10);
            Assert.Equal(2, boss.dropInd);

            // A hurt far above the remaining 40 must leave life at 0, and a further hit on the
            // dead boss must change nothing.
            boss.SetHurt(0, 500);
            boss.SetHurt(0, 5);
            Assert.Equal(0, boss.bossLifeCurr);
            Assert.Equal(2, boss.dropInd);
        });

    /// <summary>
    /// With three items and a round index of 1, the order is 0, 1, 2 and then 1, 2 again, so the
    /// first item plays once.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 1, 2, 1 })]
    [InlineData(0, new[] { 0, 1, 2, 0, 1, 2 })]
    // A round index outside the items repeats from the first.
    [InlineData(3, new[] { 0, 1, 2, 0, 1, 2 })]
    [InlineData(-1, new[] { 0, 1, 2, 0, 1, 2 })]
    public void A_phase_plays_its_items_once_then_repeats_from_its_round_index(int roundInd, int[] order) =>
        Staged(boss =>
        {
            // The times are the item index plus one, so dropTimeCurr reveals whether the right
            // item was loaded.
            boss.bossData.itemList = [Phase(0, roundInd, 1f, 2f, 3f)];
            boss.CheckDropVO(0);

            var seen = new List<int>();
            foreach (int _ in order)
            {
                seen.Add(boss.dropItemInd);
                Assert.Equal(boss.dropItemInd + 1f, boss.dropTimeCurr);
                // The index asked for runs one past the last item, to 3, and it is there that the
                // boss goes back to the round index.
                boss.CheckDropItemVO(boss.dropItemInd + 1);
            }
            Assert.Equal(order, seen);
        });

    [Fact]
    public void A_schedule_without_phases_or_items_drops_nothing_and_does_not_fail() =>
        Staged(boss =>
        {
            // Covers an empty schedule and a single phase with no items in it.
            foreach (BossDataDropVO[] phases in new[] { Array.Empty<BossDataDropVO>(), [Phase(0, 0)] })
            {
                boss.bossData.itemList = phases;
                boss.InitDrop();
                boss.ChekNextDropItem();
                // Life is set by hand so that the hit leaves 49 and is not a fatal one, which
                // would change no phase anyway.
                boss.bossLifeCurr = 50;
                boss.SetHurt(0, 1);
                Assert.Equal(0, boss.dropInd);
            }
        });

    /// <summary>
    /// The parts are split at the underscores and read in order as number of attacks, cooldown and
    /// recovery time.
    /// </summary>
    [Fact]
    public void A_fight_action_reads_its_three_parts() =>
        Assert.Equivalent(
            new
            {
                attackNum = 4,
                attackCD = 2.5f,
                recoverTime = 1.5f,
            },
            new BossAction("4_2.5_1.5")
        );

    /// <summary>
    /// Disables the boss before any step of the world, which keeps its fight from starting, and
    /// disposes of the world once the test returns.
    /// </summary>
    private static void Staged(Action<BossControl> test)
    {
        using var world = new TestWorld();
        var boss = new SceneObject("Boss").Add<BossAnimatorControl>().Owner.Add<BossControl>();
        boss.IsEnabled = false;
        test(boss);
    }

    /// <summary>
    /// The value goes into fixedAttack for every type, even where it serves as an addition or a
    /// factor.
    /// </summary>
    private static BossBulletTypeAttack Rule(
        WeaponBulletType bullet,
        WeaponBulletType boss,
        BossBulletTypeAttackType type,
        float value
    ) =>
        new()
        {
            formType = bullet,
            toType = boss,
            type = type,
            fixedAttack = value,
        };

    /// <summary>
    /// Makes one drop item for each time given; with no times the phase is left empty.
    /// </summary>
    private static BossDataDropVO Phase(float lifeMin, int roundInd, params float[] times) =>
        new()
        {
            lifeMin = lifeMin,
            roundInd = roundInd,
            itemList = [.. times.Select(time => new BossDataDropItemVO { time = time })],
        };
}
