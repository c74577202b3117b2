using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Level;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;

namespace LaneRunner.Content.Effects;

/// <summary>Effects that play once.</summary>
internal static class Bursts
{
    public static SceneObject Pickup()
    {
        var burst = new SceneObject("PickupBurst");
        // It plays at the runner's head for every coin, so it stays small enough to leave the face in view.
        burst.Add(
            Burst(Sparkle, count: 5, size: 0.55f, speed: 8, seconds: 0.3f, Gold, Lemon, Snow)
                .Tumbling(drag: 4)
        );
        return burst.Emitting(Burst(Ring, count: 1, size: 1.2f, speed: 0, seconds: 0.18f, Lemon).Swelling());
    }

    /// <summary>An egg bursting open: a flash, a ring and a spray of stars and shell.</summary>
    public static SceneObject Hatch()
    {
        var burst = new SceneObject("HatchBurst");
        burst.Add(
            Burst(Star, count: 14, size: 0.35f, speed: 3, seconds: 0.8f, Gold, Lemon, Snow).Tumbling(drag: 2)
        );
        burst.Add(
            Burst(Dot, count: 10, size: 0.2f, speed: 2.5f, seconds: 0.7f, Cream, Snow).Tumbling(drag: 3)
        );
        return burst.Emitting(Burst(Ring, count: 1, size: 2.4f, speed: 0, seconds: 0.4f, Lemon).Swelling());
    }

    /// <summary>
    /// A knock: a flash, splinters and stars. Before the lens, two units from it, the runner's smash through an
    /// obstacle takes a small gold flash, since a big one there would hide the runner; a foe that is hit takes a big
    /// white one where it stands.
    /// </summary>
    public static SceneObject HitStars() => HitStars(flashSize: 1, Snow);

    public static SceneObject LensHitStars() => HitStars(flashSize: 0.3f, Lemon);

    private static SceneObject HitStars(float flashSize, Color flash)
    {
        Vector3 onRunner = Vector3.Down * 0.28f;
        return new SceneObject("HitStars")
            .Emitting(
                Burst(Star, count: 1, size: flashSize, speed: 0, seconds: 0.16f, flash).Swelling().Tumbling(),
                onRunner
            )
            .Emitting(
                Burst(Plank, count: 12, size: 0.22f, speed: 2.4f, seconds: 0.65f, Orange, Bark, Red)
                    .Tumbling(gravity: 3, drag: 1.5f),
                onRunner
            )
            .Emitting(
                Burst(Star, count: 9, size: 0.18f, speed: 2.2f, seconds: 0.65f, Gold, Lemon)
                    .Tumbling(gravity: 0.5f, drag: 3),
                onRunner
            );
    }

    /// <summary>The player turns it so that its -z is up.</summary>
    public static SceneObject Revival() =>
        new SceneObject("Revival")
            .Emitting(
                Burst(Ring, count: 1, size: 6, speed: 0, seconds: 0.5f, Mint).Swelling().Lying(),
                at: Vector3.Back * 0.3f
            )
            .Emitting(
                Burst(Sparkle, count: 26, size: 0.8f, speed: 8, seconds: 0.9f, Mint, Snow, Lemon)
                    .From(EmitterShape.Cone, 1.1f, coneAngle: 20)
                    .Tumbling(drag: 2),
                pitch: -90
            );

    /// <summary>Where a shot animal vanishes: a ring and a puff of stars, hidden again for the pools to show.</summary>
    public static SceneObject Vanish()
    {
        var puff = new SceneObject("Vanish");
        puff.Add(new SpawnEffectMovie { duration = 0.8f });
        return puff.Emitting(
                Burst(Ring, count: 1, size: 3, speed: 0, seconds: 0.2f, Snow).Swelling().Lying(),
                at: Vector3.Up * 0.5f
            )
            .Emitting(
                Burst(Star, count: 14, size: 0.3f, speed: 4, seconds: 0.7f, Gold, Lemon, Snow)
                    .Tumbling(gravity: 1, drag: 2),
                at: Vector3.Up * 0.6f
            );
    }

