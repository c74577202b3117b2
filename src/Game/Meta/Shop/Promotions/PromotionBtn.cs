using LaneRunner.Sdk;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>A button that promotes another app of the maker, once the platform has given one and its pictures came.</summary>
public sealed class PromotionBtn : Script
{
    public const int ERROR_COUNT = PromotionImages.ERROR_COUNT;

    public static PromotionBtn? instance;

    public Button? btn;

    /// <summary>Shows the downloaded picture.</summary>
    public Image? img;

    /// <summary>Shown and hidden with the promotion, when <see cref="is_ShowFather"/> is set.</summary>
    public SceneObject? objFather;

    public bool is_ShowFather;
    public PromotionPos pos;
    public PromotionType btnType;

    /// <summary>A click opens the detail panel rather than the app.</summary>
    public bool hasDetail;

    public bool usePromotionTex = true;
    public PromotionUIItem[] uiItems = [];
    public PromotionManager? mgr;
    public PromotionDataVO? data;
    public PromotionDataVO[] datas = [];

    /// <summary>Whether the button has something to show; the hosting screens fall back to their own offer without.</summary>
    public bool hasPromotion;

    protected override void OnWake()
    {
        instance = this;
        mgr = PromotionManager.instance;
    }

    public void Init() => OrvexSDK.GetGamePromotionData(true, 0, OnGetList);

    public void OnBtnClick()
    {
        if (hasDetail)
            PromotionDetailUI.OpenUI(pos, data);
        else
            PromotionManager.OpenUrl(pos, data);
    }

    public void StartDownImg(PromotionDataVO record, Action action) =>
        StartRoutine(PromotionImages.Download(record, action, isLogged: true));

    /// <summary>The platform's answer: the promoted apps, or none.</summary>
    public void OnGetList(List<GameShowData>? list)
    {
        if (list is not { Count: > 0 } || mgr.OrNull() is not { IS_ShowPromotion: true })
            return;
        DebugLog.Error("id:" + NumberText.Of(list[0].id));
        PromotionDataVO record = PromotionDataVO.From(list[0]);
        DebugLog.Error("data:" + record);
        data = record;
        StartDownImg(record, Refresh);
    }

    private void Refresh()
    {
        DebugLog.Error("Down Image Complete");
        PromotionDataVO record = data!;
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
        OrvexSDK.SendGamePromotionLog((int)pos, record.id);
    }
}
