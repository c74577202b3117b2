/*
 * Carries an object's local position and rotation to and from plain float arrays, with the same
 * component order both ways so that a saved pose reads back unchanged.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Local poses as a layout file keeps them: three floats of position, four of rotation.</summary>
internal static class FishLayoutPose
{
    public static void Apply(SceneObject target, float[]? position, float[]? rotation)
    {
        // A null or shorter array leaves the position as it was; values past the third are
        // ignored.
        if (position is [var x, var y, var z, ..])
            target.LocalPosition = new Vector3(x, y, z);
        if (rotation is [var rx, var ry, var rz, var rw, ..])
            target.LocalRotation = new Quaternion(rx, ry, rz, rw);
    }

    public static float[] PositionOf(SceneObject source) =>
        [source.LocalPosition.X, source.LocalPosition.Y, source.LocalPosition.Z];

    public static float[] RotationOf(SceneObject source) =>
        [source.LocalRotation.X, source.LocalRotation.Y, source.LocalRotation.Z, source.LocalRotation.W];
}
