namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The hint that offers to unlock one item. Not written yet: it answers no at once.</summary>
public static class UnLockItemHintUI
{
    public static bool isCloseUI;

    public static void Show(
        int itemId,
        int payId,
        int payPos,
        CallBack_Void? onStart,
        CallBack_Void_B onAnswer,
        bool pIsCloseUI
    ) => onAnswer(false);

    public static void Hide() { }
}
