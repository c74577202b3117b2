namespace LaneRunner.Game.UI.Framework;

/// <summary>The progress panel of a model download. For now it only hands the callback to the store.</summary>
public static class DownloadModeUI
{
    /// <summary>Makes the callback the store's only download listener; the store calls it when the download ends.</summary>
    public static void ShowDownloadProgress(GameModelHelper store, CallBack_Void_I callback) =>
        store.addListener(callback);
}
