/*
 * Builds three animated river props as SceneObject trees. A public method turns still geometry
 * into the root, hangs the moving parts under it as named children, and writes their motion as
 * functions of phase in a clip. A clip's target path counts from the object that holds the
 * ClipPlayer: empty for that object, "Mesh" for a child of that name. A gameplay component goes on
 * last, after the clips are in place. The private methods only make shapes, and the shoal and the
 * net share the same fish.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>River scenery that lives: a shoal whose fish leap in threes, a net that springs as the boat nears, and floats that bob out of step.</summary>
public static class RiverDecor
{
    /// <summary>The clip of every one of them.</summary>
    public const string Clip = "Take 001";

    /// <summary>
    /// Scales is indexed by fish number, so it needs at least this many colours.
    /// </summary>
    private const int ShoalSize = 5;
    private const float LeapSeconds = 1.1f;

    private static readonly Color[] Scales =
    [
        Color.Hex(0xFFB43A),
        Color.Hex(0x6FD3FF),
        Color.Hex(0xFF7AA8),
        Color.Hex(0xB8F06A),
        Color.Hex(0xFFE066),
    ];

    /// <summary>A ripple on the water from which five little fish leap, three at a time.</summary>
    public static SceneObject LeapingShoal()
    {
        SceneObject shoal = Ripples().ToObject("LeapingShoal");
        var fishes = new SceneObject[ShoalSize];
        for (int i = 0; i < ShoalSize; i++)
        {
            // Five fish stand 72 degrees apart on a circle of radius 1.8, between the foam rings
            // at 1.4 and 2.6.
            float angle = i * MathF.Tau / ShoalSize;
            fishes[i] = new SceneObject("Fish" + i, shoal)
            {
                LocalPosition = new Vector3(MathF.Cos(angle) * 1.8f, 0, MathF.Sin(angle) * 1.8f),
                LocalRotation = Quaternion.Euler(0, 40 * i, 0),
            };
            // The leap moves this child, so the outer object keeps the fish's place and heading on
            // the circle.
            SceneObject body = fishes[i].Part("Model", LittleFish(Scales[i]));
            // Height goes from -0.3 through 1.3 at half phase and back to -0.3, so a leap starts
            // and ends under water. It covers 1.4 along the fish's heading, 0.7 to either side of
            // its place, and thus stays within the outer ring (1.8 + 0.7 = 2.5). The type's name
            // is qualified because Clip is a string constant here.
            var leap = new Engine.Animation.Clip(Clip, LeapSeconds)
                .Move("", phase => new Vector3(
                    0,
                    1.6f * MathF.Sin(MathF.PI * phase) - 0.3f,
                    1.4f * (phase - 0.5f)
                ))
                .Turn("", phase => new Vector3(-60 + 120 * phase, 0, 10 * Wave(2 * phase)));
            body.Add<ClipPlayer>().Add(leap);
            // The fish start hidden and wait to be activated; the array handed to FishCtrl holds
            // them.
            fishes[i].SetActive(false);
        }
        shoal.Add(new FishCtrl { fishes = fishes, needTime = 1.3f });
        return shoal;
    }

    /// <summary>A net slung between two poles in the shallows. It lies sunk until the boat comes near, then hauls up.</summary>
    public static SceneObject SpringNet()
    {
        Shape poles =
            Cylinder(0.12f, 3.4f, top: 0.09f, sides: 6).Paint(SeasidePalette.Driftwood).At(-2, -0.6f, 0)
            + Cylinder(0.12f, 3.4f, top: 0.09f, sides: 6).Paint(SeasidePalette.Driftwood).At(2, -0.6f, 0)
            + Ball(0.22f, 8).Paint(Palette.Red).At(-2, 2.9f, 0)
            + Ball(0.22f, 8).Paint(Palette.Red).At(2, 2.9f, 0);
        SceneObject net = poles.ToObject("SpringNet");
        net.Part("Mesh", Mesh(), pivot: Vector3.Down * 0.6f);
        // The lift fills the first half, 0.8 seconds, from the sunk -0.6 to 1.8. The wobble is
        // weighted by a ramp that starts only then, while the tilt fades out from phase 0.6. The
        // path must match the part's name, "Mesh".
        var haul = new Engine.Animation.Clip(Clip, 1.6f)
            .Move("Mesh", phase =>
                Vector3.Up
                * (-0.6f + 2.4f * Ramp(phase, 0, 0.5f) + 0.15f * Wave(3 * phase) * Ramp(phase, 0.5f, 1))
            )
            .Turn("Mesh", phase => new Vector3(8 * Wave(2 * phase) * (1 - Ramp(phase, 0.6f, 1)), 0, 0));
        net.Add(new FishNetCtrl { ani = net.Add<ClipPlayer>().Add(haul), gap = 30 });
        return net;
    }

    /// <summary>Red and white floats on a line, each bobbing at a pace and from a point of its own.</summary>
    public static SceneObject BobbingFloats()
    {
        SceneObject line = Capsule(new(-3, 0.05f, 0), new(3, 0.05f, 0), 0.025f, sides: 4)
            .Paint(Palette.Snow)
            .ToObject("BobbingFloats");
        for (int i = 0; i < 4; i++)
        {
            // Pivots fall at -2.4, -0.8, 0.8 and 2.4, inside the line's ends at -3 and 3.
            SceneObject bob = line.Part("Float" + i, Float(), pivot: new Vector3(-2.4f + 1.6f * i, 0, 0));
            // The four clips are alike, with the pitch a quarter phase ahead of the bob. Nothing
            // in the clip sets the floats apart.
            var bobbing = new Engine.Animation.Clip(Clip, 1.8f, ClipWrap.Loop)
                .Move("", phase => new Vector3(0, 0.1f * Wave(phase), 0))
                .Turn("", phase => new Vector3(8 * Wave(phase + 0.25f), 0, 6 * Wave(phase)));
            ClipPlayer clips = bob.Add<ClipPlayer>().Add(bobbing);
            clips.DefaultClip = bobbing;
            bob.Add<FishRandomAnim>();
        }
        return line;
    }

    private static Shape Ripples() =>
        Disc(2.6f, 20).Paint(SeasidePalette.Sea.Lighter(0.15f)).At(0, 0.03f, 0)
        + Torus(2.6f, 0.08f, 20, 4).Paint(SeasidePalette.Foam).Glowing().At(0, 0.05f, 0)
        + Torus(1.4f, 0.06f, 16, 4).Paint(SeasidePalette.Foam).Glowing().At(0, 0.05f, 0);

    /// <summary>
    /// The nose points to +z. Only the eyes are mirrored, since body and tail already lie on the
    /// middle plane.
    /// </summary>
    private static Shape LittleFish(Color scales) =>
        Ellipsoid(0.22f, 0.28f, 0.6f, 8).Paint(scales)
        + Wedge(0.04f, 0.3f, 0.22f).Turned(x: -90).At(0, 0, -0.36f).Paint(scales.Darker(0.15f))
        + (
            Ball(0.05f, 5).At(0.08f, 0.05f, 0.2f).Paint(Palette.Snow).Glowing()
            + Ball(0.025f, 4).At(0.1f, 0.05f, 0.23f).Paint(Palette.Ink)
        ).Mirrored();

    /// <summary>
    /// Centred on its own origin: five cords 0.45 apart span the 1.8 height and nine 0.5 apart the
    /// 4 width. The fish are joined after the straw paint, which would otherwise cover their
    /// colours.
    /// </summary>
    private static Shape Mesh()
    {
        Shape knots =
            Box(4, 0.05f, 0.05f, bevel: 0).Row(5, y: 0.45f)
            + Box(0.05f, 1.8f, 0.05f, bevel: 0).Row(9, x: 0.5f);
        Shape fish =
            LittleFish(Scales[0]).Turned(z: 90).At(-0.6f, 0.2f, 0.1f)
            + LittleFish(Scales[2]).Turned(z: 80).At(0.7f, 0.1f, 0.1f);
        return knots.Paint(Palette.Straw)
            + Box(4.1f, 0.12f, 0.12f, bevel: 0.03f).At(0, 0.95f, 0).Paint(Palette.Leather)
            + fish;
    }

    /// <summary>
    /// The colour changes at the ball's centre, so the red half is up.
    /// </summary>
    private static Shape Float() =>
        Ball(0.2f, 8).Paint(p => p.Y > 0 ? Palette.Red : Palette.Snow)
        + Cylinder(0.03f, 0.25f, sides: 4).At(0, 0.15f, 0).Paint(Palette.Snow);
}
