namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Switches the logs on or off for the whole game, as its scene says.</summary>
public sealed class DebugLogClose : Script
{
    public bool showLog;
    public bool ShowSDKLog;

    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnEnable()
    {
        if (showLog)
            TolvaneLog.Open();
        else
            TolvaneLog.Close();
        Log.SetPrintLogTypes(ShowSDKLog ? PrintLogLevel.ALL : PrintLogLevel.NONE);
    }
}
