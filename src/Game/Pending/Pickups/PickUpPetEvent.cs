namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A pet has been picked up on the road.</summary>
public sealed class PickUpPetEvent(int petId) : GameEvent(Tag)
{
    public const string Tag = "PickUpPetEvent";

    public readonly int petId = petId;
}
