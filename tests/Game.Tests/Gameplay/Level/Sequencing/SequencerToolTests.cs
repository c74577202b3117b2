/*
 * Checks the tools that merge, copy and search road sequences. Sequence builds a component with
 * numbered pieces and equal libraries, and each test then changes only what it is about. Merging
 * and copying have to produce new entry objects, because an entry shared between two sequences
 * would change in both. The search test needs no scene objects and works on plain arrays.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class SequencerToolTests
{
    [Fact]
    public void Merged_sequences_play_one_after_the_other_and_keep_their_libraries() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            MapRandom first = Sequence(scenes: 2, libraries: 2),
                second = Sequence(scenes: 3, libraries: 1);
            // Points at the first library of its own sequence, a number that is only right until
            // the libraries are joined.
            second.mapContentArrList[0].mapContents = [new("R:1:20")];
            var tool = new SceneObject("Merged").Add(new CombineMapRandom { mapRandoms = [first, second] });

            tool.Combine();

            MapRandom merged = tool.Require<MapRandom>();
            Assert.Equal(5, merged.mapContentArrList.Length);
            Assert.Equal(3, merged.mapLib.Length);
            // Scenes 0 and 1 come from the first sequence, so index 2 is the first scene of the
            // second. Its library number moves past the two libraries in front: 1 + 2 = 3.
            MapContent drawn = merged.mapContentArrList[2].mapContents[0];
            Assert.Equal((MapType.随机, 3), (drawn.type, drawn.mapID));
            // The shift must be made on a copy, or the source sequence would afterwards point at a
            // library it does not have.
            Assert.NotSame(second.mapContentArrList[0].mapContents[0], drawn);
        });

    [Fact]
    public void A_scene_copied_onto_itself_has_equal_new_entries() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var shelf = new SceneObject("Shelf");
            // Keeps the manager beneath it inactive in the hierarchy; the test only calls its copy
            // method.
            shelf.SetActive(false);
            GroundManager grounds = new SceneObject("GroundManager", shelf).Add<GroundManager>();
            MapRandom sequence = Sequence(scenes: 1, libraries: 0);
            // Held before the copy, since source and target are the same and the array is about to
            // be replaced. A copy that emptied its target first would lose the entries here.
            MapContent[] before = sequence.mapContentArrList[0].mapContents;
            (grounds.formMap, grounds.toMap) = (sequence, sequence);

            grounds.EditorCopyMap();

            MapContent[] after = sequence.mapContentArrList[0].mapContents;
            Assert.Equal(before.Select(entry => entry.ToString()), after.Select(entry => entry.ToString()));
            Assert.DoesNotContain(after, before.Contains);
        });

    [Fact]
    public void Entries_are_found_across_scenes_with_their_theme()
    {
        MapContentArr[] scenes =
        [
            new() { SceneID = 1, mapContents = [new("A:1_1:20")] },
            new() { SceneID = 2, mapContents = [new("A:4_1:20"), new("A:5_1:20")] },
        ];

        // The index starts at 0 and runs on across scenes: 0 is piece 1, 1 is piece 4 and 2 is
        // piece 5, in the scene with ID 2. Index 3 is past the end and gives null with theme -1.
        Assert.Equal(5, GroundManager.GetMapContent(scenes, out int theme, 2)!.mapID);
        Assert.Equal(2, theme);
        Assert.Null(GroundManager.GetMapContent(scenes, out theme, 3));
        Assert.Equal(-1, theme);
    }

    /// <summary>
    /// Scene i holds the single fixed piece i + 1, so merged scenes can be told apart by map
    /// number.
    /// </summary>
    private static MapRandom Sequence(int scenes, int libraries) =>
        new SceneObject("Sequence").Add(
            new MapRandom
            {
                mapContentArrList =
                [
                    .. Enumerable
                        .Range(0, scenes)
                        .Select(i => new MapContentArr { mapContents = [new($"A:{i + 1}_1:20")] }),
                ],
                mapLib = [.. Enumerable.Range(0, libraries).Select(_ => new MapLib("1_2,1_3"))],
                mapPackage = [],
            }
        );
}
