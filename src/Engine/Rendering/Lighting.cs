namespace LaneRunner.Engine.Rendering;

/// <summary>One warm sun, a cool light from the sky, a bounce from the ground and a faint rim.</summary>
public sealed record Lighting : IAsset
{
    /// <summary>Outdoors, with the sun high over the left shoulder of someone who looks along +z.</summary>
    public static readonly Lighting Daylight = new();

    /// <summary>For models in panels and portraits: lit from the front, for a camera that looks along +z.</summary>
    public static readonly Lighting Studio = new()
    {
        ToSun = new Vector3(-0.45f, 0.55f, -0.7f),
        Sun = new Color(0.48f, 0.43f, 0.34f),
        Sky = new Color(0.66f, 0.69f, 0.77f),
        Ground = new Color(0.52f, 0.48f, 0.52f),
        Rim = new Color(0.2f, 0.22f, 0.26f),
    };

    public Vector3 ToSun { get; init; } = new(-0.45f, 0.75f, -0.48f);
    public Color Sun { get; init; } = new(0.52f, 0.45f, 0.32f);

    /// <summary>Falls on what faces up, and gives way to <see cref="Ground"/> on what faces down.</summary>
    public Color Sky { get; init; } = new(0.6f, 0.67f, 0.78f);
    public Color Ground { get; init; } = new(0.46f, 0.44f, 0.48f);

    /// <summary>Added where a surface turns away from the camera.</summary>
    public Color Rim { get; init; } = new(0.12f, 0.13f, 0.15f);
}
