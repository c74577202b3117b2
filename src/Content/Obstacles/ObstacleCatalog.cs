using LaneRunner.Content.Enemies;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>
/// Every obstacle, with its families in the files beside this one. Segment files hold the ids, so an id never
/// changes. The game gives 4 and 81 a meaning of their own, and 5, 30 and 31 belong to the boat road.
/// </summary>
public static partial class ObstacleCatalog
{
    /// <summary>Keeps a runner who has half left the lane from being hit.</summary>
    private const float SideMargin = 0.65f;

    /// <summary>A crossing's boom starts down when the runner is due within this, and is down well before he comes.</summary>
    private const float CrossingLeadSeconds = 3;

    private const string BoomPart = "Model/Body";
    private const string TriggerPart = "Model/Trigger";

    public static IReadOnlyList<ObstacleKind> All { get; }

    // The families stand in files of their own, whose fields start in no set order; a static constructor runs after
    // them all, so the list never meets a field that is still null.
    static ObstacleCatalog() =>
        All = [
            Fence,
            Log,
            HayBale,
            LongFence,
            Hedgehog,
            Mole,
            RollingLog,
            Stakes,
            FallingTree,
            Signboard,
            WideSignboard,
            SwingingLog,
            Boulder,
            OwlStump,
            HayCart,
            CrateStack,
            Surfboard,
            Sandcastle,
            FloatLine,
            Crab,
            RollingBarrel,
            Awning,
            FishingNet,
            BeachHut,
            BellBuoy,
            Tentacle,
            FallingCargo,
            TumbleTower,
            SnowFence,
            Sledge,
            SlalomFence,
            CheeseWheel,
            Marmot,
            IcicleRail,
            RaceBanner,
            Snowman,
            Gondola,
            DriftBeast,
            SnowPlough,
            Planter,
            RollingLantern,
            StreetCat,
            LanternBeam,
            DragonParade,
            CrossingBoom,
            NoodleStall,
            Rickshaw,
            Crate,
            Melons,
            BeachBall,
            CoinSack,
            PoisonFlask,
            Pinwheel,
            Bubble,
            Mushroom,
            Spring,
            BoostStrip,
            Mud,
            BendGate,
            StandGround,
            BossGround,
            BombBossMark,
            StrikeToken,
            ArmGate,
            HolsterGate,
            BoarToShoot,
            CrabToShoot,
            FireCharm,
            IceCharm,
            StarShot,
            Strongbox,
            Bramble,
            DetourBoard,
            LanternCanopy,
            PaperLantern,
            SaddleToken,
            GuideArch,
            BellArch,
            BarredArch,
            OpenArch,
            HitchingRail,
            WhaleBuoy,
            KiteMast,
            CrierArch,
            ShowTicket,
            DrumArch,
            Jay,
            PrizeParcel,
            HornetNest,
            Football,
            LessonTip,
            LessonEnd,
            AimingLesson,
            AimingDone,
            ViewSwing,
            ViewSettle,
            CloudLine,
            LooseSledge,
            WindblownLantern,
            JesterBox,
            SecondWayLane,
        ];

    public static ObstacleKind? Find(int id) => All.FirstOrDefault(kind => kind.Id == id);

    /// <summary>Seconds that a charm's bullets last.</summary>
    private const float CharmSeconds = 10;

    private static ObstacleAttackBossVO ElementBullets(WeaponBulletType element, int bullet) =>
        new()
        {
            hasbullet = true,
            bulletId = bullet,
            bulletType = (int)element,
            bulletTime = CharmSeconds,
        };

    private static ObstacleKind Low(int id, Func<SceneObject> model, int lanes = 1) =>
        new(id, model, Answer.Jump, new Vector3(Across(lanes), 0.8f, 0.4f));

    /// <summary>Reaches higher than a jump. A roll passes by its state, so the box needs no gap.</summary>
    private static ObstacleKind Overhead(int id, Func<SceneObject> model, int lanes = 1) =>
        new(id, model, Answer.Roll, new Vector3(Across(lanes), 3.6f, 0.3f));

    private static ObstacleKind Tall(int id, Func<SceneObject> model) =>
        new(id, model, Answer.Dodge, new Vector3(Across(1), 3.8f, 1.2f));

    /// <summary>Spans the road from kerb to kerb, and lets everyone through.</summary>
    private static ObstacleKind Gate(int id, Func<SceneObject> model, TriggerResult result) =>
        new(id, model, Answer.None, GateSize) { Result = result };

    private static ObstacleKind Toy(int id, Func<SceneObject> model, TriggerResult result) =>
        new(id, model, Answer.None, new Vector3(2.2f, 1.6f, 2)) { Result = result };

    /// <summary>Tall, because a runner who jumped over it would fall into what it is there to cross.</summary>
    private static ObstacleKind Pad(int id, Func<SceneObject> model) =>
        new(id, model, Answer.None, new Vector3(2.8f, 3.6f, 1))
        {
            Result = TriggerResult.弹跳,
            Cue = Cue.Touch,
            Sound = Bounce,
        };

    private static ObstacleKind Strip(int id, Func<SceneObject> model, TriggerResult result) =>
        new(id, model, Answer.None, new Vector3(2.2f, 0.5f, 6)) { Result = result };

    private static void Floats(SceneObject root) =>
        root.Require<ObstacleComponent>().type = ObstacleType.原地漂浮;

    /// <summary>Lets a script of the template's own hear whoever passes through its gate.</summary>
    private static void OnGate(SceneObject root, Script script) =>
        (root.Find("Model/Trigger") ?? throw new InvalidOperationException($"{root.Name} has no gate.")).Add(
            script
        );

    private static SceneObject WildBoar() => Content.Models.Foes.Boar.Model();

    private static SceneObject ShoreCrab() => Content.Models.Foes.Crab.Model();

    private static SceneObject BendMark() => new(nameof(BendMark));

    private static SceneObject StandMark() => new(nameof(StandMark));

    private static SceneObject BossStandMark() => new(nameof(BossStandMark));

    private static SceneObject ArmMark() => new(nameof(ArmMark));

    private static SceneObject HolsterMark() => new(nameof(HolsterMark));

    private static SceneObject LessonTipMark() => new(nameof(LessonTipMark));

    private static SceneObject LessonEndMark() => new(nameof(LessonEndMark));

    private static SceneObject AimingLessonMark() => new(nameof(AimingLessonMark));

    private static SceneObject AimingDoneMark() => new(nameof(AimingDoneMark));

    private static SceneObject ViewSwingMark() => new(nameof(ViewSwingMark));

    private static SceneObject ViewSettleMark() => new(nameof(ViewSettleMark));

    private static SceneObject BombBossPoint()
    {
        var point = new SceneObject(nameof(BombBossPoint));
        point.Add(new BossSpawn { ID = BossTemplates.BombBoss });
        return point;
    }

    /// <summary>An unseen gate spans the road from kerb to kerb.</summary>
    private static Vector3 GateSize => new(3 * Lane.Width + 2 * SideMargin, 6, 1);

    private static float Across(int lanes) => lanes * Lane.Width - 2 * SideMargin;
}
