namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An animal to shoot: it flinches, dies, drops its pickups and goes back to the pool.</summary>
public sealed class Animal : EnemyBaseQH
{
    public const string Ani_State_Idle = "idle";
    public const string Ani_State_Hurt = "hurt";
    public const string Ani_State_Die = "die";

    private const float DropHeight = 1f;

    /// <summary>Not used by the animal itself.</summary>
    public enum AirEnemyMoveType
    {
        None = 0,
        Curve = 1,
        Chase = 2,
        Running = 3,
        Dead = 4,
    }

    public int curHp;
    public SceneObject model;
    public ClipPlayer mAnim;
    public string effectPath = "";
    public UISliderBlood? blood;
    public int maxHp;
    public LostSet[] losts = [];

    private int hurtRun;

    /// <summary>The clip that the animal settles back into once its flinch is over.</summary>
    private string afterHurt = "";

    protected override void OnWake()
    {
        base.OnWake();
        if (blood == null)
            return;
        blood.Owner.SetActive(true);
        blood.init(1, curHp, maxHp, 0);
    }

    protected override void OnEnable()
    {
        curHp = maxHp;
        // A reused animal comes back whole, so its bar does too.
        blood.OrNull()?.init(1, curHp, maxHp, 0);
        model.SetActive(true);
        PlayLooping(Ani_State_Idle);
    }

    public void ReSetHp(int hp)
    {
        maxHp = hp;
        curHp = Math.Min(curHp, hp);
    }

    public override bool CanShoot() => !CheckDead();

    public override bool CheckDead() => curHp < 1;

    /// <summary>A bullet hit, bound to the receiver on its template.</summary>
    public void OnHurt(BulletInfo info) => OnHurt((int)info.damage);

    public override void OnHurt(int damage)
    {
        if (CheckDead())
            return;
        int loss = damage == 0 ? 1 : damage;
        blood.OrNull()?.hurtBlood(loss);
        curHp -= loss;
        if (curHp > 0)
        {
            // A hit within the flinch starts it again, and the animal still settles back into what it did before
            // the first, never into a flinch that loops.
            string current = mAnim.Current?.Name ?? "";
            if (current != Ani_State_Hurt)
                afterHurt = current;
            PlayOnce(Ani_State_Hurt, afterHurt);
            DLLMgr.PlaySound(hurtClip);
            return;
        }

        hurtRun++;
        DLLMgr.PlaySound(dieClip);
        float dying = 0;
        if (mAnim.Find(Ani_State_Die) is { } die)
        {
            die.Wrap = ClipWrap.Once;
            mAnim.Play(Ani_State_Die);
            dying = die.Length;
        }
        DropItem();
        // On the worker, so that the fall is seen out even if the animal is switched off meanwhile.
        BackgroundWorker.Play(dying, Disappear);
    }

    public void DropItem()
    {
        Vector3 above = Trans.Position + Vector3.Up * DropHeight;
        foreach (LostSet lost in losts)
        {
            int count = Chance.Range(lost.minCount, lost.maxCount + 1);
            for (int i = 0; i < count; i++)
            {
                if (SpawnManager.Instance.GetSpawnObject(SpawnType.收集物, lost.id) is not { } pickup)
                    continue;
                pickup.Rotation = Quaternion.Identity;
                pickup.Position = above;
                pickup.SetActive(true);
                PickupSpawn spawn = pickup.Require<PickupSpawn>();
                spawn.Init(true, null);
                spawn.coinFlyEffect.ShowCoinEffect(above);
            }
        }
    }

    /// <summary>Plays a clip once, then the clip of the other name, looping, if there is one.</summary>
    private void PlayOnce(string clip, string next)
    {
        int run = ++hurtRun;
        float length = 0;
        if (mAnim.Find(clip) is { } state)
        {
            state.Wrap = ClipWrap.Once;
            mAnim.Play(clip);
            length = state.Length;
        }
        CallAfter(length, () =>
        {
            // A later hit or the death has taken over.
            if (run == hurtRun && !CheckDead())
                PlayLooping(next);
        });
    }

    private void PlayLooping(string clip)
    {
        if (mAnim.Find(clip) is not { } state)
            return;
        state.Wrap = ClipWrap.Loop;
        mAnim.Play(clip);
    }

    private void Disappear()
    {
        // The road that it stood on has been taken down with it.
        if (Owner.IsDestroyed)
            return;

        SpawnManager.Instance.ShowEffect(effectPath, Trans.Position, Trans.Rotation);
        SpawnManager.Instance.PutbackSpawnObject(Owner);
    }
}
