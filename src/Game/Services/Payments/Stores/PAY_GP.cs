using LaneRunner.Sdk;

namespace LaneRunner.Game.Services;

/// <summary>The device's store, reached through the platform's services.</summary>
public sealed class PAY_GP : IPay
{
    public override void doInitPayment() { }

    public override void startPayment(int _chargeIndex)
    {
        Action<int> reply = PaymentManager.instance.ReplyTo(_chargeIndex);
        if (PaymentManager.instance.getChargeItem(_chargeIndex) is null)
        {
            reply(PaymentResultCode.NotPaid);
            return;
        }

        PayLogInfo intent = LogSender.LastPayInfo;
        OrvexSDK.DoCharge(
            _chargeIndex,
            isBuyItem: intent.type == (int)PayReason.Buy,
            intent.itemId,
            intent.path,
            isPaid => reply(isPaid ? PaymentResultCode.PAYMENT_SUCCESS : PaymentResultCode.NotPaid)
        );
    }

    public override void exitGame() => OrvexSDK.ExitGame();

    public override string getAbout() => OrvexSDK.user.getAbout();

    public override string getHelp() => OrvexSDK.user.getHelp();
}
