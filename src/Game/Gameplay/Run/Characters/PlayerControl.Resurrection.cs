namespace LaneRunner.Game.Gameplay.Run;

// Putting the player back on the road.
public sealed partial class PlayerControl
{
    /// <summary>As a number of lives: as many as the role has.</summary>
    public const int DefaultLife = 0;

    private const string ResurrectionState = "Resurrection";
    private const int SameSkin = -1;
    private const float DeathGoneSeconds = 2f;
    private const float DistancePastFall = 30f;
    private const float ProbeHeight = 100f;
    private const float ProbeLength = 1000f;
    private const float DropHeight = 3f;
    private static readonly Vector3 DeathGoneAngles = new(90f, -180f, 0f);

    /// <summary>Shown on the player at a resurrection or a change of role.</summary>
    public SceneObject? deathGoneEffectPrefab;
    public float clearObstacleDistance = 100f;

    /// <summary>Set by a fatal obstacle, to clear so much road at the next resurrection.</summary>
    public Action<float>? resurrectClearObstcleEvent;

    /// <summary>Where the death volume that caught the player wants it back.</summary>
    private Vector3? resurrectPosition;

    public void SetResurrectDistance(DeadTrigger deathVolume) =>
        resurrectPosition = deathVolume.GetResurrectPosition();

    public void Resurrection(bool isCounted, int life)
    {
        resurrectResetPosition();
        resurrectClearObstcleEvent?.Invoke(clearObstacleDistance);
        resurrectClearObstcleEvent = null;
        ShowDeathGoneEffect();
        if (isCounted)
            GameDataManager.addVal(G_DataType.Resurrect_Count, 1);

        RestoreHealth(life);
        GameEventDispatcher.dispatcherEvent(this, new CharacterResurrectionEvent());
        character.isCanShift = true;
        characterState.canControl = true;
        character.isRide = false;
        Master.RunOnAfterRevive();

        Music?.PlayResurrect();
        GameControl.instance.onTaskProgress(TaskType.角色复活次数, 0);
        characterModelCtrl.Resurrection();
        enemyDieCount = 0;
    }

    /// <summary>Gives lives back, and forgets the death so that the next pause doesn't go on with it.</summary>
    public void RestoreHealth(int life)
    {
        Healthy health = character.healthy!;
        health.Owner.SetActive(true);
        health.Resurrection(life);
        IfDie = isGameOver = false;
        DieTime = 0f;
    }

    public override void OnResurrect()
    {
        base.OnResurrect();
        TolvaneLog.Warning("OnResurrect");
        if (isPushCam)
            characterMoveOutCamera();
        characterModelCtrl.UpdateSkin(SameSkin);
        Animate(AnimatorEventType.Resurrection, character.healthy!.HealthyValue);
    }

    /// <summary>After a fall, drops the player onto the road beyond the gap.</summary>
    private void resurrectResetPosition()
    {
        TolvaneLog.Log(deathType);
        if (deathType != DeathType.掉落死亡)
            return;

        Vector3 position = Owner.Position;
        TrackInfo track = character.GetMoveDirection(position);
        Vector3 start = track.start;
        Vector3 direction = track.direct.Normalized;

        Vector3 wanted = resurrectPosition ?? position + direction * DistancePastFall;
        resurrectPosition = null;
        Vector3 target = Volumes.Raycast(
            wanted + Vector3.Up * ProbeHeight,
            Vector3.Down,
            ProbeLength,
            Layers.Ground,
            out RayHit ground
        )
            ? ground.Point + Vector3.Up * DropHeight
            : start + direction * Vector3.Dot(position - start, direction);
        TolvaneLog.Log("targetPos:", target);
        Owner.Position = target;

        Vector3 right = Vector3.Cross(Vector3.Up, direction).Normalized;
        float halfLanes = Vector3.Dot(target - start, right) / (roadWidth * 0.5f);
        character.trackId = Math.Clamp((int)halfLanes, -1, 1);
    }

    private void ShowDeathGoneEffect()
    {
        if (deathGoneEffectPrefab != null)
            SpawnEffect(deathGoneEffectPrefab, Owner, Vector3.Zero, DeathGoneSeconds).LocalEulerAngles =
                DeathGoneAngles;
    }
}
