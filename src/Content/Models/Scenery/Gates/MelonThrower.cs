using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Gates;

/// <summary>The cut-melon game: a cart of melons by the road, which flings a spinning melon at the runner.</summary>
public static class MelonThrower
{
    public const string Name = "MelonThrower";

    public static SceneObject Thrower()
    {
        Shape cart =
            Box(2.4f, 0.9f, 1.6f, 0.08f).Paint(Palette.Timber, Palette.Timber.Darker(0.25f)).At(0, 0.75f, 0)
            + Cylinder(0.45f, 0.2f, sides: 10).Turned(z: 90).Paint(Palette.Bark).At(1.3f, 0.45f, 0).Mirrored()
            + Shape.Join(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Melon(0.42f).At(-0.8f + i * 0.4f, 1.4f + (i % 2) * 0.25f, (i % 3 - 1) * 0.35f)
                    )
            );
        SceneObject thrower = cart.Grounded().ToObject(Name).WithShadow(2.8f, 2f);
        var control = thrower.Add(
            new CutMelonControl
            {
                CuterPrefab = SceneObject.BuildTemplate(Blade),
                linerPrefab = SceneObject.BuildTemplate(SwipeTrail),
                cuterProperty = new CuterProperty
                {
                    cutSound = Resources.Require<SoundClip>(MusicTable.ClipFolder + "Slash"),
                },
            }
        );
        thrower.Add(new SwipeTrailCue { thrower = control });
        return thrower;
    }

    /// <summary>
    /// The finger's slash while the melon hangs in slow time: a short, bright stroke on the screen that thins and
    /// fades behind the finger. It ages in real time, so that the slow motion does not hold it there.
    /// </summary>
    private static SceneObject SwipeTrail()
    {
        var trail = new SceneObject("SwipeTrail");
        trail.Add(
            new TrailDrawer
            {
                IsEnabled = false,
                Material = ScreenStroke(),
                IsUnscaled = true,
                FollowsParent = true,
                Seconds = 0.25f,
                Spacing = 0.02f,
                Look = new()
                {
                    StartWidth = 0.26f,
                    EndWidth = 0,
                    StartColor = Color.White,
                    EndColor = Color.Hex(0xFF5C84).WithAlpha(0.9f),
                },
            }
        );
        trail.Add(new ScreenLineRender { mTrans = trail });
        trail.Add<FollowFinger>();
        return trail;
    }

    // On the screen's glass, where no haze lies.
    private static Material ScreenStroke()
    {
        Material stroke = Material.Translucent(Color.White, EffectTextures.Streak);
        stroke.IsFogged = false;
        return stroke;
    }

    /// <summary>A melon, striped, that the finger cuts; a volume on the layer of things to tap.</summary>
    private static SceneObject Blade()
    {
        SceneObject melon = Melon(0.7f).ToObject("MelonBlade");
        melon.Layer = Game.Gameplay.Layers.Item;
        melon.Add(new SphereVolume { Radius = 1.2f, IsTrigger = true });
        melon.Add<CuterItem>();
        return melon;
    }

    private static Shape Melon(float radius) =>
        Ball(radius, 10)
            .Scaled(1f, 0.9f, 1.1f)
            .Paint(Palette.Grass)
            .Striped(Vector3.Right, radius * 0.25f, Palette.Pine);
}
