using LaneRunner.Engine.Tweening;

namespace LaneRunner.Engine.Animation;

/// <summary>
/// A value at a phase (0..1) of a clip, and the ease that leads to it. Written as a tuple:
/// (phase, x, y, z), (phase, vector) or (phase, number), each with an optional ease at the end.
/// </summary>
public readonly record struct ClipKey(float Phase, Vector3 Value, Ease Ease = Ease.Default)
{
    public static implicit operator ClipKey((float Phase, float X, float Y, float Z) key) =>
        new(key.Phase, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float Phase, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Phase, new Vector3(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator ClipKey((float Phase, Vector3 Value) key) => new(key.Phase, key.Value);

    public static implicit operator ClipKey((float Phase, Vector3 Value, Ease Ease) key) =>
        new(key.Phase, key.Value, key.Ease);

    public static implicit operator ClipKey((float Phase, float Value) key) =>
        new(key.Phase, Vector3.One * key.Value);

    public static implicit operator ClipKey((float Phase, float Value, Ease Ease) key) =>
        new(key.Phase, Vector3.One * key.Value, key.Ease);
}