    /// <summary>Where a strongbox is shot open: its boards fly apart in a flash of gold, for the pools to show.</summary>
    public static SceneObject BoxBurst()
    {
        var burst = new SceneObject("BoxBurst");
        burst.Add(new SpawnEffectMovie { duration = 0.9f });
        return burst
            .Emitting(
                Burst(Ring, count: 1, size: 5, speed: 0, seconds: 0.25f, Lemon).Swelling().Lying(),
                at: Vector3.Up * 1.5f
            )
            .Emitting(
                Burst(Plank, count: 20, size: 1.1f, speed: 14, seconds: 0.8f, Navy, Blue, Slate)
                    .From(EmitterShape.Cone, 1, coneAngle: 60)
                    .Tumbling(gravity: 22, drag: 2),
                at: Vector3.Up * 1.5f
            )
            .Emitting(
                Burst(Star, count: 16, size: 0.45f, speed: 6, seconds: 0.8f, Gold, Lemon, Amber)
                    .Tumbling(gravity: 2, drag: 2),
                at: Vector3.Up * 2
            );
    }

    public static SceneObject LandingDust()
    {
        var dust = new SceneObject("LandingDust");
        dust.Add(new SpawnEffectMovie { duration = 0.4f });
        return dust.Emitting(
            Burst(
                    Dot,
                    count: 10,
                    size: 0.65f,
                    speed: 5,
                    seconds: 0.35f,
                    Cream.WithAlpha(0.8f),
                    Sand.WithAlpha(0.8f)
                )
                .From(EmitterShape.Ring, 0.3f)
                .Tumbling(gravity: -3, drag: 4),
            at: Vector3.Up * 0.2f
        );
    }

    public static SceneObject Splinters() => Wreck("Splinters", Plank, size: 0.9f, Mint, Snow, Teal);

    public static SceneObject Pulp() => Wreck("Pulp", Dot, size: 0.4f, Red, Pink, Red, Leaf);

    public static SceneObject CoinShower() => Wreck("CoinShower", Star, size: 0.65f, Gold, Lemon, Amber);

    /// <summary>A bomb going off: a flash and a shower of embers.</summary>
    public static SceneObject Blast() => Wreck("Blast", Dot, size: 0.6f, Orange, Red, Lemon);

    /// <summary>Water thrown up where something lands on it: a spreading ring of foam and a crown of drops.</summary>
    public static SceneObject Splash()
    {
        var splash = new SceneObject("Splash");
        splash.Add<Debris>();
        return splash
            .Emitting(
                Burst(Ring, count: 1, size: 3.5f, speed: 0, seconds: 0.5f, Snow.WithAlpha(0.9f))
                    .Swelling()
                    .Lying(),
                at: Vector3.Up * 0.1f
            )
            .Emitting(
                Burst(Dot, count: 22, size: 0.35f, speed: 7, Debris.Seconds, Snow, Sky, Snow)
                    .From(EmitterShape.Cone, 0.8f, coneAngle: 35)
                    .Tumbling(gravity: 20, drag: 1),
                at: Vector3.Up * 0.2f
            );
    }

    private static SceneObject Wreck(string name, Material look, float size, params Color[] colors)
    {
        var wreck = new SceneObject(name);
        wreck.Add<Debris>();
        return wreck
            .Emitting(
                Burst(Ring, count: 1, size: 4, speed: 0, seconds: 0.15f, Snow).Swelling().Lying(),
                at: Vector3.Up
            )
            .Emitting(
                Burst(look, count: 24, size, speed: 17, Debris.Seconds, colors)
                    .From(EmitterShape.Cone, 0.7f, coneAngle: 50)
                    .Tumbling(gravity: 25, drag: 2),
                at: Vector3.Up * 0.6f
            );
    }
}
