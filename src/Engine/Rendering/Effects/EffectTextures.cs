namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>White shapes on a clear ground, to be tinted by particles, ribbons and blob shadows.</summary>
public static class EffectTextures
{
    private const int Size = 64;
    private const float EdgeSharpness = 16;

    /// <summary>A dot that fades to its edge.</summary>
    public static Texture Glow { get; } = Shape(point => Scalar.SmoothStep(1, 0, point.Length));

    public static Texture Disc { get; } = Shape(point => (1 - point.Length) * EdgeSharpness);

    public static Texture Ring { get; } =
        Shape(point => (0.11f - MathF.Abs(point.Length - 0.88f)) * EdgeSharpness);

    /// <summary>A twinkle with four points.</summary>
    public static Texture Sparkle { get; } =
        Shape(point => (1.1f - MathF.Sqrt(MathF.Abs(point.X)) - MathF.Sqrt(MathF.Abs(point.Y))) * 5);

    /// <summary>A stripe along u that fades to both sides, for lines and trails.</summary>
    public static Texture Band { get; } = Shape(point => Scalar.SmoothStep(1, 0, MathF.Abs(point.Y)));

    /// <summary>A stripe along u with a solid middle half and soft sides, for strokes that must stand out.</summary>
    public static Texture Streak { get; } =
        Shape(point => Scalar.SmoothStep(1, 0, (MathF.Abs(point.Y) - 0.5f) * 2));

    /// <summary>The function takes points from -1 to 1.</summary>
    private static Texture Shape(Func<Vector2, float> alphaAt) =>
        Texture.Paint(Size, Size, uv => Color.White.WithAlpha(alphaAt(uv * 2 - Vector2.One)));
}
