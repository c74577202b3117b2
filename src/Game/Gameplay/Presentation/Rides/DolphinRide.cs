namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A dolphin head on the boat road: three taken in a row start the dolphin ride.</summary>
public sealed class DolphinRide : Script
{
    protected override void OnContact(Volume other)
    {
        PowerupManager.instance.OrNull()?.GetRideDolphinProp();
        Owner.SetActive(false);
    }
}
