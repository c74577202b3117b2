namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Stands at its mark playing its stand clips, and walks a small path now and then. Only a hit that it survives
/// sets it moving: it slides back and then runs at a new meeting point, as a meeting enemy does.
/// </summary>
public sealed class StaticEnemyLogic : MeetingEnemyLogic
{
    public int[] standId = [];

    /// <summary>The path walked now and then while it waits.</summary>
    public readonly EnemyPathWalk path = new();
    public Vector3 oriPos;
    public SceneObject? startTrans;

    public StaticEnemyLogic(EnemyBase enemy)
        : base(enemy) { }

    public void Init(
        Vector3 target,
        float[] backDistance,
        float meetSpeed,
        float minMeetAngle,
        int[] standId,
        EnemyControl eCtrl
    )
    {
        this.target = target;
        this.backDistance = backDistance;
        this.meetSpeed = meetSpeed;
        this.minMeetAngle = minMeetAngle;
        this.standId = standId;
        speedMultiple = 0;
        moveDir = trans.Forward;
        enemy.HandleMessage(EnemyBase.State_Run);

        path.Init(eCtrl);
        oriPos = trans.Position;
        startTrans = eCtrl.start;
    }

    /// <summary>The stand clips to play, in order, while the enemy waits; none once it moves.</summary>
    public Clip[]? GetStandClips()
    {
        if (speedMultiple != 0)
            return null;
        Clip[] clips =
        [
            .. standId
                .Where(id => id >= 0 && id < enemy.standClip.Length)
                .Select(id => enemy.standClip[id])
                .OfType<Clip>(),
        ];
        return clips.Length > 0 ? clips : null;
    }

    public bool PlayStands()
    {
        if (GetStandClips() is not { } clips)
            return false;
        foreach (Clip clip in clips)
            enemy.ani[clip].Wrap = ClipWrap.Once;
        enemy.ani.Play(clips[0]);
        foreach (Clip clip in clips.Skip(1))
            enemy.ani.PlayQueued(clip.Name);
        return true;
    }

    public override void MoveStateFinished() { }

    public override void MoveStateLogic() { }

    public override void InitRunState()
    {
        if (speedMultiple != 0)
        {
            moveDir = (target - trans.Position).Normalized;
            FaceHorizontally(target);
        }
        CalculteAttackDistance(isRunAfter: false);
    }

    public override void RunStateLogic()
    {
        if (speedMultiple != 0)
        {
            trans.Position += moveDir * (PlayerSpeed * speedMultiple * Time.Delta);
            UpdateAttack(target, isRunAfter: false);
            return;
        }

        trans.Position = oriPos;
        path.Step(trans, startTrans);
    }

    public void InitMovePath() => path.InitMovePath(trans, startTrans);

    /// <summary>Moves the enemy by the path's offset; true, without moving, once the walk has ended.</summary>
    public bool UpdatePathMove() => path.UpdatePathMove(trans);
}
