using System.Globalization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The saved progress of the rescue missions: the current mission, its boss's life, the free attempts of this boss
/// period and when the boss leaves; and the payment for an attempt.
/// </summary>
public static class SavePartnerModeManager
{
    private const string MissionKey = "SaveParnterMission";
    private const string BossLifeKey = "Save_Boss_blood";
    private const string CompleteKey = "save_complete";
    private const string AttemptsKey = "save_chaCount";
    private const string LeaveTimeKey = "SavePartner_BossTime";
    private const string LeaveTimeFormat = "MM/dd/yyyy HH:mm:ss";
    private const int LoggedItem = 300;

    /// <summary>Before the mode was ever opened.</summary>
    public const int NoMission = -1;

    public static int CurMission
    {
        get => PlayerUtils.GetInt(MissionKey, NoMission);
        set => PlayerUtils.Save(MissionKey, value);
    }

    public static int CurBossLife
    {
        get => PlayerUtils.GetInt(BossLifeKey, 0);
        set => PlayerUtils.Save(BossLifeKey, value);
    }

    /// <summary>The current mission's rewards were granted.</summary>
    public static bool isMissionComplete
    {
        get => PlayerUtils.GetInt(CompleteKey, 0) == 1;
        set => PlayerUtils.Save(CompleteKey, value ? 1 : 0);
    }

    /// <summary>Free attempts left in this boss period.</summary>
    public static int LeftChallengeTime
    {
        get => PlayerUtils.GetInt(AttemptsKey, 0);
        set => PlayerUtils.Save(AttemptsKey, value);
    }

    /// <summary>When the boss leaves. Unset or unreadable, it has long gone.</summary>
    public static DateTime BossLeaveTime
    {
        get
        {
            if (!Preferences.Has(LeaveTimeKey))
                return DateTime.MinValue;
            string text = MD5Code.Decode(Preferences.GetText(LeaveTimeKey));
            return DateTime.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out DateTime time
            )
                ? time
                : DateTime.MinValue;
        }
        set =>
            Preferences.SetText(
                LeaveTimeKey,
                MD5Code.Encode(value.ToString(LeaveTimeFormat, CultureInfo.InvariantCulture))
            );
    }

    /// <summary>
    /// Starts the current mission afresh, or the next one. After the last mission the one before it follows, so
    /// the last two take turns; with one mission that one repeats.
    /// </summary>
    /// <param name="refill">A new boss period: the free attempts and the leave time are set again.</param>
    public static SavePartnerMission resetMission(bool next, bool refill)
    {
        if (next)
        {
            int mission = CurMission + 1;
            if (mission >= SavePartnerMissionManager.getMissionCount())
                mission = Math.Max(0, mission - 2);
            CurMission = mission;
        }
        SavePartnerMission current = SavePartnerMissionManager.getMission(CurMission);
        isMissionComplete = false;
        if (refill)
        {
            LeftChallengeTime = current.freeChallengTime;
            BossLeaveTime = Clock.Today.AddDays(1);
        }
        CurBossLife = current.BossMaxBlood;
        return current;
    }

    /// <summary>
    /// Spends today's VIP attempt, else a free one, else buys one. A purchase that fails or is cancelled never
    /// calls back.
    /// </summary>
    public static void payChallengeCost(Action<bool> callback)
    {
        if (VIPManager.HasVip() && !VIPManager.isTodayUsedFreeSavePartner())
        {
            VIPManager.setTodayUsedFreeSavePartner(true);
            callback(true);
        }
        else if (LeftChallengeTime >= 1)
        {
            LeftChallengeTime -= 1;
            callback(true);
        }
        else
            GameHelper.dealPay(
                SavePartnerMissionManager.getMission(CurMission).AddTimePayConfig,
                LoggedItem,
                -1,
                -1,
                PayReason.Buy,
                PayPosCustom.解救同伴,
                () => callback(true)
            );
    }

    /// <summary>
    /// Loads the run of the current mission. Until the run's HUD reports the boss, a loss keeps the life saved
    /// now, not the last life of some other run's boss.
    /// </summary>
    public static bool StartAttempt()
    {
        if (!LoadingUI.StartLoadScene(LoadingType.SavePartner, ""))
            return false;
        GameUI_BossWar.BossBlood = CurBossLife;
        return true;
    }

    /// <summary>Grants the current mission's rewards, trials in hours for a role, pet or mount.</summary>
    public static List<Item> ComplectCurrentMission()
    {
        List<Item> rewards = SavePartnerMissionManager.getMission(CurMission).RewardItemList;
        foreach (Item reward in rewards)
            QuelmGameHelper.AddItemWithTimeLimitedRole(reward, -1);
        isMissionComplete = true;
        return rewards;
    }

    /// <summary>The free attempts that the player can use now, counting today's VIP one.</summary>
    public static int FreeAttemptsNow =>
        LeftChallengeTime + (VIPManager.HasVip() && !VIPManager.isTodayUsedFreeSavePartner() ? 1 : 0);
}
