/*
 * Builds the low obstacles of meadow and forest, from still fences to a tree that falls on cue. A
 * method joins its shapes and then picks a wrapper: Standing for one fixed piece, Tumbling for
 * something that can be knocked over, Moving or Rolling for a "Body" that a clip drives. Clips
 * reach their part by that name, and pieces that must not follow the motion are passed to Moving
 * as still. TreeStrikesAfter is worked out from the same constants as the tree's clip, so the two
 * stay in step.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Tweening;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The low, wide things of meadow and forest, which are jumped.</summary>
public static class MeadowHurdles
{
    public static SceneObject Fence() => Standing(Rails(2.7f, posts: 2), 2.7f, 1.2f);

    /// <summary>
    /// The four posts stand 8.5 / 3, or about 2.83, apart.
    /// </summary>
    public static SceneObject LongFence() => Standing(Rails(9, posts: 4), 8, 1.2f);

    public static SceneObject Log()
    {
        Shape toadstool =
            Cylinder(0.07f, 0.25f, sides: 4).Paint(Cream)
            + Dome(0.26f, 0.2f, sides: 6).Paint(Red).At(0, 0.22f, 0);
        Shape stub = Cylinder(0.2f, 0.6f, top: 0.15f, sides: 5)
            .Paint(Clay)
            .Topped(Sand, 20)
            .Turned(x: -35, z: 20);
        Shape log =
            Trunk(2.4f, 0.55f).At(0, 0.5f, 0)
            + stub.At(-0.5f, 0.75f, -0.1f)
            + toadstool.At(0.6f, 0.95f, -0.1f)
            + toadstool.Scaled(0.7f).At(0.95f, 0.9f, -0.25f);
        // The turn comes after the join, so stub and toadstools swing round with the trunk and
        // stay seated on it.
        return Standing(log.Turned(y: 14), 2.7f, 1.6f);
    }

    public static SceneObject HayBale()
    {
        Shape bale = Box(2.6f, 1, 1.1f, bevel: 0.2f).Paint(Orange, Gold);
        Shape twine = Box(0.5f, 1.1f, 1.2f, bevel: 0.08f).Paint(Red).At(0.7f, 0, 0).Mirrored();
        Shape wisps = Cone(0.11f, 0.5f, sides: 3)
            .Paint(Lemon)
            .Repeated(5, (wisp, i) =>
                wisp.Turned(z: Jitter.Range(-50, 50, i))
                    .At(i * 0.55f - 1.1f, 0.42f, Jitter.Range(-0.3f, 0.3f, i, 1))
            );
        // Nine stalks fill a grid of three by three: i % 3 picks the column and the whole-number i
        // / 3 the row, so i = 5 lands in the right column of the middle row before jitter. At z =
        // -0.56 they lie 0.01 before the bale's face at -0.55 and behind the twine's at -0.6.
        Shape stalks = Decal([(-0.3f, 0), (0, -0.035f), (0.3f, 0), (0, 0.035f)])
            .Paint(Lemon)
            .Repeated(9, (stalk, i) =>
                stalk
                    .Turned(z: Jitter.Range(-14, 14, i))
                    .At((i % 3 - 1) * 0.85f + Jitter.Range(-0.12f, 0.12f, i, 2), (i / 3 - 1) * 0.22f, -0.56f)
            );
        // The bale is modelled about its own centre, so it is lifted by half its height to stand
        // on the ground. Tumbling takes the same 0.5 as its middle, which puts the turning point
        // back at the centre.
        return Tumbling((bale + twine + wisps + stalks).At(0, 0.5f, 0), 2.6f, 1.6f, middle: 0.5f);
    }

    public static SceneObject Hedgehog()
    {
        // A quill is moved out by 0.55 first and then turned about the origin, so its foot stays
        // inside the ball of radius 0.66 wherever it points. The 21 quills form three rows of
        // seven, with odd ones tipped 8 degrees further back: i = 9 gives z = 2 * 26 - 78 = -26
        // and x = 36 - 12 + 8 = 32.
        Shape quills = Cone(0.22f, 0.55f, sides: 4)
            .Paint(Crimson, Amber)
            .At(0, 0.55f, 0)
            .Repeated(21, (quill, i) =>
                quill.Turned(z: i % 7 * 26 - 78).Turned(x: i / 7 * 36 - 12 + i % 2 * 8)
            );
        Shape coat = (Ball(0.66f, sides: 8).Paint(Crimson.Darker()) + quills)
            .Scaled(1.15f, 0.85f, 1)
            .At(0, 0.42f, 0.1f);
        Shape face =
            Ellipsoid(1.05f, 0.8f, 0.9f, sides: 8).Paint(Sand).At(0, 0.48f, -0.4f)
            + Ball(0.13f, sides: 5).Paint(Ink).At(0, 0.42f, -0.9f)
            + Eye(0.15f).At(0.23f, 0.66f, -0.7f).Mirrored()
            + Dome(0.2f, 0.16f, sides: 5).Paint(Cocoa).At(0.45f, 0, -0.55f).Mirrored();
        return Moving(coat + face, 2.2f, 1.8f).With(Scuttle());
    }

    /// <summary>The clip that a mole's walk along its line names.</summary>
    public const string MoleWalk = "Walk";

    /// <summary>A mole in a straw hat, who trots across the road with a fruit in its paws.</summary>
    public static SceneObject Mole()
    {
        Shape coat = Ellipsoid(1.1f, 0.95f, 1.25f, sides: 8).Paint(Charcoal, Slate).At(0, 0.5f, 0.05f);
        Shape face =
            Ellipsoid(0.55f, 0.4f, 0.5f, sides: 6).Paint(Slate).At(0, 0.62f, -0.55f)
            + Ball(0.13f, sides: 5).Paint(Pink).At(0, 0.6f, -0.83f)
            + Eye(0.09f).At(0.16f, 0.76f, -0.72f).Mirrored();
        Shape paws = Ellipsoid(0.3f, 0.16f, 0.26f, sides: 5).Paint(Pink).At(0.36f, 0.42f, -0.6f).Mirrored();
        Shape hat =
            Cylinder(0.62f, 0.06f, sides: 10).Paint(Straw).At(0, 0.98f, 0)
            + Dome(0.34f, 0.3f, sides: 8).Paint(Straw, Amber).At(0, 1.02f, 0)
            + Cylinder(0.35f, 0.07f, sides: 8).Paint(Red).At(0, 1.04f, 0);
        SceneObject model = Moving(coat + face + paws + hat, 1.6f, 1.6f);
        // The roll and the hop follow the same wave, and the absolute value keeps the mole from
        // dipping below its resting height. The tracks name "Body", the part Moving has just made.
        var walk = new Clip(MoleWalk, 0.35f, ClipWrap.Loop)
            .Turn("Body", phase => Vector3.Forward * (8 * Wave(phase)))
            .Move("Body", phase => Vector3.Up * (0.12f * MathF.Abs(Wave(phase))));
        model.Add<ClipPlayer>().Add(walk);
        return model;
    }

    public static SceneObject RollingLog()
    {
        // The cones are tipped to point outwards before Ring sets them round the y axis, and the
        // last turn lays that ring along x like the trunk. Their feet at 0.46 are buried in the
        // trunk's 0.52, and their tips reach 0.8.
        Shape thorns = Cone(0.16f, 0.34f, sides: 4).Paint(Cream).Turned(x: 90).Ring(5, 0.46f).Turned(z: 90);
        Shape band = Hoop(0.55f, 0.45f, Red) + thorns;
        return Rolling(Trunk(2.4f, 0.52f) + band.At(0.65f, 0, 0).Mirrored(), 0.6f);
    }

    public static SceneObject Stakes()
    {
        // The stake is two outlines that meet at radius 0.25 and height 0.8, so that the tip alone
        // can glow.
        Shape stake =
            Lathe([(0.25f, 0), (0.25f, 0.8f)], sides: 6).Paint(Red, Orange)
            + Lathe([(0.25f, 0.8f), (0, 1.4f)], sides: 6).Paint(Amber, Snow).Glowing();
        // The stakes fan outwards and lean towards the runner. For i = 1 that means 0.85 of full
        // height, 5 degrees of tilt and x = -0.5.
        Shape stakes =
            stake.Repeated(5, (each, i) =>
                each.Scaled(1, 1 - i % 2 * 0.15f, 1).Turned(x: -12, z: (2 - i) * 5).At((i - 2) * 0.5f, 0, 0)
            ) + Box(2.6f, 0.18f, 0.6f, bevel: 0).Paint(Crimson).At(0, 0.45f, -0.1f);
        Shape mound = Dome(1, 0.25f, sides: 8).Scaled(1.5f, 1, 0.8f).Paint(Bark).Flat();
        // The mound is passed as still, so it stays on the ground while the stakes spring up
        // through it.
        return Moving(stakes, 2.7f, 1.4f, still: mound).With(SpringUp(from: 0.2f));
    }

    /// <summary>Its fall, from the cue to where the crown strikes the road.</summary>
    private const float TreeFallSeconds = 0.8f;

    /// <summary>The share of the fall at which the crown strikes the road.</summary>
    private const float TreeStrikesAt = 0.7f;

    /// <summary>Seconds from the falling tree's cue until its crown strikes the road.</summary>
    public const float TreeStrikesAfter = TreeFallSeconds * TreeStrikesAt;

    public static SceneObject FallingTree()
    {
        const float Foot = 5.6f;
        Shape tuft = Rock(3.2f, 3.6f, 3.6f, seed: 3).Paint(Red, Amber).Mottled(0.1f);
        Shape crown = tuft.At(-11.8f, 0.8f, 0) + tuft.Scaled(0.8f).At(-13.4f, 0.6f, 0.4f);
        // The tree is modelled lying down, as it ends up, with its foot at the origin and its
        // crown towards -x. Shifting the 11-long trunk by -Foot puts its near end at -0.1, next to
        // the pivot it falls about.
        Shape tree =
            (Trunk(11, 0.5f) + (Hoop(0.53f, 1.7f, Red) + Hoop(0.56f, 0.55f, Snow)).Row(3, x: 3)).At(
                -Foot,
                0,
                0
            ) + crown;
        Shape stump = Cylinder(0.8f, 0.5f, top: 0.55f, sides: 7)
            .Paint(Bark)
            .Topped(Sand)
            .At(Foot + 0.3f, 0, 0);
        // The pivot sits at the foot, one trunk radius above the road, so the fallen trunk rests
        // on the surface. The keys start at -88 degrees, almost upright, lie flat at 0.7 of the
        // clip, rebound by 4 degrees and settle at the end. The 0.8 seconds include that rebound,
        // and the strike comes at 0.8 * 0.7 = 0.56.
        return Moving(tree, 8, 1.6f, new Vector3(Foot, 0.5f, 0), stump)
            .With(
                Acting(TreeFallSeconds)
                    .Turn(
                        "Body",
                        (0f, 0, 0, -88),
                        (TreeStrikesAt, 0, 0, 0, Ease.InQuad),
                        (0.85f, 0, 0, -4),
                        (1f, 0, 0, 0, Ease.InQuad)
                    )
            );
    }

    /// <summary>
    /// Needs at least two posts, since the spacing divides by posts - 1. The outer posts stand 0.25
    /// in from the ends: a width of 2.7 with two posts puts them at -1.1 and 1.1.
    /// </summary>
    private static Shape Rails(float width, int posts) =>
        Post(1.3f, Orange, 0.2f).Row(posts, x: (width - 0.5f) / (posts - 1))
        + WarningBoard(width, 0.48f).At(0, 0.82f, -0.2f)
        + Box(width, 0.24f, 0.16f, bevel: 0).Paint(Amber).At(0, 0.3f, -0.2f);
}
