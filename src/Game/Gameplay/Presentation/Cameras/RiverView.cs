namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Gives the picture to the rowing road's camera while the player rows, and back to the run's camera at the
/// landing. The run's camera goes on following the runner meanwhile, so that it takes over where he is.
/// </summary>
public sealed class RiverView : Script
{
    public CameraFollowSc river;
    public Camera runLens;

    private Camera RiverLens => river.Require<Camera>();

    /// <summary>Whether the river's camera draws the picture.</summary>
    public bool IsShown => RiverLens.IsEnabled;

    protected override void OnStart() =>
        GameEventDispatcher.addListener(RowingChangeEvent.Name, OnRowingChange);

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(RowingChangeEvent.Name, OnRowingChange);

    public void Show(bool isRowing)
    {
        if (isRowing == IsShown)
            return;

        if (isRowing)
        {
            // Behind the boat at once, rather than sweeping in from where the camera waited.
            river.SetCameraAttriDirect(0);
            river.camPos = river.positionTransform.Position;
        }
        else
        {
            river.StopSpeedEffect();
        }
        river.IsEnabled = isRowing;
        RiverLens.IsEnabled = isRowing;
        runLens.IsEnabled = !isRowing;
    }

    private void OnRowingChange(object? sender, GameEvent evt)
    {
        if (evt is RowingChangeEvent { characterCtrl: PlayerControl } change)
            Show(change.isRowing);
    }
}
