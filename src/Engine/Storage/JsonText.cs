using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LaneRunner.Engine.Storage;

/// <summary>
/// JSON from outside the game. Senders differ on whether a number has quotes, so every value is read through
/// its text. Objects keep the order of their members.
/// </summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Unescaped = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The value, or null if the text is not JSON. Of two members with one name the later holds.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            using var document = JsonDocument.Parse(text);
            return ToNode(document.RootElement);
        }
        // The last two are how half a surrogate pair is reported.
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    public static JsonArray? ParseArray(string? text) => Parse(text) as JsonArray;

    /// <summary>A text without its quotes, "True" or "False", "" for null, and anything else as JSON.</summary>
    public static string ToText(this JsonNode? node) =>
        node?.GetValueKind() switch
        {
            null or JsonValueKind.Null => "",
            JsonValueKind.String => node.ToString(),
            JsonValueKind.True => bool.TrueString,
            JsonValueKind.False => bool.FalseString,
            _ => node.ToJsonString(Unescaped),
        };

    /// <summary>The member's text, or the fallback if the member is absent or null.</summary>
    public static string Text(this JsonObject? json, string name, string fallback = "") =>
        json?[name] is { } member ? member.ToText() : fallback;

    /// <summary>The member as a number, or null if it is absent or its text isn't one.</summary>
    public static int? Int(this JsonObject? json, string name) => NumberText.ToInt(json.Text(name));

    /// <inheritdoc cref="Int"/>
    public static float? Float(this JsonObject? json, string name) => NumberText.ToFloat(json.Text(name));

    private static JsonNode? ToNode(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (JsonProperty member in element.EnumerateObject())
                    members[member.Name] = ToNode(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(ToNode)]);
            case JsonValueKind.String:
                return element.GetString();
            default:
                return JsonValue.Create(element.Clone());
        }
    }
}
