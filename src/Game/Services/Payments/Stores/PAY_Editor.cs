using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Services;

/// <summary>The editor's store, which asks the tester how each charge ends.</summary>
public sealed class PAY_Editor : IPay
{
    public override void doInitPayment() { }

    public override void startPayment(int _chargeIndex) => Ask("是否确认购买计费点:", _chargeIndex);

    public override void StartLargePayment(int chargeId, string channel) =>
        Ask("是否确认购买大额计费点:", chargeId);

    public override bool HasLargeCharge() => true;

    public override string getAbout() => "关于文本--PC";

    public override string getHelp() => "帮助文本--PC";

    private static void Ask(string question, int chargeId)
    {
        Action<int> reply = PaymentManager.instance.ReplyTo(chargeId);
        TestPayConfirm.Show(question + NumberText.Of(chargeId), isConfirmed =>
            reply(
                isConfirmed ? PaymentResultCode.PAYMENT_SUCCESS : PaymentResultCode.PAYMENT_OPERATORE_CANCEL
            )
        );
    }
}
