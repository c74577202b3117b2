/*
 * Checks two ways in which the road drives the camera: the lowered view inside the sea cave and
 * the shake when a tree falls in the elder wood. Each test lays a short lead-in piece before the
 * piece under test, so that the undisturbed state can be read first. The cave test compares the
 * camera's settings with what the lens does, since the settings switch at once and the lens eases
 * after them. The wood test notes the times of strikes and shakes frame by frame and compares them
 * afterwards.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Playthrough.Roads;

/// <summary>What the road does to the camera as the runner passes: the sea cave's low view, the elder wood's falls.</summary>
public sealed class RoadCameraTests
{
    private const float Speed = 26;
    private const int FallingTreeId = 11;

    private static readonly PieceCode Breather = new(11, 1, DecorationId: 1);

    /// <summary>Its rock runs 192 along, and the camera starts back up 16 before the end of it.</summary>
    private static readonly PieceCode SeaCave = new(6, 1, DecorationId: 1);
    /// <summary>
    /// The stretch with the low view: 176 of the cave's 192, as the view is given back 16 before
    /// its end.
    /// </summary>
    private const float LowViewLength = 192 - 16;

    /// <summary>The rate at which the camera rises out of the sea cave, gentler than the run's own.</summary>
    private const float CaveRiseEasing = 2.5f;

    private static readonly PieceCode Trailhead = new(1, 1, DecorationId: 1);
    private static readonly PieceCode ElderWood = new(7, 1, DecorationId: 1);

    [Fact]
    public void Under_the_sea_cave_the_camera_comes_down_and_in_and_goes_back_up_before_the_mouth() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, Breather).Lay(Theme.Seaside, Speed, SeaCave)
            );
            CameraFollow camera = CameraFollow.Instance;
            Camera lens = Camera.Main!;
            (float distance, float height, float fieldOfView) = (
                camera.distance,
                camera.height,
                camera.fieldOfView
            );
            // The easing rates of the ordinary view, read before the cave changes them, so that
            // the rise can be shown to be gentler.
            float[] firstRates = [camera.distanceDamping, camera.heightDamping, camera.fieldOfViewDamping];
            // A second of running lets the lens settle before its usual height is measured.
            run.Pilot(1);
            float lensAbove = LensAbove(run, lens);

            // Exact comparison works here because the distance is a setting that is switched, not
            // the eased place of the lens. The first difference marks the start of the low view.
            run.PilotWhile(() => camera.distance == distance, atMostSeconds: 20);
            float lowFrom = run.Position.Z;
            // Time for the lens to ease down while still in the cave: 2.5 seconds at 26 is about
            // 65 along, well short of 176.
            run.Pilot(2.5f);
            (float lowDistance, float lowHeight, float lowFieldOfView) = (
                camera.distance,
                camera.height,
                camera.fieldOfView
            );
            float lensAboveInCave = LensAbove(run, lens);
            float widenedTo = lens.FieldOfView;

            // The distance returning to its first value marks the end of the low view. The rates
            // are read right after this, while those of the rise still hold.
            run.PilotWhile(() => camera.distance != distance, atMostSeconds: 10);
            float lowTo = run.Position.Z;
            // The first view comes back at the gentler rates of the box that gives it back.
            float[] riseRates = [camera.distanceDamping, camera.heightDamping, camera.fieldOfViewDamping];
            // The settings are back already, but the lens needs these seconds to ease up before it
            // is compared with its first height.
            run.Pilot(3);

            Assert.True(lowDistance < distance && lowHeight < height && lowFieldOfView > fieldOfView);
            Assert.All(riseRates, rate => Assert.Equal(CaveRiseEasing, rate));
            Assert.All(firstRates, rate =>
                Assert.True(rate > CaveRiseEasing, $"the first view eases at {rate}")
            );
            Assert.True(
                lensAboveInCave < lensAbove - 1,
                $"{lensAboveInCave} under the rock, {lensAbove} outside"
            );
            Assert.True(widenedTo > fieldOfView + 3);
            // Forward of the world, which the cave's bends shorten a little.
            Assert.InRange(lowTo - lowFrom, LowViewLength - 8, LowViewLength + 1);
            Assert.Equal(
                (distance, height, fieldOfView),
                (camera.distance, camera.height, camera.fieldOfView)
            );
            Assert.Equal(lensAbove, LensAbove(run, lens), tolerance: 0.2f);
            Assert.Equal(fieldOfView, lens.FieldOfView, tolerance: 0.5f);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void The_camera_shakes_as_a_falling_tree_strikes_the_road_ahead() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Meadow, Speed, Trailhead).Lay(Theme.Meadow, Speed, ElderWood)
            );
            CameraShakeEffects shaker = CameraFollow.Instance.cameraShake!;
            var strikes = new List<float>();
            var shakes = new List<float>();
            // Trees already seen lying down, so that a tree which stays down is one strike and not
            // one for each frame.
            var down = new HashSet<ObstacleComponent>();
            bool wasShaking = false;

            run.PilotWhile(
                () =>
                {
                    foreach (ObstacleComponent tree in FallingTrees())
                        if (!down.Contains(tree) && IsDown(tree))
                        {
                            down.Add(tree);
                            strikes.Add(Time.Now);
                        }
                    // Only the change from still to shaking is noted, so a shake that lasts many
                    // frames counts once.
                    if (shaker.shaking && !wasShaking)
                        shakes.Add(Time.Now);
                    wasShaking = shaker.shaking;
                    // Runs on for a second after the latest strike, long enough for the shake to
                    // begin, end and leave the shaker at rest for the checks below.
                    return strikes.Count == 0 || Time.Now - strikes[^1] < 1;
                },
                atMostSeconds: 30
            );

            Assert.Single(strikes);
            Assert.Single(shakes);
            Assert.Equal(strikes[0], shakes[0], tolerance: 0.2f);
            Assert.False(shaker.shaking);
            // A shake that ended off centre would leave the view shifted for the rest of the run.
            Assert.Equal(Vector3.Zero, shaker.Owner.LocalPosition);
            Assert.Empty(run.Hits);
        });

    /// <summary>
    /// Height over the runner and not over the world, so that a rise or dip of the road does not
    /// pass for a camera move.
    /// </summary>
    private static float LensAbove(TestRun run, Camera lens) => lens.Owner.Position.Y - run.Position.Y;

    /// <summary>
    /// Looks through the scene afresh on each call, since trees come into play as the road is laid,
    /// and skips those that are switched off.
    /// </summary>
    private static IEnumerable<ObstacleComponent> FallingTrees() =>
        Scenes
            .FindAll<ObstacleComponent>()
            .Where(obstacle => obstacle.obstacleID == FallingTreeId && obstacle.Owner.IsActive);

    /// <summary>Its trunk stands up at first and lies across the road once it has struck.</summary>
    private static bool IsDown(ObstacleComponent tree) =>
        tree.Owner.Subtree().First(part => part.Name == "Body").LocalRotation is var turn
        && Quaternion.Angle(turn, Quaternion.Identity) < 3;
}
