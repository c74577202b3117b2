namespace LaneRunner.Game.Meta.Shop;

/// <summary>Offers a gift in place of a charge, when one is due. None is offered yet.</summary>
public sealed class OnStartPayListenerImp : OnStartPayListener
{
    /// <summary>The confirmation for a special user shows this item and reason.</summary>
    public static void SetShowSpecialUserBuyItem(int itemId, DealReason reason) { }

    public bool OnStart(int chargeId, Action<bool, bool> callback) => false;

    public bool OnShowGift(int chargeId, string title, string message, Action<bool> callback) => false;

    public void ShowLittleChargeGift() { }
}
