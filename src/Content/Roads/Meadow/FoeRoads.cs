using LaneRunner.Content.Enemies;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.RoadSystem.Records.Enemies;
using LaneRunner.RoadSystem.Records.Obstacles;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;
using Gesture = LaneRunner.Game.Gameplay.Run.Gesture;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>Pieces where the road's foes lie in wait, for runs in which the runner can fire.</summary>
internal static class FoeRoads
{
    /// <summary>Off the side of the road, from its middle: where the ambush's foes come out of the hedges.</summary>
    private const float Verge = 8;

    /// <summary>A barrel mouse's entrance: it comes on its feet and turns into its barrel.</summary>
    private const int TurnsIntoBarrel = 1;

    /// <summary>The chance in a hundred that a barrel mouse dies with its barrel at the first hit.</summary>
    private const int Always = 100;

    /// <summary>
    /// A lane between hedges: the foes come down it to meet the runner, or stand and wait, or run before and
    /// after it, fly across, swoop or leap in to meet it, and pass it by.
    /// </summary>
    public static Road Ambush() =>
        new Road(Theme.Meadow.Number, id: AmbushPiece, Track.Meadow)
            .Straight(240)
            .Obstacles(scheme =>
            {
                // It runs in on its feet and ducks into its barrel before it comes within range.
                scheme.MeetingEnemy(
                    EnemyTemplates.Mouse,
                    (50, Lane.Middle),
                    hitPoints: 2,
                    action: TurnsIntoBarrel
                );
                scheme.MeetingEnemy(EnemyTemplates.Hedgehog, (80, Lane.Left));
                scheme.MeetingEnemy(EnemyTemplates.Bat, (110, Lane.Right), action: 1);
                scheme.MeetingEnemy(EnemyTemplates.Gull, (150, Lane.Middle));
                scheme.MeetingEnemy(EnemyTemplates.Frog, (180, Lane.Left), action: 1);
            })
            .Obstacles(scheme =>
            {
                scheme.StandingEnemy(EnemyTemplates.Frog, (60, Lane.Left));
                scheme.StandingEnemy(EnemyTemplates.Hedgehog, (90, Lane.Right), hitPoints: 3);
                // Its barrel is so rotten that the first hit bursts it with the mouse inside.
                scheme.StandingEnemy(EnemyTemplates.Mouse, (130, Lane.Middle), hitPoints: 2).specialRate =
                    Always;
                scheme.StandingEnemy(EnemyTemplates.Bat, (170, Lane.Right));
            })
            .Obstacles(scheme =>
            {
                scheme.ChasingEnemy(EnemyTemplates.Hedgehog, (40, Lane.Left), gap: 1.5f, seconds: 3);
                // It comes in from as far beyond its place as the runner closes in meanwhile, so at the runner's pace.
                scheme.BackEnemy(
                    EnemyTemplates.Bat,
                    (60, Lane.Left),
                    Ahead(4),
                    26,
                    50,
                    BackEnemyAttackType.冲向主角
                );
                scheme.BackEnemy(
                    EnemyTemplates.Frog,
                    (110, Lane.Right),
                    Ahead(15),
                    15,
                    40,
                    BackEnemyAttackType.逃跑
                );
                // High over the road, a gull on its way across from one hedge to the other.
                scheme.FlyingAcross(
                    EnemyTemplates.Gull,
                    (90, Lane.Middle),
                    new(-14, 7, 10),
                    [new(-4, 10, 4), new(4, 10, 4)],
                    new(14, 7, 10),
                    speed: 12
                );
                // A bat swoops out of the trees on the right to meet the runner in the right lane.
                scheme.SwoopingEnemy(
                    EnemyTemplates.Bat,
                    (140, Lane.Right),
                    new(Verge + 4, 7, 32),
                    [new(Verge, 6, 24), new(2, 2, 22)]
                );
                scheme.PassingEnemy(EnemyTemplates.Gull, (170, Lane.Right));
                // A frog leaps from the left verge into the left lane and comes at the runner there.
                scheme.LeapingEnemy(
                    EnemyTemplates.Frog,
                    (215, Lane.Left),
                    new(-Verge, 0, 26),
                    rise: 7,
                    seconds: 0.8f
                );
            })
            .Scenery(scheme =>
            {
                scheme.Put(Build.Hedgerow, new Spot(0));
                scheme.Fences(0, 240);
                scheme.FoesCountryside();
            });

