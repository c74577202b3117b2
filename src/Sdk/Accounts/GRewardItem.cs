using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Accounts;

/// <summary>One reward of a gift code, a mail or a dynamic charge.</summary>
public sealed class GRewardItem
{
    public int itemId;
    public int count;

    /// <summary>The kind as the server numbers it.</summary>
    public int typeId;

    public GRewardType type;

    /// <summary>Reads entries of the form type_item_count. One that is too short spoils all, and gives null.</summary>
    internal static List<GRewardItem>? ReadAll(IEnumerable<string> entries)
    {
        List<GRewardItem> rewards = [];
        foreach (string entry in entries)
        {
            int[] parts = [.. entry.Split('_').Select(part => NumberText.ToInt(part) ?? 0)];
            if (parts is not [int typeId, int itemId, int count, ..])
            {
                DebugLog.Error($"The reward '{entry}' has fewer than three parts.");
                return null;
            }

            rewards.Add(
                new GRewardItem
                {
                    typeId = typeId,
                    itemId = itemId,
                    count = count,
                    type = KindOf(typeId, itemId),
                }
            );
        }
        return rewards;
    }

    /// <summary>The rewards of a reply, or null if it is a refusal or malformed.</summary>
    internal static List<GRewardItem>? ReadReply(string text)
    {
        if (JsonText.ParseObject(text) is not { } reply)
        {
            DebugLog.Error("解析出来的数据 = ");
            return null;
        }

        return reply.Text("status", "0") != "0" && reply["data"] is JsonArray entries
            ? ReadAll(entries.Select(JsonText.ToText))
            : null;
    }

    private static GRewardType KindOf(int typeId, int itemId) =>
        (typeId, itemId) switch
        {
            (3, 1) => GRewardType.解锁到指定关卡,
            (3, 0) => GRewardType.解锁后面关卡,
            (3, -1) => GRewardType.开启全关卡,
            (1 or 3, _) => GRewardType.添加物品,
            (2, _) => GRewardType.升级物品,
            _ => GRewardType.类型未知,
        };
}
