using LaneRunner.Common;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// Every copy of every piece is built from one decoded segment per file, which is sound only while neither the
/// builders nor the play write into the segment's records.
/// </summary>
public sealed class SharedSegmentTests
{
    private const float Minute = 60;

    /// <summary>
    /// Where a pass over the chunks stands, which each pass starts over, and what a mesh generator is told just before
    /// each chunk that it builds. The two builds of each piece below show that none of it carries from one to the next.
    /// </summary>
    private static readonly HashSet<string> SetBeforeUse =
    [
        "Segment.rnd",
        "SegmentSequence.chunkOffset",
        "SegmentSequence.currentFlip",
        "RoadShoulderMeshGeneratorDefult.isLeftShoulder",
        "RoadShoulderMeshGeneratorDefult.offset",
        "RoadShoulderMeshGeneratorDefult.textureIndex",
        "SidewallMeshGenerator.offset_left",
        "SidewallMeshGenerator.offset_right",
        "SidewallMeshGeneratorHill.sidewallLengthFrom",
    ];

    [Fact]
    public void Each_piece_built_twice_from_its_shared_segment_comes_out_the_same_and_leaves_the_segment_as_read() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless().Wait(1);

            Assert.All(SegmentNames(), name =>
            {
                Segment shared = AssetManager.LoadRoadSystemSegment(name)!;
                Assert.Same(shared, AssetManager.LoadRoadSystemSegment(name));

                List<string> first = Fingerprint(AssetManager.instance.GetRoadSystemObj(name)!);
                List<string> second = Fingerprint(AssetManager.instance.GetRoadSystemObj(name)!);

                Assert.True(
                    first.SequenceEqual(second),
                    $"{name}: {RecordSnapshot.FirstDifference(first, second)}"
                );
                AssertReadsAsItsFile(name, shared);
            });
        });

    [Fact]
    public void Playing_the_endless_road_leaves_every_segment_as_its_file_reads() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless(seed: 2).Wait(1);

            run.Pilot(8 * Minute);

            Assert.True(DynamicData.RunDistance > 10_000, $"The run got {DynamicData.RunDistance} m only.");
            Assert.All(SegmentNames(), name =>
                AssertReadsAsItsFile(name, AssetManager.LoadRoadSystemSegment(name)!)
            );
        });

    private static IEnumerable<string> SegmentNames() =>
        Resources.EntriesIn(AssetManager.SegmentFolder).Select(entry => Path.GetFileName(entry.Path));

    /// <summary>The segment compares field by field with what its file decodes to now.</summary>
    private static void AssertReadsAsItsFile(string name, Segment shared)
    {
        var file = Resources.Require<DataFile>($"{AssetManager.SegmentFolder}/{name}");
        var fresh = (Segment)DataSerializer.Deserialize(file.Bytes, SegmentFactory.Instance)!;
        fresh.id = name;

        List<string> expected = RecordSnapshot.Of(fresh, SetBeforeUse);
        List<string> actual = RecordSnapshot.Of(shared, SetBeforeUse);
        Assert.True(
            actual.SequenceEqual(expected),
            $"{name}: {RecordSnapshot.FirstDifference(expected, actual)}"
        );
    }

    /// <summary>The piece's objects, poses, components and meshes, a line each.</summary>
    private static List<string> Fingerprint(SceneObject piece)
    {
        List<string> lines = [];
        Add(piece, "");
        return lines;

        void Add(SceneObject node, string path)
        {
            path = $"{path}/{node.Name}";
            lines.Add(
                $"{path} {node.IsActiveSelf} {node.LocalPosition} {node.LocalRotation} {node.LocalScale}"
            );
            lines.AddRange(
                node.GetAll<Component>().Select(component => $"{path} {component.GetType().Name}")
            );
            if (node.Get<MeshRenderer>()?.Mesh is { } mesh)
            {
                lines.Add(
                    $"{path} mesh {string.Join(' ', mesh.Vertices.ToArray())} {string.Join(' ', mesh.Uvs.ToArray())}"
                        + $" {string.Join(' ', mesh.SecondUvs.ToArray())} {string.Join(' ', mesh.Colors.ToArray())}"
                        + $" {string.Join(' ', mesh.Triangles.ToArray())}"
                );
            }
            foreach (SceneObject child in node.Children)
                Add(child, path);
        }
    }
}
