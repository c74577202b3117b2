/*
 * Turns a JSON request into a panel to show and a method to call on it, in two stages. Parse
 * checks the panel against the game's own names and gathers the values as texts, without touching
 * the screen. Follow then shows the panel and calls the method on those of its components that
 * mark it with PageJumpReceiverAttribute.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>A request from outside to open a panel and hand it some values. It reaches only what the game has declared.</summary>
internal sealed record PageJump(string Panel, int Depth, string Method, Dictionary<string, string> Values)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Static;

    /// <summary>
    /// Read by reflection at each use, so a name added to either class is accepted without a change
    /// here.
    /// </summary>
    private static IEnumerable<object?> KnownPanels =>
        [
            .. typeof(PanelNames).GetFields(Declared).Select(name => name.GetValue(null)),
            .. typeof(UIPanelNames).GetProperties(Declared).Select(name => name.GetValue(null)),
        ];

    /// <summary>Null if the request names no panel.</summary>
    /// <exception cref="FormatException">The request is malformed, or its panel is none of the game's.</exception>
    public static PageJump? Parse(string data)
    {
        JsonObject request = JsonText.ParseObject(data)
            ?? throw new FormatException("The request is no JSON object.");
        if (!request.ContainsKey("pageName"))
            return null;

        string panel = request.Text("pageName");
        if (!KnownPanels.Contains(panel))
            throw new FormatException($"There is no panel '{panel}'.");
        if (request.ContainsKey("vector") && request.Int("vector") is null)
            throw new FormatException("The vector is no integer.");

        Dictionary<string, string> values = [];
        // A "param" that is absent or no object leaves the values empty, and Follow then stops
        // once the panel is shown.
        foreach ((string key, JsonNode? value) in request["param"] as JsonObject ?? [])
        {
            Log.e($"key : {key}");
            values[key] = value.ToText();
        }
        return new PageJump(panel, SDKUtils.GetVal(request, "depth", 0), request.Text("method"), values);
    }

    public void Follow(UIInf screens)
    {
        screens.ShowPanel(Panel, Depth);
        if (screens.getPanel(Panel) is not { } panel || Values.Count == 0 || Method == "")
            return;

        Log.d($"method {Method}");
        // The loop runs over a copy, so a receiver may change the panel's components meanwhile.
        foreach (Component receiver in panel.Components.ToArray().Where(IsReceiver))
            receiver.Receive(Method, Values);
    }

    /// <summary>
    /// GetMethod looks among public methods for one that takes the dictionary. Where it finds none
    /// the result is null, which counts as no.
    /// </summary>
    private bool IsReceiver(Component component) =>
        component
            .GetType()
            .GetMethod(Method, [Values.GetType()])
            ?.IsDefined(typeof(PageJumpReceiverAttribute)) == true;
}
