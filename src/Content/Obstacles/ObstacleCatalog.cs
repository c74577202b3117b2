using LaneRunner.Content.Combat;
using LaneRunner.Content.Effects;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>
/// Every obstacle. Segment files hold the ids, so an id never changes. The game gives 4 and 81 a meaning of
/// their own, and 5, 30 and 31 belong to the boat road.
/// </summary>
public static class ObstacleCatalog
{
    /// <summary>Keeps a runner who has half left the lane from being hit.</summary>
    private const float SideMargin = 0.65f;

    /// <summary>A crossing's boom starts down when the runner is due within this, and is down well before he comes.</summary>
    private const float CrossingLeadSeconds = 3;

    private const string BoomPart = "Model/Body";
    private const string TriggerPart = "Model/Trigger";

    // Meadow and forest: jump.
    public static readonly ObstacleKind Fence = Low(1, MeadowHurdles.Fence);
    public static readonly ObstacleKind Log = Low(2, MeadowHurdles.Log);
    public static readonly ObstacleKind HayBale = Low(3, MeadowHurdles.HayBale) with
    {
        Sound = Soft,
        Tumbles = true,
    };
    public static readonly ObstacleKind LongFence = Low(7, MeadowHurdles.LongFence, lanes: 3);
    public static readonly ObstacleKind Hedgehog = Low(8, MeadowHurdles.Hedgehog) with
    {
        Travel = Travel.Crossing,
        Sound = Squeak,
    };
    public static readonly ObstacleKind Mole = Low(73, MeadowHurdles.Mole) with
    {
        Sound = Squeak,
        Fit = LineWalker.Fit,
    };
    public static readonly ObstacleKind RollingLog = Low(9, MeadowHurdles.RollingLog) with
    {
        Travel = Travel.Oncoming,
    };
    public static readonly ObstacleKind Stakes = Low(10, MeadowHurdles.Stakes) with { Cue = Cue.RunnerNear };
    public static readonly ObstacleKind FallingTree = Low(11, MeadowHurdles.FallingTree, lanes: 3) with
    {
        Cue = Cue.RunnerNear,
        StrikesAfter = MeadowHurdles.TreeStrikesAfter,
    };

    // Meadow and forest: roll.
    public static readonly ObstacleKind Signboard = Overhead(12, Gateways.Signboard);
    public static readonly ObstacleKind WideSignboard = Overhead(13, Gateways.WideSignboard, lanes: 3);
    public static readonly ObstacleKind SwingingLog = Overhead(14, Gateways.SwingingLog, lanes: 3);

    // Meadow and forest: change lane.
    public static readonly ObstacleKind Boulder = Tall(15, MeadowBlocks.Boulder) with { Sound = Stone };
    public static readonly ObstacleKind OwlStump = Tall(16, MeadowBlocks.OwlStump);
    public static readonly ObstacleKind HayCart = Tall(17, MeadowBlocks.HayCart) with
    {
        Travel = Travel.Oncoming,
    };
    public static readonly ObstacleKind CrateStack = Tall(18, MeadowBlocks.CrateStack);

    // Seaside: jump.
    public static readonly ObstacleKind Surfboard = Low(19, SeasideHurdles.Surfboard);
    public static readonly ObstacleKind Sandcastle = Low(20, SeasideHurdles.Sandcastle) with { Sound = Soft };
    public static readonly ObstacleKind FloatLine = Low(21, SeasideHurdles.FloatLine, lanes: 3) with
    {
        Sound = Soft,
    };
    public static readonly ObstacleKind Crab = Low(22, SeasideHurdles.Crab) with
    {
        Travel = Travel.Crossing,
        Sound = Squeak,
    };
    public static readonly ObstacleKind RollingBarrel = Low(23, SeasideHurdles.RollingBarrel) with
    {
        Travel = Travel.Oncoming,
    };

