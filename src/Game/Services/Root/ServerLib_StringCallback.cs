namespace LaneRunner.Game.Services;

/// <summary>Receives a text from the platform, and then goes away.</summary>
public sealed class ServerLib_StringCallback : Script
{
    private const string SharedObjectName = "SDKLinkUI";

    public Action<string>? callback;
    public bool autoDestroy = true;

    protected override void OnWake() => Owner.KeepAcrossScenes();

    public void OnResult(string data)
    {
        callback?.Invoke(data);
        if (!autoDestroy)
            return;

        if (Owner.Name.Contains(SharedObjectName, StringComparison.Ordinal))
            this.Destroy();
        else
            Owner.Destroy();
    }
}
