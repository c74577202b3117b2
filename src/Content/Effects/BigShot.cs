using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering.Effects;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Effects;

/// <summary>
/// The weapon's big attack, shown under the runner: a great star leaves its hands, flies the length of a boss's lead
/// with a trail of sparkles, and bursts on the boss as it flinches.
/// </summary>
internal static class BigShot
{
    /// <summary>How far ahead of the runner a road boss keeps.</summary>
    private const float BossAhead = 50;

    /// <summary>The big attack's two seconds; the star arrives at the first, as the boss flinches.</summary>
    private const float Seconds = 2;

    /// <summary>Above the runner's head, so that it stands clear of the runner in the follow camera's view.</summary>
    private static readonly Vector3 Hands = new(0, 2.4f, 1.6f);

    /// <summary>Before the boss's chest, where the burst shows below the HUD's bars.</summary>
    private static readonly Vector3 AtBoss = new(0, 1.5f, BossAhead - 8);

    public static SceneObject Build()
    {
        var shot = new SceneObject("BigShot");
        var star = new SceneObject("Star", shot) { LocalPosition = Hands };
        star.Part(
            "Model",
            Extrude(Outlines.Star(1.5f, 0.7f), 0.4f, bevel: 0.08f).Paint(Gold, Lemon).Glowing()
                + Ball(0.55f, sides: 8).Paint(Snow).Glowing()
        );
        star.Emitting(
            Stream(Sparkle, rate: 90, size: 0.7f, speed: 1.5f, seconds: 0.5f, Gold, Lemon, Snow)
                .Tumbling(drag: 3)
        );
        var burst = new SceneObject("Burst", shot) { LocalPosition = AtBoss };
        burst
            .Emitting(Burst(Ring, count: 1, size: 16, speed: 0, seconds: 0.5f, Lemon).Swelling())
            .Emitting(
                Burst(Star, count: 30, size: 1.5f, speed: 12, seconds: 1, Gold, Lemon, Snow, Orange)
                    .Tumbling(gravity: 4, drag: 2)
            );

        Clip fly = new Clip("Fly", Seconds)
            .Move("Star", (0, 0, 0, 0), (0.5f, AtBoss.X - Hands.X, AtBoss.Y - Hands.Y, AtBoss.Z - Hands.Z))
            .Turn("Star/Model", phase => Vector3.Forward * (900 * phase))
            .Show("Star", (0, true), (0.5f, false))
            .Show("Burst", (0, false), (0.5f, true));
        ClipPlayer player = shot.Add<ClipPlayer>().Add(fly);
        player.DefaultClip = fly;
        player.PlaysOnEnable = true;
        return shot;
    }
}
