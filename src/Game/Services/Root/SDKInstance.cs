namespace LaneRunner.Game.Services;

/// <summary>Hooks that the game calls at fixed moments, for a distribution channel to override.</summary>
public class SDKInstance
{
    public virtual void pay(int cash, int number, string props, int source) { }

    public virtual void buy(string name, int number, string coinType, int coin) { }

    public virtual void Login() { }

    public virtual void SwitchAccount() { }

    /// <summary>Whether the channel showed ranks of its own, in place of the game's panel.</summary>
    public virtual bool ShowRank(string defaultPanelName)
    {
        VelmoraManager.Instance.mUIInf?.ShowPanel(defaultPanelName, 0);
        return false;
    }

    public virtual void SubmitScore(int score) => VelmoraManager.Instance.velmoraSDK.addRankData(score);

    public virtual void ExitGame() => PaymentManager.instance.paymentSdk.exitGame();

    public virtual bool ShowInitBanner(bool show) => false;

    public virtual bool ShowAD() => false;

    public virtual void OnGamePause() { }

    public virtual bool ShowBannerAd(bool isShow) => false;

    public virtual bool ShowInterstitialAd(bool isShow) => false;

    public virtual void ShowVideo(CallBack_Void_B? callback) { }
}
