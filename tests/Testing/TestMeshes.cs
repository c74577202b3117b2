using LaneRunner.Engine.Rendering;

namespace LaneRunner.Testing;

/// <summary>The least geometry that shows a fault.</summary>
public static class TestMeshes
{
    /// <summary>An upright square of side 1 that faces a camera looking along +z, with the whole texture on it.</summary>
    public static Mesh Square()
    {
        var mesh = new Mesh();
        mesh.SetVertices([
            new(-0.5f, -0.5f, 0),
            new(-0.5f, 0.5f, 0),
            new(0.5f, 0.5f, 0),
            new(0.5f, -0.5f, 0),
        ]);
        mesh.SetUvs([Vector2.Zero, Vector2.Up, Vector2.One, Vector2.Right]);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        mesh.RecalculateNormals();
        return mesh;
    }

    public static MeshRenderer PlaceSquare(Vector3 position, Material? material = null, float size = 1) =>
        new SceneObject("Square") { Position = position, LocalScale = Vector3.One * size }.Add(
            new MeshRenderer { Mesh = Square(), Material = material ?? new Material() }
        );
}
