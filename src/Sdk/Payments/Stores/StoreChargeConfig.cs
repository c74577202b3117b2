namespace LaneRunner.Sdk.Payments;

/// <summary>A store's list that is looked for in the scene if it hasn't announced itself.</summary>
public abstract class StoreChargeConfig<TSelf>(string label) : GP_ChargeConfigBase
    where TSelf : StoreChargeConfig<TSelf>
{
    private static TSelf? _instance;

    public static TSelf? Instance => _instance = _instance.OrNull() ?? Scenes.FindFirst<TSelf>();

    protected override void OnWake()
    {
        DebugLog.Error(typeof(TSelf).Name);
        _instance = (TSelf)this;
        mGoup.desc = label;
    }
}
