/*
 * Checks the preload list that PreloadingResources works out from a road sequence, and how XML
 * rows are read. A test registers serialized segments under the names the sequence asks for, and
 * Calculate runs the tool into a temporary folder and reads the written file back. The counts are
 * therefore tested through the same XML form that is stored on disk. When no list is written,
 * Calculate gives null.
 */
using LaneRunner.Game.Gameplay.SceneScripts;
using static LaneRunner.Game.Tests.Gameplay.Level.Sequences;

namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class PreloadingTests
{
    [Theory]
    [InlineData(MapType.打组)]
    [InlineData(MapType.随机组)]
    [InlineData(MapType.随机)]
    public void The_list_counts_what_is_alive_at_once_on_every_kind_of_entry(MapType type) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            AddTrackMaterials();
            // Segments are 1000 long. The two obstacles 7 lie 400 apart and can share one copy,
            // while the two obstacles 8 lie 40 apart and need two. Roads 1 and 2 can follow each
            // other with a Tree each, hence two trees.
            world.AddSegment("Road_1_1", Furnished("Tree", obstacleId: 7, 300f, 700f));
            world.AddSegment("Road_1_2", Furnished("Tree", obstacleId: 8, 300f, 340f));
            world.AddSegment("Road_1_3", Furnished("Hut", obstacleId: 9, 300f));
            MapRandom sequencer = Sequencer(Piece(1), Entry(type, 1));
            // The third number asks for decoration 1, the only one Furnished makes; left out it
            // would read as 0.
            sequencer.mapLib = sequencer.mapPackage = [new("2_1_1,3_1_1")];
            // Used by the random group entry: its first id list names group 1.
            sequencer.mapPackageIDsArr = [new("1")];

            PreloadingData list = Calculate(sequencer)!;

            Assert.Equal(
                [(7, 1), (8, 2), (9, 1)],
                list.obstacleDataList.Select(row => (row.obstacleID, row.count))
            );
            Assert.Equal(
                [("Tree", 2), ("Hut", 1)],
                list.buildDataList.Select(row => (row.buildName, row.count))
            );
        });

    [Fact]
    public void A_scheme_that_the_segment_lacks_writes_no_list() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            AddTrackMaterials();
            // A plain straight has no obstacle or build schemes, yet Piece asks for scheme 1 of
            // them.
            world.AddSegment("Road_1_1", Straight(100f));

            Assert.Null(Calculate(Sequencer(Piece(1))));
            Assert.Equal(["1_1_1不存在"], world.Errors());
        });

    [Fact]
    public void A_light_row_keeps_the_default_of_a_list_that_it_lacks()
    {
        const string Table = """
            <ArrayOfPrefabLightData><PrefabLightData>
              <prefabName>Hut</prefabName>
              <lightmapScaleOffset><Vector4><x>1</x><y>2</y><z>3</z><w>0.5</w></Vector4></lightmapScaleOffset>
            </PrefabLightData></ArrayOfPrefabLightData>
            """;

        PrefabLightData row = Assert.Single(XmlForm.Read<List<PrefabLightData>>(Table)!);

        // The table has no lightmapIndex, so the value set by the class itself remains; the list
        // that is present holds just its own element.
        Assert.Equal([1], row.lightmapIndex);
        Assert.Equal([new Vector4(1f, 2f, 3f, 0.5f)], row.lightmapScaleOffset);
    }

    private static PreloadingData? Calculate(MapRandom sequencer)
    {
        using var folder = new TemporaryFolder();
        var tool = new SceneObject("Tool").Add(new PreloadingResources { packageFolder = folder.Path });

        tool.Calculate(sequencer, "Endless", buildStatic: true);

        string lists = Path.Combine(folder.Path, PreloadingData.Folder);
        // The file is read before the method returns, as the folder is disposed on the way out.
        return new XMLReader<PreloadingData>(lists, "Endless.xml").ImportXMLDataInEditorMode();
    }

    /// <summary>
    /// Gives one obstacle scheme with an obstacle at each distance along z, and one build scheme
    /// with a single building, so scheme number 1 exists for both.
    /// </summary>
    private static SegmentSequence Furnished(string build, int obstacleId, params float[] distances)
    {
        SegmentSequence segment = Straight(1000f);
        var obstacles = distances.Select(z => new ObstacleComponentFieldInfoData
        {
            obstacleID = obstacleId,
            localPosition = new(0f, 0f, z),
        });
        segment.obstacles = [new() { obstacleInfoList = [.. obstacles] }];
        segment.builds = [new() { buildList = [new() { buildName = build }] }];
        return segment;
    }
}
