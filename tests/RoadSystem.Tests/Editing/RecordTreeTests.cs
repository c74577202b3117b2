/*
 * Checks the way between a segment's records, the scene objects that stand for them and the saved
 * text. Most tests unfold a segment with EditedRoad, change names, poses or children, and read the
 * text back through Saved. The last three look at the field descriptions beneath this, which are
 * derived from what a record's Serialize method stores. Outer and Inner are records made for them,
 * with one field for each case.
 */
using LaneRunner.RoadSystem.Editing;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Builds;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Meshes.TestRoad;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Editing;

public sealed class RecordTreeTests
{
    [Fact]
    public void A_segment_unfolds_into_named_objects()
    {
        using var edit = new EditedRoad(
            new SegmentSequence { chunks = [Straight()], builds = [new BuildGroupData()] }
        );

        // Numbers start at 0, and the Obstacles list gets its object although the segment has
        // none. Nothing lies below the scenery group, since its trees come only with
        // DeserializeBulids.
        Assert.Equal(
            [
                "Road",
                "Chunks",
                "0-TrackChunk",
                "Waypoints",
                "0-TrackWaypoint",
                "1-TrackWaypoint",
                "Start Position",
                "Obstacles",
                "Builds",
                "0-BuildGroupData",
            ],
            edit.Editor.Owner.Subtree().Select(each => each.Name)
        );
        Assert.Empty(edit.Road.Messages);
    }

    [Fact]
    public void Moving_duplicating_adding_and_deleting_objects_all_reach_the_saved_text()
    {
        using var edit = new EditedRoad(Straight(), Straight(16f));

        // The copy becomes the chunk's third and last waypoint, so the next chunk has to move to
        // its new end at (4, 0, 60).
        edit.Waypoint(0, 1).Clone(edit.Waypoint(0, 1).Parent).LocalPosition = new Vector3(4f, 0f, 60f);
        edit.Chunk(0).Child("Start Position").LocalPosition = Vector3.Up;
        edit.Settle();
        Assert.Equal(
            [0f, 32f, 60f],
            edit.Saved.chunks![0].waypoints!.Select(waypoint => waypoint.position.Z)
        );
        Assert.Equal(Vector3.Up, edit.Saved.chunks![0].startPosition.position);
        AssertNear(new Vector3(4f, 0f, 60f), edit.Chunk(1).Position);

        // Copying the 16-long chunk and deleting the first leaves two of 16. The survivors are
        // renumbered and laid again from the origin, which puts the second at z = 16.
        edit.Chunk(1).Clone(edit.Chunk(1).Parent);
        edit.Chunk(0).DestroyNow();
        edit.Editor.GetArrayBehavior("builds")!.AddEmptyProxy();
        edit.Settle();
        Assert.Equal([16f, 16f], edit.Saved.chunks!.Select(chunk => chunk.LastWaypoint().position.Z));
        Assert.Single(edit.Saved.builds!);
        AssertNear(new Vector3(0f, 0f, 16f), edit.Chunk(1).Position);
    }

    [Fact]
    public void Elements_are_ordered_by_the_numbers_in_their_names()
    {
        using var edit = new EditedRoad(Straight(10f), Straight(20f), Straight(30f));
        (edit.Chunk(2).Name, edit.Chunk(1).Name, edit.Chunk(0).Name) = ("x-C", "9-B", "10-A");

        // Numbers are compared as numbers, so 9 comes before 10, where text order would reverse
        // them. A name without a number goes first. The order is thus x-C, 9-B, 10-A, with the
        // lengths 30, 20 and 10.
        edit.Editor.UpdateEncodedDataThroughSerializedObject();

        Assert.Equal([30f, 20f, 10f], edit.Saved.chunks!.Select(chunk => chunk.LastWaypoint().position.Z));
    }

    [Fact]
    public void Live_obstacles_are_pinned_and_become_records_only_on_an_explicit_save()
    {
        var scheme = new ObstacleGroupData();
        using var edit = new EditedRoad(new SegmentSequence { obstacles = [scheme] });
        SceneObject proxy = edit.Editor.Owner.Child("Obstacles/0-ObstacleGroupData/Fence").Parent!;

        proxy.SetLocalPose(Vector3.One, Quaternion.Euler(0f, 9f, 0f), Vector3.One * 2f);
        edit.Settle();
        // The pose set above is undone within the settling frames.
        Assert.Equal(Matrix.Identity, proxy.LocalToWorld);
        // Settling writes the other edits but must not turn live obstacles into records; the save
        // button below does that, through SerializeObstacles.
        Assert.True(scheme.canUseDriver);

        edit.Editor.SaveProxyObjects(isSaveButton: true);
        Assert.False(scheme.canUseDriver);
    }

    [Fact]
    public void A_record_that_cannot_be_written_keeps_its_last_text()
    {
        var scenery = new BuildGroupData();
        using var edit = new EditedRoad(new SegmentSequence { builds = [scenery] });
        string before = edit.Editor.encodedData;
        // A list of 10,001 entries makes the write fail. The failure must be logged and must not
        // replace the good text with a partial or empty one.
        scenery.buildList =
        [
            .. Enumerable.Range(0, 10_001).Select(i => new BuildInfoData { buildName = $"{i}" }),
        ];

        edit.Editor.UpdateEncodedDataThroughSerializedObject();

        // Without this check, two empty texts would pass as unchanged.
        Assert.NotEmpty(before);
        Assert.Equal(before, edit.Editor.encodedData);
        Assert.Contains(edit.Road.Messages, message => message.Contains("could not be written"));
    }

