namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// The swap that the upgrade screens play after a level is bought: the current level's area shrinks away, the
/// screen redraws, and the area comes back from the next level's place while the next level's area grows again.
/// The tip between them fades out and in meanwhile. It lasts one second.
/// </summary>
public static class UpgradeSwap
{
    private const float StepSeconds = 0.5f;

    /// <param name="growsNext">Whether the next level's area comes back: not once the top is reached.</param>
    public static TweenSequence Play(
        SceneObject before,
        SceneObject after,
        Graphic? tip,
        Action redraw,
        Func<bool> growsNext,
        Action onEnd
    )
    {
        Vector3 home = before.LocalPosition;
        TweenSequence sequence = Tweens.Sequence(before);
        sequence.Then(before.TweenScale(0, StepSeconds));
        if (tip is not null)
            sequence.With(tip.TweenAlpha(0, StepSeconds));
        sequence.Then(() =>
        {
            redraw();
            before.LocalPosition = after.LocalPosition;
            before.LocalScale = Vector3.One;
            after.LocalScale = Vector3.Zero;
            if (growsNext())
                after.TweenScale(1, StepSeconds);
        });
        sequence.Then(before.TweenLocalPosition(home, StepSeconds));
        if (tip is not null)
            sequence.With(tip.TweenAlpha(1, StepSeconds));
        sequence.Then(onEnd);
        return sequence;
    }
}
