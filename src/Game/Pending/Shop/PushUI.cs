namespace LaneRunner.Game.Meta.Shop;

/// <summary>Hands a death over to the offers that follow it.</summary>
public sealed class PushUI : Script
{
    /// <summary>Offers the push of a position, when one is due.</summary>
    public static void TryShowPushPanel(int position) { }

    public static void Hide(bool isDestroy) => UIManager.instance.HidePanel(UIPanelNames.PushUI, isDestroy);

    public static void Show(PushPageType pageType, GiftPushType type, int itemID, bool isWin, int depth) { }
}
