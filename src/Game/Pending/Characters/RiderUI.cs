namespace LaneRunner.Game.Meta.Characters;

/// <summary>The mount screen.</summary>
public static class RiderUI
{
    /// <summary>Opens on one mount, and answers whether it was bought when the screen closes.</summary>
    public static void Show(int riderId, Action<bool> onClose) => onClose(false);
}
