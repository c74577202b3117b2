namespace LaneRunner.Game.Meta.Shop;

/// <summary>The offer of the mecha suit.</summary>
public static class PushMechaBurlo
{
    /// <summary>Answers whether it was bought when the offer closes.</summary>
    public static void Show(Action<bool> onClose) => onClose(false);
}
