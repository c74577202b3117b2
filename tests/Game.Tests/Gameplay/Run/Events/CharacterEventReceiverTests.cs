/*
 * Tests what a hit costs the player, by sending obstacle and attack events through the dispatcher
 * to the receiver on the stage. The outcome is read from the lives, from the shield flag and from
 * whether the obstacle is still active. No physics is involved in the hit itself.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class CharacterEventReceiverTests
{
    /// <summary>
    /// One protection per row; the test turns it into the matching flag and sets the others to
    /// false.
    /// </summary>
    public enum Cover
    {
        None,
        Invincible,
        Shield,
        BuffShield,
        Mount,
    }

    /// <summary>
    /// Unprotected, HurtAndBreak and Hurt cost one life and Fatal takes all 3, but only
    /// HurtAndBreak removes the obstacle. Either shield removes even a Fatal obstacle at no cost,
    /// while invincibility leaves it standing. A mount absorbs HurtAndBreak but not Fatal.
    /// </summary>
    [Theory]
    [InlineData(Cover.None, ObstacleHitType.HurtAndBreak, 2, false)]
    [InlineData(Cover.None, ObstacleHitType.Hurt, 2, true)]
    [InlineData(Cover.None, ObstacleHitType.Fatal, 0, true)]
    [InlineData(Cover.Invincible, ObstacleHitType.Fatal, 3, true)]
    [InlineData(Cover.Shield, ObstacleHitType.Fatal, 3, false)]
    [InlineData(Cover.BuffShield, ObstacleHitType.Fatal, 3, false)]
    [InlineData(Cover.Mount, ObstacleHitType.HurtAndBreak, 3, false)]
    [InlineData(Cover.Mount, ObstacleHitType.Fatal, 0, true)]
    public void What_an_obstacle_costs_depends_on_the_players_cover(
        Cover cover,
        ObstacleHitType hit,
        int lives,
        bool obstacleStays
    ) =>
        ControlStage.Play(stage =>
        {
            Character character = stage.Player.character;
            character.isInvicinble = cover == Cover.Invincible;
            character.isShield = cover == Cover.Shield;
            character.isRide = cover == Cover.Mount;
            stage.Player.characterData.isBuffProtect = cover == Cover.BuffShield;

            ObstacleComponent obstacle = stage.RunInto(hit);

            Assert.Equal((lives, obstacleStays), (stage.Health.HealthyValue, obstacle.Owner.IsActive));
            // Holds for the shield row because the hit uses the shield up.
            Assert.False(character.isShield);
        });

    [Fact]
    public void A_shield_takes_one_attack_and_a_lost_life_spares_the_player_for_two_seconds() =>
        ControlStage.Play(stage =>
        {
            int LivesAfter(float seconds)
            {
                stage.World.Wait(seconds);
                GameEventDispatcher.dispatcherEvent(null, new CharacterGetHurtEvent(5f));
                return stage.Health.HealthyValue;
            }

            stage.Player.character.isShield = true;
            // The shield takes the first attack, and the second lands at once, so a spent shield
            // gives no time of grace. The third comes 1.9 seconds after the lost life and is
            // ignored; the fourth comes after 2.1 seconds and costs a life.
            Assert.Equal([3, 2, 2, 1], [LivesAfter(0f), LivesAfter(0f), LivesAfter(1.9f), LivesAfter(0.2f)]);
        });
}
