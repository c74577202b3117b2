using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough;

/// <summary>Readings of what the playtest tool dumps: the items that the save holds, the panels and the buttons.</summary>
internal static class Verdicts
{
    /// <summary>How many of an item the save holds; one that it never held counts 0.</summary>
    public static int Count(JsonNode verdict, int item) => (int?)verdict["items"]![NumberText.Of(item)] ?? 0;

    /// <summary>The text of the button of that name, or null while none is shown.</summary>
    public static string? Caption(JsonNode verdict, string button) =>
        (string?)
            verdict["buttons"]!.AsArray().FirstOrDefault(entry => (string)entry!["name"]! == button)?["text"];

    /// <summary>The texts of all the buttons shown.</summary>
    public static IEnumerable<string> Captions(JsonNode verdict) =>
        verdict["buttons"]!.AsArray().Select(button => (string)button!["text"]!);

    /// <summary>The panels open, in their order.</summary>
    public static IEnumerable<string> Panels(JsonNode verdict) =>
        verdict["panels"]!.AsArray().Select(panel => (string)panel!);
}
