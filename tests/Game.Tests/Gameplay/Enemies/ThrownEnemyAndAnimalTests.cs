/*
 * Plays thrown enemies and shootable animals through their whole life: taken from a manager or
 * pool, hit or arriving, put away, and handed out again. A test gives the world a template, takes
 * an instance from EnemyManager or stage.Pools, lets world time pass, and then reads the player's
 * hurts, coins, hit points or active state. The animal comes from the Boar template, whose
 * BulletReceiver passes hits to Animal.OnHurt, so a direct OnHurt call and a shot fired by
 * CombatStage end in the same method. HurtSeconds ties the length of its hurt clip to the wait in
 * the flinch test.
 */
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Tests.Gameplay.Combat;
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class ThrownEnemyAndAnimalTests
{
    private const string ThrownPath = "Test/Thrown";

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_thrown_enemy_hurts_the_player_on_arrival_unless_one_hit_brings_it_down(
        bool isShot,
        int hurts
    ) =>
        EnemyStage.Play(stage =>
        {
            stage.World.Resources.Add(ThrownPath, () =>
                new SceneObject("Thrown").Add<EnemyThrowControl>().Owner
            );
            EnemyThrowControl thrown = EnemyManager.instance.GetThrowControl(ThrownPath)!;
            var release = new SceneObject("Release") { Position = new Vector3(0, 3, 30) };
            // With life 0, a single hit of damage 1 is enough to bring it down.
            thrown.InitPoint(new EnemyThrowDataVO { attackThrowTrans = release, life = 0 });

            stage.World.Step();
            if (isShot)
                thrown.OnHurt(new BulletInfo { damage = 1 });
            // Eight seconds cover the whole flight: the unshot case has its one hurt within them,
            // so a count of 0 in the other case means the hit stopped the attack, not that it was
            // still on its way.
            stage.World.Wait(8);

            Assert.Equal(hurts, stage.PlayerHurts);
            Assert.False(thrown.Owner.IsActiveSelf);
            // The template builds a new object on each call, so getting the same control back
            // shows that the finished enemy was returned for reuse, whether it struck or was shot.
            Assert.Same(thrown, EnemyManager.instance.GetThrowControl(ThrownPath));
        });

    [Fact]
    public void A_thrown_enemy_that_strikes_leaves_its_mark_on_the_moving_lens_for_the_mark_s_time() =>
        EnemyStage.Play(stage =>
        {
            const string MarkPath = "Test/Mark";
            CameraFollow camera = stage.Stage.AddFollowCamera();
            SceneObject lens = camera.Owner;
            // The spot is a child of the lens and moves with it, which gives the mark a moving
            // place to be compared with.
            var spot = new SceneObject("MarkSpot", lens) { LocalPosition = new Vector3(0.3f, 0.2f, 2) };
            camera.overPointList = [new OverPoint { prefabPath = MarkPath, overPointList = [spot] }];
            stage.World.Resources.Add(MarkPath, () =>
                new SceneObject("Mark").Add(new OverPointControl { duration = 1 }).Owner
            );
            stage.World.Resources.Add(ThrownPath, () =>
                new SceneObject("Thrown").Add<EnemyThrowControl>().Owner
            );
            var release = new SceneObject("Release") { Position = new Vector3(0, 3, 30) };
            EnemyManager
                .instance.GetThrowControl(ThrownPath)!
                .InitPoint(new EnemyThrowDataVO { attackThrowTrans = release, overCamerePath = MarkPath });

            // Stops at the strike instead of waiting a fixed time, because the mark lasts 1 second
            // and has to be caught while it is still showing.
            stage.World.WaitUntil(() => stage.PlayerHurts > 0, atMostSeconds: 8);
            OverPointControl mark = Scenes.FindAll<OverPointControl>().Single();
            // A mark left at its first place in the world would now be 12 units behind the spot,
            // far outside the 1e-4 allowed below.
            lens.Position += Vector3.Forward * 12;
            stage.World.Step();
            Vector3 riding = mark.Owner.Position;
            stage.World.Wait(1);

            Assert.True(Vector3.Distance(spot.Position, riding) < 1e-4f);
            Assert.False(mark.Owner.IsActiveSelf);
        });

    [Fact]
    public void A_path_without_a_template_throws_nothing() =>
        EnemyStage.Play(_ => Assert.Null(EnemyManager.instance.GetThrowControl("Test/Missing")));

    [Fact]
    public void A_reused_animal_comes_back_with_full_hit_points_and_a_full_bar() =>
        EnemyStage.Play(stage =>
        {
            stage.Pools.enemys = [SpawnStage.Template("Boar", Boar)];
            SceneObject body = stage.Pools.GetSpawnObject(SpawnType.小怪, 1)!;
            body.SetActive(true);
            var boar = body.Require<Animal>();

            // A fraction of damage costs a whole hit point: 0.4 takes curHp from 3 to 2.
            boar.OnHurt(new BulletInfo { damage = 0.4f });
            Assert.Equal(2, boar.curHp);
            // Five is more than the 2 points left. The animal stops being a target at once, while
            // its body is checked a second later, after the 0.5 second die clip has had time to
            // run.
            boar.OnHurt(5);
            Assert.False(boar.CanShoot());
            stage.World.Wait(1);
            Assert.False(body.IsActiveSelf);

            body = stage.Pools.GetSpawnObject(SpawnType.小怪, 1)!;
            body.SetActive(true);
            Assert.Same(boar, body.Require<Animal>());
            // The bar is read in hit points, not as a share of them, so full is 3, the same number
            // as maxHp.
            Assert.Equal((3, 3f), (boar.curHp, boar.blood!.getValue()));
        });

    [Fact]
    public void A_shot_down_animal_s_coins_arc_away_and_all_come_to_the_runner() =>
        EnemyStage.Play(stage =>
        {
            stage.Pools.enemys = [SpawnStage.Template("Boar", Boar)];
            SceneObject body = stage.Pools.GetSpawnObject(SpawnType.小怪, 1)!;
            body.Position = new Vector3(0, 0, 20);
            body.SetActive(true);
            var combat = new CombatStage(stage.World);
            // Damage 5 against 3 hit points kills with one shot, so the wait below has to cover
            // the shot, the death and the coins' flight.
            combat.Arm(combat.Template("Shot", BulletType.直线, shot => shot.damage = 5));

            combat.FireAt(new CombatStage.Target(body.Require<BulletReceiver>()));
            stage.World.Wait(2.5f);

            // The runner stands 20 units short of the animal: only the flight brings the coins to it.
            Assert.Equal(4, SpawnStage.Coins);
        });

    [Fact]
    public void An_animal_shot_twice_within_its_flinch_settles_back_into_its_idle() =>
        EnemyStage.Play(stage =>
        {
            stage.Pools.enemys = [SpawnStage.Template("Boar", Boar)];
            SceneObject body = stage.Pools.GetSpawnObject(SpawnType.小怪, 1)!;
            // At 4 units the shots arrive quickly, which lets the second one land inside the 0.6
            // second flinch started by the first.
            body.Position = new Vector3(0, 0, 4);
            body.SetActive(true);
            var boar = body.Require<Animal>();
            var combat = new CombatStage(stage.World);
            combat.Arm(combat.Template("Shot", BulletType.直线, shot => shot.damage = 1));
            var target = new CombatStage.Target(body.Require<BulletReceiver>());

            combat.FireAt(target);
            stage.World.WaitUntil(() => boar.curHp == 2, atMostSeconds: 2);
            combat.FireAt(target);
            // Waits for whichever comes first, the second hit or the end of the flinch. If the
            // flinch ended first, curHp would still be 2 and the next assertion would fail, so the
            // test cannot pass without really overlapping the two hits.
            stage.World.WaitUntil(
                () => boar.curHp == 1 || boar.mAnim.Current?.Name != Animal.Ani_State_Hurt,
                atMostSeconds: 2
            );
            Assert.Equal(1, boar.curHp);
            // Twice the clip is 1.2 seconds, enough for a flinch that the second hit started over
            // from the beginning.
            stage.World.Wait(HurtSeconds * 2);

            Assert.Equal(Animal.Ani_State_Idle, boar.mAnim.Current?.Name);
        });

    private const float HurtSeconds = 0.6f;

    /// <summary>
    /// Builds the template in place on the given root. The animal has to be added before the
    /// receiver is bound, since the binding looks it up on the same root.
    /// </summary>
    private static void Boar(SceneObject root)
    {
        var model = new SceneObject("Model", root);
        ClipPlayer clips = model
            .Add<ClipPlayer>()
            .Add(new Clip("idle", 1, ClipWrap.Loop), new Clip("hurt", HurtSeconds), new Clip("die", 0.5f));
        var bar = new SceneObject("Blood", root).Add(
            new UISliderBlood
            {
                m_textLevel = new SceneObject("Level", root).Add<WorldLabel>(),
                m_transformScale = new SceneObject("Bar", root),
            }
        );
        root.Add(
            new Animal
            {
                model = model,
                mAnim = clips,
                maxHp = 3,
                blood = bar,
                losts =
                [
                    new LostSet
                    {
                        // Equal minimum and maximum leave nothing to chance in the drop, so the
                        // coin test can expect exactly 4.
                        id = EnemyStage.Coin,
                        minCount = 4,
                        maxCount = 4,
                    },
                ],
            }
        );
        root.Layer = Layers.Enemy;
        root.Add(new BoxVolume { Size = new Vector3(1.5f, 2f, 1.5f), IsTrigger = true });
        root.Add<BulletReceiver>().hitEvent.Bind(root.Require<Animal>().OnHurt);
    }
}
