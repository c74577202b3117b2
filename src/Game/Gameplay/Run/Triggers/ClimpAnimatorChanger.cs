namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Marks where a climb would begin or end. It arms like the other changers and changes nothing.</summary>
public sealed class ClimpAnimatorChanger : PlayerModeVolume
{
    public bool isClimp = true;

    protected override void OnPlayerEnter(PlayerControl player) => isEnable = true;
}
