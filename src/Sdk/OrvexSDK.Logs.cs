/*
 * Sends the game's events by three routes: play, consume and page logs go to log, stream and
 * charge events to analys, and social events to user. Most methods forward their arguments
 * unchanged. The level and tutorial helpers supply fixed event names and go through sendFBEvent,
 * so a change to those overloads reaches them too.
 */
namespace LaneRunner.Sdk;

// Play logs, analytics and social events.
public static partial class OrvexSDK
{
    public static void SendStartGameLog() => log.SendStartGameLog();

    public static void SendGameOverLog(
        bool isWin,
        int revieveCount,
        float distance,
        float score,
        int gameTimeSeconds,
        int coinCollection
    ) => log.SendGameOverLog(isWin, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public static void SendConsumeLog(
        bool isBuyItem,
        int costCount,
        int coinOrDiamondId,
        int itemIdFor,
        int consumePath
    ) => log.SendConsumeLog(isBuyItem, costCount, coinOrDiamondId, itemIdFor, consumePath);

    public static void SendPageLog(bool isPage, string from, string to, string mark) =>
        log.SendPageLog(isPage, from, to, mark);

    public static void SendGPLog(string category, string action, string label) =>
        analys.SendLog(category, action, label);

    public static void SendStreamEvent(string eventName, string param, bool newUserEvent)
    {
        // Written before the event is handed on, so the line shows an attempt and not a delivery.
        DebugLog.Error($"SendStreamEvent:{eventName}, {param}, {newUserEvent}");
        analys.SendStreamEvent(eventName, param, newUserEvent);
    }

    public static void SendStreamEventJson(string eventName, string json, bool newUserEvent)
    {
        // Also names the implementation type, which shows whether the editor or the device service
        // receives the JSON.
        DebugLog.Error($"SendStreamEventJson:{eventName}, {json}, {newUserEvent}, {analys.GetType().Name}");
        analys.SendStreamEventJson(eventName, json, newUserEvent);
    }

    /// <summary>
    /// The list may be null and is passed on as it is, so the analytics service has to deal with
    /// that case.
    /// </summary>
    public static void SendViewCharges(string pageName, List<int>? ids) =>
        analys.SendViewCharges(pageName, ids);

    public static void SendCallCharge(string pageName, int chargeId) =>
        analys.SendCallCharge(pageName, chargeId);

    public static void SendChargeSuccess(string pageName, int chargeId) =>
        analys.SendChargeSuccess(pageName, chargeId);

    public static void sendFBEvent(string eventName) => user.sendFBEvent(eventName);

    public static void sendFBEvent(string eventName, Dictionary<string, string> data) =>
        user.sendFBEvent(eventName, data);

    /// <summary>
    /// An int argument also lands in this overload, widened to double.
    /// </summary>
    public static void sendFBEvent(string eventName, double value) => user.sendFBEvent(eventName, value);

    /// <summary>
    /// The level travels as text in a one-entry dictionary: level 12 is sent as fb_level with the
    /// value "12".
    /// </summary>
    public static void sendCompleLevelEvent(int level) =>
        sendFBEvent(
            "fb_mobile_level_achieved",
            new Dictionary<string, string> { ["fb_level"] = NumberText.Of(level) }
        );

    /// <summary>
    /// Uses the overload without data, as the event name says everything.
    /// </summary>
    public static void sendCompletedTutorialEvent() => sendFBEvent("fb_mobile_tutorial_completion");
}
