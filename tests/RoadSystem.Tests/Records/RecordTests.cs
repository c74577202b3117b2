/*
 * Checks the stored form of the road system's records, mostly by reflection, so that a newly added
 * record type is covered without a new test. RecordSamples fills a record with values that differ
 * from the defaults, DataSerializer writes it and reads it back, and Flatten turns both sides into
 * lists of paths and values to compare. Other tests fix key names, copying through SetData,
 * unknown types and absent keys. Messages logged to the test world count as results too.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Enemies;
using LaneRunner.RoadSystem.Records.Obstacles;
using LaneRunner.RoadSystem.Records.Plebs;
using static LaneRunner.RoadSystem.Tests.Records.RecordSamples;

namespace LaneRunner.RoadSystem.Tests.Records;

public sealed class RecordTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Its counter rises from record to record, so numbers in different fields differ and a mix-up
    /// of two fields shows.
    /// </summary>
    private readonly RecordSamples samples = new();

    /// <summary>Every record of the road system, but for the bases of its families.</summary>
    private static IEnumerable<Type> Kinds =>
        typeof(DataSerializer)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsAssignableTo(typeof(IDataSerializable)) && type != typeof(ObstaclesBaseData)
            )
            .Where(type => type.IsValueType || type.GetConstructor([]) != null);

    public void Dispose()
    {
        // The pool is reached statically and so outlives the test; what was taken from it has to
        // be handed back here.
        DataSerializerPool.ReturnAllAllocatedObjects();
        world.Dispose();
    }

    [Fact]
    public void Every_kind_of_record_survives_a_round_trip()
    {
        // Assert.All passes on an empty sequence, so without this line a filter that finds no
        // types would look like success.
        Assert.NotEmpty(Kinds);
        Assert.All(Kinds, kind =>
        {
            var written = samples.Make(kind);
            // Starts from defaults, which the written record avoids, so a field that is forgotten
            // in writing or reading comes out different.
            var read = (IDataSerializable)Activator.CreateInstance(kind)!;

            DataSerializer.Deserialize(read, DataSerializer.Serialize(written));

            Assert.Equal(Flatten(written), Flatten(read));
        });
        Assert.Empty(world.Log);
    }

    [Fact]
    public void Keys_are_the_field_names_in_order_and_only_four_end_in_a_space()
    {
        // The trailing space is part of the stored key for these four fields of EnemyControlData.
        // Trimming it would make the names miss the keys in stored data.
        string[] spaced = ["PointA", "PointB", "Speed", "isLoop"];
        Assert.All(Kinds.Where(IsLevelDesign), kind =>
        {
            var record = samples.Make(kind);
            // Null fields are expected to leave no key at all. This matters for an enemy, where
            // five of the six movements are null.
            var expected = StoredFields(kind)
                .Where(field => field.GetValue(record) != null)
                .Select(field =>
                    record is EnemyControlData && spaced.Contains(field.Name) ? field.Name + " " : field.Name
                );

            Assert.Equal(expected, Keys(record));
        });
    }

    [Fact]
    public void SetData_copies_every_stored_value_and_shares_only_a_bystanders_path_and_drops()
    {
        List<string> shared = [];
        // SetData is looked up by name, so a record type that has no such method is skipped.
        foreach (var kind in Kinds.Where(kind => kind.GetMethod("SetData") != null))
        {
            var source = samples.Make(kind);
            var copy = Activator.CreateInstance(kind);

            kind.GetMethod("SetData")!.Invoke(copy, [source]);

            Assert.Equal(Flatten(source), Flatten(copy));
            shared.AddRange(
                StoredFields(kind)
                    .Where(field => Overlap(field.GetValue(source), field.GetValue(copy)))
                    .Select(field => field.Name)
            );
        }

        // For these two fields the copy holds the same array or elements as its source, so
        // changing them in one changes the other. A further name in this list means another copy
        // has become shallow.
        Assert.Equal([nameof(PlebData.points), nameof(PlebData.dropPropId)], shared);

        // Finds a shared array, or separate arrays whose first records are the same object.
        // Reading index 0 is possible because samples have two elements in their arrays.
        static bool Overlap(object? a, object? b) =>
            a is Array
            && (a == b || (a is IDataSerializable[] mine && mine[0] == ((IDataSerializable[])b!)[0]));
    }

    [Theory]
    [InlineData(0, "meetEnemy")]
    [InlineData(1, "dontMeetEnemy")]
    [InlineData(2, "runAfterEnemy")]
    [InlineData(3, "backEnemy")]
    [InlineData(4, "staticEnemy")]
    [InlineData(5, "defendEnemy")]
    [InlineData(7, null)]
    public void An_enemy_stores_only_the_movement_of_its_cross_type(int crossType, string? key)
    {
        // All six movements are set, so the cross type alone decides which is written: 2 leaves
        // just runAfterEnemy, and 7 matches none.
        var enemy = new EnemyControlData
        {
            crossType = crossType,
            meetEnemy = new(),
            dontMeetEnemy = new(),
            runAfterEnemy = new(),
            backEnemy = new(),
            staticEnemy = new(),
            defendEnemy = new(),
        };
        var read = new EnemyControlData();

        DataSerializer.Deserialize(read, DataSerializer.Serialize(enemy));

        // SingleOrDefault throws if more than one movement key is present and gives null if there
        // is none, which is the expected key for 7.
        Assert.Equal(key, Keys(enemy).Intersect(Movements).SingleOrDefault());
        Assert.Equal(key, Keys(read).Intersect(Movements).SingleOrDefault());
    }

    [Fact]
    public void A_special_object_of_an_unknown_class_leaves_a_gap_among_its_siblings()
    {
        // No class is known for type 4, while the second entry keeps the default type of
        // FishBossData and can be built.
        var written = new ObstacleGroupData
        {
            ObstaclesBaseDataList = [new FishBossData { classType = 4 }, new FishBossData { attack = 9 }],
        };
        var read = new ObstacleGroupData();

        DataSerializer.Deserialize(read, DataSerializer.Serialize(written));

        // The failed entry stays as null instead of being dropped, so the entries after it keep
        // their index. Code that walks this list must allow for null.
        Assert.Equal(
            [null, 9],
            read.ObstaclesBaseDataList!.Select(special => (special as FishBossData)?.attack)
        );
        Assert.Equal("Unable to build IDataSerializableObject of type 4", Assert.Single(world.Log).Message);
        Assert.Null(read.enemys);
    }

    [Theory]
    [InlineData("Once", ClipWrap.Once)]
    [InlineData("Clamp", ClipWrap.Once)]
    [InlineData("Default", ClipWrap.Default)]
    [InlineData("Loop", ClipWrap.Loop)]
    [InlineData("PingPong", ClipWrap.PingPong)]
    [InlineData("ClampForever", ClipWrap.ClampForever)]
    public void Stored_wrap_modes_keep_their_meaning(string stored, ClipWrap expected)
    {
        var node = new DataObject();
        node.SetString("wrapMode", stored);
        // Starts from a mode other than the expected one, so the test can't pass when the stored
        // text is ignored: Loop starts from PingPong, the others from Loop.
        var step = new ObstacleMultiAnimData
        {
            wrapMode = expected == ClipWrap.Loop ? ClipWrap.PingPong : ClipWrap.Loop,
        };

        DataSerializer.Deserialize(step, DataObject.ToBytes(node));

        Assert.Equal(expected, step.wrapMode);
    }

    [Fact]
    public void An_obstacle_stored_without_keys_is_visible_solid_and_has_its_nested_records()
    {
        // An object without entries makes every value below come from the defaults of the newly
        // built record, not from the data.
        var bytes = DataObject.ToBytes(new DataObject());

        var read = (ObstacleComponentFieldInfoData)
            DataSerializer.Deserialize(bytes, ObstacleComponentFieldInfoFactory.Instance)!;

        Assert.Equal((true, new Vector3(3f, 3f, 1f)), (read.isRender, read.colliderSize));
        Assert.Equal(
            ["obstacleCurved", "obstacleData", "obstacleDebuff", "multiAnimDef", "multiAnimTriggerData"],
            StoredFields(read.GetType())
                .Where(field => field.GetValue(read) is IDataSerializable)
                .Select(field => field.Name)
        );
    }

    [Fact]
    public void Copying_an_obstacle_without_stand_attacks_leaves_both_with_an_empty_list()
    {
        ObstacleData source = new();
        // The copy starts with one entry, which shows that SetData clears what was there when the
        // source has nothing to give.
        ObstacleData copy = new() { standAttackList = [new()] };

        copy.SetData(source);

        Assert.Empty(source.standAttackList!);
        Assert.Empty(copy.standAttackList);
    }

    /// <summary>
    /// Writes the record and parses the bytes again, giving the top-level keys in stored order;
    /// keys of nested records aren't included.
    /// </summary>
    private static string[] Keys(IDataSerializable record) =>
        [.. DataObject.FromBytes(DataSerializer.Serialize(record))!.data.Select(entry => entry.key)];
}
