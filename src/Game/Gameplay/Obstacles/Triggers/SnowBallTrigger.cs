namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Where the player rolls up into a snowball, or breaks out of one. The start shows its own snow.</summary>
public sealed class SnowBallTrigger : TiltHintVolume
{
    public bool isSnowBall = true;
    public float scaleSize = 2f;
    public float rollSpeed = 1f;

    protected override string FirstTimeKey => "isFirstSnowBall";

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowVisuals(Owner, isSnowBall);
    }

    protected override void OnPlayerEnter(PlayerControl player)
    {
        TolvaneLog.Log("SnowBallTrigger:" + Written(isSnowBall));
        GameEventDispatcher.dispatcherEvent(
            this,
            new SnowBallChangeEvent(isSnowBall, scaleSize, rollSpeed, player)
        );
        ShowHintOnce(isSnowBall);
    }

    /// <summary>Switches every mesh on this volume and below it, and the object that carries it, on or off.</summary>
    private static void ShowVisuals(SceneObject root, bool shown)
    {
        foreach (MeshRenderer mesh in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            mesh.IsEnabled = shown;
            // Switching its own object off would disarm the volume for good.
            if (mesh.Owner != root)
                mesh.Owner.SetActive(shown);
        }
    }
}