    // Seaside: roll.
    public static readonly ObstacleKind Awning = Overhead(24, Gateways.Awning) with { Sound = Soft };
    public static readonly ObstacleKind FishingNet = Overhead(25, Gateways.FishingNet, lanes: 3) with
    {
        Sound = Soft,
    };

    // Seaside: change lane.
    public static readonly ObstacleKind BeachHut = Tall(26, SeasideBlocks.BeachHut);

    /// <summary>Bobs on the swell, each out of step with its neighbours. It stands only on water.</summary>
    public static readonly ObstacleKind BellBuoy = Tall(27, SeasideBlocks.BellBuoy) with
    {
        Sound = Bell,
        Fit = Floats,
    };
    public static readonly ObstacleKind Tentacle = Tall(28, SeasideBlocks.Tentacle) with
    {
        Cue = Cue.RunnerNear,
        Sound = Splat,
    };
    public static readonly ObstacleKind FallingCargo = Tall(29, SeasideBlocks.FallingCargo) with
    {
        Cue = Cue.RunnerNear,
    };

    /// <summary>A block obstacle: its toy blocks drop into the lane as the runner comes near.</summary>
    public static readonly ObstacleKind TumbleTower = Tall(132, ToyBlocks.TumbleTower) with
    {
        Cue = Cue.RunnerNear,
        NearDistance = 120,
        BlockShape = ToyBlocks.TowerShape,
        Fit = ToyBlocks.FitTumbleTower,
    };

    // Snowy mountain: jump.
    public static readonly ObstacleKind SnowFence = Low(100, MountainHurdles.SnowFence) with { Sound = Wood };
    public static readonly ObstacleKind Sledge = Low(101, MountainHurdles.Sledge) with
    {
        Sound = Wood,
        Tumbles = true,
    };
    public static readonly ObstacleKind SlalomFence = Low(102, MountainHurdles.SlalomFence, lanes: 3) with
    {
        Sound = Soft,
    };

    /// <summary>A sledge that has slipped its rope: it waits on the verge and slides out across the runner's lane.</summary>
    public static readonly ObstacleKind LooseSledge = Low(160, MountainHurdles.LooseSledge) with
    {
        Travel = Travel.FromVerge,
        Sound = Wood,
    };
    public static readonly ObstacleKind CheeseWheel = Low(103, MountainHurdles.CheeseWheel) with
    {
        Travel = Travel.Oncoming,
        Sound = Soft,
    };

    /// <summary>Walks the corners of its placement (<c>Walking</c>), and may drop what it carries.</summary>
    public static readonly ObstacleKind Marmot = Low(115, Marmots.Marmot) with
    {
        Sound = Squeak,
        Fit = LineWalker.Fit,
    };

    // Snowy mountain: roll.
    public static readonly ObstacleKind IcicleRail = Overhead(104, MountainBeams.IcicleRail) with
    {
        Sound = Wood,
    };
    public static readonly ObstacleKind RaceBanner = Overhead(105, MountainBeams.RaceBanner, lanes: 3) with
    {
        Sound = Soft,
    };

    // Snowy mountain: change lane.
    public static readonly ObstacleKind Snowman = Tall(106, MountainBlocks.Snowman) with { Sound = Soft };
    public static readonly ObstacleKind Gondola = Tall(107, MountainBlocks.Gondola);
    public static readonly ObstacleKind DriftBeast = Tall(108, MountainBlocks.DriftBeast) with
    {
        Cue = Cue.RunnerNear,
        Sound = Squeak,
    };
    public static readonly ObstacleKind SnowPlough = Tall(109, MountainBlocks.SnowPlough) with
    {
        Travel = Travel.Oncoming,
    };

    // The town: jump.
    public static readonly ObstacleKind Planter = Low(120, TownHurdles.Planter) with
    {
        Sound = Soft,
        Tumbles = true,
    };
    public static readonly ObstacleKind RollingLantern = Low(121, TownHurdles.RollingLantern) with
    {
        Travel = Travel.Oncoming,
        Sound = Soft,
    };

