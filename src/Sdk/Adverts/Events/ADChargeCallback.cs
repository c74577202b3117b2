namespace LaneRunner.Sdk.Adverts;

/// <summary>An object that is kept alive under a fixed name, for the platform to call.</summary>
public sealed class ADChargeCallback : Script
{
    private static ADChargeCallback? ins;

    public bool autoDestroy;

    protected override void OnWake() => Owner.KeepAcrossScenes();

    public static ADChargeCallback newInstance() =>
        ins.OrNull() ?? (ins = new SceneObject("AdChargeObj").Add<ADChargeCallback>());

    public void showAd()
    {
        LogHelper.logI("request showAd");
        if (autoDestroy)
            Owner.Destroy();
    }
}
