namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The flying equipment screen.</summary>
public static class FlyEquipmentUI
{
    /// <summary>Opens on one flying equipment, and answers whether it was bought when the screen closes.</summary>
    public static void Show(int flyId, Action<bool> onClose) => onClose(false);
}
