using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>Pictures of single models on a clear ground, for portraits and galleries.</summary>
public static class Photograph
{
    private const float FieldOfView = 25;

    /// <summary>
    /// The subject as it is posed now. It may be a template, and may be destroyed straight afterwards.
    /// The window fills the texture in when it first shows it; without a window it stays clear.
    /// </summary>
    public static Texture Take(
        SceneObject subject,
        int width,
        int height,
        Viewpoint view,
        Lighting? lighting = null
    )
    {
        var light = lighting
            ?? Lighting.Studio with
            {
                ToSun = view.View.Inverse.TransformVector(Lighting.Studio.ToSun),
            };
        var list = new DrawList();
        list.BeginPass(new DrawPass(view, light));
        foreach (var renderer in ShownIn(subject))
            renderer.Submit(list, view);
        list.Finish();
        return new Texture(width, height) { Name = subject.Name, Exposure = list };
    }

    /// <summary>The whole subject, filling the picture, as seen by someone who looks along a direction.</summary>
    public static Texture Take(SceneObject subject, int width, int height, Vector3 direction)
    {
        var box = ShownIn(subject)
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty()
            .Aggregate((a, b) => a.Including(b));
        return Take(subject, width, height, Framing(box, direction, (float)width / height));
    }

    /// <summary>The nearest viewpoint along a direction that takes in the whole box.</summary>
    public static Viewpoint Framing(Bounds box, Vector3 direction, float aspect)
    {
        var rotation = Quaternion.LookAlong(direction);
        var half = box.Transformed(Matrix.Rotate(rotation.Inverse)).Extents;
        float gap = MathF.Max(half.Y, half.X / aspect) / MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
        var position = box.Center - rotation * Vector3.Forward * (gap + half.Z);
        return Viewpoint.Perspective(position, rotation, FieldOfView, aspect, gap / 2, 2 * (gap + half.Z));
    }

    private static IEnumerable<Renderer> ShownIn(SceneObject subject) =>
        subject.GetAllInChildren<Renderer>().Where(renderer => renderer.IsEnabled && renderer.HasContent);
}
