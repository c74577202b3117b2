using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;

namespace LaneRunner.Content.Models.Kit;

/// <summary>The few materials that all models share. Their colour is in their vertices.</summary>
public static class ModelMaterials
{
    public static Material Solid { get; } = new() { Name = "Solid" };

    /// <summary>For hills and clouds on the horizon, which neither bend with the road nor sink into the fog.</summary>
    public static Material Distant { get; } =
        new()
        {
            Name = "Distant",
            IsBent = false,
            IsFogged = false,
        };

    /// <summary>Lit and see-through by the alpha of its paint: ice, bubbles, visors.</summary>
    public static Material Glass { get; } = new() { Name = "Glass", Blend = Blend.Alpha };

    public static Material Shadow { get; } = Material.Translucent(Color.Hex(0x1B1838), EffectTextures.Glow);
}
