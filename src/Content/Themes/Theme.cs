using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.Content.Themes;

/// <summary>One of the four landscapes: its number in the game's tables, its road surfaces, sky and light.</summary>
public sealed record Theme(
    int Number,
    string Name,
    TrackMaterialType[] Tracks,
    Color Zenith,
    Color Horizon,
    Lighting Lighting
)
{
    /// <summary>Scenery appears 173 from the runner and obstacles at 180, so the fog closes before that.</summary>
    public const float FogEnd = 170;

    /// <summary>The far plane of a run's camera, which is also how far ahead the road is laid.</summary>
    public const float ViewDistance = 190;

    private const float FogStart = 65;
    private const float FogRise = 0.6f;

    public static Theme Meadow { get; } =
        new(
            1,
            "Meadow",
            [Track.Meadow, Track.Forest],
            Color.Hex(0x3E9BF0),
            Color.Hex(0xD4F1F4),
            Lighting.Daylight
        );

    public static Theme Seaside { get; } =
        new(
            2,
            "Seaside",
            [Track.Boardwalk, Track.SeaFloor, Track.River, Track.OpenWater],
            Color.Hex(0x1FB0EA),
            Color.Hex(0xD2F7F0),
            Lighting.Daylight with
            {
                Sun = new Color(0.54f, 0.46f, 0.32f),
                Ground = new Color(0.56f, 0.52f, 0.48f),
            }
        );

    public static Theme Mountain { get; } =
        new(
            3,
            "Mountain",
            [Track.Snow],
            Color.Hex(0x5A7FE0),
            Color.Hex(0xE9E4F7),
            Lighting.Daylight with
            {
                Sun = new Color(0.42f, 0.36f, 0.24f),
                Sky = new Color(0.64f, 0.69f, 0.8f),
                Ground = new Color(0.54f, 0.57f, 0.7f),
            }
        );

    /// <summary>At dusk, and still bright enough to read obstacles by.</summary>
    public static Theme Town { get; } =
        new(
            4,
            "Town",
            [Track.Street],
            Color.Hex(0x261F63),
            Color.Hex(0xD9788A),
            new Lighting
            {
                ToSun = new Vector3(-0.5f, 0.55f, -0.67f),
                Sun = new Color(0.62f, 0.42f, 0.2f),
                Sky = new Color(0.6f, 0.61f, 0.78f),
                Ground = new Color(0.5f, 0.38f, 0.44f),
                Rim = new Color(0.22f, 0.12f, 0.14f),
            }
        );

    public static IReadOnlyList<Theme> All { get; } = [Meadow, Seaside, Mountain, Town];

    public TrackMaterialType MainTrack => Tracks[0];

    public static Theme Of(TrackMaterialType track) => All.First(theme => theme.Tracks.Contains(track));

    /// <summary>A new component with the theme's light, sky and fog.</summary>
    public Atmosphere Atmosphere() =>
        new()
        {
            Lighting = Lighting,
            Sky = Material.Sky(Zenith, Horizon),
            IsFogOn = true,
            FogColor = Horizon,
            FogStart = FogStart,
            FogEnd = FogEnd,
            FogRise = FogRise,
        };
}
