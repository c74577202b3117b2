/*
 * Supplies the scene and the helpers with which mesh tests build chunks and take the results
 * apart. The constructor fills a new TestWorld with a material factory and its child materials;
 * Chunk, Straight and Bend then make track data, and Build turns that into a scene object with
 * meshes. MeshOf, Faces and Column read the outcome. Dispose the instance after use, because the
 * world it owns holds the objects made here.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Meshes;

/// <summary>A scene with snow, river and water materials, in which chunks can be built.</summary>
internal sealed class TestRoad : IDisposable
{
    public TestRoad()
    {
        Materials = new SceneObject("Materials");
        Materials.Add<TrackMaterialFactory>();
        Snow = AddMaterial<TrackMaterial>(TrackMaterialType.Snow);
        River = AddMaterial<TrackMaterial>(TrackMaterialType.River);
        Water = AddMaterial<TrackMaterialWater>(TrackMaterialType.Water);
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the world exists by the time the
    /// material objects are created.
    /// </summary>
    public TestWorld World { get; } = new();
    public SceneObject Materials { get; }
    public TrackMaterial Snow { get; }
    public TrackMaterial River { get; }
    public TrackMaterialWater Water { get; }

    public IEnumerable<string> Messages => World.Log.Select(entry => entry.Message);

    /// <summary>A chunk with a surface, shoulders and a wall.</summary>
    public static TrackChunk Chunk(params TrackWaypoint[] waypoints)
    {
        // The straight chunk is wanted for its other settings; its own waypoints are replaced, so
        // the length of 1 doesn't matter.
        TrackChunk chunk = TrackChunk.GetStraightChunk(1f, null);
        chunk.waypoints = waypoints;
        return chunk;
    }

    public static TrackChunk Straight(float length = 32f) => Chunk(At(0f, 0f), At(0f, length));

    /// <summary>A right-hand bend that climbs, banks and narrows.</summary>
    public static TrackChunk Bend() =>
        Chunk(
            At(0f, 0f),
            At(30f, 100f, yaw: 35f, roll: -8f) with
            {
                position = new(30f, 9f, 100f),
                halfWidth = 11f,
            }
        );

    public static RoadShoulderTextureAttribute Strip(float width, float angle) =>
        new()
        {
            shoulderWidth = width,
            angle = angle,
            textureRect = new Rect(0, 0, 64, 64),
        };

    public static TrackChunkBehavior Build(
        TrackChunk chunk,
        TrackChunk? last = null,
        TrackChunkBehavior? on = null
    )
    {
        // The order matters: InitPosition places the chunk after the last one, and the pose copied
        // to the scene object below is read from that result. Pass an existing behaviour as the
        // third argument to build again on the same object.
        chunk.InitPosition(last);
        chunk.Init(8);
        on ??= new SceneObject("Chunk").Add<TrackChunkBehavior>();
        on.Owner.SetLocalPose(chunk.position, chunk.rotation, Vector3.One);
        on.Init(chunk, TrackPointGeneratorFactory.GetGenerator(1), last, null);
        return on;
    }

    public static Mesh MeshOf(TrackChunkBehavior built, string part) =>
        built.Owner.Child(part).Require<MeshRenderer>().Mesh!;

    /// <summary>
    /// The length of the cross product is twice the triangle's area. Triangles of almost no area
    /// are left out, because their facing would be meaningless; river rows with coinciding vertices
    /// can yield them.
    /// </summary>
    public static (Vector3 Centre, Vector3 Facing)[] Faces(Mesh mesh) =>
        [
            .. from corners in mesh.Triangles.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
            let facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])
            where facing.Length > 0.001f
            select ((corners[0] + corners[1] + corners[2]) / 3f, facing.Normalized),
        ];

    /// <summary>One place of every ring, from the start of the chunk to its end.</summary>
    public static T[] Column<T>(ReadOnlySpan<T> values, int ringSize, int place) =>
        [.. values.ToArray().Chunk(ringSize).Select(ring => ring[place])];

    public void Dispose() => World.Dispose();

    /// <summary>
    /// The object becomes a child of Materials, so Materials must be set before this is called.
    /// </summary>
    private T AddMaterial<T>(TrackMaterialType type)
        where T : TrackMaterial, new() =>
        new SceneObject(type.ToString(), Materials).Add(
            new T { type = type, material = Material.Lit(Color.White) }
        );
}