    /// <summary>A lantern caught by the wind, that swerves into its lane from the one beside as it rolls down.</summary>
    public static readonly ObstacleKind WindblownLantern = Low(161, TownHurdles.WindblownLantern) with
    {
        Travel = Travel.Swerving,
        Sound = Soft,
    };
    public static readonly ObstacleKind StreetCat = Low(122, TownHurdles.StreetCat) with
    {
        Travel = Travel.Crossing,
        Sound = Squeak,
    };

    // The town: roll.
    public static readonly ObstacleKind LanternBeam = Overhead(123, TownBeams.LanternBeam);
    public static readonly ObstacleKind DragonParade = Overhead(124, TownBeams.DragonParade, lanes: 3) with
    {
        Sound = Soft,
    };

    // The town: change lane.
    /// <summary>Its boom swings down across its lane as the runner comes, in time to be seen and rolled under.</summary>
    public static readonly ObstacleKind CrossingBoom = Overhead(127, TownBeams.CrossingBoom) with
    {
        Sound = Bell,
        Steps =
        [
            Step.Lead(CrossingLeadSeconds),
            Step.AtPlacing(ObstacleMoreItemType.旋转, BoomPart, Vector3.Forward * TownBeams.BoomRaised),
            Step.AtPlacing(ObstacleMoreItemType.隐藏, TriggerPart),
            Step.InTurn(ObstacleMoreItemType.旋转, BoomPart, Vector3.Zero, seconds: 0.6f, then: 0.6f),
            Step.InTurn(ObstacleMoreItemType.显示, TriggerPart),
        ],
    };
    public static readonly ObstacleKind NoodleStall = Tall(125, TownBlocks.NoodleStall);
    public static readonly ObstacleKind Rickshaw = Tall(126, TownBlocks.Rickshaw) with
    {
        Travel = Travel.Oncoming,
    };

    // Harmless, and fun to run into.
    public static readonly ObstacleKind Crate = Toy(32, Toys.Crate, TriggerResult.生成物体) with
    {
        Debris = RunEffects.Splinters,
    };
    public static readonly ObstacleKind Melons = Toy(33, Toys.Melons, TriggerResult.生成物体) with
    {
        Debris = RunEffects.Pulp,
        Sound = Splat,
    };
    public static readonly ObstacleKind BeachBall = Toy(34, Toys.BeachBall, TriggerResult.碰撞击飞) with
    {
        Sound = Bounce,
    };

    /// <summary>A fuming flask: whoever runs into it is poisoned, and coins taken soon after cure him.</summary>
    public static readonly ObstacleKind PoisonFlask = Toy(61, Potions.PoisonFlask, TriggerResult.中毒) with
    {
        Sound = Splat,
    };

    /// <summary>Pays 50 coins.</summary>
    public static readonly ObstacleKind CoinSack = Toy(81, Toys.CoinSack, TriggerResult.生成物体) with
    {
        Debris = RunEffects.CoinShower,
        Sound = Coins,
    };

    /// <summary>Stands by the road, its head turned to the runner. Touched, it only shakes the view by nothing.</summary>
    public static readonly ObstacleKind Pinwheel = Toy(90, Floaters.Pinwheel, TriggerResult.相机抖动) with
    {
        Sound = Bounce,
    };

    /// <summary>Floats over a lane and bursts when a runner goes through it.</summary>
    public static readonly ObstacleKind Bubble = Toy(91, Floaters.Bubble, TriggerResult.相机抖动) with
    {
        Sound = Bounce,
    };

    /// <summary>The one bounce pad whose flight can be steered. Place pads with <c>BouncePad</c>.</summary>
    public static readonly ObstacleKind Mushroom = Pad(4, Pads.Mushroom);
    public static readonly ObstacleKind Spring = Pad(6, Pads.Spring);

