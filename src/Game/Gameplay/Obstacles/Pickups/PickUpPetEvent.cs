namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The player picked up a pet on the road; the pet's id is in the run's slot 99 by then.</summary>
public sealed class PickUpPetEvent(int petId) : GameEvent(Evt_Tag)
{
    public const string Evt_Tag = "PickUpPetEvent";

    public readonly int petId = petId;
}
