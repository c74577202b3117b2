/*
 * Tests how a run goes on or ends after a death. A death is caused by a fatal obstacle, a direct
 * OnDead call or a long time in the air; the test then waits to just before and just after the
 * moment of decision and reads the game state, the lives and the resurrection count. The waits add
 * up within a test, so their order and lengths matter.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class DeathTests
{
    // A death that goes to the offers needs the whole hub; the run's playthroughs take that road.
    [Theory]
    [InlineData(false, 0, GameState.Running)]
    [InlineData(true, 1, GameState.Running)]
    public void After_a_moment_a_death_ends_in_a_free_resurrection_or_in_the_offers(
        bool hasMenus,
        int level,
        GameState expected
    ) =>
        ControlStage.Play(stage =>
        {
            // Both rows end in the free resurrection: the first has no UIManager at all, the
            // second has one but is on level 1.
            if (hasMenus)
            {
                var menus = new SceneObject("Menus");
                menus.Add(
                    new UIManager { UIRoot = new("Panels", menus), AlertTipPanel = new("Tips", menus) }
                );
                LevelModelManager.Instance = stage.Managers.Add(
                    new LevelModelManager { levelID = level, IsEnabled = false }
                );
            }

            // Dying in a fight: the weapon may fire until the death.
            stage.Player.weaponControl.targetButtonFactory.canFire = true;
            stage.RunInto(ObstacleHitType.Fatal);
            // The waits of 1.4 and 0.3 seconds bracket the decision: at 1.4 the state is still
            // Die, and by 1.7 the player is back.
            stage.World.Wait(1.4f);
            Assert.Equal(GameState.Die, Master.GameState);

            stage.World.Wait(0.3f);
            bool isBack = expected == GameState.Running;
            Assert.Equal(expected, Master.GameState);
            Assert.Equal(isBack ? 3 : 0, stage.Health.HealthyValue);
            Assert.Equal(isBack, stage.Player.weaponControl.targetButtonFactory.canFire);
            // The free resurrection is not counted, unlike the call with isCounted set in the fall
            // test, which brings the count to 1.
            Assert.Equal(0, GameDataManager.getVali(G_DataType.Resurrect_Count));
        });

    [Fact]
    public void A_pause_holds_the_decision_back() =>
        ControlStage.Play(stage =>
        {
            stage.RunInto(ObstacleHitType.Fatal);
            stage.World.Wait(1f);
            Master.SetPause(PauseState.UI);
            // One second before the pause and three during it are well past the delay, yet the
            // lives stay at 0.
            stage.World.Wait(3f);
            Assert.Equal(0, stage.Health.HealthyValue);

            Master.RestPause();
            // A single step after the pause is enough, so only the decision was held back and the
            // delay does not start over.
            stage.World.Step();
            Assert.Equal(3, stage.Health.HealthyValue);
        });

    /// <summary>
    /// The x position is kept and the lane follows from it: 1.4 still belongs to lane 0 and 1.6 to
    /// lane 1. At -4.6 the lane is -1, the outermost one, and not a number further out.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0)]
    [InlineData(1.6f, 1)]
    [InlineData(-4.6f, -1)]
    public void After_a_fall_the_player_drops_onto_the_nearest_lane_beyond_the_gap(float x, int lane) =>
        ControlStage.Play(stage =>
        {
            // The box reaches from z 30 to 50 with its top at y 0, so the player at z 10 and y -8
            // has a gap before it. The expected landing point is 3 above that top, at the box's
            // centre z of 40. Its width, from x -10 to 10, covers the three rows.
            var farSide = new SceneObject("Road") { Layer = Layers.Ground, Position = new(0f, -0.5f, 40f) };
            farSide.Add(new BoxVolume { Size = new(20f, 1f, 20f) });
            stage.Player.Owner.Position = new(x, -8f, 10f);
            stage.Player.OnDead(DeathType.掉落死亡);

            stage.Player.Resurrection(isCounted: true, life: 1);

            Assert.Equal(0f, Vector3.Distance(new(x, 3f, 40f), stage.Player.Owner.Position), 0.01f);
            Assert.Equal(lane, stage.Player.character.trackId);
            Assert.Equal(1, GameDataManager.getVali(G_DataType.Resurrect_Count));
        });

    [Fact]
    public void Ten_seconds_in_the_air_end_the_run() =>
        ControlStage.Play(stage =>
        {
            stage.Player.character.isCanFire = false;
            // The stage's road has no surface, so the player is in the air from the start. After
            // 9.9 seconds the run still goes on; after 10.1 it has ended as a fall.
            stage.World.Wait(9.9f);
            Assert.Equal(GameState.Running, Master.GameState);
            stage.World.Wait(0.2f);
            Assert.Equal((GameState.Pause, DeathType.掉落死亡), (Master.GameState, stage.Player.deathType));
        });
}
