namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The new weapon's intro on the HUD: its picture slides in and fades in, shrinks, then flies to the weapon offer
/// button, and hides itself when it arrives.
/// </summary>
public sealed class WeaponEffect : Script
{
    private const float ArriveSeconds = 0.8f;
    private const float ShrinkSeconds = 0.5f;
    private const float FlySeconds = 0.5f;
    private const float ShrunkScale = 0.7f;

    /// <summary>The weapon's picture.</summary>
    public Image picture;

    /// <summary>Where the picture flies to at the end.</summary>
    public SceneObject flyTarget;

    /// <summary>Where the picture slides in from, relative to the middle of the screen.</summary>
    public Vector3 arriveFrom = new(-400, 0, 0);

    /// <summary>Plays the intro; the call follows its end.</summary>
    public void Show(Action onEnd)
    {
        Owner.SetActive(true);
        SceneObject shown = picture.Owner;
        shown.KillTweens();
        shown.LocalPosition = arriveFrom;
        shown.LocalScale = Vector3.One;
        picture.Color = picture.Color.WithAlpha(0);
        Tweens
            .Sequence(shown)
            .Then(shown.TweenLocalPosition(Vector3.Zero, ArriveSeconds))
            .With(picture.TweenAlpha(1, ArriveSeconds))
            .Then(shown.TweenScale(ShrunkScale, ShrinkSeconds))
            .Then(shown.TweenPosition(flyTarget.Position, FlySeconds))
            .Then(() =>
            {
                Owner.SetActive(false);
                onEnd();
            });
    }
}
