namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Installs the game's side of the interface at the start, for the menus. The first scene carries it.</summary>
public sealed class ProjectControl : Script
{
    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        TolvaneLog.Log("ProjectCtrl Start.");
        WexoUIInterface.instance.OrNull()?.SetUIInterface(new RowingUIGameInterface());
    }
}
