using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Builds;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Seaside;

// Loose things on the water that the boat bumps out of its way.
public static partial class BoatRoadItems
{
    /// <summary>A keg bobbing in a lane, which the boat's bow sends skimming on ahead, to sink where it falls.</summary>
    public const string Keg = "BoatKeg";

    /// <summary>
    /// The bow's push goes along the keg's own forward and up. A keg lies on its side across the lane, so that
    /// rolled this far forward about its staves it looks the same, and the push sends it on ahead, a little up.
    /// </summary>
    private const float KegTilt = 36;

    /// <summary>
    /// Light as a cork: the bow's one push gives it <see cref="Time.FixedDelta"/> / mass, some 28 units a second
    /// along each of its tilted forward and up: 40 on along the river, faster than a rowing boat, and 6 up.
    /// </summary>
    private const float KegMass = 0.0007f;

    private static readonly Vector3 KegSize = new(1.4f, 1.6f, 1.4f);

    /// <summary>Floats a keg at the spot, tilted as <see cref="KegTilt"/> says.</summary>
    public static void FloatKeg(this BuildScheme scheme, Spot at) =>
        scheme.Put(Keg, at).localRotation += new Vector3(KegTilt, 0, 0);

    private static SceneObject DriftingKeg()
    {
        var keg = new SceneObject(Keg) { Layer = Layers.Item };
        SceneObject model = KegShape().ToObject("Model", keg);
        model
            .Add<ClipPlayer>()
            .Add(
                new Clip("bob", 1.4f, ClipWrap.Loop)
                    .Move("", phase => Vector3.Up * (0.08f * Wave(phase)))
                    .Turn("", phase => new Vector3(6 * Wave(phase), 0, 4 * Wave(phase + 0.25f)))
            );
        // A raft of kegs floats side by side: each bobs from a point of its own.
        keg.Add<PlayRandomAniFrame>();
        keg.Add(
            new BoxVolume
            {
                Size = KegSize,
                Center = Vector3.Up * (KegSize.Y / 2 - 0.4f),
                IsTrigger = true,
            }
        );
        keg.Add(new Body { Mass = KegMass });
        keg.Add<CanbeKick>();
        return keg;
    }

    /// <summary>An oak keg with iron hoops and a red bung, lying across the lane half sunk.</summary>
    private static Shape KegShape()
    {
        Shape staves = Lathe([(0, 0), (0.42f, 0), (0.52f, 0.55f), (0.42f, 1.1f), (0, 1.1f)], sides: 14)
            .Paint(Palette.Timber)
            .Striped(Vector3.Right, 0.12f, Palette.Timber.Darker(0.12f));
        Shape hoops =
            Torus(0.46f, 0.035f, 14, 4).At(0, 0.18f, 0)
            + Torus(0.51f, 0.035f, 14, 4).At(0, 0.55f, 0)
            + Torus(0.46f, 0.035f, 14, 4).At(0, 0.92f, 0);
        Shape lid = Disc(0.4f, 14).At(0, 1.105f, 0).Paint(Palette.Timber.Lighter(0.1f));
        Shape bung = Cylinder(0.07f, 0.08f, sides: 6).At(0.2f, 1.1f, 0).Paint(Palette.Red);
        return (staves + hoops.Paint(Palette.Slate) + lid + bung)
            .At(0, -0.55f, 0)
            .Turned(z: 90)
            .At(0, 0.1f, 0);
    }
}
