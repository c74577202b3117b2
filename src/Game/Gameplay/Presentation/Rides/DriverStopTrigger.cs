namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Where the flying ride of the first mount may not go: entering lands it and dismounts.</summary>
public sealed class DriverStopTrigger : Script
{
    public DriverStopType driverStopType;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Name != CharacterControl.PlayerName || !other.Owner.Has(out CharacterControl? player))
            return;

        bool entering = driverStopType == DriverStopType.Enter;
        player.character.isRideStop = entering;
        if (entering && player.character.isRide && player.shipsContrl.driverId == FlyingRide.Mount)
        {
            player.skillControl.EndFly();
            player.skillControl.EndRideDriver();
        }
    }
}