    public static readonly ObstacleKind BoostStrip = Strip(35, Pads.BoostStrip, TriggerResult.加速) with
    {
        Sound = Boost,
    };
    public static readonly ObstacleKind Mud = Strip(36, Pads.Mud, TriggerResult.减速) with { Sound = Splat };

    /// <summary>An unseen gate across the road that bends the view ahead. Place it with <c>ViewBend</c>.</summary>
    public static readonly ObstacleKind BendGate = new(
        37,
        BendMark,
        Answer.None,
        new Vector3(3 * Lane.Width + 2 * SideMargin, 6, 1)
    )
    {
        Result = TriggerResult.道路弯曲,
    };

    /// <summary>An unseen gate across the road where the runner stops and fights. Place it with <c>DefendSection</c>.</summary>
    public static readonly ObstacleKind StandGround = new(
        38,
        StandMark,
        Answer.None,
        new Vector3(3 * Lane.Width + 2 * SideMargin, 6, 1)
    )
    {
        Result = TriggerResult.站桩打怪,
    };

    /// <summary>An unseen gate across the road where the runner stops and fights a boss. Place it with <c>BossSection</c>.</summary>
    public static readonly ObstacleKind BossGround = new(
        74,
        BossStandMark,
        Answer.None,
        new Vector3(3 * Lane.Width + 2 * SideMargin, 6, 1)
    )
    {
        Result = TriggerResult.站桩打怪,
        HoldsBoss = true,
    };

    /// <summary>Thrown by a road boss: the runner who touches it closes in for a strike.</summary>
    public static readonly ObstacleKind StrikeToken = Toy(39, Toys.StrikeToken, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
    };

    /// <summary>Where the bomb boss joins the road. A camera shake of nothing: the runner passes it unharmed.</summary>
    public static readonly ObstacleKind BombBossMark = new(
        40,
        BombBossPoint,
        Answer.None,
        new Vector3(0.2f, 0.2f, 0.2f)
    )
    {
        Result = TriggerResult.相机抖动,
    };

    /// <summary>An unseen gate across the road that arms the runner's own weapon for the foes ahead.</summary>
    public static readonly ObstacleKind ArmGate = new(41, ArmMark, Answer.None, GateSize)
    {
        Result = TriggerResult.打击Enemy,
    };

    /// <summary>The gate at the end of a stretch of foes: it puts the weapon away and frees the steering.</summary>
    public static readonly ObstacleKind HolsterGate = new(42, HolsterMark, Answer.None, GateSize)
    {
        Result = TriggerResult.打击Enemy,
        PutsWeaponAway = true,
    };

    /// <summary>
    /// A boar to shoot for its coins, low enough to jump, that snorts at the runner in view. Stand it beside a fight,
    /// off the lanes.
    /// </summary>
    public static readonly ObstacleKind BoarToShoot = new(
        43,
        WildBoar,
        Answer.Jump,
        AnimalTemplates.BoarBuild.Size
    )
    {
        Fit = root =>
        {
            AnimalTemplates.Shootable(AnimalTemplates.BoarBuild)(root);
            AnimalThreats.Snorting(root);
        },
        Sound = Squeak,
    };

    /// <summary>
    /// A crab to shoot for its coins, low enough to jump, that pinches at a runner who passes it. Stand it beside a
    /// fight, off the lanes.
    /// </summary>
    public static readonly ObstacleKind CrabToShoot = new(
        44,
        ShoreCrab,
        Answer.Jump,
        AnimalTemplates.CrabBuild.Size
    )
    {
        Fit = root =>
        {
            AnimalTemplates.Shootable(AnimalTemplates.CrabBuild)(root);
            AnimalThreats.Pinching(root);
        },
        Sound = Squeak,
    };

    /// <summary>Thrown by an icy boss: fire in the runner's weapon for a while, which melts ice twice as fast.</summary>
    public static readonly ObstacleKind FireCharm = Toy(47, Toys.FireCharm, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
        Arms = ElementBullets(WeaponBulletType.火, WeaponModels.PepperMillNumber),
    };

