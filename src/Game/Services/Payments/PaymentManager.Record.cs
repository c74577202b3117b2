/*
 * Keeps the sums a player has paid, in total, for the day and since launch, and grants the items
 * of a settled purchase. LoadPayLog comes first: it takes over an old record once, then rolls the
 * day over and reports that the record is loaded. After that, checkCurDay runs before the day sum
 * is read or added to, so a new date starts from 0. The launch sum lives only in memory, while the
 * others are saved through PlayerUtils. Bought resurrections are counted apart, as an encoded text
 * in Preferences.
 */
using System.Globalization;

namespace LaneRunner.Game.Services;

// What the player has paid, and today's count of bought resurrections.
public sealed partial class PaymentManager
{
    private const string TakenOverKey = "hasChangeToNewVer";
    private const string DaySumKey = "___curDayPayTotal";
    private const string TotalKey = "___totalPay";
    private const string DateKey = "___curDateStr";
    private const string SuccessTimesKey = "pay_success_times_";
    private const string ResurrectionsKey = "susuivalCount";
    private const int PaidResurrectionsPerDay = 15;

    private string FILE_NAME = "_PAY_FILE";
    private PayInfo? mPayInfo;
    private float curGamePayTotal;

    public float curDayPayTotal
    {
        // Reading can reset the sum and save a new date; writing does neither. TakeOverOldRecord
        // relies on that to store an old sum before its date.
        get
        {
            checkCurDay();
            return PlayerUtils.GetFloat(DaySumKey);
        }
        set => PlayerUtils.Save(DaySumKey, value);
    }

    /// <summary>Above 0 for a paying player.</summary>
    public float totalPay
    {
        get => PlayerUtils.GetFloat(TotalKey);
        set => PlayerUtils.Save(TotalKey, value);
    }

    /// <summary>The day that the day sum belongs to.</summary>
    public string curDateStr
    {
        get => PlayerUtils.GetString(DateKey);
        set => PlayerUtils.Save(DateKey, value);
    }

    public float getChargePriceCountForToday() => curDayPayTotal;

    /// <inheritdoc cref="totalPay"/>
    public float getChargeCount() => totalPay;

    /// <summary>Paid since the launch or since midnight, whichever is later.</summary>
    public float getChargeCountForGame() => curGamePayTotal;

    /// <summary>The old pay record, in the launch that took it over.</summary>
    public PayInfo? getChargeInfo() => mPayInfo;

    public int GetPaySuccessTimes(int chargeId) =>
        PlayerUtils.GetInt(SuccessTimesKey + NumberText.Of(chargeId));

    /// <summary>Counts one more.</summary>
    public void SetPaySuccessTimes(int chargeId) =>
        PlayerUtils.Save(SuccessTimesKey + NumberText.Of(chargeId), GetPaySuccessTimes(chargeId) + 1);

    /// <summary>Counts a bought resurrection.</summary>
    public void addSusuivalCount() =>
        Preferences.SetText(
            ResurrectionsKey,
            MD5Code.Encode($"{Clock.Today.Day}_{ResurrectionsToday() + 1}")
        );

    /// <summary>Whether so many resurrections were bought today that further ones are free.</summary>
    public bool checkIsSusuivalFree() => ResurrectionsToday() >= PaidResurrectionsPerDay;

    /// <summary>
    /// The text holds day and count: "5_3" gives 3 on the 5th and 0 on the 6th, so the next
    /// purchase then saves "6_1". The default "-1_0" matches no day.
    /// </summary>
    private static int ResurrectionsToday()
    {
        string[] parts = MD5Code
            .Decode(Preferences.GetText(ResurrectionsKey, MD5Code.Encode("-1_0")))
            .Split('_');
        bool isOfToday = NumberText.ToInt(parts[0]) == Clock.Today.Day;
        int count = isOfToday ? NumberText.ToInt(parts.ElementAtOrDefault(1)) ?? 0 : 0;
        Log.d($"{parts[0]},{count}");
        return count;
    }

    private void LoadPayLog()
    {
        // Must come before checkCurDay, which compares the date taken over with today. A sum of 12
        // from yesterday is thus copied first and then set to 0.
        if (PlayerUtils.GetInt(TakenOverKey) != 1)
            TakeOverOldRecord();
        checkCurDay();
        // Listeners run before isInited is set here, so they can't rely on it yet.
        onResult?.Invoke();
        isInited = true;
    }

    private void TakeOverOldRecord()
    {
        if (FileUtil.HasCfg(FILE_NAME))
            FileUtil.loadConfig(FILE_NAME, ref mPayInfo);
        if (mPayInfo is not null)
        {
            curDayPayTotal = mPayInfo.curDayItems.Sum(item => item.priceCount);
            totalPay = mPayInfo.priceCount;
            curDateStr = mPayInfo.curDateStr;
        }
        // Set even when no old record was found, so later launches don't look again and mPayInfo
        // stays null in them.
        PlayerUtils.Save(TakenOverKey, 1);
    }

    private void checkCurDay()
    {
        // Compared as text with the saved date, so a changed format would look like a new day and
        // clear the day's sum.
        string today = Clock.Today.ToString("yyyy_M_d", CultureInfo.InvariantCulture);
        string recorded = curDateStr;
        if (recorded == today)
            return;

        // With no date recorded yet, the sums are kept and only the date is written.
        if (recorded != "")
            curDayPayTotal = curGamePayTotal = 0;
        curDateStr = today;
    }

    /// <summary>Books a purchase and grants its items. Tells whether it granted any.</summary>
    private bool SavePayRecord(Purchase purchase, bool isSuccess)
    {
        // The rollover comes before the booking, so that a purchase answered after midnight counts
        // towards the new day alone.
        checkCurDay();
        if (isSuccess)
        {
            float price = purchase.Charge.money;
            totalPay += price;
            curDayPayTotal += price;
            curGamePayTotal += price;
        }

        // Grant runs only for a paid purchase, after the price is booked. The flush follows in
        // either case.
        bool wasGranted = isSuccess && purchase.Grant();
        Preferences.Flush();
        return wasGranted;
    }
}
