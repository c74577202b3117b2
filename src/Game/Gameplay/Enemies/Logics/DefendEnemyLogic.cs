namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// An enemy of a defend stop: it follows a curve and leaves, stands, or walks up to the stopped player and attacks
/// it again and again at a set interval. A hit takes it off its curve for good and sends it at the player.
/// </summary>
public sealed class DefendEnemyLogic : EnemyAttackBehaviour
{
    public BezierUtil? runBezier;
    public DefendEnemyData defendEnemyData = new();
    public Vector3 pre_pos;
    public bool isCurveMove;

    /// <summary>It has reached the player and attacks.</summary>
    public bool isAttackState;

    /// <summary>An attack clip plays whose hit has not been dealt yet.</summary>
    public bool isHurt;

    /// <summary>It walks no more after its first hit on the player.</summary>
    public bool isEnemyStop;

    /// <summary>Always face the player.</summary>
    public bool needFaceToPlayer;

    public DefendEnemyLogic(EnemyBase enemy)
        : base(enemy) => needFaceToPlayer = false;

    private float MoveSpeed => defendEnemyData.moveSpeed;

    public void Init(BezierUtil? runBezier, DefendEnemyData data, bool needFaceToPlayer)
    {
        this.runBezier = runBezier;
        defendEnemyData = data;
        runBezier?.OnFinished(OnRunBezierFinished);
        if (data.openMoveType)
            enemy.HandleMessage(EnemyBase.State_Move);
        else
            StartRun();
        pre_pos = trans.Position;
        isAttackState = false;
        isCurveMove = runBezier != null;
        this.needFaceToPlayer = needFaceToPlayer;
    }

    public void StartRun()
    {
        if (defendEnemyData.moveType != DefendEnemyMoveType.静止)
        {
            enemy.HandleMessage(EnemyBase.State_Run);
            return;
        }
        if (enemy.standClip.Length > 0 && enemy.standClip[0] is { } stand)
            enemy.ani.Play(stand);
        else if (enemy.runClip != null)
            enemy.ani.Play(enemy.runClip);
        enemy.ClearState();
    }

    public void OnRunBezierFinished(float overshoot) => enemy.Recycle();

    public override void MoveStateFinished() => StartRun();

    public override void MoveStateLogic()
    {
        ApplyStateLogic(MoveSpeed);
        UpdateDirect();
    }

    public override void InitRunState()
    {
        if (OnCurve)
            return;
        Vector3 player = Player.Owner.Position;
        FaceHorizontally(player);
        Vector3 towards = player - trans.Position;
        moveDir = towards.Length > 0 ? towards.Normalized : trans.Forward;
        CalculteAttackDistance(MoveSpeed);
        curTime = 0;
        isEnemyStop = false;
    }

    public override void RunStateLogic()
    {
        float dt = Time.Delta;
        if (OnCurve)
        {
            SetPos(runBezier!.GetPointAtDistance(MoveSpeed * dt));
            UpdateDirect();
            return;
        }

        if (!isEnemyStop && MoveSpeed != 0)
            trans.Position += moveDir * (MoveSpeed * dt);

        if (!isAttackState)
        {
            if (!UpdateDefendEnemyAttack(Player.Owner.Position))
                return;
            isAttackState = true;
            isHurt = true;
            PlayAttack();
            return;
        }

        if (isHurt)
        {
            if (!enemy.ani.IsAnyPlaying || AttackClipTime() >= attackKeyTime)
            {
                isHurt = false;
                isEnemyStop = true;
                enemy.AttackPlayer();
            }
            return;
        }

        if (!enemy.ani.IsAnyPlaying)
            PlayIdle();
        if (IsAttackClipPlaying() || !enemy.AllowAttack())
            return;
        curTime += dt;
        if (curTime < defendEnemyData.attackFrequency)
            return;
        isHurt = true;
        if (enemy.attackClip != null)
            enemy.ani.Play(enemy.attackClip);
        curTime = 0;
    }

    /// <summary>A slide at an even speed away from the player, for the length of the hurt clip.</summary>
    public override void InitHurtState(float hurtTime)
    {
        isCurveMove = false;
        isAttackState = false;
        m_StartSpeed = hurtTime > 0 ? DrawBackDistance(defendEnemyData.backDistance) / hurtTime : 0;
        curTime = 0;
        trans.Forward = -Player.Owner.Forward;
    }

    public override void HurtStateLogic(bool isFinish, float hurtTime)
    {
        if (!isFinish)
        {
            if (curTime < hurtTime)
            {
                curTime += Time.Delta;
                trans.Position -= trans.Forward * (m_StartSpeed * Time.Delta);
            }
            return;
        }
        enemy.HandleMessage(EnemyBase.State_Run);
        CalculteAttackDistance(MoveSpeed);
    }

    /// <summary>Faces the player, or else turns along its step of this frame, kept level.</summary>
    public void UpdateDirect()
    {
        if (needFaceToPlayer)
        {
            enemy.LookAtPlayer();
            return;
        }
        FaceAlongStep(ref pre_pos);
    }

    private bool OnCurve =>
        isCurveMove && runBezier != null && defendEnemyData.moveType == DefendEnemyMoveType.曲线移动不攻击;

    private bool OverAttackShows =>
        enemy.hasOverData
        && enemy.isOverAttack
        && enemy.overData is { } over
        && !string.IsNullOrEmpty(over.overClip);

    private void PlayAttack()
    {
        if (OverAttackShows)
            enemy.ani.Play(enemy.overData!.overClip);
        else if (enemy.attackClip != null)
            enemy.ani.Play(enemy.attackClip);
    }

    private void PlayIdle()
    {
        if (OverAttackShows)
            enemy.ani.Play(enemy.overData!.overClip);
        else if (enemy.standClip.Length > 0 && enemy.standClip[0] is { } stand)
            enemy.ani.Play(stand);
        else if (enemy.runClip != null)
            enemy.ani.Play(enemy.runClip);
    }

    private bool IsAttackClipPlaying() => enemy.attackClip is { } clip && enemy.ani.IsPlaying(clip.Name);

    private float AttackClipTime() =>
        enemy.attackClip is { } clip && enemy.ani.Find(clip.Name) is { } state ? state.Time : 0;
}