    [Fact]
    public void In_play_a_placed_segment_reads_its_text_and_edits_nothing()
    {
        // A plain TestWorld, as EditedRoad would switch it to edit mode.
        using var world = new TestWorld();
        string text = Convert.ToBase64String(
            DataSerializer.Serialize(new SegmentSequence { chunks = [Straight()] }, SegmentFactory.Instance)
        );

        var editor = new SceneObject("Road").Add(new SegmentGeneratorEditorBehavior { encodedData = text });
        editor.CreateProxyObjects();
        // The proxies exist in play too, but moving one must not reach the record: the waypoint
        // still lies at 32 after the frames and the save.
        editor.Owner.Child("Chunks/0-TrackChunk/Waypoints/1-TrackWaypoint").LocalPosition = Vector3.One;
        world.Step(2);
        editor.SaveProxyObjects(isSaveButton: false);

        Assert.Equal(32f, ((SegmentSequence)editor.segmentGenerator!).chunks![0].LastWaypoint().position.Z);
        Assert.Empty(world.Log);
    }

    [Fact]
    public void Field_lists_follow_what_Serialize_stores_one_level_deep()
    {
        var record = new Outer();
        // The roadID field is null here, so there is no nested record to list.
        Assert.Equal(
            ["Inherited"],
            ReflectionUtils.GetArrayFields(record).Select(entry => entry.niceFieldName)
        );

        // Two levels of nesting, of which just the first is followed: a deeper walk would also
        // list a path with Road I D twice. The display name splits at every capital, hence I D.
        record.roadID = new Outer { roadID = new Outer() };

        Assert.Equal(
            ["Inherited", "Road I D.Inherited"],
            ReflectionUtils.GetArrayFields(record).Select(entry => entry.niceFieldName)
        );
        Assert.Equal(5, ReflectionUtils.GetFieldValue(record, "count", -1));
        // The fallback's type is the type asked for. An int field read as a float gives the
        // fallback, not 5 converted.
        Assert.Equal(-1f, ReflectionUtils.GetFieldValue(record, "count", -1f));
        // The field holds 5, but Serialize does not store it, so it counts as absent.
        Assert.Equal(-1, ReflectionUtils.GetFieldValue(record, "unmarked", -1));
    }

    /// <summary>
    /// A field is editable if it is stored, public and not closed by its attribute. The trailing
    /// space in the key of spaced must not hide its field.
    /// </summary>
    [Theory]
    [InlineData("count", true)]
    [InlineData("spaced", true)]
    [InlineData("locked", false)]
    [InlineData("unmarked", false)]
    [InlineData("readOnly", false)]
    public void Editing_reaches_the_stored_fields_that_their_hints_leave_open(string name, bool editable) =>
        Assert.Equal(editable, ReflectionUtils.GetEditableField(new Outer(), name) is not null);

    [Fact]
    public void A_description_gives_each_stored_key_with_its_field_and_factory()
    {
        // Keys come in the order of the Serialize calls, the base class first. Plain values have
        // no factory, and a key may differ from its field's name, as "spaced " does.
        Assert.Equal(
            [
                new StoredField("inherited", "inherited", TrackWaypointFactory.Instance),
                new StoredField("roadID", "roadID", Outer.Factory),
                new StoredField("count", "count", null),
                new StoredField("spaced ", "spaced", null),
                new StoredField("locked", "locked", null),
                new StoredField("readOnly", "readOnly", null),
            ],
            DataSerializer.Describe(new Outer())
        );
    }

    public class Inner : IDataSerializable
    {
        public TrackWaypoint[]? inherited;

        public virtual void Serialize(DataSerializer serializer) =>
            serializer.Serialize("inherited", ref inherited, TrackWaypointFactory.Instance);
    }

    public sealed class Outer : Inner
    {
        public static readonly IDataSerializableFactory Factory =
            DefaultDataSerializableFactory<Outer>.Instance;

        /// <summary>
        /// Null by default, which also ends the nesting; a default instance would create itself
        /// without end.
        /// </summary>
        public Outer? roadID;

        public int count = 5;

        /// <summary>Stored under a key that is not its name, as old files have it.</summary>
        public int spaced;

        [DataSerializable(editable = false)]
        public int locked;

        /// <summary>
        /// Has the same value as count, so that the two differ only in being stored or not.
        /// </summary>
        public int unmarked = 5;

        /// <summary>
        /// Stored but private: it appears in the description and yet cannot be edited.
        /// </summary>
        private int readOnly;

        public override void Serialize(DataSerializer serializer)
        {
            // Comes first, which puts the inherited field at the head of the description.
            base.Serialize(serializer);
            serializer.Serialize("roadID", ref roadID, Factory);
            serializer.Serialize("count", ref count);
            serializer.Serialize("spaced ", ref spaced);
            serializer.Serialize("locked", ref locked);
            serializer.Serialize("readOnly", ref readOnly);
        }
    }
}
