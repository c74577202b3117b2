namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The coin of the boat road.</summary>
public sealed class Gold : Script
{
    private const float MagnetRadius = 15f;
    private const float CollectRadius = 2f;
    private const float PullPerBoatSpeed = 0.55f;
    private const float Score = 5f;

    /// <summary>What the magnet pulls it to. Unless set, that is the boat's magnet target.</summary>
    public SceneObject? playerTransform;

    private RowingBoatControl? boat;
    private bool hasHit;
    private bool startMagnet;

    protected override void OnEnable()
    {
        hasHit = startMagnet = false;
        Owner.ShowModels(true);
        Init();
    }

    protected override void OnUpdate()
    {
        if (startMagnet)
            Pull();
        else if (!hasHit && PlayerFlags.instance.isMagnet)
            CaptureIfNear();
    }

    protected override void OnContact(Volume other)
    {
        if (!hasHit)
            Collect();
    }

    /// <summary>Makes a coin that comes from the pools collectable again.</summary>
    public void Init() => Require<Volume>().IsEnabled = true;

    /// <summary>A routine that returns the coin after so many seconds.</summary>
    public IEnumerator<Wait> HideSelf(float t)
    {
        yield return Wait.Seconds(t);
        DestroySelf();
    }

    /// <summary>The script stays switched on, since a scheme that lays the coin again only activates it.</summary>
    public void DestroySelf() => SpawnManager.Instance.PutbackSpawnObject(Owner);

    private void CaptureIfNear()
    {
        playerTransform = playerTransform.OrNull() ?? ObstacleManager.instance!.magnetTarget;
        if (Vector3.Distance(Owner.Position, playerTransform.Position) >= MagnetRadius)
            return;

        boat = boat.OrNull() ?? Scenes.FindFirst<RowingBoatControl>();
        startMagnet = true;
        Require<Volume>().IsEnabled = false;
        if (PickupLook.IsBehind(Owner, playerTransform))
            Owner.ShowModels(false);
    }

    private void Pull()
    {
        Vector3 goal = playerTransform!.Position;
        float share = Time.Delta * boat!.speed_Move * PullPerBoatSpeed;
        Owner.Position = Vector3.Lerp(Owner.Position, goal, share);
        if (Vector3.Distance(Owner.Position, goal) < CollectRadius)
            Collect();
    }

    private void Collect()
    {
        Require<Volume>().IsEnabled = false;
        (startMagnet, hasHit) = (false, true);
        WexoUIInterface.instance.OrNull()?.AddPlayerSingleRoundCurrency(ItemID.Coin, 1);
        MusicManager.instance.OrNull()?.PlayCoin();
        AssetManager.instance.OrNull()?.getPickupParticle();
        DynamicData.RunScore += Score;
        DestroySelf();
    }
}
