namespace LaneRunner.Engine.Scene;

/// <summary>The current world's random source. The same seed gives the same draws.</summary>
public static class Chance
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            float radius = MathF.Sqrt(1f - height * height);
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    private static Random Source => World.Current.Random;

    /// <summary>A whole number from the first bound towards the second, which is left out unless they are equal.</summary>
    public static int Range(int from, int towards) =>
        from <= towards ? Source.Next(from, towards) : Source.Next(towards, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> options) => options[Source.Next(options.Count)];
}
