/*
 * Builds the boats from simple shapes in code. Each boat method lofts a hull, lays its fittings on
 * it and joins them all into one shape, which a shared last step wraps with an animation and a
 * shadow. As the whole boat is a single part named "Hull", the fittings rock with it. In the
 * models y is up, z runs from the stern at the negative end to the bow, and x = 0 is the middle
 * line, across which paired fittings are mirrored.
 */
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Boats;

/// <summary>
/// The four fishing boats, "Ship/Model/Ship_" + number in the order of the boat items, on the boat screens and
/// under the hero in a fishing run: a wooden dinghy with its oars, a pedal boat under a
/// striped canopy, a red racing skiff with its outboard, and a steam tug with a funnel. Each bobs on the swell.
/// </summary>
public static class BoatModels
{
    /// <summary>Where the boats' models lie. The menus build them ahead, as every run world carries the first.</summary>
    public const string ModelFolder = "Ship/Model/";

    public const string Folder = ModelFolder + "Ship_";

    /// <summary>The boat of a run on the river.</summary>
    public const string DinghyPath = Folder + "1";
    public const string Bob = "bob";
    /// <summary>
    /// Goes with the numbered paths in Register, which are written out one by one; a fifth boat
    /// needs both changed.
    /// </summary>
    public const int Count = 4;

    /// <summary>
    /// The floor colour that Hull uses for each boat, whatever the colours of its sides.
    /// </summary>
    private static readonly Color Planks = Palette.Timber;

    /// <summary>
    /// The methods are handed over, not called, so a boat is built only when its path is asked for.
    /// The numbers follow the order of the boat items and can't be swapped freely.
    /// </summary>
    public static void Register(ResourceCatalog resources)
    {
        resources.Add(DinghyPath, Dinghy);
        resources.Add(Folder + "2", PaddleBoat);
        resources.Add(Folder + "3", RacingSkiff);
        resources.Add(Folder + "4", SteamTug);
    }

    public static SceneObject Dinghy()
    {
        Shape hull = Hull(length: 3.2f, beam: 1.5f, freeboard: 0.6f, Palette.Timber, Palette.Teal)
            .Striped(Vector3.Up, 0.12f, Palette.Bark);
        // The open well inside the gunwale, and the benches across it.
        Shape well = Box(1.15f, 0.04f, 2.1f, 0.02f).At(0, 0.62f, -0.1f).Paint(Palette.Bark.Darker(0.25f));
        // The well is a thin dark slab whose top is at 0.64, not a real hollow. The benches are
        // 0.08 high about 0.68, so their undersides rest right on it.
        Shape benches =
            Box(1.3f, 0.08f, 0.32f, 0.02f).At(0, 0.68f, 0.3f).Paint(Palette.Straw)
            + Box(1.2f, 0.08f, 0.3f, 0.02f).At(0, 0.68f, -0.8f).Paint(Palette.Straw);
        // Loom and blade are joined for the right side first, then mirrored together, so the left
        // oar matches whatever is changed here.
        Shape oars = (
            Beam(new(0.7f, 0.55f, 0.3f), new(1.7f, 0.05f, 0.6f), 0.07f, 0.07f).Paint(Palette.Bark)
            + Box(0.12f, 0.04f, 0.45f, 0.02f).Turned(y: 20).At(1.75f, 0.02f, 0.62f).Paint(Palette.Red)
        ).Mirrored();
        Shape lantern = Cylinder(0.1f, 0.22f, sides: 6).At(0, 0.6f, 1.3f).Paint(Palette.Lemon).Glowing();
        return Boat("Dinghy", hull + well + benches + oars + lantern, 1.6f, 3.2f);
    }

