namespace LaneRunner.Game.UI.Run;

/// <summary>How the banner of one mount looks and moves.</summary>
public sealed record EffectAniAttribute
{
    public Sprite EffectBkg;
    public Sprite RiderLogo;
    public Vector3 EffectStartPos;
    public Vector3 EffectOffsetVec;
    public Ease EffectCurve = Ease.OutQuad;
    public Vector3 RiderLogoStartPos;
    public Vector3 RiderLogoOffsetVec;
    public Ease RiderLogoCurve = Ease.OutQuad;
}
