using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>Sends answers to the game's objects.</summary>
internal static class Reply
{
    /// <summary>The object that hears the account's answers when a request names none.</summary>
    public const string LinkObject = "SDKLinkUI";

    /// <summary>A request with an empty object name wants no answer.</summary>
    public static void Send(string objectName, string method, string text)
    {
        if (objectName.Length > 0)
            NativeBridge.Post(objectName, method, text);
    }

    /// <summary>
    /// Sends an answer that grants something. <paramref name="settled"/> hears whether the game took it, in the
    /// frame in which it does, so that what the platform records of the grant is saved with the grant itself.
    /// </summary>
    public static void Send(string objectName, string method, string text, Action<bool> settled)
    {
        if (objectName.Length > 0)
            NativeBridge.Post(objectName, method, text, settled);
        else
            settled(false);
    }

    public static void Result(string objectName, string text) => Send(objectName, "OnResult", text);

    /// <inheritdoc cref="Send(string, string, string, Action{bool})"/>
    public static void Result(string objectName, string text, Action<bool> settled) =>
        Send(objectName, "OnResult", text, settled);

    /// <summary>A grant of rewards, each written type_id_value.</summary>
    public static string Granting(IEnumerable<string> rewards) =>
        new JsonObject
        {
            ["status"] = "1",
            ["data"] = new JsonArray([.. rewards.Select(reward => (JsonNode)reward)]),
        }.ToText();

    /// <summary>The rewards of a packaged list. If one is malformed that is logged, and there are none.</summary>
    public static List<string>? ReadRewards(JsonNode? list, string file)
    {
        List<string>? rewards = (list as JsonArray)?.Select(reward => reward.ToText()).ToList();
        if (rewards?.TrueForAll(IsReward) == true)
            return rewards;

        DebugLog.Error($"{file}: {list.ToText()} is not a list of type_id_value.");
        return null;
    }

    private static bool IsReward(string text) =>
        text.Split('_') is { Length: 3 } parts && parts.All(part => NumberText.ToInt(part) is not null);
}
