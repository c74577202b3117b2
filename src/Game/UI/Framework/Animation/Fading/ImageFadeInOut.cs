namespace LaneRunner.Game.UI.Framework;

/// <summary>Dims and brightens an image for as long as it is enabled.</summary>
public sealed class ImageFadeInOut : Script
{
    private const float DimAlpha = 0.2f;
    private const float DimSeconds = 0.6f;
    private const float BrightenSeconds = 1.2f;

    /// <summary>The image on its own object, unless set.</summary>
    public Image? pic;

    private Tween? pulse;

    private Image Picture => pic ??= Require<Image>();

    protected override void OnEnable() => DoAni();

    protected override void OnDisable() => KillAni();

    public void DoAni()
    {
        pulse?.Kill();
        pulse = Tweens
            .Sequence()
            .Then(Picture.TweenAlpha(DimAlpha, DimSeconds).Eased(Ease.Linear))
            .Then(Picture.TweenAlpha(1, BrightenSeconds))
            .Looping(LoopStyle.Restart);
    }

    public void KillAni()
    {
        pulse?.Kill();
        Picture.Color = Color.White;
    }
}
