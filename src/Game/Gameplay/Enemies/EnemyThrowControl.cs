namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A thrown enemy: it flies along a curve to a point above the player, slowing as it comes near so that the
/// player can shoot it down, and hurts the player when it arrives.
/// </summary>
public sealed class EnemyThrowControl : Script
{
    /// <summary>After the mecha's aimed fire starts, a thrown enemy lingers this long before it ends.</summary>
    private const float MechaClearSeconds = 1f;

    /// <summary>The phases of slowing down near the player.</summary>
    public enum ThrowSlowState
    {
        None = 0,
        In = 1,
        Slow = 2,
        Out = 3,
        Normal = 4,
    }

    public string deadEffectPath = "";
    public EnemyThrowDataVO? throwDataVO;
    public bool isUpdate;
    public int life;
    public float timeCurr;
    public float timeTotal;

    /// <summary>The flight's rate, 1 at full speed.</summary>
    public float timeSlowCurr = 1f;
    public float timeSlowTotalCurr;
    public ThrowSlowState slowState;
    public Action? onComplete;
    public Vector3[] pointList = [];
    public SceneObject? playerTrans;
    public float shakeIdensity;
    public float shakeDuration;
    public UISliderBlood? blood;
    public bool deadHideBlood = true;

    private static PlayerControl Player => PlayerControl.Instance;

    protected override void OnEnable() => isUpdate = false;

    /// <summary>Starts a flight to where the player is now.</summary>
    public void InitPoint(EnemyThrowDataVO record)
    {
        throwDataVO ??= new EnemyThrowDataVO();
        throwDataVO.SetData(record);
        playerTrans = Player.Owner;

        Vector3 from = record.attackThrowTrans.OrNull()?.Position ?? Owner.Position;
        Vector3 to = playerTrans.Position + playerTrans.Rotation * record.attackTargetGap;
        Vector3 middle =
            Vector3.Lerp(from, to, record.attackCenterZScale) + Vector3.Up * record.attackCenterYGap;
        pointList = TolvaneMathUtil.BezierPath([from, middle, to]);

        Owner.Position = from;
        // It faces the player it flies at, and so does its bar.
        Vector3 ahead = to - from;
        Owner.Rotation = Quaternion.LookAlong(new Vector3(ahead.X, 0, ahead.Z));
        timeCurr = 0;
        timeTotal = (Vector3.Distance(from, middle) + Vector3.Distance(middle, to)) / record.throwSpeed;
        timeSlowCurr = 1;
        timeSlowTotalCurr = 0;
        slowState = ThrowSlowState.None;
        life = Math.Max(1, record.life);
        InitBlood();
        isUpdate = true;
    }

    public void SetOnComplete(Action? action) => onComplete = action;

    /// <summary>Stops the flight without its ending, for an enemy that dies while it flies at the player.</summary>
    public void RemoveEnemyBase()
    {
        isUpdate = false;
        onComplete = null;
    }

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running || !isUpdate || throwDataVO == null)
            return;
        if (Player.skillControl.isJiJiaShoot)
        {
            isUpdate = false;
            CallAfter(MechaClearSeconds, Clear);
            return;
        }

        float dt = Time.Delta;
        AdvanceSlowing(dt);
        timeCurr += dt * timeSlowCurr;
        Owner.Position = TolvaneMathUtil.BezierPathPoint(pointList, timeTotal > 0 ? timeCurr / timeTotal : 1);
        if (timeCurr < timeTotal)
            return;
        DLLMgr.PlaySound(throwDataVO.moveEndSound);
        AttackPlayer();
        Clear();
    }

    /// <summary>A bullet hit, bound to the receiver on its template. Shot down, it hurts nobody.</summary>
    public void OnHurt(BulletInfo info)
    {
        int damage = (int)info.damage;
        life = Math.Max(0, life - damage);
        if (life > 0)
        {
            SetBloodHurt(damage);
            return;
        }
        HideBlood();
        Clear();
    }

    public void AttackPlayer()
    {
        if (EnemyManager.instance.OrNull()?.IsPlayerHurt == true)
            GameEventDispatcher.dispatcherEvent(this, new CharacterGetHurtEvent(1f));
        if (!string.IsNullOrEmpty(throwDataVO?.overCamerePath))
            CameraFollow.Instance.OrNull()?.ShowOver(throwDataVO.overCamerePath);
    }

    /// <summary>The thrown enemy ends: on arrival, shot down, or when the mecha takes over.</summary>
    public void Clear()
    {
        isUpdate = false;
        if (throwDataVO != null)
            DLLMgr.PlaySound(throwDataVO.deadSound);
        if (!string.IsNullOrEmpty(deadEffectPath))
            SpawnManager.Instance.ShowEffect(deadEffectPath, Owner.Position, Owner.Rotation);
        PlayCameraShake();
        Owner.SetActive(false);
        Action? done = onComplete;
        onComplete = null;
        done?.Invoke();
    }

    public void PlayCameraShake()
    {
        if (shakeIdensity != 0)
            CameraFollow.Instance.OrNull()?.ShakeCamera(shakeIdensity, shakeDuration);
    }

    public void InitBlood()
    {
        if (blood == null)
            return;
        blood.init(1, life, life, 0);
        blood.Owner.SetActive(false);
    }

    public void SetBloodHurt(int damage)
    {
        if (blood == null)
            return;
        blood.Owner.SetActive(true);
        blood.hurtBlood(damage);
    }

    public void HideBlood() => blood.OrNull()?.Owner.SetActive(false);

    /// <summary>Each phase that ends hands the same frame on to the next.</summary>
    private void AdvanceSlowing(float dt)
    {
        EnemyThrowDataVO record = throwDataVO!;
        if (slowState == ThrowSlowState.None)
        {
            if (Vector3.Distance(Owner.Position, Player.Owner.Position) >= record.throwSlowDistance)
                return;
            slowState = ThrowSlowState.In;
        }
        if (slowState == ThrowSlowState.In)
        {
            timeSlowCurr -= record.throwSlowSpeed * dt;
            if (timeSlowCurr > record.throwSlowScale)
                return;
            timeSlowCurr = record.throwSlowScale;
            slowState = ThrowSlowState.Slow;
        }
        if (slowState == ThrowSlowState.Slow)
        {
            timeSlowTotalCurr += dt;
            if (timeSlowTotalCurr < record.throwSlowTimeTotal)
                return;
            slowState = ThrowSlowState.Out;
        }
        if (slowState == ThrowSlowState.Out)
        {
            timeSlowCurr += record.throwSlowSpeed * dt;
            if (timeSlowCurr < 1)
                return;
            timeSlowCurr = 1;
            slowState = ThrowSlowState.Normal;
        }
    }
}
