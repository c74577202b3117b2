/*
 * Builds the colliders of the physics scenes and returns the volume itself, so that a test reaches
 * the object through its Owner. The factories end in Place, which puts the volume on a new scene
 * object at the given position. Roads get a mesh from FillRoad, which a test can also call again
 * on a mesh that is in use.
 */
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Tests.Physics;

/// <summary>The pieces from which the physics tests build their scenes.</summary>
internal static class Course
{
    private const float HalfWidth = 5f;

    public static T Place<T>(T volume, Vector3 position, string name = "Volume")
        where T : Volume => new SceneObject(name) { Position = position }.Add(volume);

    public static BoxVolume Block(Vector3 center, Vector3 size) =>
        Place(new BoxVolume { Size = size }, center, "Block");

    public static BoxVolume Trigger(Vector3 center, string name = "Trigger") =>
        Place(new BoxVolume { IsTrigger = true }, center, name);

    /// <summary>A capsule 2 high and 1 wide whose position is its foot.</summary>
    public static CapsuleMover Runner(Vector3 foot = default) =>
        Place(new CapsuleMover { Center = Vector3.Up }, foot, "Runner");

    /// <summary>A road along z through the given heights.</summary>
    public static MeshVolume Road(Vector3 position, params (float Z, float Y)[] profile)
    {
        var mesh = new Mesh();
        FillRoad(mesh, profile);
        return Place(new MeshVolume { Mesh = mesh }, position, "Road");
    }

    public static MeshVolume FlatRoad() => Road(Vector3.Zero, (-50, 0), (200, 0));

    /// <summary>
    /// Writes two vertices a row, left at 2 * row and right at 2 * row + 1, so the profile needs at
    /// least one row.
    /// </summary>
    public static void FillRoad(Mesh mesh, params (float Z, float Y)[] profile)
    {
        mesh.SetVertices([
            .. profile.SelectMany(row =>
                new Vector3[] { new(-HalfWidth, row.Y, row.Z), new(HalfWidth, row.Y, row.Z) }
            ),
        ]);
        // Row 1 gives the triangles 2, 4, 3 and 3, 4, 5. With z rising from row to row this
        // winding faces up.
        mesh.SetTriangles([
            .. Enumerable
                .Range(0, profile.Length - 1)
                .SelectMany(row => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => 2 * row + corner)),
        ]);
    }
}