    public static SceneObject PaddleBoat()
    {
        Shape hull = Hull(length: 3.4f, beam: 2.0f, freeboard: 0.7f, Palette.Snow, Palette.Sky);
        Shape seat = Box(1.6f, 0.5f, 0.7f, 0.08f).At(0, 0.8f, -0.4f).Paint(Palette.Blue);
        // The posts start at the gunwale, 0.7, and are 1.3 tall, so they end at 2.0, where the
        // canopy sits. Moving one means moving the other.
        Shape posts =
            Cylinder(0.05f, 1.3f, sides: 6).At(0.85f, 0.7f, 0.6f).Mirrored().Paint(Palette.Stone)
            + Cylinder(0.05f, 1.3f, sides: 6).At(0.85f, 0.7f, -1.1f).Mirrored().Paint(Palette.Stone);
        // The stripes come from x in bands 0.25 wide, red for even bands: x = 0.1 gives 8.4, band
        // 8, red; x = 0.3 gives 9.2, band 9, white.
        Shape canopy = Gable(2.0f, 0.45f, 2.1f)
            .At(0, 2.0f, -0.25f)
            .Striped(Vector3.Right, 0.25f, Palette.Snow)
            .Paint(p => (int)MathF.Floor((p.X + 2) / 0.25f) % 2 == 0 ? Palette.Red : Palette.Snow);
        // The turn lays the axle across the boat, and 1.08 puts the wheels just outside the half
        // beam of 1.0.
        Shape wheels = Torus(0.45f, 0.08f, 12, 4)
            .Turned(z: 90)
            .At(1.08f, 0.55f, -0.3f)
            .Mirrored()
            .Paint(Palette.Amber);
        Shape buoy = Torus(0.28f, 0.09f, 10, 4)
            .Turned(x: 90)
            .At(0, 0.95f, 1.45f)
            .Paint(p => p.X > 0 ? Palette.Red : Palette.Snow);
        return Boat("PaddleBoat", hull + seat + posts + canopy + wheels + buoy, 2.1f, 3.4f);
    }

    public static SceneObject RacingSkiff()
    {
        Shape hull = Hull(
            length: 3.8f,
            beam: 1.5f,
            freeboard: 0.55f,
            Palette.Red,
            Palette.Snow,
            bowLift: 0.35f
        );
        // Slightly wider than the beam of 1.5, so it stands out 0.04 on each side and shows as a
        // band along the hull.
        Shape stripe = Box(1.58f, 0.08f, 2.6f, 0.02f).At(0, 0.3f, 0.1f).Paint(Palette.Gold);
        Shape deck = Box(1.3f, 0.1f, 1.4f, 0.04f).At(0, 0.55f, 0.9f).Paint(Palette.Snow);
        // Turned before it is placed, so it leans about its own middle. The alpha of 1 makes the
        // pane opaque.
        Shape screen = Box(1.3f, 0.45f, 0.06f, 0.02f)
            .Turned(x: -30)
            .At(0, 0.8f, 0.15f)
            .Paint(Palette.Ice.WithAlpha(1));
        Shape seats = Box(0.5f, 0.35f, 0.5f, 0.08f)
            .At(0.35f, 0.55f, -0.4f)
            .Mirrored()
            .Paint(Palette.Charcoal);
        // The motor hangs behind the stern, which lies at -1.9, and its leg reaches down to -0.35,
        // below the keel at about -0.19.
        Shape motor =
            Box(0.4f, 0.7f, 0.4f, 0.08f).At(0, 0.55f, -2.0f).Paint(Palette.Charcoal)
            + Box(0.3f, 0.2f, 0.3f, 0.04f).At(0, 0.95f, -2.0f).Paint(Palette.Gold)
            + Beam(new(0, 0.3f, -2.0f), new(0, -0.35f, -2.05f), 0.1f, 0.1f).Paint(Palette.Slate);
        Shape number = Disc(0.22f, 12).Turned(z: -90).At(0.77f, 0.35f, 0.6f).Mirrored().Paint(Palette.Snow);
        return Boat("RacingSkiff", hull + stripe + deck + screen + seats + motor + number, 1.6f, 3.9f);
    }

