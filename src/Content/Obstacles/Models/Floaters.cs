/*
 * Builds two small object trees whose motion comes from components on nested nodes, not from
 * clips. Pinwheel sets a turning head on a fixed stick and hangs the wheel made by Sails beneath
 * that head, so the two rotations combine. Bubble keeps its trigger on the root and gathers the
 * skin, star, glitter and circling spark under one raised node. The radius and height constants
 * tie that trigger to the visible skin, so change them there and not in one place alone.
 */
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.SceneScripts;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>Light, harmless things of the fair: a pinwheel by the road and a bubble that bursts on a runner.</summary>
public static class Floaters
{
    private const float HubHeight = 3.4f;
    private const float BubbleRadius = 1.35f;
    /// <summary>
    /// The centre of both the trigger and the skin. With the radius of 1.35, the bubble spans 0.55
    /// to 3.25 above the ground.
    /// </summary>
    private const float BubbleHeight = 1.9f;

    /// <summary>Draws after the rest of the glass, so the bubble's shine lies over what floats inside it.</summary>
    private const int ShineQueue = 3100;

    /// <summary>A pinwheel on a stick whose head turns to whoever looks, and whose sails spin in the wind.</summary>
    public static SceneObject Pinwheel()
    {
        Shape foot = Cylinder(0.4f, 0.18f, sides: 10).Paint(Stone, Mist);
        Shape stick = Cylinder(0.09f, HubHeight, sides: 6).Paint(Timber, Straw);
        SceneObject model = Standing(foot + stick, 0.9f, 0.9f);

        var head = new SceneObject("Head", model) { LocalPosition = Vector3.Up * HubHeight };
        head.Add<LookMainCamera>();
        // The offset of 0.12 is more than the stick's radius of 0.09, so the sails sweep past the
        // stick and not through it.
        SceneObject wheel = head.Part("Wheel", Sails(), Vector3.Forward * 0.12f);
        wheel.Add(
            new SimpleRotation
            {
                rotationVector = Vector3.Forward,
                velocity = 220,
                mantainOriginalRotation = true,
            }
        );
        return model;
    }

    /// <summary>A soap bubble with a star afloat in it and a spark that circles it. A runner bursts it.</summary>
    public static SceneObject Bubble()
    {
        SceneObject model = new SceneObject("Model").WithShadow(1.6f, 1.6f);
        model.Add(
            new SphereVolume
            {
                IsTrigger = true,
                Radius = BubbleRadius,
                Center = Vector3.Up * BubbleHeight,
            }
        );
        model.Add<PlayerHitHide>();

        var heart = new SceneObject("Heart", model) { LocalPosition = Vector3.Up * BubbleHeight };
        Shape star = Extrude(Outlines.Star(0.62f, 0.3f), 0.2f, bevel: 0.04f).Paint(Gold, Lemon).Glowing();
        heart.Part("Star", star).Add(new SimpleRotation { rotationVector = Vector3.Up, velocity = 90 });

        // The colour is set on a copy, since a change to the shared glass would show on whatever
        // else uses it.
        Material skin = ModelMaterials.Glass.Copy();
        skin.Color = Color.White.WithAlpha(0.5f);
        Ball(BubbleRadius, sides: 16).Paint(Sky, Pink).Glowing().ToObject("Skin", heart, skin);
        Material shine = Material.Translucent(Snow.WithAlpha(0.8f));
        // This centre lies about 1.23 from the heart, just inside the skin at 1.35, so a ball of
        // radius 0.3 bulges out through it as a highlight.
        Ball(0.3f, sides: 8)
            .Paint(Snow)
            .Glowing()
            .At(-0.5f, 0.6f, -0.95f)
            .ToObject("Shine", heart, shine)
            .Add(new RenderQueueSetter { renderQueue = ShineQueue });

        SceneObject glitter = new("Glitter", heart);
        glitter.Add(
            Particles.Stream(Particles.Sparkle, rate: 16, size: 0.4f, speed: 0.6f, seconds: 1f, Lemon, Snow)
        );
        glitter.Add(new ParticleFixScale { oriScaleValue = 1, FollowScale = model });

        // An empty pivot at the bubble's centre: turning it carries the spark round at a constant
        // 1.6 from the centre. The dot's radius is 0.16, so it clears the skin by 0.09. The tilted
        // axis makes the path slant.
        var orbit = new SceneObject("Orbit", heart);
        orbit.Add(new SimpleRotation { rotationVector = new Vector3(0.3f, 1, 0), velocity = 240 });
        var spark = new SceneObject("Spark", orbit)
        {
            LocalPosition = Vector3.Right * (BubbleRadius + 0.25f),
        };
        Ball(0.16f, sides: 6).Paint(Lemon).Glowing().ToObject("Dot", spark);
        // The trail belongs on the spark, because the pivot only turns in place and would draw no
        // path.
        spark.Add(
            new TrailDrawer
            {
                Seconds = 0.5f,
                Look = new Ribbon
                {
                    StartWidth = 0.3f,
                    EndWidth = 0,
                    StartColor = Lemon.WithAlpha(0.9f),
                    EndColor = Amber.WithAlpha(0),
                },
            }
        );
        spark.Add<RendererClear>();
        return model;
    }

    private static Shape Sails()
    {
        Color[] colours = [Red, Lemon, Blue, Mint];
        Shape sails = Ball(0.16f, sides: 6).Paint(Snow);
        for (int i = 0; i < colours.Length; i++)
        {
            // Seen from the hub, the outline runs from about 4 to 83 degrees, so it fits in a
            // quarter turn and leaves a narrow gap before the next sail.
            Shape sail = Extrude([(0, 0), (1.1f, 0.08f), (0.15f, 1.15f)], 0.05f)
                .Paint(colours[i], colours[i].Lighter(0.3f));
            // Four colours at 90 degrees fill the circle; a fifth would land on the first unless
            // the step changed too.
            sails += sail.Turned(z: i * 90);
        }
        return sails;
    }
}
