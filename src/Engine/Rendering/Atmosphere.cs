namespace LaneRunner.Engine.Rendering;

/// <summary>A scene's light, fog, sky and bend. Of those that are running, the latest holds.</summary>
public sealed class Atmosphere : Component
{
    private RenderSystem system;

    /// <summary>Null in a scene without one, which has daylight and no fog, sky or bend.</summary>
    public static Atmosphere? Current => RenderSystem.Current.Atmosphere;

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>Drawn by cameras that clear to the sky; see <see cref="Material.Sky"/>.</summary>
    public Material? Sky { get; set; }

    public bool IsFogOn { get; set; }
    public Color FogColor { get; set; } = Color.White;
    public float FogStart { get; set; } = 60;
    public float FogEnd { get; set; } = 220;

    /// <summary>
    /// Over this last share of the fog, what is higher than the camera sinks to the horizon. Fog alone can't hide a
    /// tall thing's arrival, because its colour shows against the sky.
    /// </summary>
    public float FogRise { get; set; }

    /// <summary>Bend this one material, and all that have no bend of their own bend with it.</summary>
    public Material? BendLeader { get; set; }

    internal Fog? Fog => IsFogOn ? new Fog(FogColor, FogStart, FogEnd, FogRise) : null;

    protected override void OnEnable()
    {
        system = RenderSystem.Current;
        system.Atmospheres.Add(this);
    }

    protected override void OnDisable() => system.Atmospheres.Remove(this);
}
