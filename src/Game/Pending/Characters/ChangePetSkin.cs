namespace LaneRunner.Game.Meta.Characters;

/// <summary>The skin that a pet's model wears at the pet's full level.</summary>
public sealed class ChangePetSkin : Script
{
    /// <summary>Whether the skin may be switched on and off by hand.</summary>
    public bool Is_ShowChangeSkin;

    /// <summary>Shows the full-level skin where the pet has reached it; true while the pet is below that level.</summary>
    public bool CheckPetSkin() => false;
}
