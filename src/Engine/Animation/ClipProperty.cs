using LaneRunner.Engine.Canvas;

namespace LaneRunner.Engine.Animation;

/// <summary>A number on an object that clips can drive. Clips blend only if they share the instance.</summary>
public sealed class ClipProperty(Func<SceneObject, float> read, Action<SceneObject, float> write) : IAsset
{
    /// <summary>The object's own active flag, as 0 or 1.</summary>
    public static ClipProperty Active { get; } =
        new(part => part.IsActiveSelf ? 1f : 0f, (part, value) => part.SetActive(value >= 0.5f));

    /// <summary>The alpha of an image's or a label's colour.</summary>
    public static ClipProperty Alpha { get; } =
        Of<Graphic>(
            graphic => graphic.Color.A,
            (graphic, alpha) => graphic.Color = graphic.Color.WithAlpha(alpha)
        );

    public static ClipProperty GroupAlpha { get; } =
        Of<AlphaGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>A number on one of the object's components.</summary>
    public static ClipProperty Of<T>(Func<T, float> read, Action<T, float> write)
        where T : Component =>
        new(part => read(part.Require<T>()), (part, value) => write(part.Require<T>(), value));

    internal float Read(SceneObject part) => read(part);

    internal void Write(SceneObject part, float value) => write(part, value);
}
