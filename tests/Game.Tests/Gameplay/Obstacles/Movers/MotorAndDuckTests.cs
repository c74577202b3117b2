/*
 * Covers two things that move by themselves: a motor that carries a part to and fro, and a duck
 * that swims along the points of a river. The motor test steps a bare world and watches the
 * direction flag. The duck tests use a full stage, because the duck depends on the boat held by
 * GameControl and scores when touched. Duck builds the river and activates the duck last, when all
 * it needs is there.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

using LaneRunner.Game.Tests.Gameplay.Run;

public sealed class MotorAndDuckTests
{
    [Theory]
    [InlineData(3f)]
    [InlineData(45f)]
    public void A_motor_turns_back_at_each_end_even_with_steps_longer_than_its_radius(float speed) =>
        Isolated.Run(() =>
        {
            // At speed 45 a frame moves the part 0.75 units on a path of 2, so it does not land on
            // the ends by itself. The part must still turn there and stay between 8 and 10.
            using var world = new TestWorld();
            var anchor = new SceneObject("Motor") { Position = new(0, 0, 10) };
            var part = new SceneObject("Part", anchor);
            ObstacleMotorCS motor = anchor.Add(new ObstacleMotorCS { child = part, Speed = speed });
            List<bool> headings = [];

            // The limit of 600 frames makes a motor that never turns fail on the list below
            // instead of looping for ever.
            for (int frame = 0; frame < 600 && headings.Count < 5; frame++)
            {
                bool before = motor.A_B;
                world.Step();
                if (motor.A_B != before)
                    headings.Add(motor.A_B);
                Assert.InRange(part.Position.Z, 8f - 0.001f, 10f + 0.001f);
            }

            Assert.Equal([true, false, true, false, true], headings);
        });

    [Fact]
    public void A_duck_swims_to_the_nearest_point_ahead_and_stays_at_the_end_of_its_walk() =>
        ControlStage.Play(stage =>
        {
            (MoveObstaclesCtrl duck, SceneObject[] points) = Duck(stage, boatAt: new(20, 0, -20));

            // The duck starts at the river's origin, 4 from P1 and 12 from P0. It takes index 1
            // first and then goes down to 0, the end of its walk.
            Assert.Equal(1, duck.targetId);
            stage.World.Wait(4f);

            Assert.Equal(0, duck.targetId);
            Assert.True(Vector3.Distance(points[0].Position, duck.Owner.Position) < 1.2f);
        });

    [Fact]
    public void A_touched_duck_flies_scores_and_starts_again_but_rests_while_the_boat_is_far() =>
        ControlStage.Play(stage =>
        {
            (MoveObstaclesCtrl duck, _) = Duck(stage, boatAt: new(20, 0, -200));
            Vector3 start = duck.Owner.Position;
            // With the boat 200 behind, the duck must not move at all; at 20 behind it is awake.
            stage.World.Wait(1f);
            Assert.Equal(start, duck.Owner.Position);

            GameControl.instance.rowingBoatControl!.Owner.Position = new(20, 0, -20);
            var stone = new SceneObject("Stone") { Position = duck.Owner.Position };
            stone.Add(new BoxVolume { Size = Vector3.One });
            stone.Add(new Body());
            stage.World.Step(2);
            // The stone is removed so that it cannot touch the duck again when the flight ends.
            stone.Destroy();

            Assert.True(duck.fly);
            Assert.Equal(50f, DynamicData.RunScore);
            // The flight lasts about a second: still on after 0.9, over at most 0.2 later. The
            // duck is then back near the origin of its holder, where it first started.
            stage.World.Wait(0.9f);
            Assert.True(duck.fly);
            stage.World.WaitUntil(() => !duck.fly, atMostSeconds: 0.2f);
            Assert.True(duck.Owner.LocalPosition.Length < 0.2f);
        });

    private static (MoveObstaclesCtrl, SceneObject[]) Duck(ControlStage stage, Vector3 boatAt)
    {
        GameControl.instance.rowingBoatControl = new SceneObject("Boat")
        {
            Position = boatAt,
        }.Add<RowingBoatControl>();
        var river = new SceneObject("River") { Position = new(20, 0, 0) };
        SceneObject[] points =
        [
            new("P0", river) { LocalPosition = new(0, 0, 12) },
            new("P1", river) { LocalPosition = new(0, 0, 4) },
        ];
        river.Add(new RoadLine { ScenesPoint = new() { Points = points } });
        var holder = new SceneObject("Holder", river);
        var body = new SceneObject("Duck", holder);
        // The duck is kept inactive while its model, trigger and control are added, so that it
        // comes to life complete.
        body.SetActive(false);
        new SceneObject("Model", body);
        body.Add(new SphereVolume { Radius = 0.8f, IsTrigger = true });
        MoveObstaclesCtrl duck = body.Add<MoveObstaclesCtrl>();
        body.SetActive(true);
        return (duck, points);
    }
}
