/*
 * Checks the text that DebugMapInfo.PiecesAround builds for a piece with a next piece but no
 * previous one: a line for itself, then one for nextGround, with name, obstacle ID and building
 * ID.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class DebuggingTests
{
    [Fact]
    public void The_first_piece_of_a_chain_tells_itself_and_the_next() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // Stored pieces, which wake only when laid.
            var shelf = new SceneObject("Shelf");
            shelf.SetActive(false);
            var first = new SceneObject("Road_1_1", shelf).Add(new Ground { obstacleID = 2, buildID = 1 });
            first.nextGround = new SceneObject("Road_1_2", shelf).Add(
                new Ground { obstacleID = 3, buildID = 1 }
            );

            // The split must give exactly two entries, so an empty line for the absent previous
            // piece or a line break at the end would fail the test.
            string[] lines = DebugMapInfo.PiecesAround(first).Split('\n');

            Assert.Equal(
                [
                    "当前地图名称: Road_1_1, 障碍ID: 2, 建筑ID: 1",
                    "下张地图名称: Road_1_2, 障碍ID: 3, 建筑ID: 1",
                ],
                lines
            );
        });
}
