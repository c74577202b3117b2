namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Shows an extra object when the block tower above it has finished falling as its seventh shape.</summary>
public sealed class BlockMessage : Script
{
    /// <summary>The block shape whose end reveals the object.</summary>
    private const int RevealingShape = 7;

    public SceneObject showTrans;

    protected override void OnEnable() => showTrans.SetActive(false);

    protected override void OnDisable() => showTrans.SetActive(false);

    /// <summary>Called by the end of the block clip.</summary>
    public void onAnimationOver()
    {
        TolvaneLog.Log("onBlockAnimationOver");
        if (Owner.Parent.OrNull()?.Get<ObstacleComponent>() is { totemsAniID: RevealingShape })
            showTrans.SetActive(true);
    }
}
