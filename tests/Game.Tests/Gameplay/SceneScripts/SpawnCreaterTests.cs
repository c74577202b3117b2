/*
 * Checks the tools that lay pickups along a spline: the timing of the nodes, the placing of a row
 * and the hiding and showing of its nodes. Most tests build a row with a spawn group and a creator
 * on one object, hand it point objects as the curve's nodes, and then read the pickups or the
 * stored positions. The nodes have to be set up before a row is created or hidden.
 */
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.SceneScripts;

public sealed class SpawnCreaterTests
{
    /// <summary>
    /// The curve lasts 10. Three open nodes make two spans of 10 / 2 = 5; closing adds a span back
    /// to the first node, so each takes 10 / 3.
    /// </summary>
    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 10f / 3f)]
    public void Nodes_lie_at_even_times_over_the_duration(bool isClosed, float step) =>
        SpawnStage.Run(_ =>
        {
            var curve = new HermiteSpline();
            SceneObject[] nodes =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => new SceneObject($"n{i}") { Position = Vector3.Forward * (10 * i) }),
            ];

            new SpawnSplineController { AutoClose = isClosed }.SetupSplineInterpolator(curve, nodes);

            AssertNear(nodes[1].Position, curve.PositionAt(step));
            AssertNear(nodes[2].Position, curve.PositionAt(2 * step));
            if (isClosed)
                AssertNear(nodes[0].Position, curve.PositionAt(10f));
        });

    [Fact]
    public void Two_nodes_already_spread_the_pickups_along_their_curve() =>
        SpawnStage.Run(stage =>
        {
            SpawnCreater tool = Tool(spawnID: SpawnStage.Fruit, goldNum: 3);
            tool.SetupSplineController([Point(tool, 0, Vector3.Zero), Point(tool, 1, Vector3.Forward * 20)]);

            Assert.True(tool.CreateSpawn());

            // Three pickups over a length of 20 include both ends, giving steps of 20 / (3 - 1) =
            // 10. Rounding absorbs the spline's float error.
            Assert.Equal([0f, 10f, 20f], tool.golds!.Select(made => MathF.Round(made.Position.Z, 2)));
            Assert.Equal(["Gold1", "Gold2", "Gold3"], tool.GetGolds().Take(3).Select(made => made!.Name));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void A_row_of_no_known_pickup_lays_nothing(int spawnID) =>
        SpawnStage.Run(_ =>
        {
            SpawnCreater tool = Tool(spawnID, goldNum: 3);

            // Both 0 and an ID without a pickup must be refused before anything is parented to the
            // row.
            Assert.False(tool.CreateSpawn());
            Assert.Empty(tool.Owner.Children);
        });

    [Fact]
    public void Hiding_the_nodes_gives_the_row_their_places_and_showing_brings_them_back() =>
        SpawnStage.Run(_ =>
        {
            SpawnCreater tool = Tool(spawnID: SpawnStage.Fruit, goldNum: 3);
            tool.SetupSplineController([Point(tool, 0, Vector3.Right), Point(tool, 1, Vector3.Forward * 8)]);

            tool.HideSplineController();
            Assert.Empty(tool.Owner.Children);
            tool.ShowSkelvoController();
            // The second hiding stores the positions anew from the nodes just shown, so a lost,
            // moved or doubled node would show up in the list below.
            tool.HideSplineController();

            Assert.Equal(
                [Vector3.Right, Vector3.Forward * 8],
                tool.Require<PickupSpawnGroup>().splinePointsPos!
            );
        });

    private static SpawnCreater Tool(int spawnID, int goldNum)
    {
        var row = new SceneObject("Row");
        row.Add(new PickupSpawnGroup { spawnID = spawnID });
        return row.Add(new SpawnCreater { goldNum = goldNum });
    }

    /// <summary>
    /// The node is parented to the row, so its position is local to it.
    /// </summary>
    private static SceneObject Point(SpawnCreater tool, int index, Vector3 at) =>
        new($"point_{index}", tool.Owner) { LocalPosition = at };

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}
