/*
 * Opens the service's pages and handles the message with which a page sends the player to a game
 * panel. The rank, activity, mail and start-up ad pages are preceded by SetParamJson, so the
 * service is handed the player's current figures before the page opens. The rank page also gets
 * them as a JSON record, together with its link type. The remaining pages open without any
 * figures.
 */
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

// The service's own pages, and the record of the player that they are given.
public sealed partial class VelmoraSDK
{
    /// <summary>
    /// Both charge figures are cut to whole numbers here, so 6.5 is passed as 6, while getParamJson
    /// hands over the uncut values.
    /// </summary>
    public void SetParamJson() =>
        Service.SetParamJson(
            RankManager.instance.highestScore,
            (int)PaymentManager.instance.getChargePriceCountForToday(),
            (int)PaymentManager.instance.getChargeCount(),
            Items.GetItem(ItemID.GameLevel).Count,
            Items.GetItemDataString()
        );

    public string getParamJson(int linkType)
    {
        string record = new JsonObject
        {
            ["distance"] = NumberText.Of(RankManager.instance.highestDistance),
            ["score"] = NumberText.Of(RankManager.instance.highestScore),
            ["dropCount"] = Items.GetItemDataString(),
            ["dayCharge"] = NumberText.Of(PaymentManager.instance.getChargePriceCountForToday()),
            ["totalPrice"] = NumberText.Of(PaymentManager.instance.getChargeCount()),
            ["level"] = Items.GetItem(ItemID.GameLevel).Count,
            ["linkType"] = linkType,
        }.ToText();
        Log.d($"openOldRank:{record}");
        return record;
    }

    public void openOldRank(string data, int linkType)
    {
        // Without a network the player sees a notice, if there are screens to show it, and the
        // service is not called at all.
        if (!IsHaveInternet())
        {
            Screens?.showNotePanel(NOTE_FROM.OPEN_RANK, NOTE_REASON.NO_NET, "");
            return;
        }
        SetParamJson();
        Service.openOldRank(data, linkType, getParamJson(linkType));
    }

    /// <summary>Whether the page opened.</summary>
    public bool showActivityPage(bool autoAlertTip)
    {
        SetParamJson();
        bool hasOpened = Service.showActivityPage();
        // The text depends on the cause: with a network the activity counts as not open yet,
        // without one the player is told to check the connection.
        if (!hasOpened && autoAlertTip)
            Screens?.ShowAlertTip(IsHaveInternet() ? "活动暂未开启，敬请期待" : "数据异常，请检查你的网络");
        return hasOpened;
    }

    public void showMailDialogT(int linkType)
    {
        SetParamJson();
        Service.showMailDialogT();
    }

    public void showInitAd()
    {
        SetParamJson();
        Service.showInitAd();
    }

    /// <summary>Opens the customer service page.</summary>
    public void openKefu() => Service.openKefu();

    public void ShowLotteryPage() => Service.ShowLotteryPage();

    public void jumpUserprivacyPage() => Service.jumpUserprivacyPage();

    public void jumpUserServerPage() => Service.jumpUserServerPage();

    /// <summary>A page of the service sends the player to one of the game's panels.</summary>
    public void JumpIntoGameType(string data)
    {
        Log.d($"listen data is{data}");
        try
        {
            // A message that parses to null, or one that arrives while there are no screens, is
            // dropped silently. Only a FormatException is caught and logged; any other exception
            // reaches the caller.
            if (PageJump.Parse(data) is { } jump && Screens is { } screens)
                jump.Follow(screens);
        }
        catch (FormatException failure)
        {
            DebugLog.Error($"JumpIntoGameType::--{failure.Message}");
        }
    }
}
