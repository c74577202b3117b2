namespace LaneRunner.Engine.Maths;

/// <summary>A colour over time: straight blends between stops. Without stops it is white.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : IAsset
{
    private readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    /// <summary>A blend from one colour at 0 to another at 1.</summary>
    public Gradient(Color start, Color end)
        : this((0f, start), (1f, end)) { }

    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
