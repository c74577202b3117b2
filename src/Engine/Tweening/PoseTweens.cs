/*
 * Turns changes of a scene object's transform into tweens. Plain properties go through
 * Tweens.Value with a getter and a setter, while paths and shakes build a RouteTween on a route
 * from Routes. That route is laid out when the tween first starts, not when the method is called,
 * so a delayed tween sets out from where the object stands by then. Loops and restarts reuse the
 * same route.
 */
namespace LaneRunner.Engine.Tweening;

/// <summary>Tweens of a scene object's position, rotation and scale.</summary>
public static class PoseTweens
{
    /// <summary>
    /// Multiplied by the seconds and cut to a whole number: 0.25 s gives 2 swings. Routes.Shake
    /// raises lower counts to its own minimum, so very short shakes still move.
    /// </summary>
    private const int DefaultSwingsPerSecond = 10;
    /// <summary>
    /// The widest random deviation from a straight reversal: at 90, each heading lies 90 to 270
    /// degrees on from the one before.
    /// </summary>
    private const float DefaultScatterDegrees = 90f;

    extension(SceneObject target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            Tweens.Value(target, () => target.Position, value => target.Position = value, end, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            Tweens.Value(
                target,
                () => target.LocalPosition,
                value => target.LocalPosition = value,
                end,
                seconds
            );

        // Each write takes the current local position and replaces X alone, so TweenLocalX and
        // TweenLocalY can run at once without undoing each other.
        public ValueTween<float> TweenLocalX(float end, float seconds) =>
            Tweens.Value(
                target,
                () => target.LocalPosition.X,
                x => target.LocalPosition = target.LocalPosition.WithX(x),
                end,
                seconds
            );

        public ValueTween<float> TweenLocalY(float end, float seconds) =>
            Tweens.Value(
                target,
                () => target.LocalPosition.Y,
                y => target.LocalPosition = target.LocalPosition.WithY(y),
                end,
                seconds
            );

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion end, float seconds) =>
            Tweens.Value(target, () => target.Rotation, value => target.Rotation = value, end, seconds);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Quaternion end, float seconds) =>
            Tweens.Value(
                target,
                () => target.LocalRotation,
                value => target.LocalRotation = value,
                end,
                seconds
            );

        /// <summary>Blends the Euler angles as numbers, so that a turn may exceed 360 degrees. They start in 0..360.</summary>
        public ValueTween<Vector3> TweenLocalAngles(Vector3 end, float seconds) =>
            Tweens.Value(
                target,
                () => target.LocalEulerAngles,
                value => target.LocalEulerAngles = value,
                end,
                seconds
            );

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tweens.Value(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

        // Leads to the same scale on all axes: an end of 2 means (2, 2, 2), not twice the current
        // scale.
        public ValueTween<Vector3> TweenScale(float end, float seconds) =>
            target.TweenScale(Vector3.One * end, seconds);

        // Y and Z keep what they have at each write, but a TweenScale on the same object writes X
        // too, and the two would compete.
        public ValueTween<float> TweenScaleX(float end, float seconds) =>
            Tweens.Value(
                target,
                () => target.LocalScale.X,
                x => target.LocalScale = target.LocalScale.WithX(x),
                end,
                seconds
            );

        public ValueTween<float> TweenScaleY(float end, float seconds) =>
            Tweens.Value(
                target,
                () => target.LocalScale.Y,
                y => target.LocalScale = target.LocalScale.WithY(y),
                end,
                seconds
            );

        /// <summary>Flies from where it is through world points, along a smooth curve.</summary>
        public Tween TweenPath(Vector3[] points, float seconds) =>
            new RouteTween(
                target,
                () => Routes.Through([target.Position, .. points]),
                value => target.Position = value,
                seconds
            );

        /// <summary>Shakes around the local position by at most the strength on each axis, and ends where it began.</summary>
        public Tween ShakePosition(
            Vector3 strength,
            float seconds,
            int swingsPerSecond = DefaultSwingsPerSecond,
            float scatterDegrees = DefaultScatterDegrees
        ) =>
            new RouteTween(
                target,
                () =>
                    Routes.Shake(
                        target.LocalPosition,
                        strength,
                        (int)(swingsPerSecond * seconds),
                        scatterDegrees
                    ),
                value => target.LocalPosition = value,
                seconds
            ).Eased(Ease.Linear);

        // Swings around the scale found at the start and ends on it: strength 0.2 on a scale of 1
        // stays within 0.8 to 1.2. The ease is linear because the route already eases each swing;
        // the default out-quad would crowd the swings into the early part.
        public Tween ShakeScale(
            float strength,
            float seconds,
            int swingsPerSecond = DefaultSwingsPerSecond,
            float scatterDegrees = DefaultScatterDegrees
        ) =>
            new RouteTween(
                target,
                () =>
                    Routes.Shake(
                        target.LocalScale,
                        Vector3.One * strength,
                        (int)(swingsPerSecond * seconds),
                        scatterDegrees
                    ),
                value => target.LocalScale = value,
                seconds
            ).Eased(Ease.Linear);
    }
}
