namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Starts or ends the stretch on which the player is steered by tilt. Its end brings him to the middle.</summary>
public sealed class BalanceChanger : PlayerModeVolume
{
    private const float CentringTurnSpeed = 60f;

    public bool isBalance = true;

    protected override void OnPlayerEnter(PlayerControl player)
    {
        TolvaneLog.Log("balanceChangerTrigger:" + Written(isBalance));
        player.isBalanceShift = isBalance;
        GameEventDispatcher.dispatcherEvent(this, new BalanceChangeEvent(isBalance, player));
        if (!isBalance)
            player.MoveToTargetTrack(Lane.Middle, CentringTurnSpeed);
    }
}
