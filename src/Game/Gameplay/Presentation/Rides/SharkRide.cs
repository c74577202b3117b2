namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A shark head on the boat road: three taken in a row start the shark ride.</summary>
public sealed class SharkRide : Script
{
    protected override void OnContact(Volume other)
    {
        PowerupManager.instance.OrNull()?.GetRideSharkProp();
        Owner.SetActive(false);
    }
}
