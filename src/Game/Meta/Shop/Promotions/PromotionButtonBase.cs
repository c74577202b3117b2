using LaneRunner.Sdk;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// What a promotion button and a row of promotion pictures share: asking the platform for the apps, downloading
/// the first one's pictures, reporting each arrival and handing a click on.
/// </summary>
public abstract class PromotionButtonBase : Script
{
    public const int ERROR_COUNT = PromotionImages.ERROR_COUNT;

    public PromotionPos pos;
    public PromotionType btnType;

    /// <summary>A click opens the detail panel rather than the app.</summary>
    public bool hasDetail;

    public bool usePromotionTex = true;
    public PromotionUIItem[] uiItems = [];
    public PromotionManager? mgr;
    public PromotionDataVO? data;
    public PromotionDataVO[] datas = [];

    /// <summary>Whether there is something to show; the hosting screens fall back to their own offer without.</summary>
    public bool hasPromotion;

    protected override void OnWake() => mgr = PromotionManager.instance;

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

    /// <summary>The platform's answer: the promoted apps, or none. Only the first is shown.</summary>
    public virtual void OnGetList(List<GameShowData>? list)
    {
        if (list is not { Count: > 0 } || mgr.OrNull() is not { IS_ShowPromotion: true })
            return;
        DebugLog.Error("id:" + NumberText.Of(list[0].id));
        PromotionDataVO record = PromotionDataVO.From(list[0]);
        DebugLog.Error("data:" + record);
        data = record;
        StartDownImg(record, Refresh);
    }

    /// <summary>Puts what has arrived of the record's pictures on show, and decides <see cref="hasPromotion"/>.</summary>
    protected abstract void Show(PromotionDataVO record);

    /// <summary>Runs after each picture that arrives, for the record of the latest answer.</summary>
    private void Refresh()
    {
        DebugLog.Error("Down Image Complete");
        PromotionDataVO record = data!;
        Show(record);
        OrvexSDK.SendGamePromotionLog((int)pos, record.id);
    }
}
