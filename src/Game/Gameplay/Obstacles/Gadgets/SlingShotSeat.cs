namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The volume before a slingshot's pouch: the player who runs into it is seated in the slingshot.</summary>
public sealed class SlingShotSeat : PlayerModeVolume
{
    public SlingShotControl slingShot;

    protected override void OnPlayerEnter(PlayerControl player) => slingShot.letPlayerInto();
}
