/*
 * Tests enemies from their spawn point to their return to the pool: how they appear, take hits,
 * drop coins, attack, fade and get recycled. EnemyStage supplies the templates, the spawn points
 * and a player, and its Create makes an enemy from a point directly. Changes to a template or a
 * point must be made before that call to reach the enemy. Time passes only as a test steps the
 * world. The last tests drive the fade, the hurt flash and a creature's clips on their own,
 * without an enemy around them.
 */
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Tests.Gameplay.Combat;
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class EnemyBaseTests
{
    [Fact]
    public void A_point_whose_enemy_has_no_template_logs_it_and_creates_nothing() =>
        EnemyStage.Play(stage =>
        {
            EnemyControl point = stage.Point(enemyId: 9, ahead: 20, EnemyControl.CrossType.相遇);
            point.Init();

            // The callback is what the enemy would call on its removal. With no template for id 9
            // the result is null, and the manager's list stays empty.
            Assert.Null(point.CreateEnemy(EnemyManager.instance.RemoveEnemyList));
            Assert.Empty(EnemyManager.instance.GetEnemyList());
        });

    [Fact]
    public void A_meeting_point_creates_its_enemy_once_the_player_is_within_its_distance() =>
        EnemyStage.Play(stage =>
        {
            // The point lies 50 ahead but creates its enemy only from 10 away, so nothing may
            // appear while the player is still at the start.
            EnemyControl point = stage.Point(
                EnemyStage.Fly,
                ahead: 50,
                EnemyControl.CrossType.相遇,
                startAhead: 10
            );
            point.Init();
            stage.World.Step();
            Assert.Empty(EnemyManager.instance.GetEnemyList());

            // Sets directly how much of its piece of track the player has covered, which brings it
            // within the point's distance without a long run.
            stage.Stage.Player.running.curTrackInfo.percent = 0.21f;
            stage.World.Step(2);

            EnemyBase enemy = Assert.Single(EnemyManager.instance.GetEnemyList());
            Assert.Equal(EnemyBase.State_Run, enemy.curState);
            // Straight at the point's own place, not at its end mark.
            Assert.True(Vector3.Distance(Vector3.Back, enemy.enemyLogic.moveDir) < 1e-4f);
        });

    [Fact]
    public void The_first_hit_opens_a_mouse_barrel_without_costing_blood_and_the_second_costs_it() =>
        EnemyStage.Play(stage =>
        {
            var mouse = stage.Create<MouseEnemy>(
                stage.Point(EnemyStage.Mouse, 20, EnemyControl.CrossType.静止)
            );
            UISliderBlood bar = AddBar(mouse);

            mouse.OnHurt(1, true);
            // The opening hit is spent on the barrel: hit points and bar both stay at 3. The
            // second hit takes both to 2.
            Assert.True(mouse.isShowMouse);
            Assert.Equal((3, 3f), (mouse.enemyLogic.hp, bar.getValue()));

            mouse.OnHurt(1, true);
            Assert.Equal((2, 2f), (mouse.enemyLogic.hp, bar.getValue()));
        });

    [Fact]
    public void A_killing_blow_lowers_the_bar_by_what_was_left_drops_the_coins_and_pools_the_enemy() =>
        EnemyStage.Play(stage =>
        {
            var fly = stage.Create<FlyEnemy>(stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止));
            UISliderBlood bar = AddBar(fly);
            int removals = 0;
            // Counts the calls, because removal must be reported once: at death, and not again
            // when the enemy goes back to its pool.
            fly.RemoveEnemyEvt += _ => removals++;

            // A damage of 50 is far more than the enemy has left, yet the bar ends at 0 and not
            // below.
            fly.Owner.Require<BulletReceiver>().doHitBullet(new BulletInfo { damage = 50 });
            Assert.Equal((EnemyBase.State_Dead, 0f), (fly.curState, bar.getValue()));
            Assert.Equal(1, removals);
            // Uneven on purpose: the i-th stands (i - 1.5) x i x 2 along the player's right.
            Vector3 above = fly.Owner.Position + Vector3.Up;
            // For i = 0, 1 and 2 the places are 0, -1 and 2, which in order are -1, 0 and 2.
            Assert.Equal(
                [-1f, 0f, 2f],
                [.. Coins().Select(coin => MathF.Round(coin.Position.X - above.X, 3)).Order()]
            );

            stage.World.Wait(2);
            Assert.True(stage.IsPooled(fly));
            Assert.Equal(1, removals);
        });

    [Fact]
    public void A_foe_shot_down_throws_its_four_coins_up_and_ahead_and_each_then_flies_into_the_runner() =>
        EnemyStage.Play(stage =>
        {
            // The drop is changed on the template before the enemy is created from it. Equal
            // limits leave no room for chance, so there are four coins.
            EnemyBaseDropVO drop = stage.Template<FlyEnemy>().dropList[0];
            (drop.minCount, drop.maxCount) = (4, 4);
            var fly = stage.Create<FlyEnemy>(stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止));
            fly.Owner.Layer = Layers.Enemy;
            var combat = new CombatStage(stage.World);
            combat.Arm(combat.Template("Shot", BulletType.直线, shot => shot.damage = 50));
            // The coins start one unit above the enemy, so heights and distances are measured from
            // there. It is noted before the shot, while the enemy is alive.
            Vector3 above = fly.Owner.Position + Vector3.Up;

            combat.FireAt(new CombatStage.Target(fly.Owner.Require<BulletReceiver>()));
            stage.World.Step();
            // Waits for the death itself and not for a fixed time, so the arcs are watched from
            // their first frame.
            while (fly.curState != EnemyBase.State_Dead)
                stage.World.Step();
            // Coins() searches the scene anew each time it is read. The list keeps hold of these
            // four while they fly and after they are collected.
            List<SceneObject> coins = [.. Coins()];
            float highest = 0f;
            for (float flown = 0f; flown < 0.5f; flown += Time.Delta)
            {
                // Takes the lowest of the four in each frame and keeps the best of those, so the
                // check holds for all coins together and not just for the highest.
                highest = MathF.Max(highest, coins.Min(coin => coin.Position.Y) - above.Y);
                stage.World.Step();
            }
            // Read half a second after the throw, when the coins have landed but have not yet
            // flown to the runner.
            float[] landed = [.. coins.Select(coin => coin.Position.Z - above.Z)];
            stage.World.Wait(1.5f);

            Assert.Equal(4, coins.Count);
            // Each arc peaks 5 to 10 units up and lands 5 units on along the runner's way.
            Assert.InRange(highest, 5f, 10f);
            Assert.All(landed, ahead => Assert.Equal(5f, ahead, 0.2f));
            // The count shows that the runner received all four, and the empty search that none is
            // left lying about.
            Assert.Equal(4, SpawnStage.Coins);
            Assert.Empty(Coins());
        });

    [Fact]
    public void A_mouse_that_bursts_with_its_barrel_and_has_no_fade_for_it_is_pooled_when_the_burst_ends() =>
        EnemyStage.Play(stage =>
        {
            EnemyControl point = stage.Point(EnemyStage.Mouse, 20, EnemyControl.CrossType.静止);
            // At 100 the special case is certain, so the first hit makes the barrel burst instead
            // of just opening it.
            point.specialRate = 100;
            var mouse = stage.Create<MouseEnemy>(point);
            // With no fade on the mouse, it is the end of the burst that must bring it back to the
            // pool.
            Assert.Empty(mouse.deadAttribute);

            mouse.OnHurt(1, true);
            Assert.Equal(MouseEnemy.State_Barrel_Dead, mouse.curState);
            // The mouse leaves the manager's list as soon as it bursts, well before it is pooled.
            Assert.Empty(EnemyManager.instance.GetEnemyList());

            stage.World.Wait(1);
            Assert.True(stage.IsPooled(mouse));
        });

    [Fact]
    public void A_self_bombing_mouse_opens_its_barrel_near_the_player_without_the_burst() =>
        EnemyStage.Play(stage =>
        {
            // Equal limits fix the distance at exactly 10. The mouse at 20 must stay closed, and
            // at 8 it must open.
            stage.Template<MouseEnemy>().selfBombRange = new FloatRange { min = 10, max = 10 };
            EnemyControl point = stage.Point(EnemyStage.Mouse, 20, EnemyControl.CrossType.静止);
            point.isBombSelf = true;
            var mouse = stage.Create<MouseEnemy>(point);
            stage.World.Step(5);
            Assert.False(mouse.isShowMouse);

            ((StaticEnemyLogic)mouse.enemyLogic).oriPos = stage.Player.Position + Vector3.Forward * 8;
            stage.World.Step(2);

            // The mouse comes out with barrel and burst both hidden and its hit points still at 3,
            // so this is neither a hit nor a death.
            Assert.True(mouse.isShowMouse);
            Assert.False(mouse.barrelAni.Owner.IsActiveSelf);
            Assert.False(mouse.barrelBombAni.Owner.IsActiveSelf);
            Assert.Equal(3, mouse.enemyLogic.hp);
        });

    [Fact]
    public void A_dying_enemy_waits_while_the_game_is_paused() =>
        EnemyStage.Play(stage =>
        {
            var fly = stage.Create<FlyEnemy>(stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止));
            // The pause comes before the death, so the two seconds that follow do not count toward
            // it. The same two seconds are enough once the game runs again.
            Master.GameState = GameState.Pause;

            fly.OnDead();
            stage.World.Wait(2);
            Assert.False(stage.IsPooled(fly));

            Master.GameState = GameState.Running;
            stage.World.Wait(2);
            Assert.True(stage.IsPooled(fly));
        });

    /// <summary>
    /// Three attempts are made each time: a count of 0 allows none, 2 allows two, and -1 sets no
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 3)]
    [InlineData(2, 2)]
    public void An_enemy_attacks_as_often_as_its_count_allows(int attackCount, int hurts) =>
        EnemyStage.Play(stage =>
        {
            var fly = stage.Create<FlyEnemy>(stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止));
            fly.attackCount = attackCount;

            for (int i = 0; i < 3; i++)
                fly.AttackPlayer();

            Assert.Equal(hurts, stage.PlayerHurts);
        });

    /// <summary>
    /// The limit lies between 19 and 21 behind the player. An enemy 60 to the side is much farther
    /// off, but stays because it is not behind.
    /// </summary>
    [Theory]
    [InlineData(0, -21, true)]
    [InlineData(0, -19, false)]
    [InlineData(60, 0, false)]
    public void An_enemy_is_recycled_only_once_it_is_far_enough_behind_along_the_player_s_axis(
        float side,
        float ahead,
        bool isRecycled
    ) =>
        EnemyStage.Play(stage =>
        {
            var fly = stage.Create<FlyEnemy>(stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止));
            stage.World.Step();
            fly.Owner.Position = stage.Player.Position + new Vector3(side, 0, ahead);
            // The static logic holds a place of its own, so it is moved along with the object;
            // otherwise the next step could put the enemy back there.
            var still = (StaticEnemyLogic)fly.enemyLogic;
            still.oriPos = fly.Owner.Position;

            stage.World.Step();

            Assert.Equal(isRecycled, stage.IsPooled(fly));
            // Pool and manager have to agree: a recycled enemy is no longer listed, and one that
            // stays still is.
            Assert.Equal(isRecycled, !EnemyManager.instance.GetEnemyList().Contains(fly));
        });

    [Fact]
    public void A_fade_without_length_is_over_at_once() =>
        EnemyStage.Play(_ =>
        {
            var fade = new EnemyDeadAttribute { deadMaterial = Material.Lit(Color.White), duration = 0 };
            fade.ShowDeadEffect();

            // The first update reports the end although no time has passed, so a duration of 0
            // does not leave the enemy waiting for its fade.
            Assert.True(fade.UpdateDeadEffect());
        });

    /// <summary>
    /// 1 stands for the colour shown and 0 for hidden, so n loops give n pairs, each ending hidden.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 0 })]
    [InlineData(2, new[] { 1, 0, 1, 0 })]
    public void A_hurt_flash_of_n_loops_shows_its_colour_n_times_and_ends_without_it(
        int loops,
        int[] looks
    ) =>
        EnemyStage.Play(stage =>
        {
            const float Interval = 0.1f;
            var renderer = new SceneObject("Body").Add(
                new MeshRenderer { Material = Material.Lit(Color.White) }
            );
            var flash = new EnemyHurtAttribute
            {
                hurtRenderer = renderer,
                loop = loops,
                interval = Interval,
            };
            flash.Initialization();
            flash.ShowHurtEffect();

            // Joins equal frames into stretches, each with its length: six frames shown and then
            // the rest hidden become (1, 6) and (0, 114).
            var seen = new List<(int Look, int Frames)>();
            // 120 frames are two seconds, well over the 0.4 that two loops of 0.1 shown and 0.1
            // hidden take, so the flash is over before the loop is.
            for (int frame = 0; frame < 120; frame++)
            {
                int look = renderer.Material!.GetInt(EnemyHurtAttribute.ColorParameter);
                if (seen.Count > 0 && seen[^1].Look == look)
                    seen[^1] = (look, seen[^1].Frames + 1);
                else
                    seen.Add((look, 1));
                stage.World.Step();
                // The flash is not attached to any object, so the test has to update it after each
                // step.
                flash.UpdateHurtEffect();
            }

            Assert.Equal(looks, seen.Select(each => each.Look));
            Assert.False(flash.showHurtEffect);
            // Each shown or hidden stretch but the last lasts one interval, give or take a frame.
            Assert.All(seen.SkipLast(1), each =>
                Assert.InRange(each.Frames / 60f, Interval, Interval + 0.04f)
            );
        });

    [Fact]
    public void A_creature_s_clips_take_their_speed_and_wrap_at_its_start_and_play_by_their_number() =>
        EnemyStage.Play(stage =>
        {
            Clip swim = new("swim", 1);
            Clip eat = new("eat", 1);
            var body = new SceneObject("Pike");
            ClipPlayer clips = body.Add<ClipPlayer>().Add(swim, eat);
            var creature = body.Add(
                new EnemyAnimSc
                {
                    EnemyAnim = new enemyAnim
                    {
                        Swim = swim,
                        SwimValue = new animValue { speed = 2, wrapMode = ClipWrap.Loop },
                        Eat = eat,
                        EatValue = new animValue { speed = 0.5f },
                    },
                }
            );
            // The speeds and wraps are put on the clips as the creature starts, which this first
            // step brings about. Eat is given no wrap and ends up with ClampForever.
            stage.World.Step();
            Assert.Equal((2f, ClipWrap.Loop), (clips[swim].Speed, clips[swim].Wrap));
            Assert.Equal((0.5f, ClipWrap.ClampForever), (clips[eat].Speed, clips[eat].Wrap));

            creature.PlayID = EnemyAnimSc.PlayEat;
            // Setting PlayID only chooses the clip; this call makes the change. The wait after it
            // is there for the old clip to stop, as only one may still be playing.
            creature.PlayAnims();
            stage.World.Wait(0.3f);
            Assert.Equal((false, true), (clips.IsPlaying("swim"), clips.IsPlaying("eat")));

            creature.PlayID = EnemyAnimSc.PlaySwim;
            creature.PlayAnims();
            stage.World.Wait(0.5f);
            Assert.Equal((true, false), (clips.IsPlaying("swim"), clips.IsPlaying("eat")));
        });

    /// <summary>
    /// Looks only among the active objects at the top of the scene, so a coin that has been
    /// switched off no longer counts. The search runs again each time the result is read.
    /// </summary>
    private static IEnumerable<SceneObject> Coins() =>
        Scenes.Roots.Where(root => root.Has<PickupSpawn>() && root.IsActiveSelf);

    private static UISliderBlood AddBar(EnemyBase enemy)
    {
        var holder = new SceneObject("Blood", enemy.Owner);
        var bar = holder.Add(
            new UISliderBlood
            {
                m_textLevel = new SceneObject("Level", holder).Add<WorldLabel>(),
                m_transformScale = new SceneObject("Bar", holder),
            }
        );
        enemy.blood = bar;
        // Runs after the bar is assigned and fills it from the enemy's hit points, so it has to
        // come before the first hit.
        enemy.InitBlood();
        return bar;
    }
}