    public const int AmbushPiece = 13;

    /// <summary>The ambush's scheme where the foes run before and after the runner and pass it by.</summary>
    public const int AmbushScheme = 3;

    public const int GauntletPiece = 19;
    public const int GatehousePiece = 20;
    public const int StockadePiece = 14;

    /// <summary>
    /// The gatehouse's schemes: one hands the runner its weapon, the other takes it back, and the first fight's
    /// also lights the aiming finger's trail and teaches the shot.
    /// </summary>
    public const int ArmingScheme = 1;
    public const int HolsteringScheme = 2;
    public const int FirstArmingScheme = 3;

    /// <summary>
    /// A sunken lane where the runner stands in the middle and shoots down three waves of foes that come down
    /// the lane at it, while a bat flutters across the lane in the first. In the second scheme, foes of the open road
    /// come to the stand as well: one holds its ground before it, one runs up from behind, and one flies over it.
    /// </summary>
    public static Road Gauntlet() =>
        new Road(Theme.Meadow.Number, id: GauntletPiece, Track.Meadow)
            .Straight(200)
            .Obstacles(scheme => SunkenLaneStand(scheme))
            .Obstacles(scheme =>
            {
                SunkenLaneStand(scheme);
                RoadFoesAtTheStand(scheme);
            })
            .Scenery(scheme =>
            {
                scheme.Put(Build.Hedgerow, new Spot(0));
                scheme.Fences(0, 200);
                scheme.FoesCountryside();
            });

    /// <summary>The sunken lane's scheme where foes of the open road come to its stand too.</summary>
    public const int RoadFoesScheme = 2;

    /// <summary>Where the sunken lane's stand begins; the runner stops <see cref="ObstacleKind.StopAhead"/> beyond.</summary>
    private const float LaneSection = 50;

    private static void SunkenLaneStand(ObstacleScheme scheme)
    {
        scheme.LaneStand(
            LaneSection,
            [
                [EnemyTemplates.Frog, EnemyTemplates.Hedgehog, EnemyTemplates.Frog],
                [EnemyTemplates.Bat, EnemyTemplates.Mouse, EnemyTemplates.Gull],
                [EnemyTemplates.Hedgehog, EnemyTemplates.Frog, EnemyTemplates.Mouse],
            ],
            crossers: [new StandCrosser(EnemyTemplates.Bat, Wave: 0, FromRight: true)]
        );
        // Beside the lane, in view of the stand: game to shoot for coins between the waves.
        scheme.Put(ObstacleCatalog.BoarToShoot, new Spot(LaneSection + 18, -AnimalOffset));
        scheme.Put(ObstacleCatalog.CrabToShoot, new Spot(LaneSection + 26, AnimalOffset));
    }

