namespace LaneRunner.Game.Meta.Shop;

/// <summary>A button that promotes another app of the maker, once the platform has given one and its pictures came.</summary>
public sealed class PromotionBtn : PromotionButtonBase
{
    public static PromotionBtn? instance;

    public Button? btn;

    /// <summary>Shows the downloaded picture.</summary>
    public Image? img;

    /// <summary>Shown and hidden with the promotion, when <see cref="is_ShowFather"/> is set.</summary>
    public SceneObject? objFather;

    public bool is_ShowFather;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void Show(PromotionDataVO record)
    {
        bool showsFather = is_ShowFather && objFather.OrNull() is not null;
        if (btnType == PromotionType.BANNER)
        {
            hasPromotion = record.bannerTexture is not null;
            if (record.bannerTexture is { } banner && img.OrNull() is { } picture)
            {
                picture.Owner.SetActive(true);
                if (usePromotionTex)
                    picture.Sprite = Sprite.FromTexture(banner);
            }
            if (showsFather)
                objFather!.SetActive(hasPromotion);
        }
        else if (record.iconTexture is { } icon)
        {
            if (img.OrNull() is { } picture && usePromotionTex)
            {
                picture.Sprite = Sprite.FromTexture(icon);
                picture.Owner.SetActive(true);
            }
            hasPromotion = !hasDetail || record.imgTexture is not null;
            if (showsFather)
                objFather!.SetActive(true);
        }
        else
            hasPromotion = hasDetail && record.imgTexture is not null;
    }
}
