using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>The list of the maker's other apps that the platform promotes, and their pictures. It outlives its scene.</summary>
public sealed class PromotionManager : Script
{
    public const int ERROR_COUNT = PromotionImages.ERROR_COUNT;

    private const int TestDataKept = 2;

    public static PromotionManager? instance;

    public PromotionDataVO[] data = [];
    public PromotionDataVO? dataVO;
    public bool isLoadData;
    public List<int> randomList = [];

    /// <summary>A JSON array of promoted apps, read in place of the platform's list inside the editor.</summary>
    public string testData = "";

    /// <summary>The master switch of every promotion button.</summary>
    public bool IS_ShowPromotion = true;

    public bool Is_ShowPromotion => IS_ShowPromotion;

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public bool CheckIsPromotion() => IS_ShowPromotion;

    public void Initialize() => LoadData();

    public void LoadData()
    {
        if (World.Current.IsInEditor)
            ReadTestData();
        else
            OrvexSDK.GetGamePromotionData(true, 0, OnGetList);
    }

    public void InitializeAll()
    {
        if (!IS_ShowPromotion || isLoadData)
            return;
        isLoadData = true;
        if (World.Current.IsInEditor)
        {
            ReadTestData();
            return;
        }
        OrvexSDK.GetGamePromotionData(false, 1, list =>
        {
            if (list is null)
                isLoadData = false;
            OnGetList(list);
            if (list is not null)
                DebugLog.Error("Initilize All! _list.Count = " + NumberText.Of(list.Count));
        });
    }

    /// <summary>
    /// Runs the record's click action at the button's position; a record without one opens nothing. Inside the
    /// editor a tip names the position first, since the sample apps have no action.
    /// </summary>
    public static void OpenUrl(PromotionPos pos, PromotionDataVO? record)
    {
        if (record is null)
            return;
        if (World.Current.IsInEditor)
            UIManager.instance.showAlertTip("测试内推打开: " + pos);
        record.clickEvent?.Invoke((int)pos);
    }

    /// <summary>A record whose pictures are in, of the type asked for, and with its large picture for a detail.</summary>
    public PromotionDataVO? GetPromontion(PromotionType type, bool hasDetail)
    {
        if (data.Length == 0)
            return null;
        randomList.Clear();
        for (int i = 0; i < data.Length; i++)
        {
            PromotionDataVO record = data[i];
            if (
                record.isDone
                && record.TextureOf(type) is not null
                && (!hasDetail || record.imgTexture is not null)
            )
                randomList.Add(i);
        }
        return randomList.Count switch
        {
            0 => null,
            1 => data[randomList[0]],
            _ => data[Chance.Pick(randomList)],
        };
    }

    /// <summary>Downloads one record's pictures apart from the list, running the action after each that arrives.</summary>
    public void StartDownImg(PromotionDataVO record, Action action)
    {
        dataVO = record;
        StartRoutine(PromotionImages.Download(record, action, isLogged: true));
    }

    public void LogTestData() { }

    /// <summary>The platform's answer: the promoted apps, or none.</summary>
    public void OnGetList(List<GameShowData>? list)
    {
        if (list is not { Count: > 0 })
        {
            DebugLog.Error("wrong");
            return;
        }
        data = [.. list.Select(PromotionDataVO.From)];
        DownloadAll();
    }

    /// <summary>Two apps at most, drawn at random from the sample text; they have no click action.</summary>
    private void ReadTestData()
    {
        if (JsonText.ParseArray(testData) is not { Count: > 0 } apps)
        {
            DebugLog.Error("内推数据为空");
            return;
        }
        List<JsonNode?> kept = [.. apps];
        while (kept.Count > TestDataKept)
            kept.RemoveAt(Chance.Range(0, kept.Count));

        List<PromotionDataVO> records = [];
        foreach (JsonObject? app in kept.Select(static node => node as JsonObject))
        {
            if (app.Int("id") is not { } id)
            {
                DebugLog.Error($"A sample promotion has no whole id: {app.ToText()}");
                return;
            }
            records.Add(
                new PromotionDataVO
                {
                    id = id,
                    title = app.Text("title"),
                    description = app.Text("description"),
                    download_link = app.Text("download_link"),
                    icon = app.Text("icon"),
                    img = app.Text("img"),
                    banner = app.Text("banner"),
                }
            );
        }
        data = [.. records];
        DownloadAll();
    }

    private void DownloadAll()
    {
        foreach (PromotionDataVO record in data)
            StartRoutine(PromotionImages.Download(record, null, isLogged: false));
    }
}
