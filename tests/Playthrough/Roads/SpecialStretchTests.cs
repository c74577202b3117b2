using LaneRunner.Common;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Roads.Mountain;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Roads.Town;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Playthrough.Skills;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// Every stretch that changes how the run goes, run by the autopilot, once through and once with a death inside
/// it: afterwards time, the camera, the speed and the steering are as they were before it. Add a stretch as a row.
/// </summary>
public sealed class SpecialStretchTests
{
    private const float Speed = 26;

    /// <summary>The invincibility given on the way out of some stretches, and a little more.</summary>
    private const float SettleSeconds = 6;

    /// <summary>How long into a stretch a runner who dies in it dies, if it lasts that long.</summary>
    private const float DiesAfter = 1;

    /// <param name="Piece">The segment that holds the stretch.</param>
    /// <param name="Start">The run, laid so that plain road follows that segment.</param>
    /// <param name="Inside">The runner is in the stretch.</param>
    private sealed record Stretch(string Piece, Func<TestRun> Start, Func<TestRun, bool> Inside);

    private static readonly Dictionary<string, Stretch> Stretches = new()
    {
        ["rowing river"] = On(Theme.Seaside, RowingRoad.Id, run => run.Player.isRowing),
        ["rainbow road"] = On(Theme.Meadow, RainbowRoads.RingPiece, _ => RainbowManger.instance!.isInRainbow),
        ["sledge run's ice"] = On(
            Theme.Mountain,
            HamletRoads.SledgeRunPiece,
            run => run.Player.isBalanceShift,
            scheme: 3
        ),
        ["sledge run's snowball"] = On(
            Theme.Mountain,
            HamletRoads.SledgeRunPiece,
            run => run.Player.character.isSnowing,
            scheme: 3
        ),
        ["flight of the lent mount"] = new(
            Segment(Theme.Meadow, MountRoads.HighRidePiece),
            () => TestRun.Level(LevelCourses.MountLevel),
            run => run.Player.character.isFly || run.Player.character.isRideStop
        ),
        ["fairground's ford"] = On(Theme.Meadow, ModeRoads.FairgroundPiece, run => run.Player.isRowing),
        ["thrown melon's slow time"] = On(Theme.Meadow, ModeRoads.MelonCartPiece, _ => Time.Scale < 1),
        ["weir's drop"] = On(Theme.Meadow, MillraceRoads.MillracePiece, _ => StartFalloff.IsSlowing),
        ["towpath's river mode"] = On(Theme.Town, TowpathRoads.TowpathPiece, run => !run.Player.isDirKey),
        ["paddock's mount"] = On(Theme.Meadow, PaddockRoads.PaddockPiece, run => run.Player.character.isRide),
        ["whale's reach"] = On(Theme.Seaside, BayRoads.WhaleReachPiece, run =>
            run.Player.shipsContrl.driverId == ShipsControl.Whale && run.Player.character.isRide
        ),
        ["kite cliffs' flight"] = On(
            Theme.Seaside,
            BayRoads.KiteCliffsPiece,
            run => run.Player.character.isFly,
            prepare: SkillRun.LoadSkillTables
        ),
        ["balloon fair's cut-scenes"] = On(Theme.Meadow, BalloonFairRoads.FairGreenPiece, run =>
            run.Player.isStopRun
        ),
        ["wall arch's forced roll"] = On(Theme.Town, HillRoads.WallTunnelPiece, run =>
            run.Player.character.isRollLoop
        ),
        ["pier's wide view"] = On(Theme.Seaside, PromenadeRoad.Id, _ =>
            CameraFollow.Instance.targetDisMulti > 1
        ),
        ["festival's shooting mode"] = On(Theme.Town, TowpathRoads.TowpathPiece, _ =>
            CatFollowManager.instance!.cat1.IsActiveSelf
        ),
    };

    public static TheoryData<string, bool> Rows
    {
        get
        {
            var rows = new TheoryData<string, bool>();
            foreach (string name in Stretches.Keys)
            {
                rows.Add(name, false);
                rows.Add(name, true);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void After_the_stretch_the_run_goes_on_as_before_it(string name, bool diesInIt) =>
        Isolated.Run(() =>
        {
            Stretch stretch = Stretches[name];
            using TestRun run = stretch.Start();
            run.Pilot(2);
            CameraFollow camera = CameraFollow.Instance;
            (float distance, float height) = (camera.distance, camera.height);

            run.PilotWhile(() => !stretch.Inside(run), atMostSeconds: 60);
            if (diesInIt)
            {
                float entered = Time.Now;
                run.PilotWhile(() => stretch.Inside(run) && Time.Now < entered + DiesAfter, atMostSeconds: 5);
                run.Player.character.healthy!.SetDead(DeathType.普通陆地死亡);
                run.World.WaitUntil(
                    () => Master.GameState == GameState.Running && run.Deaths > 0,
                    atMostSeconds: 10
                );
            }
            run.PilotWhile(
                () => stretch.Inside(run) || run.Ground.Owner.Name == stretch.Piece,
                atMostSeconds: 60
            );
            run.Pilot(SettleSeconds);

            Assert.Equal(diesInIt ? 1 : 0, run.Deaths);
            Assert.Equal(1f, Time.Scale);
            Assert.True(camera.Enable && camera.isFollowTarget, "the camera follows the runner");
            Assert.Same(camera.cam, Camera.Main);
            Assert.Equal((distance, height), (camera.distance, camera.height));
            Assert.Equal((1f, 1f), (camera.targetDisMulti, camera.targetHeightMulti));
            Assert.Equal(run.Ground.moveSpeed, run.Player.speed, 0.5f);
            Character flags = run.Player.character;
            Assert.False(
                run.Player.isRowing
                    || run.Player.isBalanceShift
                    || flags.isSnowing
                    || flags.isFly
                    || flags.isRollLoop
            );
            Assert.False(flags.disableJump, "the runner may jump");
            Assert.True(run.Player.isDirKey && flags.isCanControl && run.Player.characterState.canControl);
        });

    /// <param name="prepare">What the run needs of the menus, for a stretch that takes it from them.</param>
    private static Stretch On(
        Theme theme,
        int piece,
        Func<TestRun, bool> inside,
        int scheme = 1,
        Action? prepare = null
    )
    {
        PieceCode plain = Landscape.All.Single(landscape => landscape.Theme == theme).Entrance
            ?? new PieceCode(1, 1, 1);
        var course = new Course().Lay(
            theme,
            Speed,
            new PieceCode(piece, scheme, DecorationId: 1),
            plain,
            plain
        );
        return new(Segment(theme, piece), () => TestRun.On(course, prepare), inside);
    }

    private static string Segment(Theme theme, int piece) => $"Road_{theme.Number}_{piece}";
}
