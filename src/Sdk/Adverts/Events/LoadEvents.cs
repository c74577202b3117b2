/*
 * Turns the platform's JSON texts into EventData and hands them to subscribers such as
 * LoaderManager. Each reporting method parses its text and raises one event; the show, close and
 * play events also carry a position, looked up from the report's network and unit. The events are
 * static, so a subscription doesn't need an instance, but it must be made before the reports it is
 * meant to hear.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>Receives the platform's reports and raises them as events. Their numbers are positions.</summary>
public sealed class LoadEvents : Script
{
    public static event Action<bool, EventData>? LoadResultEvent;
    public static event Action<int, EventData>? ShowEvent;
    public static event Action<int, EventData>? CloseEvent;
    public static event Action<bool, int, EventData>? PlayResultEvent;

    protected override void OnWake() => Owner.KeepAcrossScenes();

    /// <summary>
    /// The unit's details come from the "revert" member, which has the names that AdDetail.toJson
    /// writes. Without it, channel and unit stay null and FindUnit finds nothing, though the code
    /// and message still come through.
    /// </summary>
    public static EventData parse(string text)
    {
        if (JsonText.ParseObject(text) is not { } json)
            return new EventData();

        var report = new EventData { code = json.optInt("code", 0), message = json.optString("msg", "") };
        if (json.optJson("revert") is not { } echo)
            return report;

        return report with
        {
            channel = echo.optString("channel", ""),
            unit = echo.optString("unit", ""),
            type = echo.optInt("unitType", (int)AdType.Null),
            poolType = echo.optInt("pool", (int)AdType.Null),
        };
    }

    public void onLoadSuccess(string text) => LoadResultEvent?.Invoke(true, parse(text));

    public void onLoadFail(string text) => LoadResultEvent?.Invoke(false, parse(text));

    public void onStartShow(string text) => RaiseWithPosition(ShowEvent, text);

    public void onClose(string text) => RaiseWithPosition(CloseEvent, text);

    public void onPlaySuccess(string text) => RaisePlayResult(true, text);

    public void onPlayFail(string text) => RaisePlayResult(false, text);

    private static void RaisePlayResult(bool wasPlayed, string text)
    {
        if (PlayResultEvent is { } subscribers)
            RaiseWithPosition((position, report) => subscribers(wasPlayed, position, report), text);
    }

    private static void RaiseWithPosition(Action<int, EventData>? subscribers, string text)
    {
        // With nobody subscribed, neither the parsing nor the position lookup is done.
        if (subscribers is null)
            return;

        EventData report = parse(text);
        subscribers(__InternalHelper.getPos(report.channel, report.unit), report);
    }
}