    /// <summary>
    /// Thrown by a road boss to bar a lane: the runner goes round it, or shoots it open for what it holds.
    /// </summary>
    public static readonly ObstacleKind Strongbox = Tall(49, Strongboxes.Strongbox) with
    {
        Sound = Stone,
        Fit = BossBoxes.Breakable(new Vector3(2.6f, 3.8f, 2.6f)),
    };

    /// <summary>Thrown by a fiery boss: ice in the runner's weapon for a while.</summary>
    public static readonly ObstacleKind IceCharm = Toy(48, Toys.IceCharm, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
        Arms = ElementBullets(WeaponBulletType.冰, WeaponModels.SnowThrowerNumber),
    };

    /// <summary>
    /// Thrown by a road boss in its last phase: the runner who takes it stops the fight for its weapon's big attack, a
    /// great star that makes the boss flinch.
    /// </summary>
    public static readonly ObstacleKind StarShot = Toy(164, Toys.StarShot, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
        Arms = new ObstacleAttackBossVO { hasBigAttack = true },
    };

    /// <summary>A thorny bramble by the mill race: it scratches whoever fails to jump it, and stays.</summary>
    public static readonly ObstacleKind Bramble = Low(136, FestivalProps.Bramble) with
    {
        Result = TriggerResult.不销毁加角色受伤,
        Cue = Cue.RunnerNear,
        Sound = Soft,
    };

    /// <summary>
    /// A detour board, pushed out from the kerb as a runner comes: whoever runs into it is steered into the lane of
    /// its placement's record.
    /// </summary>
    public static readonly ObstacleKind DetourBoard = Toy(
        137,
        FestivalProps.DetourBoard,
        TriggerResult.改变道路
    ) with
    {
        Cue = Cue.RunnerNear,
        Travel = new Travel(Vector3.Right * 5, Vector3.Zero, Speed: 5, Repeats: false),
    };

    /// <summary>Lanterns hung low across the road: from one no one jumps, and the next, laid to allow it, ends that.</summary>
    public static readonly ObstacleKind LanternCanopy = new(
        138,
        FestivalProps.LanternCanopy,
        Answer.None,
        GateSize
    )
    {
        Result = TriggerResult.禁用跳跃,
        Cue = Cue.RunnerNear,
        Sound = Soft,
        Fit = FestivalProps.FitLanternChain,
    };

    /// <summary>A paper lantern floating over a lane, gathered by whoever runs through it.</summary>
    public static readonly ObstacleKind PaperLantern = new(
        139,
        FestivalProps.PaperLantern,
        Answer.None,
        new Vector3(1.6f, 2.4f, 1.6f)
    )
    {
        Result = TriggerResult.收集,
        Cue = Cue.RunnerNear,
        Sound = Bounce,
    };

    /// <summary>A saddle over a ring of gold: whoever runs through it is given the mount of its placement's record.</summary>
    public static readonly ObstacleKind SaddleToken = Toy(
        140,
        RideProps.SaddleToken,
        TriggerResult.得到坐骑
    ) with
    {
        Sound = Bounce,
    };

    /// <summary>An arch where the guide to the mount's skill is shown.</summary>
    public static readonly ObstacleKind GuideArch = Gate(
        141,
        RideProps.GuideArch,
        TriggerResult.坐骑技能引导
    );

    /// <summary>An arch with a bell, which rings up the mount's skill as the rider passes.</summary>
    public static readonly ObstacleKind BellArch = Gate(
        142,
        RideProps.BellArch,
        TriggerResult.释放坐骑技能
    ) with
    {
        Sound = Bell,
    };

    /// <summary>An arch beyond which no one rides: its placement forbids riding, and the mount is led away.</summary>
    public static readonly ObstacleKind BarredArch = Gate(143, RideProps.BarredArch, TriggerResult.禁用坐骑);

