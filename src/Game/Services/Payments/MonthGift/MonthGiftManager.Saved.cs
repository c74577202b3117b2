using System.Globalization;

namespace LaneRunner.Game.Services;

// The subscription as it is saved, apart for each carrier.
public static partial class MonthGiftManager
{
    private const string ClaimedDaysKey = "monty_gift_get_total_count";
    private const string PriceTypeKey = "__month_gift_price_type_";
    private const string VerdictKey = "_monty_vip_values__";
    private const string LastClaimKey = "monty_gift_last_get_day";
    private const string DayClaimedKey = "monty_gift_set_get_day";
    private const int Never = -1;
    private const int SubscribedVerdict = 1;
    private const int PeriodDays = 30;

    public static MonthGiftStatusType MonthGiftStatus
    {
        get
        {
            int days = ClaimedDays;
            if (days < 1 || (days > PeriodDays && !IsOpenEnded))
            {
                if (!Store.MonthlyStatus())
                    return MonthGiftStatusType.未订购;
                ClaimedDays = 0;
            }

            if (AlreadyBuyMontyGiftPriceType >= 0)
                return PlayerUtils.GetInt(TodayKey) == 1
                    ? MonthGiftStatusType.已领取
                    : MonthGiftStatusType.可领取;

            Log.d("本地判断为已订购，经过服务器验证改成未订购");
            return MonthGiftStatusType.未订购;
        }
    }

    /// <summary>The price type that was bought. Setting a negative one ends the subscription.</summary>
    public static int AlreadyBuyMontyGiftPriceType
    {
        get => PlayerUtils.GetInt(KeyOf(PriceTypeKey), Never);
        set
        {
            PlayerUtils.Save(KeyOf(PriceTypeKey), value);
            if (value < 0)
                ClaimedDays = Never;
        }
    }

    /// <summary>1 after a purchase here, 2 when the server knows of no subscription.</summary>
    public static int VIPStatusFromServer
    {
        get => PlayerUtils.GetInt(KeyOf(VerdictKey), Never);
        set => PlayerUtils.Save(KeyOf(VerdictKey), value);
    }

    /// <summary>The day of the last claim; two days ago if there was none.</summary>
    public static DateTime LastMonthGiftGetTime =>
        DateTime.TryParse(
            PlayerUtils.GetString(KeyOf(LastClaimKey)),
            CultureInfo.InvariantCulture,
            out var day
        )
            ? day
            : Clock.Now.AddDays(-2);

    private static int ClaimedDays
    {
        get => PlayerUtils.GetInt(KeyOf(ClaimedDaysKey), Never);
        set => SetMonthGiftHasGetTimes(MonthGiftType, value);
    }

    private static string TodayKey =>
        KeyOf(DayClaimedKey) + Clock.Today.ToString("yyyy_M_d", CultureInfo.InvariantCulture);

    public static bool GetIsMonthGiftHasBuy() => MonthGiftStatus != MonthGiftStatusType.未订购;

    /// <summary>The days claimed in this period; -1 for a player who never subscribed.</summary>
    public static int GetMonthGiftGetTimes() =>
        GetIsMonthGiftHasBuy() ? Math.Max(0, ClaimedDays) : ClaimedDays;

    public static void SetMonthGiftHasGetTimes(MonthGiftTypeEnum type, int times) =>
        PlayerUtils.Save(type + ClaimedDaysKey, times);

    private static string KeyOf(string name) => MonthGiftType + name;

    /// <summary>A period counts as running from its first claimed day, so the purchase claims it.</summary>
    private static void BeginPeriod(int priceType)
    {
        AlreadyBuyMontyGiftPriceType = priceType;
        VIPStatusFromServer = SubscribedVerdict;
        ClaimedDays = 0;
        SetMontyGiftGet();
    }

    private static void SetMontyGiftGet()
    {
        ClaimedDays = Math.Max(0, ClaimedDays) + 1;
        PlayerUtils.Save(KeyOf(LastClaimKey), Clock.Today.ToString("d", CultureInfo.InvariantCulture));
        PlayerUtils.Save(TodayKey, 1);
        RefreshTexts();
    }
}
