namespace LaneRunner.Game.Meta.Characters;

/// <summary>The pet screen.</summary>
public static class PetUI
{
    /// <summary>Opens on one pet, and answers whether it was bought when the screen closes.</summary>
    public static void Show(int petId, Action<bool> onClose) => onClose(false);
}
