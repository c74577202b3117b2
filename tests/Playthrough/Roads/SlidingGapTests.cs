using LaneRunner.Common;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// On the lantern street's easy scheme two noodle carts ride in one container: as the runner comes, the vendors push
/// them over together by a lane, and the coins in the gap between them ride along into the middle lane.
/// </summary>
public sealed class SlidingGapTests
{
    private static readonly PieceCode EasyLanternStreet = new(2, 1, DecorationId: 1);

    [Fact]
    public void The_carts_and_their_coins_slide_over_together_and_leave_the_middle_lane_free() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Town, Pace.Easy.Usual, EasyLanternStreet));
            ObstacleContainer? found = null;
            run.PilotWhile(() => (found = Carts()) is null, atMostSeconds: 30);
            ObstacleContainer carts = found!;
            float road = run.Ground.Owner.Position.X;
            Vector3 waiting = carts.Owner.Position;
            run.PilotWhile(() => !carts.enabled, atMostSeconds: 20);
            float startedAhead = waiting.Z - run.Position.Z;
            int coinsBefore = GameDataManager.getVali(G_DataType.Coin_Collection);
            run.PilotWhile(() => run.Position.Z < waiting.Z + 12, atMostSeconds: 10);

            Assert.InRange(startedAhead, 60, 71);
            // From the right lane to the middle: a lane to the left.
            Assert.Equal(-Lane.Width, carts.Owner.Position.X - road, 0.05f);
            float[] cartLanes =
            [
                .. Children<ObstacleComponent>(carts).Select(cart => cart.Owner.Position.X - road),
            ];
            Assert.Equal([Lane.Left, Lane.Right], cartLanes.Order().Select(x => MathF.Round(x, 1)));
            Assert.All(Children<PickupSpawnGroup>(carts), row =>
                Assert.Equal(Lane.Middle, row.Owner.Position.X - road, 0.05f)
            );
            Assert.True(
                GameDataManager.getVali(G_DataType.Coin_Collection) - coinsBefore >= 7,
                "the coins in the gap are taken"
            );
            Assert.Equal(0, run.Deaths);
        });

    private static ObstacleContainer? Carts() =>
        Scenes
            .FindAll<ObstacleContainer>()
            .FirstOrDefault(container =>
                container.Owner.IsActive && Children<ObstacleComponent>(container).Any()
            );

    private static IEnumerable<T> Children<T>(ObstacleContainer container)
        where T : Component => container.Owner.GetAllInChildren<T>();
}
