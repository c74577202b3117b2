/*
 * Checks how key presses move a rowing boat between its lanes, and how a running lesson filters
 * them. Boat builds a straight river and a boat with a child body, then calls Init with the road.
 * Steer taps a key and runs frames by hand, calling BoatControl after each world step, so the
 * sideways move has time to finish before a test reads PathId and the body's local position.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class BoatSteeringTests
{
    /// <summary>
    /// Left counts up and right counts down, while x grows to the right, hence the factor -3 in the
    /// check: lane 1 lies at x = -3. A third press on the same side changes nothing. Right, A,
    /// Right passes through -1, 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.A, Key.A, Key.A }, 1)]
    [InlineData(new[] { Key.D, Key.D, Key.D }, -1)]
    [InlineData(new[] { Key.A, Key.D }, 0)]
    [InlineData(new[] { Key.Left, Key.Left }, 1)]
    [InlineData(new[] { Key.Right, Key.A, Key.Right }, -1)]
    public void The_driver_steers_between_three_water_lanes_and_not_beyond(Key[] keys, int lane) =>
        ControlStage.Play(stage =>
        {
            RowingBoatControl boat = Boat(stage);

            foreach (Key key in keys)
                Steer(stage, boat, key);

            Assert.Equal(lane, boat.PathId);
            Assert.Equal(-3f * lane, boat.Child.LocalPosition.X, tolerance: 0.01f);
        });

    [Fact]
    public void In_a_lesson_only_the_asked_swipe_passes_and_answers_the_hint() =>
        ControlStage.Play(stage =>
        {
            RowingBoatControl boat = Boat(stage);
            boat.tutorialManager = stage.Managers.Add(
                new TutorialManager
                {
                    isTutorial = true,
                    isEnableInput = true,
                    curGesture = Gesture.Left,
                    inputGesture = Gesture.None,
                }
            );

            // The lesson asks for Left, so D changes neither the lane nor inputGesture. The A that
            // follows does both.
            Steer(stage, boat, Key.D);
            Assert.Equal((0, Gesture.None), (boat.PathId, boat.tutorialManager.inputGesture));

            Steer(stage, boat, Key.A);
            Assert.Equal((1, Gesture.Left), (boat.PathId, boat.tutorialManager.inputGesture));
        });

    /// <summary>A key, and then a second of the driver's steps.</summary>
    private static void Steer(ControlStage stage, RowingBoatControl boat, Key key)
    {
        Controls.Feed.Tap(key);
        for (int frame = 0; frame < 60; frame++)
        {
            stage.World.Step();
            boat.BoatControl(TestWorld.FrameSeconds);
        }
    }

    private static RowingBoatControl Boat(ControlStage stage)
    {
        var road = new SceneObject("River");
        // Twelve points, 10 units apart, run from z = 400 to 510.
        SceneObject[] points =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => new SceneObject($"P{i}", road) { LocalPosition = new(0, 0, 400 + 10 * i) }),
        ];
        road.Add(new RoadLine { ScenesPoint = new() { Points = points } });
        var owner = new SceneObject("Boat");
        RowingBoatControl boat = owner.Add(new RowingBoatControl { Child = new SceneObject("Body", owner) });
        stage.World.Step();
        boat.Init(road);
        return boat;
    }
}
