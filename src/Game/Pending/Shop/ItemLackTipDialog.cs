namespace LaneRunner.Game.Meta.Shop;

/// <summary>Tells the player where more of a missing item can be found.</summary>
public static class ItemLackTipDialog
{
    public static void ShowLackItemTipDialog(
        int itemId,
        bool isShowAll,
        string fromPage,
        bool isAllLevelCanCollect
    ) =>
        UIManager.instance.showAlertTip(
            $"{ItemManager.instance.GetItem(itemId).name}{LanguageKey.insufficient}"
        );
}
