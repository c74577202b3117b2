/*
 * Tests what a trigger volume does to the run once a body overlaps it. A test puts a tagged
 * trigger into the staged world, brings the player and the trigger together, and steps the world
 * twice so that the contact is found and handled. The stage starts with 3 lives, so an expected 3
 * means unharmed, 2 one life lost and 0 dead.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class ContactTests
{
    [Theory]
    [InlineData(Tags.Bomb, 2, false)]
    [InlineData(Tags.DeathCollider, 0, false)]
    [InlineData(Tags.EndDoor, 3, true)]
    public void Bombs_pits_and_end_doors_answer_only_to_the_player(string tag, int lives, bool isFinished) =>
        ControlStage.Play(stage =>
        {
            var goals = LevelModelManager.Instance = stage.Managers.Add(
                new LevelModelManager { IsEnabled = false }
            );
            // The trigger is 2 units a side and stands 50 ahead, so the player at the origin
            // touches it only once moved there.
            SceneObject trigger = ControlStage.AddTrigger(tag, Vector3.Forward * 50f);

            // The rival goes first: if a plain CharacterControl on the same spot changes nothing,
            // the later change can only come from the player.
            ControlStage.AddRunner<CharacterControl>("Rival").Owner.Position = trigger.Position;
            stage.World.Step(2);
            Assert.Equal((3, false), (stage.Health.HealthyValue, goals.isLevelFinish));

            stage.Player.Owner.Position = trigger.Position;
            stage.World.Step(2);
            Assert.Equal((lives, isFinished), (stage.Health.HealthyValue, goals.isLevelFinish));
        });

    [Theory]
    [InlineData(Tags.Bomb)]
    [InlineData(Tags.DeathCollider)]
    public void A_won_level_costs_no_life_while_the_runner_celebrates(string tag) =>
        ControlStage.Play(stage =>
        {
            SceneObject trigger = ControlStage.AddTrigger(tag, Vector3.Forward * 50f);
            // Set after the stage is built, because its constructor ends in Running.
            Master.GameState = GameState.LevelComplete;

            stage.Player.Owner.Position = trigger.Position;
            stage.World.Step(2);

            Assert.Equal((3, GameState.LevelComplete), (stage.Health.HealthyValue, Master.GameState));
        });

    [Theory]
    [InlineData(TriggerType.普通, true, true, 2)]
    [InlineData(TriggerType.上跳, true, false, 3)]
    [InlineData(TriggerType.上跳, false, true, 2)]
    [InlineData(TriggerType.下滑, false, true, 3)]
    [InlineData(TriggerType.下滑, true, false, 2)]
    public void Only_the_right_move_gets_past_an_obstacle(
        TriggerType type,
        bool jumps,
        bool rolls,
        int lives
    ) =>
        ControlStage.Play(stage =>
        {
            (stage.Player.character.isJump, stage.Player.character.isRollLoop) = (jumps, rolls);

            // The trigger appears where the player already stands, so the move flags must be set
            // before this. An obstacle marked 上跳 is passed with isJump (3 lives) but costs a life
            // with only isRollLoop (2); one marked 普通 costs a life even with both.
            ControlStage
                .AddTrigger(Tags.Obstacle, Vector3.Zero)
                .Add(new ObstacleComponent { triggerType = type, IsEnabled = false });
            stage.World.Step(2);

            Assert.Equal(lives, stage.Health.HealthyValue);
        });
}
