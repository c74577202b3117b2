namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Puts the player into the boat, or takes it out, once each time that it is enabled.</summary>
public sealed class RowingChanger : PlayerModeVolume
{
    public bool isRowing = true;

    protected override void OnPlayerEnter(PlayerControl player)
    {
        TolvaneLog.Log("RowingChangerTrigger:" + Written(isRowing));
        player.isRowing = isRowing;
        // The boat's power-ups start afresh with each stretch of river.
        if (isRowing)
            PowerupManager.instance.OrNull()?.Init();
        else
            EndBoatPowerUps();
        // The boat is launched under the rower and taken away again at the landing.
        GameControl.instance.OrNull()?.rowingBoatControl.OrNull()?.Owner.SetActive(isRowing);
        GameEventDispatcher.dispatcherEvent(this, new RowingChangeEvent(isRowing, player));
    }

    /// <summary>The bubble, the magnet and the rides guard and serve the boat only, so they go with it at the landing.</summary>
    private static void EndBoatPowerUps()
    {
        if (
            PowerupManager.instance.OrNull() is not { } powerUps
            || PlayerFlags.instance.OrNull() is not { } flags
        )
            return;
        if (flags.isShield)
            powerUps.TakeAwayShield();
        if (flags.isMagnet)
            powerUps.DestroyMagnet();
        // Stopped here, a ride's clock must not end it a second time.
        if (powerUps.rideSharkEndTime > 0f)
        {
            powerUps.rideSharkEndTime = 0f;
            powerUps.DestroyRideShark();
        }
        else if (powerUps.rideDolphinEndTime > 0f)
        {
            powerUps.rideDolphinEndTime = 0f;
            powerUps.DestroyRideDolphin();
        }
    }
}
