/*
 * Builds the small inputs that the level tests share. Piece, Entry and Command make sequence
 * entries, which Sequencer puts into one scene before it resets the walk. AddSegment stores a
 * segment in serialized form, so code under test loads it as it would a real resource. AddGround
 * makes a way out of child nodes and selects it.
 */
namespace LaneRunner.Game.Tests.Gameplay.Level;

/// <summary>Shorthand for road sequences and their segments.</summary>
internal static class Sequences
{
    public static MapContent Piece(int id, float speed = 20f) => new() { mapID = id, speed = speed };

    /// <summary>
    /// The number goes into mapID and is the place, counted from 1, in the table that the type
    /// reads.
    /// </summary>
    public static MapContent Entry(MapType type, int number) =>
        new()
        {
            type = type,
            mapID = number,
            speed = 20f,
        };

    /// <summary>
    /// The number travels in speed, just as the text form Boss:3 is read.
    /// </summary>
    public static MapContent Command(int command, int number = 0) =>
        new()
        {
            type = MapType.特殊,
            mapID = command,
            speed = number,
        };

    /// <summary>A sequencer at the start of its one scene.</summary>
    public static MapRandom Sequencer(params MapContent[] entries)
    {
        var sequencer = new SceneObject("Sequencer").Add<MapRandom>();
        sequencer.mapContentArrList = [new() { mapContents = entries }];
        // Reset comes after the scene is assigned, so the walk starts on these entries.
        sequencer.ResetMapRandom();
        return sequencer;
    }

    public static SegmentSequence Straight(float length) =>
        SegmentSequence.GenerateStraightSegment(length, null);

    public static void AddSegment(this TestWorld world, string name, Segment segment)
    {
        // Serialized once here: later changes to the segment are not seen, and each load gets the
        // same file.
        var file = new DataFile(name, DataSerializer.Serialize(segment, SegmentFactory.Instance)!);
        world.Resources.Add("Segments/" + name, () => file);
    }

    public static void AddTrackMaterials()
    {
        var materials = new SceneObject("Materials");
        materials.Add<TrackMaterialFactory>();
        new SceneObject("Snow", materials).Add<TrackMaterial>();
    }

    public static IEnumerable<string> Errors(this TestWorld world) =>
        world.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message);

    /// <summary>Makes an object a piece with one way, through nodes that face along z.</summary>
    public static Ground AddGround(this SceneObject piece, params Vector3[] points)
    {
        SceneObject[] nodes =
        [
            .. points.Select(point => new SceneObject("node", piece) { LocalPosition = point }),
        ];
        // Needs at least one point, or the indexing throws. A single point would be both ends and
        // keep the name point_B.
        nodes[0].Name = "point_A";
        nodes[^1].Name = "point_B";

        var ground = piece.Add(new Ground { trackNodes = [new() { nodes = nodes }] });
        // Ways are counted from 1; this selects the only one and fills trackNode.
        ground.Reset(1);
        return ground;
    }
}
