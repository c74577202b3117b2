/*
 * Checks that the packaged lists, read while a world built on the game's resources is alive, give
 * six roles in ID order and three store offers.
 */
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Tests.Panels;

public sealed class OldListsTests
{
    [Fact]
    public void The_packaged_role_and_store_lists_read_a_row_for_each_role_and_offer() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);

            Assert.Equal([100, 101, 102, 103, 104, 105], ParserUtil.parserRoles().Select(role => role.ID));
            Assert.Equal(3, ParserUtil.parserStoreItems().Count);
        });
}
