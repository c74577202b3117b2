namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// Pushes small gift-package offers when certain screens open, as the server's list says: by chance, within
/// a cap per screen, replacing a bought offer by one not yet bought, and showing the chosen ones in turn.
/// </summary>
public sealed partial class SmallChargeManager : Script
{
    private const string CountKey = "SmallPushCount_";
    private const int AnyOffer = 1;
    private const int LastResetPosition = 9;
    private const int LastResetOffer = 9;
    private const int NoReplacement = -1;

    public static SmallChargeManager? instance;

    public static List<SmallChargeItem> items = [];
    public static List<SmallChargeItem> showItems = [];

    /// <summary>The offers that may stand in for one that was bought, in this order.</summary>
    public static readonly int[] m_GiftsPool = [3, 4, 5, 6, 8];

    /// <summary>The pool's offers that were not bought when the program started.</summary>
    public static List<int> m_CanBuyGiftsPool = [];

    protected override void OnWake() => instance = this;

    /// <summary>Rolls the offers of a screen position and shows the chosen ones, one after another.</summary>
    public static void IsShowSmallPushUIByPos(int position)
    {
        if (DataController.Is_IOS)
            return;

        items = Parse(DataController.instance.GetSmallChargeDate);
        showItems = [];
        foreach (SmallChargeItem entry in items)
        {
            if (entry.Pos != position || !IsAllowed(entry.PushUIId))
                continue;

            int replacement = NoReplacement;
            if (CheckGiftIsBuy(entry.PushUIId) && entry.PushUIId != SevenDayOffer)
            {
                replacement = GetRandomPushGift(entry.PushUIId);
                if (replacement == NoReplacement)
                    return;
            }
            if (GetSmallPushCountByPos(position, entry.PushUIId) >= entry.PushCount)
                continue;
            if (Chance.Range(0, 100) >= entry.Rate)
                continue;

            AddSmallPushCountByPos(position, entry.PushUIId);
            if (replacement != NoReplacement)
                entry.PushUIId = replacement;
            showItems.Add(entry);
        }
        UIManager.instance.StartRoutine(ShowInTurn(position));
    }

    public static void InitGiftsPool() =>
        m_CanBuyGiftsPool = [.. m_GiftsPool.Where(id => !CheckGiftIsBuy(id))];

    /// <summary>Zeroes the counts of positions and offers 1 to 9; those of 10 hold for good.</summary>
    public static void RefreshSmallPushCount()
    {
        for (int position = 1; position <= LastResetPosition; position++)
        {
            for (int offer = 1; offer <= LastResetOffer; offer++)
                PlayerUtils.Save(KeyOf(position, offer), 0);
        }
    }

    public static int GetSmallPushCountByPos(int position, int offer) =>
        PlayerUtils.GetInt(KeyOf(position, offer), 0);

    public static void AddSmallPushCountByPos(int position, int offer) =>
        PlayerUtils.Save(KeyOf(position, offer), GetSmallPushCountByPos(position, offer) + 1);

    /// <summary>A pool offer, not the given one, that is still to be bought; -1 when none is left.</summary>
    public static int GetRandomPushGift(int boughtId)
    {
        List<int> left = [.. m_CanBuyGiftsPool.Where(id => id != boughtId && !CheckGiftIsBuy(id))];
        return left.Count == 0 ? NoReplacement : Chance.Pick(left);
    }

    /// <summary>
    /// The server's list: "id_position_rate_cap" entries joined by ",". An entry that does not read is skipped,
    /// so that one bad entry does not stop the others.
    /// </summary>
    public static List<SmallChargeItem> Parse(string text)
    {
        List<SmallChargeItem> parsed = [];
        foreach (string part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = part.Split('_');
            if (
                fields.Length < 4
                || NumberText.ToInt(fields[0]) is not { } id
                || NumberText.ToInt(fields[1]) is not { } position
                || NumberText.ToFloat(fields[2]) is not { } rate
                || NumberText.ToInt(fields[3]) is not { } cap
            )
            {
                Log.e("A small-charge entry does not read: " + part);
                continue;
            }
            parsed.Add(
                new SmallChargeItem
                {
                    PushUIId = id,
                    Pos = position,
                    Rate = rate,
                    PushCount = cap,
                }
            );
        }
        return parsed;
    }

    private static bool IsAllowed(int offer) =>
        ServerSpecialControlManager.instance.OrNull()?.IsCanShow(ServerSpecialControlType.礼包, offer)
        != false;

    private static string KeyOf(int position, int offer) =>
        CountKey + NumberText.Of(position) + "_" + NumberText.Of(offer);

    private static IEnumerator<Wait> ShowInTurn(int position)
    {
        yield return Wait.Frame;
        if (showItems.Count > 1)
            ShowUIById(position, showItems[0].PushUIId, isClosed => GiftCallBack(position, isClosed));
        else if (showItems.Count == 1)
            ShowUIById(position, showItems[0].PushUIId, null);
    }

    private static void GiftCallBack(int position, bool isBought)
    {
        if (showItems.Count > 0)
            showItems.RemoveAt(0);
        if (showItems.Count > 0)
            ShowUIById(position, showItems[0].PushUIId, isClosed => GiftCallBack(position, isClosed));
    }
}
