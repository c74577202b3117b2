/*
 * Builds a walker from named, nested parts and the two animator graphs made for it. Model attaches
 * Graph, which ShootMode steers; Showcase makes another from the same merge and fire clips, with
 * calls added at set moments. The clips address parts by path, such as "Body/GunL/BarrelL", so a
 * renamed or moved part must be changed in both places. No clip turns the guns themselves, which
 * leaves their rotation to whatever aims them.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions;

/// <summary>
/// Brumbo, the mecha that the hero merges with: a chunky orange walker with a cockpit in its chest for its pilot, a
/// visor head and a cannon on each arm. It clanks together around the pilot, then either fires volleys straight
/// ahead ("ShootMode" 0) or stands braced while the player aims its guns (1). The guns turn on "GunL" and "GunR".
/// </summary>
public static class Mecha
{
    public const string ShootMode = "ShootMode";
    public const string Seat = "Cockpit";

    /// <summary>
    /// The height of the body's pivot and of the leg joints. The feet reach 1.38 + 0.125 = 1.505
    /// below the joint, so they meet the ground only while this and the measures in Leg agree.
    /// </summary>
    private const float Hip = 1.5f;

    private static readonly Color Plate = Color.Hex(0xFF8A2B);
    private static readonly Color Frame = Color.Hex(0x3A4154);
    private static readonly Color Light = Color.Hex(0x6FF2FF);

    public static SceneObject Model()
    {
        var mecha = new SceneObject("Brumbo");
        SceneObject body = mecha.Part("Body", Torso(), pivot: Vector3.Up * Hip);
        body.Part("Head", Head(), pivot: new Vector3(0, 1.75f, 0.35f));
        // An empty child of the body, so whatever is placed on it follows the body's bob and sway;
        // at rest it is 1.5 + 0.5 = 2 above the ground.
        new SceneObject(Seat, body) { LocalPosition = new Vector3(0, 0.5f, 0.1f) };
        foreach (float side in new[] { -1f, 1f })
        {
            string name = side < 0 ? "L" : "R";
            SceneObject gun = body.Part("Gun" + name, Cannon(), pivot: new Vector3(side * 1.05f, 1.1f, 0.1f));
            gun.Part("Barrel" + name, Barrel(), pivot: new Vector3(0, -0.1f, 0.7f));
            // The legs hang from the mecha and not from the body, so the body can drop and turn
            // without carrying the feet along.
            mecha.Part("Leg" + name, Leg(), pivot: new Vector3(side * 0.5f, Hip, 0));
        }
        mecha.Add<Animator>().Graph = Graph();
        return mecha.WithShadow(2.6f, 2.2f);
    }

    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph("Brumbo").Parameter(ShootMode);
        AnimatorState merge = graph.State(Merging());
        AnimatorState fire = graph.State(Firing());
        AnimatorState aim = graph.State(Aiming());
        // With ShootMode 1 the merge plays to its end and goes straight to aiming; otherwise only
        // the plain step to firing applies. Later changes of the mode are caught by the two
        // blended transitions.
        merge.To(aim).When(ShootMode, 1).After(1);
        merge.Then(fire);
        fire.To(aim).When(ShootMode, 1).Blend(0.3f);
        aim.To(fire).When(ShootMode, 0).Blend(0.3f);
        return graph;
    }

    /// <summary>
    /// Its offer's show: it clanks together to its music, then fires by turns, each volley calling up the muzzle
    /// flashes of the screen it stands on.
    /// </summary>
    public static AnimatorGraph Showcase()
    {
        var graph = new AnimatorGraph("BrumboShowcase");
        AnimatorState merge = graph.State(Merging().Copy("ShowMerge").Call(0.02f, "PlayMechaMusic"));
        // The loop is stretched from 0.6 to 1.2 seconds. The flashes come at 0.05 and 0.55 of it,
        // where the left and right barrels start to recoil in Firing, so change both sets of
        // numbers together.
        AnimatorState fire = graph.State(
            Firing()
                .Copy("ShowFire", seconds: 1.2f)
                .Call(0.05f, "ShowShootEffect")
                .Call(0.2f, "HideShootEffect")
                .Call(0.55f, "ShowShootEffect")
                .Call(0.7f, "HideShootEffect")
        );
        merge.Then(fire);
        return graph;
    }

    /// <summary>Drops in around the pilot piece by piece and shakes itself into shape.</summary>
    private static Clip Merging() =>
        new Clip("Merge", 1.4f)
            .Move("Body", phase =>
                Vector3.Up * (3 * (1 - Ramp(phase, 0, 0.35f)) - 0.25f * Swell(phase, 0.4f, 0.45f))
            )
            .Scale("Body", phase => Vector3.One * (0.6f + 0.4f * Ramp(phase, 0, 0.35f)))
            .Move("LegL", phase => Vector3.Left * (2 * (1 - Ramp(phase, 0.2f, 0.5f))))
            .Move("LegR", phase => Vector3.Right * (2 * (1 - Ramp(phase, 0.2f, 0.5f))))
            .Move("Body/GunL", phase => Vector3.Left * (1.5f * (1 - Ramp(phase, 0.4f, 0.7f))))
            .Move("Body/GunR", phase => Vector3.Right * (1.5f * (1 - Ramp(phase, 0.4f, 0.7f))))
            .Turn("Body/Head", phase => new Vector3(-30 * Swell(phase, 0.75f, 0.85f), 0, 0))
            .Scale("Body/Head", phase => Vector3.One * Ramp(phase, 0.6f, 0.8f));

    /// <summary>Stomps on the spot and fires its cannons by turns.</summary>
    private static Clip Firing() =>
        Braced(new Clip("Fire", 0.6f, ClipWrap.Loop), sway: 3)
            .Move("Body/GunL/BarrelL", phase => Vector3.Back * (0.35f * Swell(phase, 0.05f, 0.1f)))
            .Move("Body/GunR/BarrelR", phase =>
                Vector3.Back * (0.35f * Swell((phase + 0.5f) % 1, 0.05f, 0.1f))
            );

    /// <summary>Stands braced, guns level, while the player aims them.</summary>
    private static Clip Aiming() => Braced(new Clip("Aim", 2f, ClipWrap.Loop), sway: 1);

    /// <summary>
    /// Adds the stance shared by firing and aiming to the given clip and returns it for more
    /// tracks. The 1 + Wave keeps the bob at or below the rest height, down by 0 to 0.1. Aiming
    /// asks for the smaller sway, and the guns turn with the body.
    /// </summary>
    private static Clip Braced(Clip clip, float sway) =>
        clip.Move("Body", phase => Vector3.Down * (0.05f * (1 + Wave(2 * phase))))
            .Turn("Body", phase => new Vector3(0, sway * Wave(phase), 0))
            .Turn("LegL", phase => new Vector3(2 * Wave(phase), 0, 0))
            .Turn("LegR", phase => new Vector3(-2 * Wave(phase), 0, 0));

    private static Shape Torso() =>
        Box(1.7f, 1.3f, 1.3f, 0.2f).At(0, 0.55f, 0).Paint(Plate.Darker(0.1f), Plate)
        + Box(1.2f, 0.3f, 0.9f, 0.1f).At(0, 0, 0).Paint(Frame)
        + Box(1.1f, 0.3f, 0.08f, 0.04f)
            .At(0, 0.7f, 0.66f)
            .Paint(Frame)
            .Striped(Vector3.Right, 0.18f, Palette.Lemon)
        + Cylinder(0.28f, 0.12f, sides: 12).Turned(x: 90).At(0, 0.3f, 0.62f).Paint(Light).Glowing()
        + Box(1.9f, 0.25f, 0.5f, 0.1f).At(0, 1.2f, -0.2f).Paint(Frame)
        + Dome(0.55f, 0.35f, 12).At(0, 1.2f, -0.25f).Paint(Plate.Lighter(0.1f));

    private static Shape Head() =>
        Box(0.7f, 0.5f, 0.6f, 0.15f).Paint(Plate.Lighter(0.05f))
        + Box(0.56f, 0.16f, 0.1f, 0.05f).At(0, 0.04f, 0.28f).Paint(Light).Glowing()
        + Capsule(new(0.25f, 0.2f, -0.1f), new(0.35f, 0.6f, -0.2f), 0.03f).Mirrored().Paint(Frame)
        + Ball(0.06f, 6).At(0.35f, 0.62f, -0.2f).Mirrored().Paint(Palette.Red).Glowing();

    private static Shape Cannon() =>
        Ball(0.38f, 10).Paint(Plate)
        + Capsule(new(0, -0.2f, 0), new(0, -0.7f, 0.2f), 0.26f, 0.22f).Paint(Frame)
        + Box(0.5f, 0.5f, 0.9f, 0.12f).At(0, -0.9f, 0.3f).Paint(Plate.Darker(0.05f));

    /// <summary>
    /// The pivot set in Model is 0.1 down and 0.7 forward in the gun, so the tubes at -0.8 lie
    /// level with the middle of the cannon's housing at -0.9. They begin just inside its front face
    /// at 0.75, so the recoil of 0.35 slides them into it.
    /// </summary>
    private static Shape Barrel() =>
        Cylinder(0.12f, 0.8f, sides: 10)
            .Turned(x: 90)
            .At(0.12f, -0.8f, 0)
            .Mirrored()
            .Paint(Frame.Lighter(0.2f))
        + Torus(0.13f, 0.03f, 10, 4).Turned(x: 90).At(0.12f, -0.8f, 0.8f).Mirrored().Paint(Light).Glowing();

    private static Shape Leg() =>
        Capsule(Vector3.Zero, new(0, -0.7f, 0.05f), 0.3f, 0.26f).Paint(Frame)
        + Box(0.55f, 0.7f, 0.6f, 0.12f).At(0, -0.95f, 0.05f).Paint(Plate)
        + Box(0.7f, 0.25f, 1f, 0.1f).At(0, -1.38f, 0.15f).Paint(Frame.Lighter(0.1f));
}
