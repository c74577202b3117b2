namespace LaneRunner.Game.Meta.Shop;

/// <summary>Asks the player before coins or diamonds are bought for money.</summary>
public sealed class CostCurrencyListener : OnCostCurrencyListener
{
    private const string Spend = "费";
    private const string Yuan = "元";
    private const string BuyCaption = "购买";

    /// <summary>The question's own pay id: a pay dialog with no price row of its own.</summary>
    private const int QuestionPayId = -2;

    public void OnCost(int reqCode, int itemId, int requestCount, string message, CallBack_Void_B onResult)
    {
        DataController hub = DataController.instance;
        if (hub.Is_NoCharge)
        {
            DialogUI_NoCharge.Show(itemId);
            onResult(false);
            return;
        }
        if (!hub.isShowCostCurrencyConfirm)
        {
            onResult(true);
            return;
        }
        // A question without words cannot be put; refusing keeps the purchase from waiting for ever.
        if (string.IsNullOrEmpty(message))
        {
            Log.e("OnCost: empty message, the purchase is refused");
            onResult(false);
            return;
        }
        if (reqCode == PayCodes.PAY_SHOP)
        {
            onResult(true);
            return;
        }

        (string text, string caption) = Split(message);
        GameHelper.ShowDialogPanel(UIManager.instance, text, onResult, true, QuestionPayId, caption, itemId);
    }

    /// <summary>Breaks the line after "费", and takes the amount up to "元" as the confirm caption.</summary>
    public static (string Text, string Caption) Split(string message)
    {
        int spend = message.IndexOf(Spend, StringComparison.Ordinal);
        int yuan = message.IndexOf(Yuan, StringComparison.Ordinal);
        if (spend < 0)
            return (message, BuyCaption);

        string text = message[..(spend + 1)] + "\n" + message[(spend + 1)..];
        string caption = yuan > spend ? message[(spend + 1)..(yuan + 1)] + BuyCaption : BuyCaption;
        return (text, caption);
    }
}
