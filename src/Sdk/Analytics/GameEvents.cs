/*
 * Turns steps of the player's progress into named events and sends them through OrvexSDK. Send and
 * SendForLevel reach both the event stream and the social service, while SendJson reaches the
 * stream only. The page events go through SendOnce, which keeps a mark in Preferences so that they
 * are not sent again; tutorial, level and currency events carry no such mark and go out on each
 * call.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Analytics;

/// <summary>The standard analytics events of a player's progress, each with a toast for testers.</summary>
public static class GameEvents
{
    /// <summary>Social events carry the level in their name, and only so many names are allowed.</summary>
    private const int LastLevelWithSocialEvent = 99;

    private const string TagPrefix = "tag_";

    public static void sendEnterMainPage() => SendOnce("FirstLoginScreen", "进入选人界面日志发送");

    public static void sendEnterLevelPage() => SendOnce("FirstLoginLevel", "进入关卡选择界面日志发送");

    public static void sendEnterRolePage() => SendOnce("FirstLoginRole", "进入选人界面日志发送");

    public static void sendStartTutorial()
    {
        Send("StartTutorial");
        OrvexSDK.showTestToast("开始教学日志发送");
    }

    public static void sendEndTutorial()
    {
        Send("EndTutorial");
        OrvexSDK.sendCompletedTutorialEvent();
        OrvexSDK.showTestToast("教学结束日志发送");
    }

    public static void sendGameStart(int level)
    {
        OrvexSDK.showTestToast($"开始关卡({level})日志发送");
        SendForLevel("zLevelStart", level);
    }

    /// <summary>
    /// A win also sends the separate level completion event, before the result itself; a loss sends
    /// only zLevelFail.
    /// </summary>
    public static void sendGameResult(int level, bool result)
    {
        OrvexSDK.showTestToast($"关卡结束({level}, {result})日志发送");
        if (result)
            OrvexSDK.sendCompleLevelEvent(level);
        SendForLevel(result ? "zLevelSuccess" : "zLevelFail", level);
    }

    public static void sendLevelUp(string character, long level)
    {
        OrvexSDK.showTestToast($"升级事件({character}, {level})日志发送");
        SendJson("level_up", new JsonObject { ["character"] = character, ["level"] = level });
    }

    public static void sendSpendVirtualCurrency(string itemName, string virtualCurrencyName, double value)
    {
        OrvexSDK.showTestToast(
            $"消耗虚拟货币事件({itemName}, {virtualCurrencyName}, {NumberText.Of(value)})日志发送"
        );
        SendJson(
            "spend_virtual_currency",
            new JsonObject
            {
                ["item_name"] = itemName,
                ["value"] = value,
                ["virtual_currency_name"] = virtualCurrencyName,
            }
        );
    }

    public static void sendEarnVirtualCurrency(string virtualCurrencyName, double value) =>
        SendJson(
            "earn_virtual_currency",
            new JsonObject { ["value"] = value, ["virtual_currency_name"] = virtualCurrencyName }
        );

    /// <summary>Whether this installation has sent the event of that tag.</summary>
    public static bool isTagSend(string tag) => Preferences.GetInt(TagPrefix + tag) == 1;

    /// <summary>
    /// Flushed at once, so the mark does not wait for a later save.
    /// </summary>
    public static void setTagSend(string tag)
    {
        Preferences.SetInt(TagPrefix + tag, 1);
        Preferences.Flush();
    }

    private static void SendOnce(string eventName, string toast)
    {
        if (isTagSend(eventName))
            return;

        // Marked before sending, so a send that fails is not tried again on the next visit.
        setTagSend(eventName);
        Send(eventName);
        OrvexSDK.showTestToast(toast);
    }

    private static void Send(string eventName)
    {
        OrvexSDK.SendStreamEvent(eventName, "", newUserEvent: false);
        OrvexSDK.sendFBEvent(eventName);
    }

    /// <summary>
    /// The stream keeps one event name and takes the level as its parameter, while the social name
    /// contains it: level 99 sends zLevelStart with lv_99 and also zLevelStart_99, but level 100
    /// sends only the stream event.
    /// </summary>
    private static void SendForLevel(string eventName, int level)
    {
        OrvexSDK.SendStreamEvent(eventName, $"lv_{level}", newUserEvent: false);
        if (level <= LastLevelWithSocialEvent)
            OrvexSDK.sendFBEvent($"{eventName}_{level}");
    }

    private static void SendJson(string eventName, JsonObject members) =>
        OrvexSDK.SendStreamEventJson(eventName, members.ToText(), newUserEvent: false);
}
