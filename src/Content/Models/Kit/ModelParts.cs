using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Models.Kit;

/// <summary>Adds the pieces of a model that are objects of their own.</summary>
public static class ModelParts
{
    public const string ShadowName = "Shadow";

    /// <summary>Clear of the ground, so that the two don't flicker in the distance.</summary>
    private const float ShadowLift = 0.04f;

    /// <summary>The blot fades to its rim, so it must reach well past what casts it.</summary>
    private const float ShadowSpread = 1.6f;

    /// <summary>Adds a piece that moves by itself, and returns it. Its shape is modelled around its pivot.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Shape shape, Vector3 pivot = default)
    {
        SceneObject part = shape.ToObject(name, parent);
        part.LocalPosition = pivot;
        return part;
    }

    /// <summary>Lays a soft shadow under a model with a footprint of this size, and returns the model.</summary>
    public static SceneObject WithShadow(
        this SceneObject model,
        float width,
        float depth,
        float opacity = 0.5f
    )
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        Vector3 OnGround(Vector2 uv) =>
            new((uv.X - 0.5f) * width * ShadowSpread, ShadowLift, (uv.Y - 0.5f) * depth * ShadowSpread);

        var blot = new Mesh { Name = ShadowName };
        blot.SetVertices([.. corners.Select(OnGround)]);
        blot.SetUvs(corners);
        blot.SetColors([.. corners.Select(_ => (ByteColor)Color.White.WithAlpha(opacity))]);
        blot.SetTriangles([0, 1, 2, 0, 2, 3]);
        new SceneObject(ShadowName, model).Add(
            new MeshRenderer { Mesh = blot, Material = ModelMaterials.Shadow }
        );
        return model;
    }
}