    /// <summary>The arch at the end of a stretch without riding: its placement allows it, and the mount comes back.</summary>
    public static readonly ObstacleKind OpenArch = Gate(144, RideProps.OpenArch, TriggerResult.禁用坐骑);

    /// <summary>A hitching rail across the verges, where the rider gets down and runs on at the road's speed.</summary>
    public static readonly ObstacleKind HitchingRail = Gate(
        145,
        RideProps.HitchingRail,
        TriggerResult.下坐骑
    );

    /// <summary>A buoy where the whale comes up under the runner, who rides it at its placement's speed.</summary>
    public static readonly ObstacleKind WhaleBuoy = Toy(
        146,
        RideProps.WhaleBuoy,
        TriggerResult.上3号坐骑鲸鱼
    ) with
    {
        Sound = Bell,
    };

    /// <summary>Kite masts on the verges: passing between them the runner takes off and flies on.</summary>
    public static readonly ObstacleKind KiteMast = Gate(147, RideProps.KiteMast, TriggerResult.起飞) with
    {
        Sound = Boost,
    };

    /// <summary>The crier's arch: a word with the runner, for which the run waits. Its placement holds the lines.</summary>
    public static readonly ObstacleKind CrierArch = Gate(
        148,
        StoryProps.CrierArch,
        TriggerResult.剧情对话
    ) with
    {
        Sound = Bell,
    };

    /// <summary>A golden ticket in a lane: whoever runs through it is shown its placement's cut-scene.</summary>
    public static readonly ObstacleKind ShowTicket = Toy(
        149,
        StoryProps.ShowTicket,
        TriggerResult.剧情CG动画
    ) with
    {
        Sound = Bounce,
    };

    /// <summary>The drum arch: its placement's cut-scene plays, and then its drum rolls and its lamps light.</summary>
    public static readonly ObstacleKind DrumArch = Gate(
        150,
        StoryProps.DrumArch,
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = StoryProps.FitDrumArch,
    };

    /// <summary>A jay hopping in a lane: the runner passes through it, and a tap on it sends it tumbling away.</summary>
    public static readonly ObstacleKind Jay = Toy(151, GreenProps.Jay, TriggerResult.点击击飞) with
    {
        Sound = Squeak,
        Cue = Cue.RunnerNear,
        KnockedClip = GreenProps.Tumble,
        Fit = GreenProps.FitJay,
    };

    /// <summary>A prize parcel that opens on contact and shows the pickup rows that its placement names.</summary>
    public static readonly ObstacleKind PrizeParcel = Toy(
        152,
        GreenProps.PrizeParcel,
        TriggerResult.生成收集物组
    ) with
    {
        Sound = Coins,
    };

    /// <summary>
    /// A jester's box at the festival, tall and solid, that belongs in the left lane: as a runner comes, the glove at
    /// its side punches out across the middle lane, and whoever runs there below its height is knocked into the right
    /// lane. A jump clears the glove.
    /// </summary>
    public static readonly ObstacleKind JesterBox = Tall(165, PunchBox.JesterBox) with
    {
        Sound = Soft,
        Fit = GloveShove.Fit,
    };

    /// <summary>A hornets' nest on its post: whoever runs into it dies, and coming back clears the road around.</summary>
    public static readonly ObstacleKind HornetNest = Tall(153, GreenProps.HornetNest) with
    {
        Result = TriggerResult.复活销毁加角色受伤,
        Sound = Soft,
    };

    /// <summary>A football in a lane, kicked by whoever runs into it along its placement's arc over the hedge.</summary>
    public static readonly ObstacleKind Football = Toy(
        154,
        GreenProps.Football,
        TriggerResult.碰撞路径击飞
    ) with
    {
        Sound = Bounce,
        LandingEffect = RunEffects.LandingDust,
    };

