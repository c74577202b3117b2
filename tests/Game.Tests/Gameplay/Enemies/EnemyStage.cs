/*
 * Sets up a small level for enemy tests on top of a ControlStage, with spawn pools whose templates
 * are built in code. A test enters through Play, places a spawn point with Point, may change that
 * point or a template, and then calls Create to get the live enemy. The template builders give an
 * enemy its models first and then call Fill, which looks up the clips on those models by name. The
 * clip lengths and drop counts are fixed, so tests can work out times and amounts.
 */
using LaneRunner.Game.Tests.Gameplay.Level;
using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Enemies;

/// <summary>A running player on a straight piece, the pools with a mouse, a fly enemy and a coin, and spawn points to place.</summary>
internal sealed class EnemyStage
{
    /// <summary>
    /// The enemy ids follow the order of the templates in Pools.enemys, counted from one. Coin
    /// belongs to the separate pickups list, so it can share the number 1 with Mouse.
    /// </summary>
    public const int Mouse = 1;
    public const int Fly = 2;
    public const int Coin = 1;
    public const float HurtSeconds = 0.5f;

    private EnemyStage(ControlStage stage)
    {
        Stage = stage;
        Pools = new SceneObject("SpawnManager").Add<SpawnManager>();
        Pools.enemys = [SpawnStage.Template("Mouse", MouseTemplate), SpawnStage.Template("Fly", FlyTemplate)];
        Pools.pickups = [SpawnStage.Pickup(Coin)];
        new SceneObject("PlebManager").Add(new PlebManager { IsEnabled = false });
        // Counting the events lets a test tell one hit from several, which a plain flag could not.
        GameEventDispatcher.addListener(CharacterGetHurtEvent.Name, (_, _) => PlayerHurts++);
    }

    public ControlStage Stage { get; }
    public SpawnManager Pools { get; }
    public TestWorld World => Stage.World;
    public SceneObject Player => Stage.Player.Owner;
    public int PlayerHurts { get; private set; }

    public static void Play(Action<EnemyStage> test) =>
        ControlStage.Play(stage => test(new EnemyStage(stage)));

    /// <summary>A spawn point on the piece, <paramref name="ahead"/> along it, whose start mark is further on.</summary>
    public EnemyControl Point(
        int enemyId,
        float ahead,
        EnemyControl.CrossType crossType,
        float startAhead = 0
    )
    {
        // The point hangs under the current ground piece but is placed by its world position. Its
        // 3 HP let it take a hit of 1 and live.
        var point = new SceneObject("Enemy", GroundManager.Instance.curGround.Owner)
        {
            Position = Vector3.Forward * ahead,
        }.Add(
            new EnemyControl
            {
                enemyId = enemyId,
                crossType = crossType,
                HP = 3,
            }
        );
        // The mark is placed relative to the point, so ahead 40 with startAhead 20 puts it at 60.
        // The end mark has no offset and sits on the point itself.
        point.start = new SceneObject("start", point.Owner) { LocalPosition = Vector3.Forward * startAhead };
        point.end = new SceneObject("end", point.Owner);
        // The track offset repeats the distance used for the position, so the two agree. Change
        // them together.
        point.trackPointIn = new TrackIndexAndOffset { deltaDistance = ahead };
        return point;
    }

    public T Create<T>(EnemyControl point)
        where T : EnemyBase
    {
        // Init must come before CreateEnemy. T has to match the kind that the point's enemyId
        // names, or the cast throws; a null result passes the cast and only fails at the caller's
        // first use.
        point.Init();
        return (T)point.CreateEnemy(EnemyManager.instance.RemoveEnemyList)!;
    }

    /// <summary>The template of a kind, to change before its enemy is made.</summary>
    public T Template<T>()
        where T : EnemyBase => Pools.enemys.Select(template => template!.Get<T>()).OfType<T>().First();

    /// <summary>
    /// Both parts are needed: an enemy that is merely hidden, or active under the pool's object,
    /// does not count as returned.
    /// </summary>
    public bool IsPooled(EnemyBase enemy) => !enemy.Owner.IsActiveSelf && enemy.Owner.Parent == Pools.Owner;

    private static void MouseTemplate(SceneObject root)
    {
        var mouse = root.Add(
            new MouseEnemy
            {
                ani = Model(root, "Model"),
                barrelAni = Model(root, "Barrel", new Clip("barrel_run", 1, ClipWrap.Loop)),
                barrelBombAni = Model(root, "Burst", new Clip("burst", 0.5f)),
            }
        );
        // Fill reads enemy.ani, so it has to follow the initializer that sets it. The same holds
        // for FlyTemplate.
        Fill(mouse);
    }

    private static void FlyTemplate(SceneObject root)
    {
        var fly = root.Add(
            new FlyEnemy
            {
                ani = Model(root, "Model"),
                deadAni = Model(root, "Dead", new Clip("tumble", 0.5f)),
            }
        );
        Fill(fly);
        // The flying part is the object of the Dead model, so this entry can only be made once
        // deadAni is set.
        fly.deadAttribute = [new EnemyDeadAttribute { deadTrans = fly.deadAni.Owner, duration = 0.3f }];
    }

    private static void Fill(EnemyBase enemy)
    {
        // The names run, attack, hurt and die must exist on this model. That holds for one made by
        // Model without clips of its own.
        ClipPlayer clips = enemy.ani;
        (enemy.runClip, enemy.attackClip) = (clips["run"].Clip, clips["attack"].Clip);
        (enemy.hurtClip, enemy.deadClip) = ([clips["hurt"].Clip], [clips["die"].Clip]);
        // Equal bounds take chance out of the drop, so a test can expect exactly three coins.
        enemy.dropList =
        [
            new EnemyBaseDropVO
            {
                dropID = Coin,
                minCount = 3,
                maxCount = 3,
            },
        ];
        enemy.Owner.Add(new BoxVolume { IsTrigger = true });
        // Bullet hits reach the same OnHurt that tests call directly.
        enemy.Owner.Add<BulletReceiver>().hitEvent.Bind(enemy.OnHurt);
    }

    private static ClipPlayer Model(SceneObject root, string name, params Clip[] own)
    {
        var model = new SceneObject(name, root);
        // Clips passed in replace the standard four and are not added to them, so the barrel and
        // burst models have no run or hurt clip. The list has at least one entry either way, which
        // makes clips[0] below valid.
        Clip[] clips =
            own.Length > 0
                ? own
                :
                [
                    new Clip("run", 1, ClipWrap.Loop),
                    new Clip("hurt", HurtSeconds),
                    new Clip("die", 0.4f),
                    new Clip("attack", 0.6f),
                ];
        ClipPlayer player = model.Add<ClipPlayer>().Add(clips);
        player.DefaultClip = clips[0];
        return player;
    }
}
