namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Animates the pet model under its object.</summary>
public sealed class PetModelController : Script
{
    public void init(CharacterControl? character) { }

    public void playPetRollAroundPlayer() { }
}
