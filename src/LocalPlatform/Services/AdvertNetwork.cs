/*
 * Answers the game's advert calls from a packaged configuration and placeholder views. Serve wires
 * each call: a load is reported as a success for each unit straight away, while a show picks a
 * view by the unit's pool. Banners and float icons are strips held in fields until they are hidden
 * or replaced, whereas videos and interstitials go through the dialog queue and report once their
 * sheet gives a result. Reports go to the object named by setEventObjName.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>An advert network whose every unit loads at once and shows a placeholder.</summary>
internal sealed class AdvertNetwork(DialogQueue dialogs)
{
    private const string FileName = "adverts.json";
    private const int VideoPool = 1;
    private const int BannerPool = 2;
    private const int FloatIconPool = 8;

    /// <summary>
    /// Empty until the game names its listener. Reply.Send drops messages to an empty name, so
    /// reports made before then are lost.
    /// </summary>
    private string eventObject = "";
    private SceneObject? banner;
    private SceneObject? floatIcon;

    public void Serve(NativeClass native) =>
        native
            .On("setEventObjName", (string name) => eventObject = name)
            .On("hasAdType", (string _, int _) => true)
            .On("checkIsVIP", () => false)
            .On("getAdConfig", (string replyTo, string method) =>
                Reply.Send(replyTo, method, PackagedData.ObjectText(FileName))
            )
            .On("getDefaultAdConfig", () => PackagedData.ObjectText(FileName))
            .On("LoadAd", (int _, string units) => Load(units))
            .On("ShowAd", (int _, string unit) => Show(JsonText.ParseObject(unit)))
            .On("isBannerShown", () => banner != null)
            .On("getBannerHeight", () => banner != null ? AdvertStrips.BannerHeight : 0)
            .On("hideBanner", () => Remove(banner))
            .On("CloseFloatIcon", () => Remove(floatIcon))
            .Otherwise(_ => null);

    /// <summary>
    /// Does nothing for a null strip, so hiding before anything was shown is allowed. The caller's
    /// field is not cleared here.
    /// </summary>
    private static void Remove(SceneObject? strip) => strip.OrNull()?.DestroyNow();

    /// <summary>
    /// Text that yields no array gives no reports. An element that isn't an object is still
    /// reported, with a null "revert".
    /// </summary>
    private void Load(string units)
    {
        foreach (JsonNode? unit in JsonText.ParseArray(units) ?? [])
            Report("onLoadSuccess", unit as JsonObject);
    }

    private void Show(JsonObject? unit)
    {
        Report("onStartShow", unit);
        // The pool sits inside "revert", not on the unit itself. A missing pool gives null, which
        // falls to the default case, as does an unlisted number such as 5.
        switch ((unit?["revert"] as JsonObject).Int("pool"))
        {
            case BannerPool:
                // The old strip must go before the field is overwritten, or nothing could remove
                // it afterwards.
                Remove(banner);
                banner = AdvertStrips.ShowBanner(
                    unit.Text("bottom") == bool.TrueString,
                    unit.Text("bgColor")
                );
                // A strip has no sheet to wait for, so its play is reported at once and no onClose
                // follows.
                Report("onPlaySuccess", unit);
                break;
            case FloatIconPool:
                Remove(floatIcon);
                floatIcon = AdvertStrips.ShowFloatIcon();
                Report("onPlaySuccess", unit);
                break;
            case VideoPool:
                dialogs.Show(AdvertSheet.BuildVideo, wasWatched => Finish(unit, wasWatched));
                break;
            default:
                // The result is discarded: an interstitial counts as watched however it ends.
                dialogs.Show(AdvertSheet.BuildInterstitial, _ => Finish(unit, wasWatched: true));
                break;
        }
    }

    /// <summary>The play report takes the unit out of the game's stock, so it must precede the close, which restocks.</summary>
    private void Finish(JsonObject? unit, bool wasWatched)
    {
        if (wasWatched)
            Report("onPlaySuccess", unit);
        else
            Report("onPlayFail", unit, code: 1, "skipped");
        Report("onClose", unit);
    }

    /// <summary>
    /// Hands the unit's "revert" back to the game. It is cloned because a JsonNode can have only
    /// one parent, and adding it to a second object would throw.
    /// </summary>
    private void Report(string method, JsonObject? unit, int code = 0, string message = "") =>
        Reply.Send(
            eventObject,
            method,
            new JsonObject
            {
                ["revert"] = unit?["revert"]?.DeepClone(),
                ["code"] = code,
                ["msg"] = message,
            }.ToText()
        );
}
