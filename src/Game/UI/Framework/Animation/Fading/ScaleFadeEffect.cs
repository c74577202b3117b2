namespace LaneRunner.Game.UI.Framework;

/// <summary>A ring that spreads and fades, over and over.</summary>
public sealed class ScaleFadeEffect : Script
{
    public float ScaleToValue;
    public float Duration;
    public Ease ScaleEase;
    public Ease FadeEase;

    /// <summary>Seconds before the first pulse.</summary>
    public float Delay;

    private Image image;
    private float fullAlpha;
    private Tween? pulse;

    protected override void OnWake()
    {
        image = Require<Image>();
        fullAlpha = image.Color.A;
    }

    protected override void OnEnable()
    {
        // Hidden in mid-fade, it would otherwise come back fainter each time.
        image.Color = image.Color with { A = fullAlpha };
        Owner.LocalScale = Vector3.One;
        pulse?.Kill();
        pulse = Tweens
            .Sequence()
            .Then(Owner.TweenScale(ScaleToValue, Duration).Eased(ScaleEase))
            .With(image.TweenAlpha(0, Duration).Eased(FadeEase).WhenDone(Restore))
            .After(Delay)
            .Looping(LoopStyle.Restart);
    }

    protected override void OnDisable() => pulse?.Kill();

    private void Restore()
    {
        Owner.LocalScale = Vector3.One;
        image.Color = Color.White;
    }
}
