namespace LaneRunner.Game.Meta.Missions;

// The permanent-energy purchase, answered through the payment manager's result event.
public sealed partial class LevelModelInterface
{
    private const int CoinRequest = 230;
    private const int OtherRequest = 231;
    private const int LastRequest = 250;

    private CallBack_Void_B? payCallBack;

    public void BuyPermanentPhysical(ItemID id, int num, CallBack_Void_B buyResult)
    {
        PaymentManager payments = PaymentManager.instance;
        payments.onPayResult += OnPayResult;
        payCallBack = buyResult;
        payments.StartBuyItem(id == ItemID.Coin ? CoinRequest : OtherRequest, (int)id, num);
    }

    /// <summary>Any answer ends the wait; only one of this purchase's requests calls back.</summary>
    public void OnPayResult(int requestCode, int resultCode, int chargeId, bool alreadyAddToUserData)
    {
        if (requestCode is >= CoinRequest and <= LastRequest)
        {
            payCallBack?.Invoke(resultCode == 1);
            BuyDiamondUI.Hide();
        }
        payCallBack = null;
        PaymentManager.instance.onPayResult -= OnPayResult;
    }
}
