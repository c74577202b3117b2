using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class RoadCheckerTests
{
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(3f, 0)]
    public void An_obstacle_in_the_rivals_own_lane_is_judged_once_and_one_in_another_lane_never(
        float obstacleX,
        int swipes
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                NPCControl rival = RaceStage.Rival().Require<NPCControl>();
                stage.World.Step();
                rival.isStart = false;
                var noting = rival.Owner.Add<ControlStage.NotingState>();
                rival.SetCharacterState(noting);
                rival.currentSpeed = rival.speed = 20f;
                CharacterState.speedMultiplier = 1f;
                var fence = new SceneObject("Fence")
                {
                    Layer = Layers.Obstacle,
                    Position = new Vector3(obstacleX, 0.5f, 8f),
                };
                fence.Add(new BoxVolume { Size = new Vector3(2f, 1f, 1f) });
                fence.Add(new ObstacleComponent { IsEnabled = false, aiType = AIType.普通 });
                rival.roadChecker.AIHideObsProbably = 100;

                for (int look = 0; look < 5; look++)
                {
                    rival.roadChecker.checkRoadObstacle();
                    stage.World.Wait(0.2f);
                }

                Assert.Equal(swipes, noting.Swipes.Count);
            }
        );

    [Fact]
    public void A_red_packet_that_the_rivals_want_is_steered_for_before_anything_else() =>
        RaceStage.Play(
            (stage, race) =>
            {
                NPCControl rival = RaceStage.Rival().Require<NPCControl>();
                stage.World.Step();
                rival.isStart = false;
                var noting = rival.Owner.Add<ControlStage.NotingState>();
                rival.SetCharacterState(noting);
                rival.currentSpeed = rival.speed = 20f;
                CharacterState.speedMultiplier = 1f;
                BaseBuffProp Box(float x)
                {
                    var box = new SceneObject("Box")
                    {
                        Layer = Layers.Obstacle,
                        Position = new Vector3(x, 0.5f, 8f),
                    };
                    box.SetActive(false);
                    box.Add(new BoxVolume { Size = Vector3.One });
                    BaseBuffProp prop = box.Add(
                        new BaseBuffProp { needhideModel = new SceneObject("Model", box) }
                    );
                    box.SetActive(true);
                    return prop;
                }
                Box(-3f);
                BaseBuffProp packet = Box(3f);
                stage.World.Step();
                (packet.isReward, packet.isRandomRate) = (true, true);
                rival.roadChecker.AIFindPropProbably = 100;

                rival.roadChecker.checkRoadObstacle();

                Assert.Equal([SwipeDir.Right], noting.Swipes);
            }
        );
}
