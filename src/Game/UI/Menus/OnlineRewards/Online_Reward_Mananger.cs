using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The online reward's button: the countdown of today's step, an effect once the step can be claimed, and
/// the claimed steps, all kept under the day so that a new date starts again from the first step.
/// </summary>
public sealed class Online_Reward_Mananger : Script
{
    public const string CFG_NAME = "Online_Reward_Config";
    public const string Online_Prefix = "OnlineReward";
    public const string Online_Get_Time = "Get_Time";
    public const string Online_Last_Get_Time = "Last_Get_Time";
    public const string Online_Double_Reward = "Get_Double_Reward";
    private const int BalloonFromLevels = 2;
    private const int OnlinePageLevel = -18;

    public Label remainTime;
    public SceneObject effect;
    public List<OnlineRewardData> rewardDatas = [];

    /// <summary>No steps: the button stays idle.</summary>
    public bool HasSteps => rewardDatas.Count > 0;

    /// <summary>Today's step: the claimed count, held at the last row once all are claimed.</summary>
    public OnlineRewardData CurrentStep => rewardDatas[Math.Min(ClaimedCount, rewardDatas.Count - 1)];

    public int ClaimedCount => PlayerUtils.GetInt(GetTime());

    protected override void OnWake() => LoadConfig();

    protected override void OnUpdate() => RefreshTime();

    public void LoadConfig()
    {
        List<OnlineRewardData>? rows = null;
        FileUtil.loadConfig(CFG_NAME, ref rows);
        foreach (OnlineRewardData row in rows ?? [])
        {
            row.anaylseData();
            rewardDatas.Add(row);
        }
        if (!HasSteps)
            DebugLog.Warning($"{CFG_NAME} has no steps: the online reward stays idle.");
    }

    public void RefreshTime()
    {
        if (!HasSteps)
        {
            remainTime.Text = "";
            effect.SetActive(false);
            return;
        }

        int left = CurrentStep.time * 60 - (int)(Clock.Now - LastGetTime()).TotalSeconds;
        remainTime.Text = left >= 1 ? TwoDigits(left / 60) + ":" + TwoDigits(left % 60) : "";
        effect.SetActive(left < 1);
    }

    public void OnGetReward()
    {
        if (
            ItemManager.instance.GetItem(ItemID.GameLevel).Count > BalloonFromLevels
            && ModelLevelUIController.ModelLevelImpl!.ShowBallonPackage(onGetReward2)
        )
            return;
        OnGetReward1();
    }

    public void OnGetReward1()
    {
        if (!HasSteps)
            return;
        GameDataManager.setVal(G_DataType.Game_Level, OnlinePageLevel);
        Online_Reward_Panel.Show(this, -1);
    }

    /// <summary>The balloon package closed: without a purchase the online panel opens.</summary>
    public void onGetReward2(bool isBought)
    {
        if (!isBought)
            OnGetReward1();
    }

    public void TrueGetNormalReward()
    {
        PlayerUtils.Save(GetTime(), ClaimedCount + 1);
        PlayerUtils.Save(LastGetTimeKey(), NumberText.Of(Clock.Now.Ticks));
    }

    public void TryeGetDoubleReward() => PlayerUtils.Save(GetDouble(ClaimedCount + 1), 1);

    public bool isGetDouble() => PlayerUtils.GetInt(GetDouble(ClaimedCount + 1)) == 1;

    public string GetTime() => Online_Prefix + getToday() + Online_Get_Time;

    public string LastGetTimeKey() => Online_Prefix + getToday() + Online_Last_Get_Time;

    /// <summary>The last claim today, or the first look at the countdown today, which starts it.</summary>
    public DateTime LastGetTime()
    {
        string saved = PlayerUtils.GetString(LastGetTimeKey());
        if (long.TryParse(saved, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks))
            return new DateTime(ticks);
        DateTime now = Clock.Now;
        PlayerUtils.Save(LastGetTimeKey(), NumberText.Of(now.Ticks));
        return now;
    }

    public string GetDouble(int claimed) =>
        Online_Prefix + getToday() + Online_Double_Reward + NumberText.Of(claimed);

    /// <summary>Year, month and day run together without leading zeros: 5 January 2024 is "202415".</summary>
    public static string getToday()
    {
        DateTime today = Clock.Now;
        return NumberText.Of(today.Year) + NumberText.Of(today.Month) + NumberText.Of(today.Day);
    }

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
