namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A reticle for a run world opened on its own, without the panels; with them it removes itself.</summary>
public sealed class Debug_RowingLevelFocus : Script
{
    public CanvasRect ShootFocus;
    public ShootInputManager playerShootInputManager;
    public bool isFromLoading;

    protected override void OnStart()
    {
        isFromLoading = UIManager.instance.OrNull() is not null;
        if (isFromLoading)
        {
            Owner.Destroy();
            return;
        }

        playerShootInputManager.ControledPlayerBulletFactory.WexoCanFireStateChangeEvt.Add(ShootStateChange);
    }

    protected override void OnUpdate()
    {
        if (!isFromLoading)
            ShootFocus.Owner.LocalPosition = playerShootInputManager.ShootPointOnCanvas;
    }

    public void ShootStateChange(bool isAllowed) => ShootFocus.Owner.SetActive(isAllowed);
}
