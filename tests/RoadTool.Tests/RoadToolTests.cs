/*
 * Runs the road tool's verbs as a user would and judges them by what they print and by the files
 * they leave. Edit steps are passed as text, saved into a temporary folder that belongs to the
 * single test, and read back through SegmentSource, so a change counts only once it has reached
 * the file. Expected values come from the shipped roads, which the tests read afresh and do not
 * overwrite. The last tests go further and measure levels and travel along an endless road.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using LaneRunner.Content.Roads;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadTool.Tests;

public sealed class RoadToolTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Build_leaves_exactly_the_catalogue_in_its_folder()
    {
        // A leftover that the catalogue does not know; the build has to remove it for the two
        // lists to match.
        File.WriteAllText(PathOf("Retired.bytes"), "");

        BuildVerb.Run(folder.Path);

        // Both sides are sorted because a directory listing comes in no promised order.
        Assert.Equal(
            SegmentCatalog.All().Select(road => road.Name).Order(),
            Directory.GetFiles(folder.Path).Select(Path.GetFileNameWithoutExtension).Order()
        );
    }

    [Fact]
    public void Dump_prints_stored_keys_and_refuses_a_damaged_file()
    {
        var text = new StringWriter();
        DumpVerb.Run("Slope", text);
        // The dump shows the key under which a track type is stored, which need not be the name of
        // its enum member.
        Assert.Contains("trackType: shibancaodi", text.ToString());
        Assert.Contains("halfWidth: 5.5", text.ToString());

        // The first 200 bytes alone leave the record incomplete. The same verb takes a catalogue
        // name, as above, or a path, as here.
        File.WriteAllBytes(PathOf("cut"), SegmentSource.BytesOf("Slope")[..200]);
        Assert.Throws<RoadToolException>(() => DumpVerb.Run(PathOf("cut"), text));
    }

    [Fact]
    public void Edits_reach_the_saved_file_and_later_chunks_follow()
    {
        // Slope starts with four chunks, numbered from 0: one is deleted and two copies are added,
        // which makes five. Steps run in order, so the bake and the save see the edits above them.
        string steps = $"""
            move Chunks/0-TrackChunk/Waypoints/1-TrackWaypoint 0 0 4
            set Chunks/1-TrackChunk trackType Snow
            set Chunks/1-TrackChunk/Waypoints/2-TrackWaypoint halfWidth 7.5
            delete Chunks/3-TrackChunk
            copy Chunks/2-TrackChunk
            copy Chunks/2-TrackChunk
            bake 0
            save "{PathOf("edited")}"
            """;
        var output = new StringWriter();

        EditVerb.Run("Slope", new StringReader(steps), output);

        TrackChunk[] chunks = SegmentSource.Read(PathOf("edited")).chunks!;
        Assert.Equal(5, chunks.Length);
        // Chunk 1 was not moved itself. It lies at 20 because chunks are laid end to end and a
        // waypoint of chunk 0 was moved.
        Assert.Equal(20, chunks[1].position.Z, tolerance: 0.01f);
        Assert.Equal(Track.Snow, chunks[1].trackType);
        Assert.Equal(7.5f, chunks[1].waypoints![2].halfWidth);
        Assert.StartsWith("55 road meshes", output.ToString()); // A surface and ten strips for each chunk.
    }

    [Fact]
    public void A_copy_has_the_fields_that_were_set_before()
    {
        // The order matters: the type is set on the live chunk and not yet saved when the copy is
        // taken, so a copy made from the stored record would miss it.
        string steps = $"""
            set Chunks/3-TrackChunk trackType Snow
            copy Chunks/3-TrackChunk
            save "{PathOf("edited")}"
            """;

        EditVerb.Run("Slope", new StringReader(steps), TextWriter.Null);

        // The range from index 3 must hold exactly the edited chunk and its copy.
        Assert.Equal(
            [Track.Snow, Track.Snow],
            SegmentSource.Read(PathOf("edited")).chunks![3..].Select(chunk => chunk.trackType)
        );
    }

    [Fact]
    public void A_shipped_road_is_baked_with_its_scenery_and_saved_with_its_obstacles_and_moved_coins()
    {
        SegmentSequence shipped = SegmentSource.Read("Road_1_2");
        var row = shipped.obstacles![0].pickupGroups![0];
        // The editor gets a reading of its own, so that its edits cannot reach the records in
        // shipped that serve as the expectation.
        using var editor = new SegmentEditor(SegmentSource.Read("Road_1_2"));

        editor.Find($"Obstacles/0-ObstacleGroupData/{row.name}").LocalPosition += Vector3.Up;
        File.WriteAllBytes(PathOf("edited"), editor.Save());

        var scheme = SegmentSource.Read(PathOf("edited")).obstacles![0];
        var saved = scheme.pickupGroups![0];
        Assert.Equal(
            shipped.obstacles[0].obstacleInfoList!.Select(each => (each.obstacleID, each.localPosition)),
            scheme.obstacleInfoList!.Select(each => (each.obstacleID, each.localPosition))
        );
        Assert.Equal(row.localPosition + Vector3.Up, saved.localPosition);
        // The coins are placed relative to their row, so lifting the row must leave these numbers
        // alone.
        Assert.Equal(row.position, saved.position);
        Assert.NotEmpty(editor.Bake(0).buildBakingData!);
    }

    [Fact]
    public void The_bulk_edits_change_only_the_named_obstacles_and_are_saved()
    {
        var text = new StringWriter();
        // Both edits name obstacle 91 as their target. In the fly step, 0 0 20 is the end of the
        // path, which is checked below as pathFlyEnd.
        string steps = $"""
            protect Obstacles on 91
            fly Obstacles 0 4 10 0 0 20 1.5 91 1
            save {PathOf("edited")}
            """;

        EditVerb.Run("Road_1_37", new StringReader(steps), text);

        var placements = SegmentSource.Read(PathOf("edited")).obstacles![0].obstacleInfoList!;
        var bubbles = placements.Where(each => each.obstacleID == 91).ToArray();
        // The two edits print one line each, with the count of placements they touched; the save
        // prints nothing.
        Assert.Equal(
            [$"{bubbles.Length} placements changed.", $"{bubbles.Length} placements changed."],
            text.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
        Assert.All(bubbles, each => Assert.True(each.skillProtected));
        Assert.All(bubbles, each => Assert.Equal(new Vector3(0, 0, 20), each.obstacleData.pathFlyEnd));
        Assert.DoesNotContain(placements, each =>
            each.obstacleID != 91 && (each.skillProtected || each.obstacleData.pathFlyTime != 0)
        );
        // Without an obstacle number the step is refused, rather than applied to the whole road.
        Assert.Throws<RoadToolException>(() =>
            EditVerb.Run("Road_1_37", new StringReader("protect Obstacles on"), text)
        );
    }

    [Fact]
    public void A_row_laid_along_a_curve_again_or_along_a_new_one_keeps_its_points_and_spreads_its_coins()
    {
        const string Scheme = "Obstacles/0-ObstacleGroupData";
        SegmentSequence shipped = SegmentSource.Read("Road_3_15");
        var curved = shipped.obstacles![0].pickupGroups!.First(row => row.name == "Curve");
        // The first step gives only a number of coins and so reuses the curve that the row already
        // has. The second adds two points, (0, 0, 0) and (0, 0, 20), and thereby gives a plain row
        // its first curve.
        string steps = $"""
            curve {Scheme}/Curve 5
            curve {Scheme}/Coins 3 0 0 0 0 0 20
            save {PathOf("edited")}
            """;
        var output = new StringWriter();

        EditVerb.Run("Road_3_15", new StringReader(steps), output);

        var rows = SegmentSource.Read(PathOf("edited")).obstacles![0].pickupGroups!;
        var again = rows.First(row => row.name == "Curve");
        Assert.Equal(curved.splinePointsPos, again.splinePointsPos);
        Assert.Equal(5, again.position!.Length);
        // The coins must reach from the start of the curve to its last point, whatever their
        // number.
        AssertNear(Vector3.Zero, again.position[0]);
        AssertNear(curved.splinePointsPos![^1], again.position[^1]);

        // Two points already make a curve: the coins spread along it.
        var straight = rows.First(row => row.name == "Coins");
        Assert.Equal([Vector3.Zero, new Vector3(0, 0, 20)], straight.splinePointsPos!);
        Assert.Equal([0f, 10f, 20f], straight.position!.Select(place => MathF.Round(place.Z, 2)));
        Assert.Equal(["3 curve points stand.", "2 curve points stand."], Lines(output));
        // This run starts again from the shipped road, where the row has no curve yet, so a number
        // of coins alone is not enough.
        Assert.Throws<RoadToolException>(() =>
            EditVerb.Run("Road_3_15", new StringReader($"curve {Scheme}/Coins 4"), TextWriter.Null)
        );
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");

    /// <summary>
    /// Printed lines end in a line break, which would otherwise add an empty entry at the end.
    /// </summary>
    private static string[] Lines(StringWriter output) =>
        output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [MemberData(nameof(RoadsWithSchemes))]
    public void A_scheme_built_live_and_saved_again_gives_the_same_records(string road)
    {
        // Turned into text at once, because the last call of this test saves to the same "resaved"
        // file and replaces it.
        string asRead = Printed(ThroughSchemes(road, isBuiltLive: false));

        string builtLive = ThroughSchemes(road, isBuiltLive: true);

        // The live save is read and written once more before the comparison, so that both sides
        // have had their defaults filled in the same way.
        Assert.Equal(asRead, Printed(ThroughSchemes(builtLive, isBuiltLive: false)));
    }

    /// <summary>
    /// Roads without schemes are left out, since ThroughSchemes goes through the obstacles without
    /// a check for null.
    /// </summary>
    public static TheoryData<string> RoadsWithSchemes() =>
        [
            .. SegmentCatalog
                .All()
                .Select(road => road.Name)
                .Where(name => SegmentSource.Read(name).obstacles is { Length: > 0 }),
        ];

    /// <summary>
    /// Saves a road after each scheme has written its records, from live objects or from those that it read,
    /// and answers the file. Writing what was read fills in what a record left to its defaults, so that two
    /// saves of the same content name the same fields.
    /// </summary>
    private string ThroughSchemes(string road, bool isBuiltLive)
    {
        // The two modes save under different names, because a live result is later the input of a
        // second pass and must not be overwritten by it.
        string saved = PathOf(isBuiltLive ? "live" : "resaved");
        using var editor = new SegmentEditor(SegmentSource.Read(road));
        int live = 0;
        for (int i = 0; i < SegmentSource.Read(road).obstacles!.Length; i++)
        {
            string scheme = $"Obstacles/{i}-ObstacleGroupData";
            if (isBuiltLive)
                live += editor.BuildLive(scheme);
            else
                editor.Find(scheme).Require<ObstacleGroup>().SerializeObstacles();
        }
        bool hasObstacles = SegmentSource
            .Read(road)
            .obstacles!.Any(scheme => scheme.obstacleInfoList is { Length: > 0 });
        // Guards against an empty comparison: a live build has to create objects if the road has
        // obstacle records. A scheme may hold coins alone, and then zero is right.
        Assert.Equal(isBuiltLive && hasObstacles, live > 0);
        File.WriteAllBytes(saved, editor.Save());
        return saved;
    }

    /// <summary>The records as text, with rounded numbers: the scene keeps a rotation as a unit quaternion, which may move the last digit.</summary>
    private static string Printed(string file)
    {
        var text = new StringWriter();
        DumpVerb.Run(file, text);
        // Matches only numbers with a decimal point, so whole numbers such as obstacle numbers
        // stay exact. Five significant digits remain: 0.70710678 becomes 0.70711.
        return Regex.Replace(text.ToString(), @"-?\d+\.\d+(E-?\d+)?", number =>
            float.Parse(number.Value, CultureInfo.InvariantCulture)
                .ToString("G5", CultureInfo.InvariantCulture)
        );
    }

    [Fact]
    public void The_sequence_verbs_print_the_merged_or_copied_sequence_and_refuse_an_unknown_level()
    {
        static string[] Printed(Action<TextWriter> verb)
        {
            var output = new StringWriter();
            verb(output);
            return output.ToString().Split(Environment.NewLine);
        }
        // Takes the indented lines under a scene's heading, up to the first line that is not
        // indented. The blank after the number keeps scene 1 from matching scene 10.
        static string[] Entries(string[] printed, int scene) =>
            [
                .. printed
                    .SkipWhile(line => !line.StartsWith($"scene {scene} ", StringComparison.Ordinal))
                    .Skip(1)
                    .TakeWhile(line => line.StartsWith("  ", StringComparison.Ordinal)),
            ];
        static int Scenes(string[] printed) =>
            printed.Count(line => line.StartsWith("scene ", StringComparison.Ordinal));

        string[] first = Printed(output => SequenceVerbs.Combine(["Level1"], output));
        string[] second = Printed(output => SequenceVerbs.Combine(["Level7"], output));
        string[] merged = Printed(output => SequenceVerbs.Combine(["Level1", "Level7"], output));
        Assert.Equal(Scenes(first) + Scenes(second), Scenes(merged));
        // The first level named keeps its scene numbers in the merged sequence, so its scene 1 can
        // be compared directly.
        Assert.Equal(Entries(first, 1), Entries(merged, 1));

        // Copies scene 0 of Level7 over scene 1 of Level1; scene 0 of Level1 must stay as it was.
        string[] copied = Printed(output => SequenceVerbs.Copy("Level7", 0, "Level1", 1, output));
        Assert.Contains("===复制完成===", copied[0]);
        Assert.Equal(Entries(second, 0), Entries(copied, 1));
        Assert.Equal(Entries(first, 0), Entries(copied, 0));

        Assert.Throws<RoadToolException>(() => SequenceVerbs.Combine(["Level99"], TextWriter.Null));
        Assert.Throws<RoadToolException>(() =>
            SequenceVerbs.Copy("Level1", 99, "Level1", 0, TextWriter.Null)
        );
    }

    [Fact]
    public void A_level_is_measured_by_its_named_pieces_after_the_tutorial_and_up_to_the_boss()
    {
        var output = new StringWriter();
        MeasureVerb.Run(output);
        Assert.Contains("Level1总路段长度:", output.ToString());
        Assert.Contains("Level15总路段长度:", output.ToString());

        using var world = new World(Content.GameContent.Load());
        TrackMaterials.Factory();
        // The shelf is switched off before GroundManager is added beneath it, so the manager only
        // answers the calls made here and does not run as part of a scene.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        var grounds = new SceneObject("GroundManager", shelf).Add<GroundManager>();
        float piece = grounds.GetRoadDistance(Sequence("A:1_2:20"));

        Assert.True(piece > 0);
        // Only the 1_2 piece may count. The four 1_3 pieces after the tutorial command are skipped
        // with it, and the one behind the boss comes too late, so the total equals that of the
        // single piece.
        Assert.Equal(
            piece,
            grounds.GetRoadDistance(
                Sequence(
                    "T",
                    "A:1_3:20",
                    "A:1_3:20",
                    "A:1_3:20",
                    "A:1_3:20",
                    "A:1_2:20",
                    "Boss:2",
                    "A:1_3:20"
                )
            ),
            tolerance: 0.01f
        );
    }

    /// <summary>One scene of entries; "T" is a tutorial command over the next four.</summary>
    private static MapRandom Sequence(params string[] entries) =>
        new SceneObject("Level").Add(
            new MapRandom
            {
                mapContentArrList =
                [
                    new MapContentArr
                    {
                        // The tutorial command carries the number of entries it covers in speed,
                        // here 4. Other entries are parsed from their text.
                        mapContents =
                        [
                            .. entries.Select(entry =>
                                entry == "T"
                                    ? new MapContent
                                    {
                                        type = MapType.特殊,
                                        mapID = GroundManager.Special_Type_Tutorial,
                                        speed = 4,
                                    }
                                    : new MapContent(entry)
                            ),
                        ],
                    },
                ],
            }
        );

    /// <summary>
    /// Each step fails for its own reason: missing arguments, a chunk beyond the last, a word in
    /// place of a number, an unknown track type, a field that cannot be set, a wrong arc value, and
    /// a curve on something that is no row of coins.
    /// </summary>
    [Theory]
    [InlineData("fly")]
    [InlineData("delete Chunks/9-TrackChunk")]
    [InlineData("turn Chunks/0-TrackChunk much")]
    [InlineData("set Chunks/0-TrackChunk trackType Lava")]
    [InlineData("set Chunks/0-TrackChunk id 3")]
    [InlineData("arc Chunks/0-TrackChunk fast")]
    [InlineData("curve Chunks/0-TrackChunk 5 0 0 0 0 0 9")]
    public void A_wrong_step_is_refused(string step) =>
        Assert.Throws<RoadToolException>(() =>
            EditVerb.Run("Slope", new StringReader(step), TextWriter.Null)
        );

    [Fact]
    public void A_long_mirrored_stream_stays_joined_and_reuses_its_chunks()
    {
        SegmentSequence segment = SegmentSource.Read("River");
        // Set before the stream begins, since the stream may mirror only a segment that allows it.
        segment.flippable = true;
        using var stage = new Stage(segment);
        var road = RoadStream.Begin(segment, stage.Camera, new SchemeMarkers(segment, 1, 1));
        HashSet<bool> mirrorings = [];

        Vector3 last = road.TravelTo(0).position;
        for (float distance = 10; distance < 3000; distance += 10)
        {
            Vector3 here = road.TravelTo(distance).position;
            // Points 10 apart along the road must lie 10 apart in space. A gap or an overlap
            // between chunks, or a badly joined mirror image, would show as a jump.
            Assert.Equal(10, Vector3.Distance(last, here), tolerance: 0.1f);
            mirrorings.Add(road.Laid.Last().chunk!.debugInfo.flipped);
            stage.Settle();
            last = here;
        }

        // Both values, mirrored and not, must have turned up on the way.
        Assert.Equal(2, mirrorings.Count);
        // After nearly 3000 units the owner still has at most ten children, which is possible only
        // if chunks left behind are used again or removed.
        Assert.InRange(road.Owner.Children.Count, 3, 10);
    }

    private string PathOf(string name) => Path.Combine(folder.Path, name);
}
