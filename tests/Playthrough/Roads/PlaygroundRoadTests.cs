/*
 * Runs the beach playground in each of its three schemes and notes how far ahead every tower is
 * when its star appears. The condition given to PilotWhile compares each tower's star with its
 * state at the previous check and ends once enough have been revealed. The asserts then cover the
 * count, the distances and the runner's health.
 */
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The beach playground, by autopilot: toy towers stack up in the lanes ahead and each shows its star.</summary>
public sealed class PlaygroundRoadTests
{
    /// <summary>The star stands on the top block; the blocks stack up before the runner is this near.</summary>
    private const float StackedAhead = 40;

    /// <summary>
    /// Each row pairs a scheme with the number of stars that must be revealed in it.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 9)]
    [InlineData(3, 12)]
    public void Every_tower_stacks_and_shows_its_star_before_the_runner_comes_by_it(int scheme, int towers) =>
        Isolated.Run(() =>
        {
            // Schemes count from 1 and the array from 0, so scheme 1 takes Easy and scheme 3 takes
            // Hard.
            float speed = Paces[scheme - 1].Fastest;
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Seaside,
                    speed,
                    new PieceCode(PlaygroundRoad.Id, scheme, DecorationId: 1)
                )
            );
            int lives = run.Player.character.healthy!.HealthyValue;
            Dictionary<BlockMessage, bool> shown = [];
            List<float> revealedAhead = [];

            run.PilotWhile(
                () =>
                {
                    foreach (BlockMessage tower in Towers())
                    {
                        bool isShown = tower.showTrans.IsActive;
                        // Only the change from hidden to shown adds a distance. A tower not met
                        // before counts as hidden, so one already showing its star at first sight
                        // is recorded too.
                        if (isShown && !shown.GetValueOrDefault(tower))
                            revealedAhead.Add(tower.Owner.Position.Z - run.Position.Z);
                        shown[tower] = isShown;
                    }
                    return revealedAhead.Count < towers;
                },
                atMostSeconds: 40
            );

            // Past the last tower, and the piece's end.
            run.Pilot(6);

            Assert.True(revealedAhead.Count >= towers, $"{revealedAhead.Count} of {towers} stars shown");
            Assert.All(revealedAhead, ahead => Assert.True(ahead > StackedAhead, $"stacked {ahead} ahead"));
            Assert.Equal(0, run.Deaths);
            // Compared as well as deaths, because a knock could cost health without ending the
            // run.
            Assert.Equal(lives, run.Player.character.healthy!.HealthyValue);
        });

    private static readonly Pace[] Paces = [Pace.Easy, Pace.Medium, Pace.Hard];

    private static IEnumerable<BlockMessage> Towers() =>
        Scenes
            .FindAll<ObstacleComponent>()
            .Where(each => each.obstacleID == ObstacleCatalog.TumbleTower.Id)
            .Select(each => each.Owner.Find("Model")!.Require<BlockMessage>());
}
