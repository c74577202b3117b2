namespace LaneRunner.Game.Meta.Shop;

// A grant of coins counted up by a curve, during which the store cannot be closed.
public sealed partial class StoreUI
{
    private const float ShowerStep = 0.005f;
    private const float ShowerWaitSeconds = 0.01f;

    public bool canClose = true;
    public SceneObject doubleCoinObj;

    /// <summary>The shower's shape over its time from 0 to 1.</summary>
    public Curve aniCurve;
    public float upTime;
    public float p;

    /// <summary>Coins granted by one shower.</summary>
    public int target = 50000;
    public int cur;
    public int pre;
    public int add;
    public int total;

    /// <summary>Starts a shower on the store, when it is open.</summary>
    public static void StartCoinAnim()
    {
        if (instance.OrNull() is { Owner.IsActive: true } store)
            store.ShowCoinAnim();
    }

    public void ShowCoinAnim() => StartRoutine(CoinShower());

    private IEnumerator<Wait> CoinShower()
    {
        canClose = false;
        doubleCoinObj.SetActive(true);
        (upTime, pre, total) = (0, 0, 0);
        while (upTime < 1)
        {
            upTime += ShowerStep;
            p = Math.Clamp(aniCurve.Evaluate(upTime), 0, 1);
            cur = (int)MathF.Floor(p * target);
            add = cur - pre;
            pre = cur;
            total += add;
            ItemManager.instance.AddItem(ItemID.Coin, add);
            yield return Wait.Seconds(ShowerWaitSeconds);
        }
        Log.d("StoreUI coin shower: " + NumberText.Of(total));
        canClose = true;
        cur = 0;
        doubleCoinObj.SetActive(false);
    }
}
