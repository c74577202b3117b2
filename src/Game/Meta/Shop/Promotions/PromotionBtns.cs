using LaneRunner.Sdk;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>A row of pictures that together promote another app of the maker.</summary>
public sealed class PromotionBtns : Script
{
    public const int ERROR_COUNT = PromotionImages.ERROR_COUNT;

    public static PromotionBtns? instance;

    public PromotionPos pos;
    public PromotionType btnType;
    public bool hasDetail;
    public bool usePromotionTex = true;
    public PromotionUIItem[] uiItems = [];
    public PromotionManager? mgr;
    public PromotionDataVO? data;
    public PromotionDataVO[] datas = [];
    public List<Image> imgList = [];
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
        if (list is null)
            return;
        DebugLog.Error("PromotionBtn Init _list.Count :" + NumberText.Of(list.Count));
        if (list.Count == 0 || mgr.OrNull() is not { IS_ShowPromotion: true })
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
        Texture? texture = record.TextureOf(btnType);
        if (texture is not null && usePromotionTex)
            foreach (Image picture in imgList)
            {
                picture.Sprite = Sprite.FromTexture(texture);
                picture.Owner.SetActive(true);
            }
        hasPromotion = texture is not null;
        OrvexSDK.SendGamePromotionLog((int)pos, record.id);
    }
}
