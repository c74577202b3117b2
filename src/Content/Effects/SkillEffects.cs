using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Level;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;

namespace LaneRunner.Content.Effects;

/// <summary>The effects that the skills show on the runner.</summary>
internal static class SkillEffects
{
    /// <summary>Sparkles that spiral up round the runner while a pet makes it grow.</summary>
    public static SceneObject GrowMagic() =>
        new SceneObject("GrowMagic")
            .Emitting(
                Stream(Sparkle, rate: 60, size: 0.55f, speed: 3.5f, seconds: 0.9f, Pink, Lemon, Snow, Violet)
                    .From(EmitterShape.Ring, 1.3f),
                pitch: -90
            )
            .Emitting(
                Burst(Ring, count: 1, size: 5, speed: 0, seconds: 0.7f, Violet).Swelling().Lying(),
                at: Vector3.Up * 0.1f
            );

    /// <summary>A flame of streaks that blows back from the runner, or from its mount.</summary>
    public static SceneObject SpeedFlame() =>
        new SceneObject("SpeedFlame")
            .Emitting(
                Stream(Glow, rate: 90, size: 0.5f, speed: 16, seconds: 0.3f, Orange, Lemon, Red)
                    .From(EmitterShape.Cone, 0.7f, coneAngle: 10)
                    .Streaking(0.07f),
                at: Vector3.Up * 0.9f,
                pitch: -90
            )
            .Emitting(
                Stream(Star, rate: 12, size: 0.35f, speed: 6, seconds: 0.5f, Lemon, Snow)
                    .From(EmitterShape.Sphere, 0.8f)
                    .Tumbling(drag: 2),
                at: Vector3.Up * 1f
            );

    /// <summary>Red and white sparks that the pet draws in while its magnet works.</summary>
    public static SceneObject PetMagnet() =>
        new SceneObject("PetMagnet").Emitting(
            Stream(Sparkle, rate: 30, size: 0.4f, speed: -3.5f, seconds: 0.45f, Red, Snow, Lemon)
                .From(EmitterShape.Sphere, 1.6f)
        );

    /// <summary>A gold ring and a shower of stars, when the road turns to coins or double coins start.</summary>
    public static SceneObject GoldFlash() =>
        new SceneObject("GoldFlash")
            .Emitting(Burst(Ring, count: 1, size: 9, speed: 0, seconds: 0.6f, Gold).Swelling().Lying())
            .Emitting(
                Burst(Star, count: 24, size: 0.6f, speed: 9, seconds: 1.1f, Gold, Lemon, Amber, Snow)
                    .From(EmitterShape.Cone, 1f, coneAngle: 40)
                    .Tumbling(gravity: 9, drag: 1),
                pitch: -90
            );

    /// <summary>The flash where a mount's bite takes an obstacle.</summary>
    public static SceneObject BiteBurst()
    {
        SceneObject burst = new SceneObject("BiteBurst")
            .Emitting(Burst(Ring, count: 1, size: 3, speed: 0, seconds: 0.3f, Violet).Swelling())
            .Emitting(
                Burst(Dot, count: 14, size: 0.4f, speed: 7, seconds: 0.6f, Violet, Plum, Snow)
                    .Tumbling(gravity: 4, drag: 2)
            );

        // Shown from the effect pool, to which it goes back when it has hidden itself.
        burst.Add(new SpawnEffectMovie { duration = 0.6f });
        return burst;
    }
}
