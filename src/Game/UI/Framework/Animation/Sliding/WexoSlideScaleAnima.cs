namespace LaneRunner.Game.UI.Framework;

/// <summary>Slides, and changes its scale on the way.</summary>
public class WexoSlideScaleAnima : WexoSlideAnima2
{
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;

    /// <summary>Above 0, the progress at which it has its end scale; it is back at the first one on arrival.</summary>
    public float revertProgress;

    private Leg scales;

    private float ScaleShare =>
        revertProgress <= 0 ? Progress
        : Progress < revertProgress ? Progress / revertProgress
        : (1 - Progress) / revertProgress;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        scales = LegBetween(startScale, endScale);
        target.LocalScale = scales.From;
    }

    protected override void onUpdate(float deltaTime)
    {
        target.LocalScale = scales.At(ScaleShare);
        base.onUpdate(deltaTime);
    }

    protected override void onAnimationEnd() =>
        target.LocalScale = revertProgress > 0 ? scales.From : scales.To;
}
