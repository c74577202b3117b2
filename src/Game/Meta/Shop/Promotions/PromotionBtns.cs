/*
 * Fills a row of images with one and the same picture of the first promoted app. The base class
 * asks for the apps and downloads the pictures; Show then runs after each arrival, so it has to
 * cope with a record that is only partly filled.
 */
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>A row of pictures that together promote another app of the maker.</summary>
public sealed class PromotionBtns : PromotionButtonBase
{
    public static PromotionBtns? instance;

    public List<Image> imgList = [];

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    public override void OnGetList(List<GameShowData>? list)
    {
        if (list is null)
            return;
        DebugLog.Error("PromotionBtn Init _list.Count :" + NumberText.Of(list.Count));
        base.OnGetList(list);
    }

    protected override void Show(PromotionDataVO record)
    {
        Texture? texture = record.TextureOf(btnType);
        if (texture is not null && usePromotionTex)
            foreach (Image picture in imgList)
            {
                picture.Sprite = Sprite.FromTexture(texture);
                picture.Owner.SetActive(true);
            }
        // Follows the texture even when usePromotionTex is off. A BANNER row stays false after the
        // icon arrives and turns true with the banner.
        hasPromotion = texture is not null;
    }
}
