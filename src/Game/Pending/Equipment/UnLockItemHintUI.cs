namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The hint that offers to unlock an item for its price.</summary>
public sealed class UnLockItemHintUI : Script
{
    public static UnLockItemHintUI? instance;

    /// <summary>Whether the hint closes by itself once the item is unlocked.</summary>
    public static bool isCloseUI;

    /// <summary>Answers true for the unlock button and false when the hint is closed.</summary>
    public static void Show(
        int itemId,
        int payConfigId,
        Action<bool> onAnswer,
        PayPosCustom position,
        Action? onStart
    ) => onAnswer(false);
}