    /// <summary>
    /// Foes of the open road met while the runner stands and fires. Their ways are measured by the runner's pace, so
    /// they hold still while it stands, and a shot that one survives staggers it and turns it on a runner that it
    /// cannot meet. A bat swoops out of the trees on the left to its place over the left lane before the stand and holds it; left unhurt, it backs off
    /// before the runner once the stand is over, and flees. A hedgehog sets off behind the runner as it stops and
    /// pulls up in the right lane just ahead of it. A gull flies low across the lane from hedge to hedge.
    /// </summary>
    private static void RoadFoesAtTheStand(ObstacleScheme scheme)
    {
        float stop = LaneSection + ObstacleKind.StopAhead;
        ObstacleScheme.AtTheStand(
            scheme.BackEnemy(
                EnemyTemplates.Bat,
                // The spot's offset and the back foe's own shift both move it aside: it holds over the left lane.
                (stop + 20, Lane.Left / 2),
                new(-Verge, 7, 8),
                // Its swoop keeps the runner's pace and ends with the runner that far short of its place: before the
                // runner stops, since a swoop would hang in the air while it stands.
                26,
                40,
                BackEnemyAttackType.逃跑,
                hitPoints: ObstacleScheme.FightLife(EnemyTemplates.Bat),
                through: [new(-6, 6, 3), new(-2, 3, 1)]
            )
        );
        ObstacleScheme.AtTheStand(
            scheme.ChasingEnemy(
                EnemyTemplates.Hedgehog,
                (stop - 30, Lane.Right),
                gap: -PullsUpAhead,
                seconds: 1,
                hitPoints: ChaserLife
            )
        );
        scheme.FlyingAcross(
            EnemyTemplates.Gull,
            (stop + 12, Lane.Middle),
            new(-14, 4, 4),
            [new(-4, 5, 0), new(4, 5, 0)],
            new(14, 4, 4),
            speed: 4,
            hitPoints: GullLife
        );
    }

    /// <summary>How far ahead of the standing runner the chasing hedgehog pulls up, in the next lane.</summary>
    private const float PullsUpAhead = 6;

    /// <summary>
    /// The chasing hedgehog and the gull that flies over reel from a shot of the first weapon and fall to the next;
    /// a shot that the chaser survives knocks it back towards the runner, so it must not take more.
    /// </summary>
    private const int ChaserLife = 20;

    private const int GullLife = 12;

    /// <summary>
    /// A short lane between hedge posts, laid before a fight with the gate that arms the runner's own weapon and
    /// after it with the one that puts the weapon away and frees the steering.
    /// </summary>
    public static Road Gatehouse() =>
        new Road(Theme.Meadow.Number, id: GatehousePiece, Track.Meadow)
            .Straight(40)
            .Obstacles(Arming)
            .Obstacles(scheme =>
            {
                scheme.Put(ObstacleCatalog.HolsterGate, new Spot(20, Lane.Middle));
                scheme.Put(ObstacleCatalog.AimingDone, new Spot(26, Lane.Middle));
            })
            .Obstacles(scheme =>
            {
                Arming(scheme);
                scheme.Put(ObstacleCatalog.AimingLesson, new Spot(26, Lane.Middle));
            })
            .Scenery(scheme =>
            {
                scheme.Fences(0, 40);
                scheme.FoesCountryside();
            });

    private static void Arming(ObstacleScheme scheme)
    {
        // The shop's stronger weapon is shown off before the fight, and offered on the HUD from then on.
        scheme.Hint(2, (int)Gesture.WeaponGetShow);
        scheme.Put(ObstacleCatalog.ArmGate, new Spot(20, Lane.Middle));
    }

