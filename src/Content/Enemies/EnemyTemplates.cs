using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// The road's enemies, by their ids in the enemy pool, and the foes that they throw. Each is a foe's model in
/// an enemy of its kind, with a trigger and a bullet receiver.
/// </summary>
public static class EnemyTemplates
{
    public const string Folder = "Enemy/";
    public const string ThrownBat = Folder + "Thrown/EmberBat";

    /// <summary>The ids of the enemy pool, from 1.</summary>
    public const int Mouse = 1;
    public const int Hedgehog = 2;
    public const int Bat = 3;
    public const int Gull = 4;
    public const int Frog = 5;

    /// <summary>What a thrown bat takes: two shots of the weapons of the first fights, one of an upgraded one.</summary>
    private const int ThrownBatLife = 30;

    /// <summary>How long a burst frog's hood lies on the road.</summary>
    private const float FrogPadSeconds = 0.9f;

    /// <summary>Over a thrown bat, where its bar clears the bat's ears.</summary>
    private const float ThrownBarHeight = 1.3f;

    private static readonly (string Name, Func<SceneObject> Build)[] All =
    [
        ("BarrelMouse", MouseTemplate),
        ("FuseHedgehog", HedgehogTemplate),
        ("EmberBat", BatTemplate),
        ("PirateGull", GullTemplate),
        ("LeafFrog", FrogTemplate),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, build) in All)
            resources.Add(Folder + name, build);
        resources.Add(ThrownBat, ThrownBatTemplate);
        AnimalTemplates.Register(resources);
    }

    /// <summary>A run meets a few of the kinds, so each is built when first met, or ahead while the run's world idles.</summary>
    public static void Stock(SpawnManager pools)
    {
        pools.enemys = new SceneObject?[All.Length];
        pools.enemyPaths = [.. All.Select(each => Folder + each.Name)];
    }

    /// <summary>Rolls up in its barrel; the first hit opens it, or bursts it with the mouse inside.</summary>
    private static SceneObject MouseTemplate()
    {
        SceneObject model = BarrelMouse.Model();
        var mouse = EnemyKit.Enemy<MouseEnemy>("BarrelMouse", model, new Vector3(1.4f, 1.4f, 1.4f));
        ClipPlayer clips = mouse.ani;
        mouse.barrelAni = model.Child(BarrelMouse.BarrelName).Require<ClipPlayer>();
        mouse.barrelBombAni = model.Child(BarrelMouse.BurstName).Require<ClipPlayer>();
        mouse.changeClip = clips.Find(BarrelMouse.Change)?.Clip;
        mouse.appearClip = clips.Find(BarrelMouse.Appear)?.Clip;
        mouse.barrelMoveClip = mouse.barrelAni.Find(BarrelMouse.BarrelMove)?.Clip;
        mouse.barrelRunClip = mouse.barrelAni.Find(BarrelMouse.BarrelRun)?.Clip;
        mouse.barrelExitClip = mouse.barrelAni.Find(BarrelMouse.BarrelExit)?.Clip;
        mouse.bombEffect = EnemyKit.Effect(Bursts.Splinters(), mouse.Owner, Vector3.Up * 0.6f);
        mouse.actionEffect = EnemyKit.Effect(Bursts.Revival(), mouse.Owner, Vector3.Up * 0.6f);
        mouse.actionDelay = 0.6f;
        mouse.selfBombRange = new FloatRange { min = 8, max = 14 };
        mouse.bombSound = "WoodCrack";
        // A runner beside the player jumps the low barrel, as the player does.
        mouse.npcPassType = EnemyBase.NPCPassType.Up;
        // The fade after a death with the barrel comes after those of the death clips.
        mouse.deadAttribute = [EnemyKit.Fade(model), EnemyKit.Fade(model)];
        return mouse.Owner;
    }

    /// <summary>Bursts into one of two showers of spines when it dies.</summary>
    private static SceneObject HedgehogTemplate()
    {
        SceneObject model = FuseHedgehog.Model();
        var hedgehog = EnemyKit.Enemy<BombEnemy>("FuseHedgehog", model, new Vector3(1.3f, 1.2f, 1.3f));
        hedgehog.dead1Ani = model.Child(FuseHedgehog.FirstBurstName).Require<ClipPlayer>();
        hedgehog.dead2Ani = model.Child(FuseHedgehog.SecondBurstName).Require<ClipPlayer>();
        hedgehog.bombEffect = EnemyKit.Effect(Bursts.CoinShower(), hedgehog.Owner, Vector3.Up * 0.8f);
        hedgehog.bomb1KeyFrame = new AnimationKeyFrame { keyFrame = 1, totalFrame = 3 };
        hedgehog.bomb2KeyFrame = new AnimationKeyFrame { keyFrame = 1, totalFrame = 2 };
        hedgehog.bombSound = "Explosion";
        hedgehog.deadAttribute =
        [
            EnemyKit.Fade(hedgehog.dead1Ani.Owner),
            EnemyKit.Fade(hedgehog.dead2Ani.Owner),
        ];
        return hedgehog.Owner;
    }

    /// <summary>Whirls down onto the road, and pops in a flash of embers at the end of its fall.</summary>
    private static SceneObject BatTemplate()
    {
        SceneObject model = EmberBat.Model();
        var bat = EnemyKit.Enemy<FireEnemy>("EmberBat", model, new Vector3(1.6f, 2.2f, 1.2f));
        ClipPlayer clips = bat.ani;
        bat.actionClip = clips.Find(EmberBat.Action)?.Clip;
        bat.flyClip = clips.Find(EmberBat.Fly)?.Clip;
        bat.runClip = bat.flyClip;
        bat.leftHurtClip = clips.Find(EmberBat.HurtLeft)?.Clip;
        bat.rightHurtClip = clips.Find(EmberBat.HurtRight)?.Clip;
        bat.hurtHitEffect = bat.hurtEffect;
        bat.deadBombEffect = EnemyKit.Effect(Bursts.CoinShower(), bat.Owner, Vector3.Up * 1.3f);
        bat.deadBombKeyFrame = new AnimationKeyFrame { keyFrame = 2, totalFrame = 3 };
        bat.bombSound = "Explosion";
        bat.fallYGap = 0;
        return bat.Owner;
    }

    /// <summary>Throws ember bats at the runner, and tumbles down to the road when it dies.</summary>
    private static SceneObject GullTemplate()
    {
        SceneObject model = PirateGull.Model();
        var gull = EnemyKit.Enemy<FlyEnemy>("PirateGull", model, new Vector3(1.6f, 2.4f, 1.2f));
        gull.runClip = gull.ani.Find(PirateGull.Fly)?.Clip;
        // The tumbling double hangs straight under the gull, so that showing it is enough to play it.
        SceneObject shell = model.Child(PirateGull.DeadName);
        SceneObject tumbling = shell.Child("Model");
        tumbling.SetParent(model, keepWorldPose: false);
        tumbling.SetActive(false);
        shell.DestroyNow();
        gull.deadAni = tumbling.Require<ClipPlayer>();
        gull.deadAttribute = [EnemyKit.Fade(gull.deadAni.Owner)];
        var release = new SceneObject("ThrowPoint", gull.Owner) { LocalPosition = new Vector3(0, 2, 0.5f) };
        gull.hasThrowData = true;
        gull.throwDataList =
        [
            new EnemyThrowDataVO
            {
                attackThrowPath = ThrownBat,
                attackThrowTrans = release,
                throwSpeed = 14,
                moveEndSound = "SoftThump",
                deadSound = "Splat",
                overCamerePath = LensMarks.Soot,
                life = ThrownBatLife,
            },
        ];
        gull.attackDistance = 24;
        return gull.Owner;
    }

    /// <summary>Grows out of a swirl of leaves, fading in as it does.</summary>
    private static SceneObject FrogTemplate()
    {
        SceneObject model = LeafFrog.Model();
        var frog = EnemyKit.Enemy<GreenEnemy>("LeafFrog", model, new Vector3(1.3f, 1.2f, 1.3f));
        frog.actionClip = frog.ani.Find(LeafFrog.Action)?.Clip;
        frog.actionEffect = EnemyKit.Effect(Bursts.Revival(), frog.Owner, Vector3.Up * 0.5f);
        // It fades in in the colours of its first part, which gets its own back when the clip ends.
        Material skin = frog.ani.Owner.GetInChildren<Renderer>()!.Material!;
        frog.actionMaterial = Material.Lit(skin.Color, skin.Texture);
        frog.actionDelay = 0.4f;
        // Where it comes up to a runner who stands and fights, it leaps at him headlong, slowing into reach of a
        // last shot, and hurts him where it lands.
        frog.hasOverData = true;
        frog.overData = new EnemyOverDataVO
        {
            overClip = LeafFrog.Leap,
            throwDataVO = new EnemyThrowDataVO
            {
                attackTargetGap = new Vector3(0, 1, 0.8f),
                attackCenterYGap = 2.5f,
                throwSpeed = 9,
                throwSlowDistance = 6,
                throwSlowScale = 0.3f,
                throwSlowSpeed = 3,
                throwSlowTimeTotal = 0.8f,
                moveEndSound = "SoftThump",
                deadSound = "Splat",
            },
        };
        // It bursts out of its hood, which lies on the road a moment after it.
        frog.deadActiveList =
        [
            new EnemyDeadActiveVO { target = frog.ani.Owner, active = false },
            new EnemyDeadActiveVO
            {
                target = LeafFrog.DroppedPad(frog.Owner),
                active = true,
                timeTotal = FrogPadSeconds,
            },
        ];
        return frog.Owner;
    }

    /// <summary>
    /// A small bat that a gull throws, which takes a shot of a fair weapon and falls to the next, its bar showing
    /// what the first left it.
    /// </summary>
    private static SceneObject ThrownBatTemplate()
    {
        SceneObject model = EmberBat.Model();
        model.LocalScale = Vector3.One * 0.6f;
        var root = new SceneObject("ThrownEmberBat") { Layer = Game.Gameplay.Layers.Enemy };
        model.SetParent(root, keepWorldPose: false);
        var thrown = root.Add(
            new EnemyThrowControl
            {
                shakeIdensity = 0.2f,
                shakeDuration = 0.2f,
                blood = EnemyKit.LifeBar(root, ThrownBarHeight, width: 1.2f, labelSize: 0.28f),
            }
        );
        root.Add(new BoxVolume { IsTrigger = true, Size = Vector3.One });
        EnemyKit.Receiver(root).hitEvent.Bind(thrown.OnHurt);
        return root;
    }
}
