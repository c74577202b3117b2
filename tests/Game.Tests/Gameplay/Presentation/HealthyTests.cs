/*
 * Runs hits and deaths against the life component of a fresh Stage and steps its world so that
 * timed effects play out. Results are read from the renderer, the life value and the dispatched
 * death event.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public class HealthyTests
{
    [Fact]
    public void A_hit_costs_one_life_and_blinks_the_model_until_the_next_can_land() =>
        Stage.Run(stage =>
        {
            MeshRenderer body = stage.Role.modelTrans.Require<MeshRenderer>();
            stage.Life.isFlash = true;

            Assert.True(stage.Life.HasHit(1));
            stage.World.WaitUntil(() => !body.IsEnabled, atMostSeconds: 0.3f);
            // Refused because the blink of the first hit is still running.
            Assert.False(stage.Life.HasHit(1));
            stage.World.Wait(1.05f);

            Assert.True(body.IsEnabled);
            Assert.True(stage.Life.HasHit(1));
            // Two of the three hits landed, so 3 is left of 5.
            Assert.Equal(3, stage.Life.HealthyValue);
        });

    [Fact]
    public void Each_death_is_declared_once_even_while_invincible() =>
        Stage.Run(stage =>
        {
            int deaths = 0;
            GameEventDispatcher.addListener(CharacterDieEvent.Name, (_, _) => deaths++);

            for (int death = 1; death <= 2; death++)
            {
                stage.Life.Resurrection();
                stage.Life.SetDead(DeathType.掉落死亡);
                stage.World.Step(3);
                // Checked in each round, so a death declared twice would already show as 2 in
                // round one.
                Assert.Equal(death, deaths);
            }

            Assert.Equal(GameState.Die, Master.GameState);
        });
}
