/*
 * Measures the closing stage as loaded from the game's resources, without playing the scene. The
 * distance from the lens to the role's spot is the limit: each mesh part outside the floor groups
 * is reduced to the middle of its top, and the test fails for a part whose point is both in view
 * and nearer than that.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Tests.Scenes;

public sealed class ClosingStageTests
{
    // The result opens over the stage: anything in view between the lens and the cheering role shows beneath it.
    [Fact]
    public void Nothing_of_the_closing_stage_stands_in_view_between_the_lens_and_the_role() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            SceneObject stage = Resources.Require<SceneObject>(CutScenes.Closing);
            SceneObject lens = stage.Child("Lens")!;
            float halfView = lens.Require<Camera>().FieldOfView / 2;
            float toRole = Vector3.Distance(lens.Position, stage.Child("Spot")!.Position);
            string[] floors = ["Stage", "Rim", "Grounds"];

            foreach (MeshRenderer part in stage.GetAllInChildren<MeshRenderer>())
            {
                if (floors.Any(floor => part.Owner.IsWithin(stage.Child(floor)!)))
                    continue;
                Vector3 top = part.Bounds.Center with { Y = part.Bounds.Max.Y };
                Vector3 towards = top - lens.Position;
                // Degrees below the horizontal at which the lens sees this point: one that lies 1
                // lower at a distance of 2 gives asin(0.5), or 30°.
                float below = MathF.Asin(-Vector3.Dot(towards.Normalized, Vector3.Up)) * 180 / MathF.PI;
                float lensBelow = MathF.Asin(-lens.Forward.Y) * 180 / MathF.PI;
                // With the lens tilted 10° down and a field of view of 40°, the lower edge of the
                // picture is at 30°. A point at 25° is then in view and one at 35° is beneath it.
                // The dot product rules out points behind the lens.
                bool inView = below < lensBelow + halfView && Vector3.Dot(towards, lens.Forward) > 0;
                Assert.False(
                    inView && towards.Length < toRole,
                    $"{part.Owner.Name} at {top} stands before the role, {below:0}° below the lens"
                );
            }
        });
}
