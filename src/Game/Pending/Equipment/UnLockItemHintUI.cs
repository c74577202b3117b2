namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The hint that offers to unlock one item for its price. Not written yet: it answers no at once.</summary>
public sealed class UnLockItemHintUI : Script
{
    public static UnLockItemHintUI? instance;

    /// <summary>Whether the hint closes by itself once the item is unlocked.</summary>
    public static bool isCloseUI;

    /// <summary>Answers true for the unlock button and false when the hint is closed.</summary>
    public static void Show(
        int itemId,
        int payConfigId,
        CallBack_Void_B onAnswer,
        PayPosCustom position,
        CallBack_Void? onStart,
        bool pIsCloseUI = false
    ) => onAnswer(false);

    public static void Hide() { }
}
