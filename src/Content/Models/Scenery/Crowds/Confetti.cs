using LaneRunner.Content.Effects;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Palette;

namespace LaneRunner.Content.Models.Scenery.Crowds;

/// <summary>A cannon's shot of paper scraps, which flutter down over the road and then take the burst away.</summary>
internal static class Confetti
{
    public static SceneObject Burst()
    {
        var burst = new SceneObject("Confetti");
        burst.Add(
            Particles
                .Burst(
                    Particles.Plank,
                    count: 70,
                    size: 0.45f,
                    speed: 14,
                    seconds: 3f,
                    Red,
                    Gold,
                    Sky,
                    Mint,
                    Pink,
                    Snow
                )
                .From(EmitterShape.Cone, 0.2f, coneAngle: 20)
                .Tumbling(gravity: 6, drag: 2.2f)
        );
        // Made anew for each shot, not pooled: it must go by itself once the last scrap has landed.
        burst.Add(new ParticleSystemControl { autoDestroy = true });
        return burst;
    }
}
