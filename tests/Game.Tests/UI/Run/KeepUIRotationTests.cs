/*
 * Checks where a label stands and how it is turned after one frame, with a camera at the origin
 * that is turned by 30 degrees.
 */
namespace LaneRunner.Game.Tests.UI.Run;

public sealed class KeepUIRotationTests
{
    /// <summary>
    /// Without a target the label stays at its own 4; with one it goes to the target's 10 plus the
    /// offset, so -3 gives 7.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 4f)]
    [InlineData(true, 0f, 10f)]
    [InlineData(true, 2f, 12f)]
    [InlineData(true, -3f, 7f)]
    public void A_label_turns_with_the_camera_and_keeps_its_offset_along_the_camera_line(
        bool hasTarget,
        float offset,
        float expectedZ
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var eye = new SceneObject("Eye") { Rotation = Quaternion.Euler(0, 30, 0), Tag = Camera.MainTag };
            eye.Add<Camera>();
            var target = new SceneObject("Target") { Position = new Vector3(0, 0, 10) };
            var label = new SceneObject("Label") { Position = new Vector3(0, 0, 4) };
            label.Add(new KeepUIRotation { ZOffset = offset, OffsetTarget = hasTarget ? target : null });

            world.Step();

            Assert.Equal(expectedZ, label.Position.Z, tolerance: 0.001f);
            // X stays 0 although the camera is turned, so the offset does not follow the camera's
            // forward direction.
            Assert.Equal(0, label.Position.X, tolerance: 0.001f);
            Assert.True(Quaternion.Dot(eye.Rotation, label.Rotation) > 0.9999f);
        });
}
