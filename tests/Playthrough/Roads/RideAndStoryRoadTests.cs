/*
 * Runs the paddock, fair green, village green and bay pieces, first all the way through by
 * autopilot and then for single encounters. On builds every course and loads the skill tables, and
 * Placed and IsAhead find the obstacle a test is about. Tests that need a collision use
 * World.WaitUntil, which leaves the runner unsteered, while the others pilot. Each encounter is
 * caught before it happens, so that positions read beforehand can be compared with the outcome.
 */
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Playthrough.Skills;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The paddock, the fair's green, the village green and the bay's two pieces, by autopilot and head on.</summary>
public sealed class RideAndStoryRoadTests
{
    private const float Speed = 26;

    /// <summary>
    /// Five pieces in three schemes give fifteen cases. Only plain numbers are passed, and On finds
    /// the theme again by its number.
    /// </summary>
    public static TheoryData<int, int, int> Pieces
    {
        get
        {
            var rows = new TheoryData<int, int, int>();
            foreach (int scheme in (int[])[1, 2, 3])
            {
                rows.Add(Theme.Meadow.Number, PaddockRoads.PaddockPiece, scheme);
                rows.Add(Theme.Meadow.Number, BalloonFairRoads.FairGreenPiece, scheme);
                rows.Add(Theme.Meadow.Number, VillageGreenRoads.GreenPiece, scheme);
                rows.Add(Theme.Seaside.Number, BayRoads.WhaleReachPiece, scheme);
                rows.Add(Theme.Seaside.Number, BayRoads.KiteCliffsPiece, scheme);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void The_autopilot_runs_each_scheme_of_the_piece_without_a_death(
        int theme,
        int piece,
        int scheme
    ) =>
        Isolated.Run(() =>
        {
            using TestRun run = On(theme, piece, scheme);
            // Ground objects are named by theme and piece, so theme 1 with piece 4 would be
            // Road_1_4.
            string name = $"Road_{theme}_{piece}";

            // First waits to get on to the piece, then to leave it. Without the first wait the
            // second would end at once, while the runner is still on the ground before it.
            run.PilotWhile(() => run.Ground.Owner.Name != name, atMostSeconds: 30);
            run.PilotWhile(() => run.Ground.Owner.Name == name, atMostSeconds: 60);
            run.Pilot(2);

            Assert.Equal(0, run.Deaths);
            Assert.Equal(GameState.Running, Master.GameState);
            Assert.Equal(1f, Time.Scale);
        });

    [Fact]
    public void The_hornets_nest_kills_and_the_runner_comes_back_on_a_cleared_road() =>
        Isolated.Run(() =>
        {
            using TestRun run = On(Theme.Meadow.Number, VillageGreenRoads.GreenPiece, scheme: 1);
            ObstacleComponent? nest = null;

            // Held to the middle lane, the runner kicks the football on the way and meets the nest.
            run.World.WaitUntil(
                () => (nest = Placed(ObstacleCatalog.HornetNest).FirstOrDefault(IsAhead)) is not null,
                atMostSeconds: 20
            );
            // The death is awaited before the running state, which would otherwise hold from the
            // start and end the second wait too early.
            run.World.WaitUntil(() => run.Deaths > 0, atMostSeconds: 20);
            run.World.WaitUntil(() => Master.GameState == GameState.Running, atMostSeconds: 10);

            Assert.False(nest!.Owner.IsActive, "the nest is cleared away");
            // Looks at active obstacles of all kinds within 60 units in any direction, not just
            // the nest.
            Assert.DoesNotContain(Scenes.FindAll<ObstacleComponent>(), obstacle =>
                obstacle.Owner.IsActive && Vector3.Distance(obstacle.Owner.Position, run.Position) < 60
            );
            // Four more seconds of running show that the comeback does not lead straight into
            // another death.
            run.Pilot(4);
            Assert.Equal(1, run.Deaths);
        });

    [Fact]
    public void A_kicked_football_flies_its_arc_and_comes_down_beyond_the_hedge() =>
        Isolated.Run(() =>
        {
            using TestRun run = On(Theme.Meadow.Number, VillageGreenRoads.GreenPiece, scheme: 1);
            ObstacleComponent? ball = null;
            run.World.WaitUntil(
                () => (ball = Placed(ObstacleCatalog.Football).FirstOrDefault(IsAhead)) is not null,
                atMostSeconds: 20
            );
            // The landing point is given relative to the ball, so it must be turned into a world
            // position before the kick moves the ball.
            Vector3 landing = ball!.ObstacleTrans.TransformPoint(VillageGreenRoads.KickLanding);

            run.World.WaitUntil(() => ball.isTriggered, atMostSeconds: 10);
            (Vector3 highest, Vector3 last) = (ball.ObstacleTrans.Position, ball.ObstacleTrans.Position);
            // Follows the flight, keeping its highest point and its latest one. The check for a
            // switched-off ball comes first, so the last position is one read while the ball was
            // still active.
            run.World.WaitUntil(
                () =>
                {
                    if (!ball.Owner.IsActive)
                        return true;
                    last = ball.ObstacleTrans.Position;
                    if (last.Y > highest.Y)
                        highest = last;
                    return false;
                },
                atMostSeconds: 5
            );

            Assert.True(highest.Y > run.Position.Y + 3, "the ball goes up over the hedge");
            Assert.True(
                Vector3.Distance(landing, last) < 1.5f,
                $"it comes down where it was sent, not at {last}"
            );
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void A_tap_sends_a_jay_tumbling_away_and_the_other_is_passed_unharmed() =>
        Isolated.Run(() =>
        {
            using TestRun run = On(Theme.Meadow.Number, VillageGreenRoads.GreenPiece, scheme: 1);
            ObstacleComponent? jay = null;
            // Placed sorts by distance, so the first jay is the nearest; the tap waits until it is
            // within 25 units.
            run.World.WaitUntil(
                () =>
                    (jay = Placed(ObstacleCatalog.Jay).FirstOrDefault()) is { } near
                    && Vector3.Distance(near.Owner.Position, run.Position) < 25,
                atMostSeconds: 20
            );
            // Taken before the tap, while both jays are still on the road; First throws if there
            // is no second one.
            ObstacleComponent other = Placed(ObstacleCatalog.Jay).First(each => each != jay);
            Vector3 perch = jay!.ObstacleTrans.Position;

            // Aims 0.9 above the perch position, not at its base. The projected point also carries
            // a depth, which the tap has no use for, so only X and Y are passed on.
            Vector3 aim = Camera.Main!.WorldToScreen(perch + Vector3.Up * 0.9f);
            Controls.Feed.Tap(new Vector2(aim.X, aim.Y));
            float highest = perch.Y;
            run.World.WaitUntil(
                () =>
                {
                    // The peak is kept as the jay flies, because its height when it is switched
                    // off need not be the greatest.
                    highest = MathF.Max(highest, jay.ObstacleTrans.Position.Y);
                    return !jay.Owner.IsActive;
                },
                atMostSeconds: 5
            );

            Assert.True(highest > perch.Y + 2, "the tapped jay flies up and away");
            Assert.True(other.Owner.IsActive && !other.isTriggered, "the other jay stays where it was");
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void The_second_saddle_of_the_ridden_mount_rings_up_its_own_skill_and_the_rider_still_gets_down_at_the_rail() =>
        Isolated.Run(() =>
        {
            using TestRun run = On(
                Theme.Meadow.Number,
                PaddockRoads.PaddockPiece,
                scheme: 1,
                prepare: RiderManager.Initialize
            );
            SkillControl skills = run.Player.skillControl;
            // The first saddle brings the mount and is put away; the next one on the road is the second.
            run.PilotWhile(() => !run.Player.character.isRide, atMostSeconds: 20);
            ObstacleComponent? second = null;
            // A triggered saddle is left out by IsAhead, so the one used up cannot be taken for
            // the second.
            run.PilotWhile(
                () => (second = Placed(ObstacleCatalog.SaddleToken).FirstOrDefault(IsAhead)) is null,
                atMostSeconds: 30
            );
            // The source changes to the value for getting a mount when the second saddle is taken,
            // and the distance is read right after that to tie the skill to the saddle.
            run.PilotWhile(() => skills.driverSkillSource != DriverSkillSource.得到坐骑, atMostSeconds: 30);

            float away = Vector3.Distance(second!.ObstacleTrans.Position, run.Position);
            Assert.True(away < 3, $"The mount's skill rang {away} m from its second saddle.");
            Assert.True(run.Player.character.isRide);
            // The expected skill is looked up from the mount's own entry, so the test follows the
            // table if its number changes.
            int mountSkill = RiderManager.instance!.getRider(PaddockRoads.FirstMount)!.skillId;
            Assert.Equal(mountSkill, skills.driverSkill!.skillID);

            run.PilotWhile(() => run.Player.character.isRide, atMostSeconds: 10);
            Assert.Equal(0, run.Deaths);
            // Two further seconds make sure the rider stays on foot after getting down and is not
            // mounted again.
            run.Pilot(2);
            Assert.False(run.Player.character.isRide, "the rider rides on past the hitching rail");
        });

    /// <summary>The placements of a kind that are on the road, nearest first.</summary>
    private static IEnumerable<ObstacleComponent> Placed(ObstacleKind kind) =>
        Scenes
            .FindAll<ObstacleComponent>()
            .Where(obstacle => obstacle.obstacleID == kind.Id && obstacle.Owner.IsActive)
            .OrderBy(obstacle =>
                Vector3.Distance(obstacle.Owner.Position, PlayerControl.Instance.Owner.Position)
            );

    /// <summary>
    /// Goes by the trigger flag alone and does not compare positions with the runner's.
    /// </summary>
    private static bool IsAhead(ObstacleComponent obstacle) => !obstacle.isTriggered;

    /// <summary>
    /// Lays the wanted piece and one more after it, so there is road to run on once the piece is
    /// left. Single throws if no theme, or more than one, has the given number.
    /// </summary>
    private static TestRun On(int theme, int piece, int scheme, Action? prepare = null)
    {
        var course = new Course().Lay(
            Theme.All.Single(each => each.Number == theme),
            Speed,
            new PieceCode(piece, scheme, DecorationId: 1),
            new PieceCode(1, 1, 1)
        );
        // The skill tables are loaded before the caller's own preparation, which may therefore
        // rely on them.
        return TestRun.On(course, () =>
        {
            SkillRun.LoadSkillTables();
            prepare?.Invoke();
        });
    }
}
