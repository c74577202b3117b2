/*
 * Turns the platform's text commands into calls on the game's SDKCallback. A typical handler logs
 * the raw text, decodes it and forwards the result only if decoding succeeded, so a malformed
 * number or reward list never reaches the game. Rewards and deductions share one road,
 * OnGotServerData, and a redeemed gift code joins it through giveUserReward. The callback field
 * has to be set before commands arrive, which User_GP.doInit does; until then decoded commands are
 * dropped.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Answers;

namespace LaneRunner.Sdk.Accounts;

/// <summary>Receives the platform's commands, decodes them and hands them to the game.</summary>
public sealed class SDKCallbackInf : AnswerReceiver
{
    public const string ObjectName = "JavaCallback11";

    public SDKCallback? callback;

    public void onMailCountChanged(string text)
    {
        Trace($"onMailCountChanged:{text}");
        if (ReadNumber(text) is { } count)
            callback?.OnMailCountChanged(count);
    }

    public void giveUserReward(string text)
    {
        Trace($"giveUserReward:{text}");
        if (!string.IsNullOrEmpty(text) && GRewardItem.ReadReply(text) is { } rewards)
            callback?.OnGotServerData(text, rewards);
    }

    /// <summary>The text is item_count.</summary>
    public void reduceUserItems(string text)
    {
        Trace($"reduceUserItems:{text}");
        if (string.IsNullOrEmpty(text))
            return;

        // "12_3" takes 3 of item 12. Parts after the second are ignored, and a text without "_"
        // gives a null count, so nothing is forwarded.
        string[] parts = text.Split('_');
        if (ReadNumber(parts[0]) is { } itemId && ReadNumber(parts.ElementAtOrDefault(1)) is { } count)
        {
            var deduction = new GRewardItem
            {
                itemId = itemId,
                count = count,
                type = GRewardType.消耗物品,
            };
            callback?.OnGotServerData(text, [deduction]);
        }
    }

    public void commonMethod(string text)
    {
        JsonObject? command = JsonText.ParseObject(text);
        // A member that is JSON null also reads as null here, so {"method":"a","param":null} takes
        // the error branch, as does a text that is no JSON object.
        if (command?["method"] is { } method && command["param"] is { } parameter)
            Trace($"commonMethod:{method.ToText()},{parameter.ToText()}");
        else
            DebugLog.Error($"The command '{text}' lacks its method or its parameter.");
    }

    public void onGotPackListData(string text)
    {
        Trace($"onGotPackListData:{text}");
        OrvexSDK.ReportPackageList(text);
    }

    public void onGotCDKey(string text)
    {
        Trace($"onGotCDKey:{text}");
        // Status "0" means the code was refused. Otherwise the same text goes on to
        // giveUserReward, which parses it again for the rewards.
        if (JsonText.ParseObject(text) is { } reply && reply.Text("status") != "0")
            giveUserReward(text);
        else
            OrvexSDK.mInf?.ShowTips("Invalid Code");
    }

    public void jumpPage(string text)
    {
        Trace($"jumpPage : {text}");
        callback?.JumpPage(text);
    }

    public void UseUIMode(string text)
    {
        Trace($"UseUIMode:{text}");
        if (ReadNumber(text) is { } modeId)
            callback?.UseUIMode(modeId);
    }

    private static void Trace(string line) => DebugLog.Error($"SDKCallbackInf {line}");

    private static int? ReadNumber(string? text)
    {
        int? number = NumberText.ToInt(text);
        if (number is null)
            DebugLog.Error($"The command has '{text}' in place of a whole number.");
        return number;
    }
}