    /// <summary>
    /// An unseen gate on the first lesson that gives the runner a line of advice, without stopping him, and from
    /// then on lights a burst under each press of the finger.
    /// </summary>
    public static readonly ObstacleKind LessonTip = Gate(
        155,
        () => new SceneObject("LessonTipMark"),
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = root =>
        {
            OnGate(
                root,
                new Game.Gameplay.Run.TutorialShowTip
                {
                    textString = "Run through the coins: they mark the safe way.",
                }
            );
            FingerSections.Taps(isOn: true)(root);
        },
    };

    /// <summary>An unseen gate after the last lesson that ends the lessons for good, and the bursts under the finger.</summary>
    public static readonly ObstacleKind LessonEnd = Gate(
        156,
        () => new SceneObject("LessonEndMark"),
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = root =>
        {
            OnGate(root, new Game.Gameplay.Run.TutorialEnd());
            FingerSections.Taps(isOn: false)(root);
        },
    };

    /// <summary>
    /// An unseen gate before the first fight: a light trail follows the aiming finger, and a little into the fight the
    /// shooting guide stops the game until the player taps.
    /// </summary>
    public static readonly ObstacleKind AimingLesson = Gate(
        162,
        () => new SceneObject("AimingLessonMark"),
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = FingerSections.Trail(isOn: true),
    };

    /// <summary>An unseen gate after a fight that puts the aiming finger's light trail out.</summary>
    public static readonly ObstacleKind AimingDone = Gate(
        163,
        () => new SceneObject("AimingDoneMark"),
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = FingerSections.Trail(isOn: false),
    };

    /// <summary>An unseen gate that swings the follow camera out and up, to show what stands beside the road.</summary>
    public static readonly ObstacleKind ViewSwing = Gate(
        157,
        () => new SceneObject("ViewSwingMark"),
        TriggerResult.相机抖动
    ) with
    {
        Fit = root =>
            OnGate(
                root,
                new Game.Gameplay.Presentation.ChangeCameraAttri
                {
                    shiftAngle = 14,
                    heightMulti = 1.3f,
                    disMulti = 1.15f,
                }
            ),
    };

    /// <summary>An unseen gate that brings the follow camera back behind the runner after a <see cref="ViewSwing"/>.</summary>
    public static readonly ObstacleKind ViewSettle = Gate(
        158,
        () => new SceneObject("ViewSettleMark"),
        TriggerResult.相机抖动
    ) with
    {
        Fit = root =>
            OnGate(
                root,
                new Game.Gameplay.Presentation.ChangeCameraAttri
                {
                    shiftAngle = 0,
                    heightMulti = 1,
                    disMulti = 1,
                }
            ),
    };

    /// <summary>Banks of cloud on a high crest where the road runs into them: the fog closes in behind the gate.</summary>
    public static readonly ObstacleKind CloudLine = Gate(159, CloudBank.Model, TriggerResult.相机抖动) with
    {
        Fit = root =>
            OnGate(
                root,
                new Game.Gameplay.Run.PlayerActionInput
                {
                    action = Game.Gameplay.Run.PlayerZoneAction.ShowFog,
                }
            ),
    };

    /// <summary>
    /// An unseen stretch of one lane before a fork. A runner in it takes the piece's second way, and the road beyond
    /// the fork comes from the level's second course.
    /// </summary>
    public static readonly ObstacleKind SecondWayLane = new(
        166,
        () => new SceneObject("SecondWayLaneMark"),
        Answer.None,
        new Vector3(Across(1), 6, SecondWayLaneLength)
    )
    {
        Result = TriggerResult.激活Stepweave,
        Fit = root =>
            OnGate(root, new Game.Gameplay.Run.ChangeTrackNode { roadID = 2, changeMapRandom = true }),
    };

    /// <summary>Long enough that no speed steps over it in one frame.</summary>
    private const float SecondWayLaneLength = 4;

    public static IReadOnlyList<ObstacleKind> All { get; } =
    [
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
