namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// The thrown blade. It homes in on the player along a raised arc and slows time as it nears him; while time
/// runs at half speed or less, each press that sweeps over it is a cut that drops coins.
/// </summary>
public sealed class CuterItem : Script
{
    private const float CuttableScale = 0.5f;
    private const float LowestScale = 0.03f;
    private const float SlowDownSlope = -1.2f;
    private const float ArcDegrees = 45f;
    private const float LandingDistance = 2f;
    private const float CuttingSeconds = 10f;
    private const float PointerReach = 200f;
    private const int CoinId = 1;

    /// <summary>Just outside the melon, so that the coins of a cut ring it rather than hide inside it.</summary>
    private const float CoinRingRadius = 1.6f;

    public int curCutCount;

    /// <summary>The player's finger is down.</summary>
    public bool isPress;
    public CutMelonControl? target;
    public SceneObject? mTrans;
    public SceneObject? playerTrans;

    /// <summary>The flight goes on while this holds.</summary>
    public bool isCanMove;

    /// <summary>Time runs slowly enough to cut.</summary>
    public bool isCanCut;
    public CuterProperty? cuterProperty;

    /// <summary>The coins cut out, from the throw until the game ends.</summary>
    public List<SceneObject>? coinList;
    public bool isShowToturial;

    /// <summary>Game time spent while cutting was possible.</summary>
    public float fixTime;
    public Vector2 startPos;

    // A coin that has been taken, or lent out again by the pools, is no longer this game's to pull.
    private readonly List<PoolLoan> loans = [];
    private Routine? flight;
    private bool pointerWasOver;

    protected override void OnEnable() => destroyThis();

    protected override void OnDestroy() => destroyThis();

    public void init(CutMelonControl thrower, CuterProperty settings)
    {
        mTrans = Owner;
        playerTrans = PlayerControl.Instance.OrNull()?.Owner;
        (target, cuterProperty) = (thrower, settings);
        coinList = [];
        loans.Clear();
        isShowToturial = isCanCut = false;
        isCanMove = true;
        SetSteering(false);
        flight = StartRoutine(doThrow());
    }

    public IEnumerator<Wait> doThrow()
    {
        CuterProperty settings = cuterProperty!;
        float startDistance =
            playerTrans == null ? 0f : Vector3.Distance(Owner.Position, playerTrans.Position);
        while (isCanMove)
        {
            // A player who vanished mid-flight must not leave the run slowed and without steering.
            if (playerTrans == null || !playerTrans.IsActive)
            {
                EndGame();
                yield break;
            }

            float speed = PlayerControl.Instance.currentSpeed;
            Vector3 aim = playerTrans.Position;
            Owner.Rotation = Quaternion.LookAlong(aim - Owner.Position, Vector3.Up);
            float angle = MathF.Max(1f, Vector3.Distance(Owner.Position, aim) / startDistance) * ArcDegrees;
            Owner.Rotation *= Quaternion.AngleAxis(
                Scalar.Clamp(-angle, -settings.throwHeight, settings.throwHeight),
                Vector3.Right
            );
            float distance = Vector3.Distance(Owner.Position, aim);
            SlowDown(settings, startDistance, distance);
            isCanCut = Time.Scale <= CuttableScale;
            if (distance < LandingDistance)
            {
                Time.Scale = 1f;
                EndGame();
                yield break;
            }

            Owner.Position += Owner.Forward * MathF.Min(speed * Time.Delta, distance);
            yield return Wait.Frame;
        }
    }

    /// <summary>The thrower ends the game; a blade whose thrower has gone ends it alone.</summary>
    private void EndGame()
    {
        if (target.OrNull() is { } thrower)
            thrower.destroyObjs();
        else
            destroyThis();
    }

    private void SlowDown(CuterProperty settings, float startDistance, float distance)
    {
        if (distance < settings.slowEndDistance)
        {
            Time.Scale = 1f;
            return;
        }
        if (distance >= settings.slowStartDistance)
            return;

        if (!isShowToturial && TutorialManager.instance.OrNull() is { } tutorial)
        {
            tutorial.ShowTutorial(Gesture.Dark, null);
            isShowToturial = true;
        }
        Time.Scale = MathF.Max((startDistance - distance) / startDistance * SlowDownSlope + 1f, LowestScale);
    }

    protected override void OnUpdate()
    {
        if (isCanCut && !ReadPress())
            return;

        // The press is read only while time runs slowly, so one made then still cuts once time has sped up.
        bool over = isPress && IsPointerOver();
        if (over && !pointerWasOver && cuterProperty != null)
            onCut();
        pointerWasOver = over;
    }

    /// <summary>Counts the slow time spent and notes whether the finger is down; false once the blade has ended.</summary>
    private bool ReadPress()
    {
        fixTime += Time.Delta;
        if (fixTime >= CuttingSeconds)
        {
            destroyThis();
            return false;
        }

        isPress = Controls.Touches.Count > 0 && Controls.Touches[0].IsDown;
        TolvaneLog.Log(isPress ? "MouseDown:" + startPos : "MouseUp");
        return true;
    }

    private bool IsPointerOver() =>
        Camera.Main is { } camera
        && Volumes.Raycast(
            camera.ScreenRay(Controls.PointerPosition),
            PointerReach,
            LayerMask.All,
            out RayHit hit
        )
        && hit.Target == Owner;

    /// <summary>One cut: a sound and a handful of coins, or the end of the game after one too many.</summary>
    public void onCut()
    {
        CuterProperty settings = cuterProperty!;
        curCutCount++;
        if (settings.cutSound != null)
            MusicManager.instance.OrNull()?.Play(settings.cutSound);

        if (curCutCount > settings.cutCount)
        {
            Time.Scale = 1f;
            target.OrNull()?.destroyObjs();
        }

        int heading = Chance.Range(0, 360);
        int spread = 360 / Math.Max(1, settings.dropCoinPerCut);
        for (int i = 0; i < settings.dropCoinPerCut && coinList != null; i++)
            DropCoin(heading + Chance.Range(-spread, spread));
    }

    private void DropCoin(int degrees)
    {
        if (SpawnManager.Instance.GetSpawnObject(SpawnType.收集物, CoinId) is not { } coin)
            return;

        coin.Get<PickupSpawn>()?.Init(true, null);
        coin.Rotation = Quaternion.AngleAxis(degrees, Vector3.Up);
        coin.Position = Owner.Position + coin.Forward * CoinRingRadius;
        coin.SetActive(true);
        if (GroundManager.instance.curGround.OrNull()?.Get<Obstacles>()?.obstacleGroup.OrNull() is { } scheme)
            scheme.addPickupSpawnToList(coin, false);
        coinList!.Add(coin);
        loans.Add(new PoolLoan(coin));
    }

    /// <summary>Sends the coins that are still this game's to the player.</summary>
    public void collectAllCoin()
    {
        foreach (PoolLoan loan in loans)
        {
            if (loan.Held?.Get<PickupSpawn>() is { HasHit: false } pickup)
                pickup.startMagnet = true;
        }
        coinList = null;
        loans.Clear();
    }

    public void destroyThis()
    {
        SetSteering(true);
        if (coinList == null)
            return;

        collectAllCoin();
        flight?.Stop();
        isCanMove = true;
        isCanCut = false;
        (playerTrans, target) = (null, null);
        Time.Scale = 1f;
        Owner.Destroy();
    }

    private static void SetSteering(bool on)
    {
        if (PlayerControl.Instance.OrNull() is not { } player)
            return;

        player.characterState.canControl = on;
        player.character.isCanControl = on;
    }
}
