/*
 * Runs the balloon's press and its removal. A press starts a routine that pays the coins one frame
 * later, then opens the balloon panel while either of its steps is on offer, or else may open the
 * set gift. While the button is enabled, a second routine polls CallsManager and destroys the
 * owner when everything is done.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The hot-air balloon that leads to the balloon gift. A new balloon gives 100 coins on its first press; once every
/// balloon offer is done it removes itself.
/// </summary>
public sealed class BallonButton : Script
{
    private const float CheckSeconds = 0.2f;
    private const int CoinGift = 100;
    private const int SetGiftOpen = 0;

    public int m_rewardCoin = CoinGift;

    private static CallsManager Calls => CallsManager.instance;

    protected override void OnEnable() => StartRoutine(WatchProgress(), nameof(WatchProgress));

    protected override void OnDisable() => StopRoutines(nameof(WatchProgress));

    public void onClickBallon()
    {
        StartRoutine(GiveCoins());
        if (BallonPackageUI.IsOpen)
        {
            BallonPackageUI.Show(null);
            return;
        }

        // Reached only when the free step is taken and today's paid step is bought.
        List<int> open = [];
        if (!Calls.isDovrikPackage())
            open.Add(0);
        if (!Calls.isSecondPackage())
            open.Add(1);
        if (!Calls.isThirdPackage())
            open.Add(2);
        if (open.Count > 0 && Chance.Pick(open) == SetGiftOpen)
            GiftUI.Show((int)GiftType.SetGift, null, true);
    }

    /// <summary>
    /// Restores the full gift rather than adding to it, so repeated calls still give 100.
    /// </summary>
    public void addCoin() => m_rewardCoin = CoinGift;

    public void costCoin() => m_rewardCoin = 0;

    private IEnumerator<Wait> GiveCoins()
    {
        yield return Wait.Frame;
        if (m_rewardCoin <= 0)
            yield break;
        UIManager.instance.showAlertTip(
            "Congratulation for acquire " + NumberText.Of(m_rewardCoin) + " Coin"
        );
        ItemManager.instance.AddItem(ItemID.Coin, m_rewardCoin);
        // Zeroed after paying, so the routine of a later press stops at the check above.
        m_rewardCoin = 0;
    }

    private IEnumerator<Wait> WatchProgress()
    {
        // Polls every 0.2 s, because progress changes in other classes that do not notify this
        // button.
        while (!Calls.getAllBollonProgress())
            yield return Wait.Seconds(CheckSeconds);
        Owner.Destroy();
    }
}
