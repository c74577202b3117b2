namespace LaneRunner.RoadSystem.Building;

/// <summary>The scene's settings for every <see cref="GroundWave"/>: two waves that are added together.</summary>
public sealed class WaveCurve : Component
{
    /// <summary>The shape of the wave that runs along the river. It repeats at its last key.</summary>
    public Curve Curve1;

    /// <summary>How fast <see cref="Curve1"/> is played.</summary>
    public float speed_H = 1.5f;

    /// <summary>How much of <see cref="Curve1"/> one length of the texture holds.</summary>
    public float L = 1f;

    /// <summary>The shape of the wave that runs diagonally. It repeats at its last key.</summary>
    public Curve Curve_H;

    /// <summary>How fast <see cref="Curve_H"/> is played.</summary>
    public float speed_W = 0.2f;

    /// <summary>How much of <see cref="Curve_H"/> one length or width of the texture holds.</summary>
    public float W = 2f;

    /// <summary>Scales both waves.</summary>
    public float Height = 1f;

    /// <summary>How far the water stands above its rest at a texture coordinate.</summary>
    public float HeightAt(Vector2 uv, float time) =>
        Height
        * (Looped(Curve1, time * speed_H + uv.Y * L) + Looped(Curve_H, (uv.X + uv.Y) * W + time * speed_W));

    private static float Looped(Curve curve, float time) =>
        curve.Evaluate(curve.EndTime == 0f ? 0f : time % curve.EndTime);
}
