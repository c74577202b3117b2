using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Answers;

/// <summary>An answer of a status, a text and any further named texts.</summary>
public sealed class SDKMessage
{
    public int status = -1;
    public string data = "";
    public Dictionary<string, string>? values;

    /// <summary>A text that is no JSON object gives status -1 and nothing else.</summary>
    public static SDKMessage Parse(string? text)
    {
        var message = new SDKMessage();
        foreach ((string name, JsonNode? member) in JsonText.ParseObject(text) ?? [])
        {
            // Members are flat: the platform sends a list or a record as a text that holds its JSON.
            string value = member is JsonObject or JsonArray ? member.GetType().Name : member.ToText();
            if (name == "status")
                message.status = NumberText.ToInt(value) ?? 0;
            else if (name == "data")
                message.data = value;
            else
                (message.values ??= [])[name] = value;
        }
        return message;
    }

    public string tryGet(string key, string fallback = "") => values?.GetValueOrDefault(key) ?? fallback;
}
