/*
 * Checks the order in which MapRandom hands out road pieces, and how it reads entries and counts
 * the copies to build. Each test fills one scene through Sequencer, then sets the tables that
 * group and library entries point into, and draws pieces with GetNextMapContent. Table numbers in
 * entries start at 1. Broken entries must cost one logged error and no more, so the error count is
 * checked along with the piece.
 */
using static LaneRunner.Game.Tests.Gameplay.Level.Sequences;

namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class MapRandomTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_walk_plays_groups_in_order_passes_empty_scenes_and_starts_over()
    {
        MapRandom sequencer = Sequencer(Piece(9), Entry(MapType.打组, 1));
        // Numbers read as map, obstacle, decoration and path. Left out, decoration becomes 0 and
        // path 1, so 4_2 is drawn as (4, 2, 0, 1).
        sequencer.mapPackage = [new("4_2,5_3_6_2")];
        sequencer.mapContentArrList =
        [
            .. sequencer.mapContentArrList,
            new(),
            new() { SceneID = 3, mapContents = [Piece(7)] },
        ];

        var drawn = Draw(sequencer, 5)
            .Select(c => (c.sceneID, c.mapID, c.obstacleID, c.decorationID, c.pathID));

        Assert.Equal(
            [(1, 9, 1, 1, 1), (1, 4, 2, 0, 1), (1, 5, 3, 6, 2), (3, 7, 1, 1, 1), (1, 9, 1, 1, 1)],
            drawn
        );
        // The empty scene gives no piece but is counted as passed like the others.
        Assert.Equal([1, 1, 1], sequencer.sceneLoopCount);
    }

    [Fact]
    public void A_random_group_is_played_whole_and_drawn_anew_each_time()
    {
        MapRandom sequencer = Sequencer(Entry(MapType.随机组, 1));
        sequencer.mapPackage = [new("1_1,2_1"), new("3_1,4_1")];

        // 60 draws make 30 passes of two. A group broken off halfway would show up as a pair such
        // as (1, 4), and if both groups are equally likely, one would be missed about twice in a
        // billion runs.
        var passes = Draw(sequencer, 60).Chunk(2).Select(pass => (pass[0].mapID, pass[1].mapID));

        Assert.Equal([(1, 2), (3, 4)], passes.Distinct().Order());
    }

    [Fact]
    public void The_debug_range_repeats()
    {
        MapRandom sequencer = Sequencer(Piece(1), Piece(2), Piece(3), Piece(4));
        (sequencer.isDebug, sequencer.mapContentStartID, sequencer.mapContentEndID) = (true, 2, 3);
        world.Step();

        Assert.Equal([2, 3, 2, 3], Draw(sequencer, 4).Select(config => config.mapID));
    }

    /// <summary>
    /// In turn: an undefined type, a number past the one-row table, a number below 1, an id list
    /// naming a fifth group, a map number that is no number, and a group piece without its obstacle
    /// part.
    /// </summary>
    [Theory]
    [InlineData((MapType)9, 1, "1_1")]
    [InlineData(MapType.随机, 2, "1_1")]
    [InlineData(MapType.打组, 0, "1_1")]
    [InlineData(MapType.随机组, 1, "5")]
    [InlineData(MapType.随机, 1, "x_1")]
    [InlineData(MapType.打组, 1, "3")]
    public void A_broken_entry_is_logged_and_passed(MapType type, int number, string table)
    {
        MapRandom sequencer = Sequencer(Entry(type, number), Piece(7));
        // One row serves as all three tables, so whichever table the type reads holds the text
        // under test.
        sequencer.mapLib = sequencer.mapPackage = sequencer.mapPackageIDsArr = [new(table)];

        Assert.Equal(7, sequencer.GetNextMapContent()?.mapID);
        Assert.Single(world.Errors());
    }

    [Fact]
    public void A_sequence_without_entries_gives_nothing()
    {
        Assert.Null(Sequencer().GetNextMapContent());
        Assert.Single(world.Errors());
    }

    [Fact]
    public void Only_a_piece_that_follows_itself_is_built_twice()
    {
        // Piece 7 occurs twice but with 8 between, so one copy is enough; 2 follows itself inside
        // its group and needs two, even with different obstacles. The command adds no piece.
        MapRandom sequencer = Sequencer(Piece(7), Piece(8), Piece(7), Command(4), Entry(MapType.随机组, 1));
        sequencer.mapPackage = [new("2_1,2_2"), new("3_1")];

        var copies = sequencer.GetAllMapID()[1].Values.Select(piece => (piece.mapID, piece.num));

        Assert.Equal([(7, 1), (8, 1), (2, 2), (3, 1)], copies);
        Assert.Equal(6, sequencer.GetRoadCount(1));
    }

    /// <summary>
    /// The prefix picks the type, and a missing obstacle part means 1. For Boss the number lands in
    /// speed while the map stays 1; an unknown prefix leaves the defaults, speed 0 included.
    /// </summary>
    [Theory]
    [InlineData("A:4_2:22.5", MapType.指定, 4, 2, 22.5f)]
    [InlineData("R:3:20", MapType.随机, 3, 1, 20f)]
    [InlineData("Z:2:20", MapType.打组, 2, 1, 20f)]
    [InlineData("Boss:3", MapType.特殊, 1, 1, 3f)]
    [InlineData("Q:3:20", MapType.指定, 1, 1, 0f)]
    public void An_entry_is_read_from_text(string text, MapType type, int id, int obstacles, float speed)
    {
        var entry = new MapContent(text);

        Assert.Equal((type, id, obstacles, speed), (entry.type, entry.mapID, entry.obstacleID, entry.speed));
    }

    /// <summary>
    /// The list is filled at once, so queries over it later draw nothing more from the sequencer.
    /// </summary>
    private static List<MapConfig> Draw(MapRandom sequencer, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => sequencer.GetNextMapContent()!)];
}