    /// <summary>
    /// A yard behind a stockade: the runner turns to face the gate on the right and fends off two waves of foes
    /// and the bales that they roll in.
    /// </summary>
    public static Road Stockade() =>
        new Road(Theme.Meadow.Number, id: StockadePiece, Track.Meadow)
            .Straight(200)
            .Obstacles(scheme =>
            {
                const float Section = 60;
                scheme.DefendSection(
                    Section,
                    new StandAttackEnemyVO
                    {
                        standID = 1,
                        standYRot = 90,
                        standDuration = 45,
                        standEnmeyCount = 2,
                    },
                    new StandAttackEnemyVO
                    {
                        standID = 2,
                        standYRot = 90,
                        standDuration = 45,
                        standEnmeyCount = 3,
                    }
                );
                scheme.DefendCamera(Section, 1, ObstacleScheme.FightView);
                scheme.DefendCamera(Section, 900, new CameraView());
                Vector3 gate = new(24, 0, 0);
                scheme.DefendEnemy(
                    EnemyTemplates.Frog,
                    Section,
                    new(14, 0, -3),
                    gate,
                    group: 1,
                    appearTime: 0
                );
                scheme.DefendEnemy(
                    EnemyTemplates.Hedgehog,
                    Section,
                    new(14, 0, 3),
                    gate,
                    group: 1,
                    appearTime: 1
                );
                scheme.DefendEnemy(
                    EnemyTemplates.Frog,
                    Section,
                    new(15, 0, 0),
                    gate,
                    group: 1,
                    appearTime: 2
                );
                scheme.DefendEnemy(
                    EnemyTemplates.Bat,
                    Section,
                    new(13, 0, -4),
                    gate,
                    group: 2,
                    appearTime: 4
                );
                scheme.DefendEnemy(
                    EnemyTemplates.Mouse,
                    Section,
                    new(13, 0, 4),
                    gate,
                    group: 2,
                    appearTime: 4.5f
                );
                scheme.DefendEnemy(
                    EnemyTemplates.Frog,
                    Section,
                    new(15, 0, 0),
                    gate,
                    group: 2,
                    appearTime: 5
                );
                scheme.DefendObstacle(
                    DefendObstacleTemplates.HayBale,
                    Section,
                    new(24, 0, 8),
                    new(10, 0, 6),
                    new(24, 0, -10),
                    appearTime: 1
                );
                scheme.DefendObstacle(
                    DefendObstacleTemplates.HayBale,
                    Section,
                    new(24, 0, -8),
                    new(10, 0, -6),
                    new(24, 0, 10),
                    appearTime: 2
                );
                // All within the first wave: a section ends as soon as its last bale or shake comes with no foe to come.
                scheme.DefendShake(Section, appearTime: 1.5f);
            })
            .Scenery(scheme =>
            {
                scheme.Put(Build.Hedgerow, new Spot(0));
                scheme.Fences(0, 200);
                scheme.FarCountryside();
            });

    /// <summary>
    /// The pasture beyond the fences, with nothing taller than a flower inside them, so that every foe and the
    /// game between the waves stay in plain view.
    /// </summary>
    private static void FoesCountryside(this BuildScheme scheme) =>
        scheme.Pastureland(
            [Build.Daisies, Build.Clover],
            [Build.Oak, Build.Cherry, Build.Birch],
            treeEvery: 26
        );

    /// <summary>Only copses and knolls, out beyond the yard's gate, where the foes come from.</summary>
    private static void FarCountryside(this BuildScheme scheme)
    {
        scheme.Scatter([Build.Copse], every: 24, away: (32, 44), scale: (1, 1.4f));
        scheme.Scatter([Build.Knoll], every: 50, away: (54, 66));
    }

    /// <summary>Off the lanes, short of the fences.</summary>
    private const float AnimalOffset = 6.5f;

    /// <summary>A developer's piece: a lane between ponds whose carp a tap on the screen knocks away.</summary>
    public static Road CarpPonds() =>
        new Road(Theme.Meadow.Number, id: CarpPondsPiece, Track.Meadow)
            .Straight(160)
            // Its one scheme is empty: the piece is there for its ponds.
            .Obstacles(_ => { })
            .Scenery(scheme =>
            {
                for (int pond = 0; pond < 6; pond++)
                {
                    var at = new Spot(30 + pond * 22, (pond % 2 == 0 ? -1 : 1) * PondOffset);
                    scheme.Put(Build.LeapingCarp, at, turn: 90);
                    scheme.KeepClear(at, radius: 4);
                }
                scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Oak, Build.Cherry], treeEvery: 30);
            });

    public const int CarpPondsPiece = 21;

    /// <summary>Clear of the lanes, near enough to tap.</summary>
    private const float PondOffset = 10.5f;

    private static Vector3 Ahead(float distance) => Vector3.Forward * distance;
}
