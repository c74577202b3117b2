using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk.Adverts;

/// <summary>An object that waits for one text from the platform.</summary>
public sealed class ADStringCallback : Script
{
    public Action<string>? callback;
    public bool autoDestroy = true;

    protected override void OnWake() => Owner.KeepAcrossScenes();

    public static ADStringCallback newInstance(string tag, Action<string> callback) =>
        new SceneObject($"{tag}_Result_Callback_{Clock.Now.Ticks}").Add(
            new ADStringCallback { callback = callback }
        );

    public void OnResult(string answer)
    {
        callback?.Invoke(answer);
        LogHelper.logI("ADStringCallback OnResult: {0}", answer);

        // At once, so that a second answer in the same frame finds nobody.
        if (autoDestroy)
            Owner.DestroyNow();
    }
}
