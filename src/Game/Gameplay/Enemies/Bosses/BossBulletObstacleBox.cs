namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A box on a thrown obstacle that the player shoots open; it may release a second obstacle.</summary>
public sealed class BossBulletObstacleBox : Script
{
    public float lifeCurr;

    /// <summary>The obstacle, from 1, released when the box breaks.</summary>
    public int obs2Id;
    public SceneObject obs2TransSite;
    public ObstacleBloodToUI? lifeUI;

    /// <summary>The boss elements under which the life bar shows.</summary>
    public List<WeaponBulletType> bulletTypes = [];
    public bool isShowUI;
    public bool isLog;
    public ObstacleComponent obsCom;
    public string effectPath = "";

    protected override void OnWake() => Owner.Layer = Layers.Enemy;

    public void SetLifeUI(int bossBulletType)
    {
        if (lifeUI == null || bulletTypes.Count == 0)
            return;

        isShowUI = bulletTypes.Contains((WeaponBulletType)bossBulletType);
        if (isShowUI)
            lifeUI.ShowBlood(lifeCurr, lifeCurr);
        else
            lifeUI.HideBlood();
    }

    protected override void OnContact(Volume other)
    {
        if (isLog)
            DebugLog.Info($"碰撞 {other.Owner.Name} -> {Owner.Name}");
        if (!other.Owner.Has(out WeaponBulletControl? bullet))
            return;

        lifeCurr -= bullet.hurt;
        bullet.Hide();
        if (lifeCurr <= 0)
            Break();
        else if (isShowUI)
            lifeUI.OrNull()?.RefreshBlood(lifeCurr);
    }

    private void Break()
    {
        // Without a road boss there is no height or ground for the second drop.
        if (BossControl.instance.OrNull() is { } boss)
            ReleaseSecondDrop(boss);
        SpawnManager.Instance.ShowEffect(effectPath, Owner.Position, Owner.Rotation);
        SpawnManager.Instance.PutbackSpawnObject(obsCom.Owner);
    }

    private void ReleaseSecondDrop(BossControl boss)
    {
        if (SpawnManager.Instance.GetSpawnObject(SpawnType.障碍物, obs2Id) is not { } second)
        {
            DebugLog.Error($"二次掉落 找不到物品 {obs2Id}");
            return;
        }

        Vector3 site = obs2TransSite.Position;
        second.SetParent(null);
        second.Position = new Vector3(site.X, boss.Owner.Position.Y + obs2TransSite.LocalPosition.Y, site.Z);
        second.Rotation = obs2TransSite.Rotation;
        second.LocalScale = obs2TransSite.LocalScale;
        second.SetActive(true);
        if (!second.Has(out ObstacleComponent? obstacle))
            return;
        boss.trackInfo.curGround.OrNull()?.Get<Obstacles.Obstacles>()?.AddObstacles(obstacle);
        obstacle.Init();
    }
}
