/*
 * Checks DataSerializer above the byte level: which kinds of value it carries, what it does with
 * unsuitable ones, and how it behaves under parallel, nested and failing calls. Most tests write
 * and read a Probe, whose single Serialize method serves both directions by passing its fields by
 * reference. The Probe's callback lets a test act in the middle of a running call.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Tests.Records;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Tests.Format;

public sealed class DataSerializerTests : IDisposable
{
    private static readonly IDataSerializableFactory Factory = DefaultDataSerializableFactory<Probe>.Instance;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Up to eight workers read and rewrite the same bytes. State shared between threads would mix
    /// the records, so equality with the stored bytes shows that each call kept to its own.
    /// </summary>
    [Fact]
    public void Segments_read_on_several_threads_at_once_come_back_whole()
    {
        byte[] stored = DataSerializer.Serialize(
            new RecordSamples().Make(typeof(SegmentSequence)),
            SegmentFactory.Instance
        );

        byte[][] rewritten = Enumerable
            .Range(0, 200)
            .AsParallel()
            .WithDegreeOfParallelism(8)
            .Select(_ =>
                DataSerializer.Serialize(
                    DataSerializer.Deserialize(stored, SegmentFactory.Instance)!,
                    SegmentFactory.Instance
                )
            )
            .ToArray();

        Assert.All(rewritten, bytes => Assert.Equal(stored, bytes));
    }

    [Fact]
    public void Kinds_that_no_road_record_uses_come_back_too()
    {
        var written = new Probe
        {
            color = new Color(0.1f, 0.2f, 0.3f, 0.4f),
            rows =
            [
                [new Probe { number = 3f }],
                [],
            ],
        };

        var read = Read(DataSerializer.Serialize(written));

        Assert.Equal(written.color, read.color);
        Assert.Equal(
            [
                [3f],
                [],
            ],
            read.rows!.Select(row => row.Select(probe => probe.number))
        );
    }

    /// <summary>
    /// The callbacks use the same key, "pose", with different objects, so the write takes the pose
    /// from the source and the read puts it on the target. The ten floats are three for position,
    /// three for scale and four for rotation.
    /// </summary>
    [Fact]
    public void An_objects_pose_is_stored_as_position_scale_and_rotation()
    {
        var source = new SceneObject("Source")
        {
            LocalPosition = new Vector3(1f, 2f, 3f),
            LocalScale = new Vector3(4f, 5f, 6f),
            LocalRotation = new Quaternion(0f, 1f, 0f, 0f),
        };
        var target = new SceneObject("Target");

        var bytes = DataSerializer.Serialize(
            new Probe { also = serializer => serializer.Serialize("pose", source) }
        );
        DataSerializer.Deserialize(
            new Probe { also = serializer => serializer.Serialize("pose", target) },
            bytes
        );

        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f, 0f, 1f, 0f, 0f], DataSerializerHelpers.Serialize(target));
    }

    /// <summary>
    /// Enum.Parse would accept "1" and "Monday, Tuesday", so these rows show that only one exact
    /// name counts. The other values are wrong too: an int for a float field, and three floats for
    /// a colour of four. Seven floats make two points, and the seventh is dropped. None of this is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("Someday")]
    [InlineData("monday")]
    [InlineData("1")]
    [InlineData("Monday, Tuesday")]
    public void Values_of_the_wrong_kind_size_or_name_leave_their_fields_alone(string day)
    {
        var node = new DataObject();
        node.SetInt("number", 7);
        node.SetFloatArray("color", [1f, 1f, 1f]);
        node.SetString("day", day);
        node.SetFloatArray("points", [1f, 2f, 3f, 4f, 5f, 6f, 7f]);

        var read = Read(DataObject.ToBytes(node));

        Assert.Equal((0.5f, Color.Red, DayOfWeek.Friday), (read.number, read.color, read.day));
        Assert.Equal([new Vector3(1f, 2f, 3f), new Vector3(4f, 5f, 6f)], read.points!);
        Assert.Empty(world.Log);
    }

    [Fact]
    public void A_later_read_does_not_change_an_earlier_records_arrays()
    {
        var first = Read(DataSerializer.Serialize(new Probe { floats = [1f, 2f], ints = [1, 2, 3, 4] }));
        // The same array lengths as in the first read, so a buffer reused between reads would
        // overwrite the first record's values.
        Read(DataSerializer.Serialize(new Probe { floats = [8f, 9f], ints = [6, 7, 8, 9] }));

        Assert.Equal([1f, 2f], first.floats!);
        Assert.Equal([1, 2, 3, 4], first.ints!);
    }

    [Fact]
    public void A_waypoint_without_keys_has_the_standard_cross_section()
    {
        var read = (TrackWaypoint)
            DataSerializer.Deserialize(DataObject.ToBytes(new DataObject()), TrackWaypointFactory.Instance)!;

        Assert.Equal(
            (17f, 17f, new Vector2(-5f, -2f), new Vector2(5f, -2f)),
            (read.halfWidth, read.height, read.leftSegment, read.rightSegment)
        );
        // The rotation is the all-zero quaternion, not the identity.
        Assert.Equal(
            (ByteColor.White, ByteColor.White, default(Quaternion)),
            (read.trackColor, read.sidewallColor, read.rotation)
        );
    }

    [Fact]
    public void A_nested_call_is_refused_and_the_running_one_goes_on()
    {
        var inner = DataSerializer.Serialize(new Probe { number = 9f });
        // Runs inside a call that is already going on, where a nested write must give no bytes and
        // a nested read null.
        void Intrude(DataSerializer _)
        {
            Assert.Empty(DataSerializer.Serialize(new Probe()));
            Assert.Null(DataSerializer.Deserialize(inner, Factory));
        }

        var read = new Probe { also = Intrude };
        // Intrude runs twice, once during the outer write and once during the outer read, hence
        // two pairs of refusals in the log. The outer value 2 must arrive, not the 9 of the
        // refused read.
        DataSerializer.Deserialize(read, DataSerializer.Serialize(new Probe { number = 2f, also = Intrude }));

        Assert.Equal(2f, read.number);
        string[] refusals = ["Nested Serialize() not supported", "Nested Deserialize() not supported"];
        Assert.Equal([.. refusals, .. refusals], world.Log.Select(entry => entry.Message));
    }

    /// <summary>
    /// The exception must reach the caller, yet the serializer may not go on counting as busy. If
    /// it did, the last read would be refused as nested.
    /// </summary>
    [Fact]
    public void A_record_that_throws_leaves_the_serializer_ready()
    {
        var faulty = new Probe { also = _ => throw new InvalidOperationException() };
        var bytes = DataSerializer.Serialize(new Probe { number = 2f });

        Assert.Throws<InvalidOperationException>(() => DataSerializer.Serialize(faulty));
        Assert.Throws<InvalidOperationException>(() => DataSerializer.Deserialize(faulty, bytes));
        Assert.Equal(2f, Read(bytes).number);
    }

    private static Probe Read(byte[] bytes) => (Probe)DataSerializer.Deserialize(bytes, Factory)!;

    /// <summary>
    /// The fields start with telling values such as 0.5, red and Friday, so a test can see whether
    /// a read left them alone.
    /// </summary>
    private sealed class Probe : IDataSerializable
    {
        public Action<DataSerializer>? also;
        public float number = 0.5f;
        public Color color = Color.Red;
        public DayOfWeek day = DayOfWeek.Friday;
        public Vector3[]? points;
        public float[]? floats;
        public int[]? ints;
        public Probe[][]? rows;

        public void Serialize(DataSerializer serializer)
        {
            // Comes before the fields, so whatever the callback does happens while they are still
            // to be written or read.
            also?.Invoke(serializer);
            serializer.Serialize("number", ref number);
            serializer.Serialize("color", ref color);
            serializer.Serialize("day", ref day);
            serializer.Serialize("points", ref points);
            serializer.Serialize("floats", ref floats);
            serializer.Serialize("ints", ref ints);
            serializer.Serialize("rows", ref rows, Factory);
        }
    }
}
