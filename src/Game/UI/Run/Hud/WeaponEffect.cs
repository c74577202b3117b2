namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The new weapon's intro on the HUD: its picture fades in and shrinks where it stands, a short introduction slides
/// in, the picture whitens while it is read, and then flies to the weapon offer button, which the HUD reveals when
/// the intro ends. It lasts 2.5 s; a second show restarts it.
/// </summary>
public sealed class WeaponEffect : Script
{
    private const float ArriveSeconds = 0.8f;
    private const float ShrinkSeconds = 0.5f;
    private const float IntroduceSeconds = 0.2f;
    private const float WhitenSeconds = 1f;
    private const float FlySeconds = 0.5f;
    private const float ShrunkScale = 0.7f;
    private const float StartAlphaShare = 0.1f;

    public Image weaponImg;

    /// <summary>The introduction banner shown during the intro.</summary>
    public SceneObject introduceWeanpon;

    public Vector3 weaponDesPos;
    public Vector3 introduceDesPos;

    /// <summary>Where the offer button sits, where the picture ends.</summary>
    public Vector3 weaponPushBtnPos;

    public Tween? mTween;
    public TweenSequence? mSeq;

    public void Show()
    {
        Owner.SetActive(true);
        introduceWeanpon.SetActive(true);
        if (mSeq is not null)
        {
            mSeq.Kill();
            mSeq = null;
        }

        SceneObject picture = weaponImg.Owner;
        picture.LocalPosition = weaponDesPos;
        weaponImg.Color = weaponImg.Color.WithAlpha(weaponImg.Color.A * StartAlphaShare);

        TweenSequence sequence = Tweens.Sequence(Owner);
        sequence
            .Then(picture.TweenLocalPosition(weaponDesPos, ArriveSeconds).Eased(Ease.InQuad))
            .With(weaponImg.TweenAlpha(1, ArriveSeconds).Eased(Ease.InQuad))
            .With(picture.TweenScale(ShrunkScale, ShrinkSeconds).Eased(Ease.InQuad))
            .Then(introduceWeanpon.TweenLocalPosition(introduceDesPos, IntroduceSeconds))
            .Then(weaponImg.TweenColor(Color.White, WhitenSeconds))
            .Then(() => introduceWeanpon.SetActive(false))
            .Then(mTween = picture.TweenLocalPosition(weaponPushBtnPos, FlySeconds))
            .Then(() =>
            {
                mSeq = null;
                Owner.SetActive(false);
                GameUI.instance.OrNull()?.CompleteShowWeaponEffect();
            });
        mSeq = sequence;
    }
}
