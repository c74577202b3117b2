namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Where the player goes into the water or climbs out of it. In the water he can neither jump nor roll.</summary>
public sealed class SwimingTrigger : TiltHintVolume
{
    public bool isSwiming = true;

    protected override string FirstTimeKey => "isFirstSwim";

    protected override void OnPlayerEnter(PlayerControl player)
    {
        TolvaneLog.Log("SwimingTrigger:" + Written(isSwiming));
        player.isRowing = isSwiming;
        GameEventDispatcher.dispatcherEvent(this, new SwimingChangeEvent(isSwiming, player));
        ShowHintOnce(isSwiming);
    }
}
