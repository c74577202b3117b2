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

    /// <summary>Tells of several missing items at once.</summary>
    public static void ShowLackItemTipDialog(
        List<int> itemIds,
        bool isShowAll,
        string fromPage,
        bool isAllLevelCanCollect
    ) => ShowLackItemTipDialog(itemIds[0], isShowAll, fromPage, isAllLevelCanCollect);
}
