namespace LaneRunner.Game.UI.Run;

/// <summary>A banner that slides a mount's logo across the HUD when the mount is picked up or summoned.</summary>
public sealed partial class GameUI_RiderEffect : Script
{
    private const int RiderFirst = 930;
    public SceneObject RiderEffectArea;
    public Image RiderEffectBkg;
    public CanvasRect RiderEffect;
    public Image RiderImage;

    /// <summary>One look for each mount, by its number: the item id less 930.</summary>
    public EffectAniAttribute[] Attributes = [];

    public void PlayRiderSkillEffect(int RiderId, float EffectDuration)
    {
        int index = RiderId < RiderFirst ? RiderId : RiderId - RiderFirst;
        if (index < 0 || index >= Attributes.Length)
            return;

        EffectAniAttribute look = Attributes[index];
        RiderEffectArea.SetActive(true);
        RiderImage.Sprite = look.RiderLogo;
        RiderEffectBkg.Sprite = look.EffectBkg;
        RiderEffect.Owner.KillTweens();
        RiderImage.Owner.KillTweens();
        RiderEffect.Owner.LocalPosition = look.EffectStartPos;
        RiderImage.Owner.LocalPosition = look.RiderLogoStartPos;
        RiderEffect
            .Owner.TweenLocalPosition(look.EffectStartPos + look.EffectOffsetVec, EffectDuration)
            .Eased(look.EffectCurve);
        RiderImage
            .Owner.TweenLocalPosition(look.RiderLogoStartPos + look.RiderLogoOffsetVec, EffectDuration)
            .Eased(look.RiderLogoCurve)
            .WhenDone(() => RiderEffectArea.SetActive(false));
    }
}
