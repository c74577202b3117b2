namespace LaneRunner.Game.Meta.Characters;

/// <summary>A pet's model on the pet screen.</summary>
public sealed class PetModelCtrl : Script
{
    public const int MaxPetLevel = 5;
}
