namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// Offers a free gift, and perhaps the limited package after it, when certain screens open: by the server's
/// chance and within a cap per screen, and never to a player who has paid or on a carrier's channel.
/// </summary>
public sealed class DoublePushManager : Script
{
    private const string CountKey = "DoubelPushBox_";
    private const int LastResetPosition = 9;

    public static DoublePushManager? instance;

    public static List<DoubelPushBox> items = [];
    public static List<DoubelPushBox> showItems = [];

    protected override void OnWake() => instance = this;

    /// <summary>Walks the boxes of a screen position and, when one passes, shows the first a frame later.</summary>
    public static void IsShowPushUIByPos(int position)
    {
        string text = DataController.instance.GetDoublePushDate;
        DebugLog.Info("param-GetDoublePushDate--------------:" + text);
        items = Parse(text);
        showItems = [];
        foreach (DoubelPushBox box in items)
        {
            if (box.pos != position)
                continue;
            if (GetPushCountByPos(position) >= box.showCount || Chance.Range(0, 100) >= box.rate)
                break;
            showItems.Add(box);
        }

        if (!DataController.instance.IsChargedPlayer && !VelmoraManager.instance.velmoraSDK.isOperators())
            UIManager.instance.StartRoutine(ShowFirst(position));
    }

    public static void RefreshPushCount()
    {
        for (int position = 1; position <= LastResetPosition; position++)
            PlayerUtils.Save(CountKey + NumberText.Of(position), 0);
    }

    public static int GetPushCountByPos(int position) =>
        PlayerUtils.GetInt(CountKey + NumberText.Of(position), 0);

    public static void AddPushCountByPos(int position) =>
        PlayerUtils.Save(CountKey + NumberText.Of(position), GetPushCountByPos(position) + 1);

    /// <summary>"type_position_rate_cap" entries joined by ","; an entry that does not read is skipped.</summary>
    public static List<DoubelPushBox> Parse(string text)
    {
        List<DoubelPushBox> parsed = [];
        foreach (string part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            int?[] fields = [.. part.Split('_').Select(NumberText.ToInt)];
            if (fields is not [{ } type, { } position, { } rate, { } cap])
            {
                Log.e("A double-push entry does not read: " + part);
                continue;
            }
            parsed.Add(
                new DoubelPushBox
                {
                    type = type,
                    pos = position,
                    rate = rate,
                    showCount = cap,
                }
            );
        }
        return parsed;
    }

    private static IEnumerator<Wait> ShowFirst(int position)
    {
        yield return Wait.Frame;
        if (showItems.Count == 0)
            yield break;
        DoublePushGiftUI.Show(showItems[0].type, SmallChargeManager.GetUIPos(position));
        AddPushCountByPos(position);
    }
}
