namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Sorts what the boat of the rowing road touches: obstacles, springboards, bombs, falls and power-ups.</summary>
public sealed class ObstacleManager : Script
{
    private const float HitGraceSeconds = 1.5f;
    private const float SpringboardEffectSeconds = 1f;
    private const int SmashScore = 50;

    public static ObstacleManager? instance;

    /// <summary>Told "Jump" at a springboard.</summary>
    public SceneObject boatCtrl;
    public CameraEffect? cameraEffect;

    /// <summary>The boat's life.</summary>
    public Healthy healthy;

    /// <summary>The point that the magnet pulls coins toward.</summary>
    public SceneObject magnetTarget;
    public PlayerFlags? playerFlags;

    private PlayerFlags Flags => playerFlags ??= GameControl.instance.playerFlags!;

    /// <summary>What was touched last.</summary>
    public SceneObject? hitObj;

    private static CameraFollowSc? View => CameraFollowSc.self.OrNull();

    private bool IsProtected => Flags.isShield || Flags.isRideShark;

    protected override void OnWake() => instance = this;

    /// <summary>The boat's run is over: the roads after it need not keep its world alive.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override void OnContact(Volume other)
    {
        hitObj = other.Owner;
        // The boat rows on through the celebration of a won level, and nothing may sink it then.
        if (Master.IsLevelWon && other.Owner.Tag is Tags.Obstacle or Tags.Bomb)
            return;

        switch (other.Owner.Tag)
        {
            case Tags.Obstacle:
                OnTriggerObstacle(other.Owner);
                break;
            case Tags.Springboard:
                boatCtrl.Send("Jump", "jump");
                View?.StartSpeedEffect(SpringboardEffectSeconds);
                cameraEffect?.CamEffect();
                break;
            case Tags.Bomb_Trigger or Tags.Waterfall:
                cameraEffect?.CamEffect();
                break;
            case Tags.Bomb:
                TolvaneLog.Log("被炸到");
                Collide(other.Owner);
                break;
            case Tags.Shield:
                other.Owner.SetActive(false);
                PowerupManager.instance!.EquipShield();
                break;
            case Tags.Magnet:
                other.Owner.SetActive(false);
                PowerupManager.instance!.EquipMagnet();
                break;
        }
    }

    /// <summary>A shield or a ride smashes the obstacle, the shield at its own cost; else the boat is hit.</summary>
    public void OnTriggerObstacle(SceneObject obstacle)
    {
        if (IsProtected)
        {
            Smash(obstacle);
            return;
        }

        healthy.HasHit(HitGraceSeconds);
        if (View is { } view)
            view.EnabledPingPong = true;
        cameraEffect?.CamEffect();
    }

    public void DisableObstacleWithSmoke(SceneObject obstacle)
    {
        SceneObject smokeAt = obstacle.Get<MoveObstaclesCtrl>()?.child ?? obstacle;
        GameRunUI.instance.OrNull()?.ShowBrokenSmoke(smokeAt.Position);
        obstacle.SetActive(false);
    }

    private void Collide(SceneObject bomb)
    {
        if (IsProtected)
            Smash(bomb);
        else
            healthy.HasHit(HitGraceSeconds);
        if (View is { } view)
            view.EnabledPingPong = true;
        cameraEffect?.CamEffect();
    }

    private void Smash(SceneObject thing)
    {
        if (!Flags.isRideShark)
            PowerupManager.instance!.DestroyShield();
        DisableObstacleWithSmoke(thing);
        DynamicData.RunScore += SmashScore;
    }
}