    public static SceneObject SteamTug()
    {
        Shape hull = Hull(length: 4.0f, beam: 2.2f, freeboard: 0.9f, Palette.Navy, Palette.Crimson);
        // The wheelhouse stands low at the bow, so that it never hides the hero from the camera behind.
        Shape cabin =
            Box(1.3f, 0.7f, 0.9f, 0.1f).At(0, 1.2f, 1.05f).Paint(Palette.Cream)
            + Box(1.5f, 0.12f, 1.1f, 0.04f).At(0, 1.6f, 1.05f).Paint(Palette.Crimson);
        // The row comes before the mirroring, so two windows become four. At 0.66 they stand just
        // proud of the cabin wall at 0.65.
        Shape windows = Box(0.04f, 0.26f, 0.22f, 0.02f)
            .At(0.66f, 1.25f, 0.8f)
            .Row(2, z: 0.45f)
            .Mirrored()
            .Paint(Palette.Lemon)
            .Glowing();
        // The funnel stands on the cabin roof, whose top is 1.6 + 0.06 = 1.66. The dark rim starts
        // below the pipe's end and is a little wider, so it wraps it.
        Shape funnel =
            Cylinder(0.22f, 0.6f, sides: 10).At(0, 1.66f, 1.15f).Paint(Palette.Amber)
            + Cylinder(0.24f, 0.14f, sides: 10).At(0, 2.2f, 1.15f).Paint(Palette.Charcoal);
        Shape tyres = Torus(0.22f, 0.08f, 10, 4)
            .Turned(z: 90)
            .At(1.14f, 0.55f, -1.0f)
            .Row(3, z: 0.9f)
            .Mirrored()
            .Paint(Palette.Charcoal);
        // The smoke is part of the boat's mesh: it rocks with the hull and doesn't drift away.
        Shape puff =
            Ball(0.22f, 8).At(0.1f, 2.5f, 1.05f).Paint(Palette.Snow)
            + Ball(0.16f, 8).At(0.3f, 2.78f, 0.9f).Paint(Palette.Mist);
        return Boat("SteamTug", hull + cabin + windows + funnel + tyres + puff, 2.3f, 4.1f);
    }

    /// <summary>A hull lofted from stern to bow, its top in one colour and the waterline below in another.</summary>
    private static Shape Hull(
        float length,
        float beam,
        float freeboard,
        Color top,
        Color bottom,
        float bowLift = 0.15f
    )
    {
        // Eight steps need nine rings, hence the loop's "<=": t goes from 0 at the stern to 1 at
        // the bow.
        const int Rings = 8;
        var rings = new List<Vector3[]>();
        for (int i = 0; i <= Rings; i++)
        {
            float t = (float)i / Rings;
            float z = -length / 2 + length * t;
            // Half the beam times a factor that swells from 0.88 at the stern to 1 at t = 0.7,
            // then falls evenly to 0.08 at the bow. Both branches give 1 at 0.7, so the side has
            // no step. For a beam of 1.5 the half width goes 0.66, 0.75, 0.06.
            float width =
                beam
                / 2
                * (
                    t > 0.7f
                        ? 1 - (t - 0.7f) / 0.3f * 0.92f
                        : 0.88f + 0.12f * MathF.Sin(t / 0.7f * MathF.PI / 2)
                );
            float lift = t > 0.7f ? bowLift * (t - 0.7f) / 0.3f : 0;
            // Each ring holds five points in the same order, from the left gunwale under the keel
            // to the right one, so that the loft joins like with like. The lift raises the whole
            // ring, keel included.
            rings.Add([
                new(-width, freeboard + lift, z),
                new(-width * 0.9f, freeboard * 0.25f + lift, z),
                new(0, -freeboard * 0.35f + lift, z),
                new(width * 0.9f, freeboard * 0.25f + lift, z),
                new(width, freeboard + lift, z),
            ]);
        }
        // The shell is open at the top, so its inside can be seen and needs faces too.
        Shape shell = Loft(rings).TwoSided().Paint(p => p.Y > freeboard * 0.35f ? top : bottom);
        Shape floor = Box(beam * 0.8f, 0.06f, length * 0.7f, 0.02f)
            .At(0, freeboard * 0.3f, -length * 0.05f)
            .Paint(Planks)
            .Striped(Vector3.Right, 0.22f, Planks.Darker(0.2f));
        return shell + floor;
    }

    private static SceneObject Boat(string name, Shape shape, float width, float length)
    {
        var boat = new SceneObject(name);
        SceneObject model = new("Model", boat);
        model.Part("Hull", shape);
        // The clip finds its target by the name "Hull", so the part above must keep it. Its waves
        // fit the 2.4-second loop a whole number of times, so the end meets the start. The shadow
        // is put on the outer object, which the clip doesn't move.
        FoeFigure.Animate(model, [Bobbing()]);
        return boat.WithShadow(width, length, opacity: 0.35f);
    }

    /// <summary>Rides the swell: a slow roll, a pitch a quarter behind, and a little rise and fall.</summary>
    private static Clip Bobbing() =>
        new Clip(Bob, 2.4f, ClipWrap.Loop)
            .Turn("Hull", phase => new Vector3(2 * Wave(phase + 0.25f), 0, 3 * Wave(phase)))
            .Move("Hull", phase => Vector3.Up * (0.06f * Wave(2 * phase)));
}
