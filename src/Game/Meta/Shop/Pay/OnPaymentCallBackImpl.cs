namespace LaneRunner.Game.Meta.Shop;

/// <summary>Shows the confirmation of a charge; the shop's own requests confirm themselves.</summary>
public sealed class OnPaymentCallBackImpl : OnPaymentCallBack
{
    public OnConfirmPaymentListener? mListener;

    public void ShowConfirm(int requestCode, int chargeId, OnConfirmPaymentListener listener, string msg)
    {
        mListener = listener;
        if (requestCode == PayCodes.PAY_SHOP)
            listener.OnConfirm();
        else
            PayConfirmDialogV2.Show(msg, listener);
    }
}
