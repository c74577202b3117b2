/*
 * Plays the power-up level to check that its prizes feed the level's goal and that a grown runner
 * knocks hurdles away. The first test pilots to the first prize and measures how the count grows
 * over a second. The second pilots until the runner has grown, then lets it run unsteered into an
 * obstacle and follows that obstacle's flight.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The power-up level: its prize lane brings what its goal counts, whichever lane the runner keeps.</summary>
public sealed class PrizeLaneTests
{
    /// <summary>The first prize row lies 62 into the piece after the trailhead.</summary>
    private const float FirstRowSeconds = 20;

    [Fact]
    public void The_first_prize_row_starts_the_count_of_seconds_of_power_ups() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter1Courses.PrizeLevel);
            LevelModelManager goals = LevelModelManager.Instance!;
            Assert.Equal(LevelType.GetProp, goals.type);

            run.PilotWhile(() => goals.GetCurNum() == 0, FirstRowSeconds);
            float first = goals.GetCurNum();
            run.Pilot(1);

            Assert.True(first > 0, "a power-up of the first prize row runs");
            // Over one second of running the count should rise by about one to three, with a tenth
            // to spare at either end.
            Assert.InRange(goals.GetCurNum() - first, 0.9f, 3.1f);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void A_runner_grown_by_the_potion_knocks_the_hurdles_in_its_lane_flying_and_runs_on_unhurt() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter1Courses.PrizeLevel);
            run.PilotWhile(() => !run.Player.character.isGrowUp, atMostSeconds: 60);

            // Health is read before the collision so that the final assert can show the hit cost
            // none.
            var life = run.Player.character.healthy!.HealthyValue;

            // Unsteered from here: the giant meets what stands in its lane.
            ObstacleComponent? struck = null;
            run.World.WaitUntil(
                () => (struck = Scenes.FindAll<ObstacleComponent>().FirstOrDefault(o => o.isHitFly)) != null,
                atMostSeconds: 8
            );
            Assert.True(run.Player.character.isGrowUp, "the hurdle was met while the potion still ran");
            // The start is read just after the hit is noticed, so the distances below are measured
            // from there over half a second.
            Vector3 from = struck!.Owner.Position;
            Vector3 forward = run.Player.Owner.Forward;
            run.Wait(0.5f);

            Vector3 flown = struck.Owner.Position - from;
            Assert.True(Vector3.Dot(flown, forward) > 50, $"knocked ahead along the road, moved {flown}");
            Assert.True(flown.Y > 15, $"knocked up into the air, moved {flown}");
            // The obstacle is checked for being switched off only now, about two and a half
            // seconds after the hit, since it must still be flying at the first check.
            run.Wait(2);
            Assert.False(struck.Owner.IsActive, "the flight ends out of sight, back in the pool");
            Assert.Equal(life, run.Player.character.healthy.HealthyValue);
            Assert.Equal(0, run.Deaths);
        });
}
