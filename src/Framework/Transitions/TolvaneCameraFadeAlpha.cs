namespace LaneRunner.Framework;

/// <summary>The plain fade, which only changes the overlay's opacity.</summary>
public sealed class TolvaneCameraFadeAlpha : TolvaneCameraFadeAction
{
    public float to = 1;
    public float from;

    protected override void OnFade() => (from, to) = (0, 1);

    protected override void OnUpdate(float cover) => alpha = Scalar.Lerp(from, to, cover);
}
