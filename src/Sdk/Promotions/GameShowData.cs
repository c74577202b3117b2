/*
 * Describes a promoted app and builds it from the JSON of a promotion answer. IPush.Parse runs the
 * object overload on each array entry and drops those that give null. A parsed app carries its own
 * click action, which reports back through OrvexSDK.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Promotions;

/// <summary>One promoted app.</summary>
public sealed class GameShowData
{
    public int id;
    public string title = "";
    public string icon = "";
    public string description = "";
    public string downloadUrl = "";
    public string img = "";
    public string banner = "";
    public bool isHorizontal;
    /// <summary>
    /// Parse leaves this null.
    /// </summary>
    public string? logoFilePath;

    /// <summary>Reports a click at the given position.</summary>
    public Action<int>? clickEvt;

    public string packageName = "";

    public static GameShowData? Parse(string? text) => Parse(JsonText.ParseObject(text));

    /// <summary>Null unless "id" is a whole number, and "screen" too if it is there.</summary>
    public static GameShowData? Parse(JsonObject? json)
    {
        // A missing "screen" counts as "0", which is not horizontal; "1" is horizontal, and "wide"
        // would reject the app.
        if (json.Int("id") is not { } id || NumberText.ToInt(json.Text("screen", "0")) is not { } screen)
            return null;

        var app = new GameShowData
        {
            id = id,
            title = json.Text("title"),
            icon = json.Text("icon"),
            description = json.Text("description"),
            downloadUrl = json.Text("download_link"),
            img = json.Text("img"),
            banner = json.Text("banner"),
            isHorizontal = screen == 1,
            packageName = json.Text("url_scheme"),
        };
        // Set after construction because the action captures the finished app and passes it along
        // with the position.
        app.clickEvt = position => OrvexSDK.CallPushEvent(app, position);
        return app;
    }

    public static string TryGetForDic(JsonObject? json, string key, string fallback) =>
        json.Text(key, fallback);
}
