/*
 * Forwards account, social, notification and dialog requests to the user service, which does the
 * platform work and calls back with the results. A few methods prepare the arguments first: delays
 * become points in time, and lists of ids become one text. The storage check is the only part with
 * logic of its own: it waits for a refusal event and then tests whether a resource still loads.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk;

// The account, social calls and the device's own dialogs.
public static partial class OrvexSDK
{
    public static void showComplaintDialog() => user.showActivityDialog();

    public static void jumpToGP() => user.jumpToGP();

    public static void ExitGame() => user.exitGame();

    public static void uploadRankScore(int score, Action<string>? callback) =>
        user.uploadRankScore(score, callback);

    public static void getRankData(Action<string>? callback) => user.getRankData(callback);

    public static void ShareFacebook(Action<bool>? callback, string imagePath = "") =>
        user.shareFackbook(callback, imagePath);

    /// <summary>
    /// Passes the word dynmic in the argument where ShareFacebook passes an image path, so both
    /// forms share one service call.
    /// </summary>
    public static void ShareFacebookDynmic(Action<bool>? callback) => user.shareFackbook(callback, "dynmic");

    public static void jumpToFBPage(string url) => user.jumpToFBPage(url);

    public static void sendGameRequest(string message, Action<int>? callback) =>
        user.sendGameRequest(message, callback);

    public static void sendJoinGroupPageShowLog() => user.sendJoinGroupPageShow();

    public static bool isInstallFB() => user.isInstallFB();

    /// <summary>
    /// Counts from Clock.Now at the moment of the call: at 10:00:00 a delay of 90 gives 10:01:30.
    /// </summary>
    public static void sendPushDelay(
        string title,
        string message,
        long delayInSeconds,
        Action<int>? callback
    ) => sendPushAtTime(title, message, Clock.Now.AddSeconds(delayInSeconds), callback);

    public static void sendPushAtTime(string title, string message, DateTime time, Action<int>? callback) =>
        user.sendPushAtTime(title, message, time, callback);

    public static void delPush(int id, Action<int>? callback) => user.delPush(NumberText.Of(id), callback);

    public static void delPush(List<int>? ids, Action<int>? callback)
    {
        // A null or empty list is answered with 0 at once and never reaches the user service.
        // Otherwise the ids 4 and 9 go out as the single text 4,9.
        if (ids is null or [])
            callback?.Invoke(0);
        else
            user.delPush(string.Join(',', ids.Select(NumberText.Of)), callback);
    }

    public static void showToast(string message)
    {
        // The type name shows whether the editor or the device implementation takes the toast.
        DebugLog.Error($"ShowToast: {message}, {user.GetType().Name}");
        user.showToast(message);
    }

    public static void showTestToast(string message) => user.showTestToast(message);

    public static void requestPermission(string name) => user.requestPermission(name);

    /// <summary>Shows the tips if storage is refused and the resource at that path can't be loaded without it.</summary>
    public static void checkObbStoragePermission(
        string testRes,
        string tips = "Unable to run without storage permission"
    )
    {
        // In the editor a wrong path is reported at once; on a device it isn't tried until storage
        // is refused.
        if (OrvexControl.IsInEditor && !CanLoad(testRes))
            DebugLog.Error(
                $"资源加载失败， 请确认checkObbStoragePermission接口传的testRes资源存在[{testRes}]"
            );

        // Only registers the handler and returns. Asking for the permission is a separate step,
        // and this call has to come before the refusal for the handler to see it.
        OnRefuseStoragePermissionEvent += () =>
        {
            DebugLog.Error("OnRefuseStoragePermissionEvent...");
            // Tested when the refusal arrives, not at registration. If the resource loads all the
            // same, the player sees no dialog.
            if (!CanLoad(testRes))
                user.showTipsDialog(tips);
        };
    }

    /// <summary>Hands the platform the player's record.</summary>
    public static void SetParamJson(
        int score,
        int chargeToday,
        int chargeTotal,
        int levelMax,
        string itemStr
    ) => user.SetParamJson(score, chargeToday, chargeTotal, levelMax, itemStr);

    /// <summary>Opens the platform's activity page, and tells whether there was one.</summary>
    public static bool getActivityPage() => user.getActivityPage();

    /// <summary>
    /// A null result and a file failure both count as not loadable; any other exception passes on
    /// to the caller.
    /// </summary>
    private static bool CanLoad(string path)
    {
        try
        {
            return Resources.Find<object>(path) is not null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return false;
        }
    }
}
