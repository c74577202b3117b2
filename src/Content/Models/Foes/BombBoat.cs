/*
 * Builds the steamer as a tree of named parts, gives it a looping ride and a folding clip, and
 * hides a second boss inside it. Everything hangs from the hull part, so its swell carries the
 * paddle wheels, the cabin and the deck. The deck and the robot standing on it start inactive; the
 * folding clip only clears the cabin away, and switching them on is left to the caller. The clips
 * find parts by name and repeat some of the offsets set in Model, so names and offsets must change
 * in both places. The shape methods below each work in the local space of the part they fill.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// The bomb boss: a tubby paddle steamer with a skull-and-fuse flag that lobs bombs over its stern, until its
/// wheelhouse folds away into a deck from which the clockwork robot rises.
/// </summary>
public static class BombBoat
{
    /// <summary>
    /// Names of the clips that Steaming and Folding build. Only the first is asked to loop.
    /// </summary>
    public const string Move = "move";
    public const string Transform = "transform";
    public const string DeckName = "deck";
    public const string RobotName = "robot";

    /// <summary>
    /// Full length and width of the hull, halved wherever a side or an end is placed. Freeboard is
    /// the height of the hull's upper edge above its origin, and the cabin, deck, rail and stacked
    /// bombs are all placed from it.
    /// </summary>
    private const float Length = 6f;
    private const float Beam = 4.4f;
    private const float Freeboard = 1.3f;

    private static readonly Color Hull = Color.Hex(0x30334F);
    private static readonly Color Trim = Color.Hex(0xF2B233);
    private static readonly Color Planks = Color.Hex(0xC9874A);
    private static readonly Color Paint = Color.Hex(0xD9352B);

    /// <summary>The steamer, its deck and its robot, which the game shows once the steamer has transformed.</summary>
    public static SceneObject Model()
    {
        var boat = new SceneObject("BombBoat");
        // The clips are attached to this inner object, while the outer one is returned and carries
        // the shadow, so the rocking of the hull leaves both the root and the shadow alone.
        SceneObject model = new("Model", boat);
        SceneObject body = model.Part("Hull", Hull3D());
        // The wheel is modelled for the right side and flipped for the left. Its shape is centred
        // on its pivot, so a turn about x spins it in place.
        body.Part("WheelL", Wheel().Flipped(), pivot: new Vector3(-Beam / 2 - 0.2f, 0.5f, 0));
        body.Part("WheelR", Wheel(), pivot: new Vector3(Beam / 2 + 0.2f, 0.5f, 0));
        // Folding writes this part's whole position, starting from the same (0, Freeboard, 0.4),
        // so a change here must be repeated there or the cabin jumps when the clip begins. It
        // sinks 3.2, from 1.3 to -1.9.
        SceneObject cabin = body.Part("Cabin", Wheelhouse(), pivot: new Vector3(0, Freeboard, 0.4f));
        // A child of the cabin, so it sinks and shrinks with it. The pole's top is still at 2.4
        // after the sinking, above the deck at 1.3, which is why Folding also scales the cabin to
        // a hundredth.
        cabin.Part("Flag", Flag(), pivot: new Vector3(0, 3.1f, -0.4f));

        // Hangs from the hull and not from the cabin, since it would otherwise sink and shrink
        // with the wheelhouse it replaces.
        SceneObject deck = body.Part(DeckName, Deck(), pivot: Vector3.Up * Freeboard);
        deck.SetActive(false);
        SceneObject robot = ClockworkRobot.Model();
        robot.SetParent(deck);
        // The deck is 0.15 thick with its origin at the bottom, so this stands the robot on top of
        // it.
        robot.LocalPosition = Vector3.Up * 0.15f;
        // The robot has a switch of its own: activating the deck shows an empty platform until the
        // robot is activated too.
        robot.SetActive(false);

        FoeFigure.Animate(model, [Steaming(), Folding()]);
        return boat.WithShadow(Beam, Length, opacity: 0.35f);
    }

    /// <summary>Rides the swell, paddles churning and the flag flying.</summary>
    private static Clip Steaming() =>
        new Clip(Move, 1.2f, ClipWrap.Loop)
            .Turn("Hull", phase => new Vector3(2.5f * Wave(phase), 0, 2 * Wave(phase + 0.25f)))
            .Move("Hull", phase => Vector3.Up * (0.08f * Wave(2 * phase)))
            .Turn("WheelL", phase => new Vector3(360 * phase, 0, 0))
            .Turn("WheelR", phase => new Vector3(360 * phase, 0, 0))
            .Turn("Flag", phase => new Vector3(0, 12 * Wave(2 * phase), 0));

    /// <summary>The wheelhouse shakes, sinks into the hull and gives way to the deck.</summary>
    private static Clip Folding() =>
        new Clip(Transform, 2.5f)
            .Turn("Hull", phase => new Vector3(0, 0, 3 * Wave(6 * phase) * (1 - phase)))
            .Move("Cabin", phase => new Vector3(0, Freeboard - 3.2f * Ramp(phase, 0.25f, 0.75f), 0.4f))
            .Scale("Cabin", phase => Vector3.One * (1 - 0.99f * Ramp(phase, 0.7f, 0.8f)))
            .Turn("WheelL", phase => new Vector3(720 * phase, 0, 0))
            .Turn("WheelR", phase => new Vector3(720 * phase, 0, 0));

    private static Shape Hull3D()
    {
        // Lofts the hull through seven cross-sections from stern to bow. The red paint begins
        // where its function crosses zero, at y = 1.0, which is 0.3 below the upper edge.
        Shape hull = Loft([
                .. Enumerable
                    .Range(0, 7)
                    .Select(i =>
                    {
                        // Sections lie one unit apart, from z = -3 at i = 0 to z = 3 at i = 6. The
                        // half width is 1.87 at the stern, 2.2 amidships, then 1.65 and 0.55 as
                        // the bow narrows.
                        float z = -Length / 2 + Length * i / 6;
                        float width =
                            Beam
                            / 2
                            * (
                                i == 6 ? 0.25f
                                : i == 5 ? 0.75f
                                : i == 0 ? 0.85f
                                : 1
                            );
                        // Every section lists five points in the same order, from the left edge
                        // under the keel to the right edge, so that neighbouring sections match
                        // point for point. The top stays open and the floor covers it.
                        return new[]
                        {
                            new Vector3(-width, Freeboard, z),
                            new Vector3(-width * 0.85f, 0.15f, z),
                            new Vector3(0, -0.3f, z),
                            new Vector3(width * 0.85f, 0.15f, z),
                            new Vector3(width, Freeboard, z),
                        };
                    }),
            ])
            .Paint(Hull, Hull.Lighter(0.2f))
            .PaintWhere(p => p.Y - Freeboard + 0.3f, Paint);
        // A ring of radius 1 stretched into an ellipse with half axes 2.2 and 3, so it follows
        // Beam and Length.
        Shape rail = Torus(1, 0.06f, 24, 4)
            .Scaled(Beam / 2, 1, Length / 2)
            .At(0, Freeboard + 0.05f, 0)
            .Paint(Trim);
        Shape floor = Box(Beam - 0.2f, 0.1f, Length - 1.2f, 0.02f)
            .At(0, Freeboard - 0.1f, -0.2f)
            .Paint(Planks)
            .Striped(Vector3.Right, 0.3f, Planks.Darker(0.2f));
        // The glowing pane has radius 0.14 and the ring's opening 0.12, so the ring hides the
        // pane's edge.
        Shape portholes =
            Torus(0.16f, 0.04f, 8, 3)
                .Turned(z: 90)
                .At(Beam / 2 - 0.02f, 0.75f, 0)
                .Row(3, z: 1.2f)
                .Mirrored()
                .Paint(Trim)
            + Disc(0.14f, 8)
                .Turned(z: -90)
                .At(Beam / 2 - 0.01f, 0.75f, 0)
                .Row(3, z: 1.2f)
                .Mirrored()
                .Paint(Palette.Lemon)
                .Glowing();
        // Three bombs sit at x -0.8, 0 and 0.8 near the stern. Their radius is 0.35, so lifting
        // them by that much rests them at Freeboard.
        Shape bombs = Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i => Bomb().At(-0.8f + 0.8f * i, Freeboard + 0.35f, -Length / 2 + 0.9f))
        );
        return hull + rail + floor + portholes + bombs;
    }

    /// <summary>A round black bomb with a lit fuse, as the steamer carries and throws them.</summary>
    public static Shape Bomb() =>
        Ball(0.35f, 10).Paint(Palette.Charcoal, Palette.Slate)
        + Cylinder(0.12f, 0.1f, sides: 6).At(0, 0.31f, 0).Paint(Trim)
        + Tube([new(0, 0.4f, 0), new(0.05f, 0.5f, 0.02f), new(0.1f, 0.55f, 0)], 0.025f, 4, 2)
            .Paint(Palette.Cream)
        + Ball(0.06f, 5).At(0.1f, 0.57f, 0).Paint(Palette.Lemon).Glowing();

    private static Shape Wheel()
    {
        Shape rim = Torus(1.1f, 0.07f, 16, 4).Turned(z: 90).Paint(Trim);
        // The blades are ringed about the upright axis first and then turned with z: 90, which
        // lays that axis across the boat to match the rim.
        Shape blades = Box(0.5f, 0.18f, 1.1f, 0.02f).At(0.1f, 0, 0.55f).Ring(8).Turned(z: 90).Paint(Paint);
        // Two profile points of equal radius make a bare band without thickness or end caps, so it
        // is drawn from both sides. Keep then cuts it at y = 0.15.
        Shape housing = Lathe([(1.3f, -0.3f), (1.3f, 0.3f)], 14)
            .Turned(z: 90)
            .Keep(p => p.Y - 0.15f)
            .TwoSided()
            .Paint(Hull.Lighter(0.1f), Trim);
        return rim + blades + housing;
    }

    /// <summary>
    /// Stands on its own origin: walls from 0 to 1.4, roof to 1.6 and funnel to 2.85. The sinking
    /// of 3.2 in Folding exceeds that height, so check it when making the cabin taller.
    /// </summary>
    private static Shape Wheelhouse()
    {
        Shape cabin = Box(2.2f, 1.4f, 1.8f, 0.12f).At(0, 0.7f, 0).Paint(Palette.Cream, Palette.Snow);
        Shape windows = Box(0.5f, 0.45f, 0.05f, 0.04f)
            .At(0, 0.95f, 0.9f)
            .Row(3, x: 0.65f)
            .Paint(Palette.Sky)
            .Glowing();
        Shape roof = Box(2.5f, 0.2f, 2.1f, 0.08f).At(0, 1.5f, 0).Paint(Paint);
        Shape funnel = Cylinder(0.35f, 1.3f, top: 0.45f, sides: 10)
            .At(0, 1.55f, -0.4f)
            .Paint(Paint, Paint.Darker(0.2f))
            .Striped(Vector3.Up, 0.3f, Trim);
        Shape eyes =
            Ball(0.18f, 8).At(0.4f, 0.3f, 0.93f).Mirrored().Paint(Palette.Snow).Glowing()
            + Ball(0.09f, 6).At(0.38f, 0.28f, 1.08f).Mirrored().Paint(Palette.Ink);
        return cabin + windows + roof + funnel + eyes;
    }

    /// <summary>
    /// The pole stands on the origin and the cloth starts at x = 0, so the clip's turn about y
    /// swings the cloth around the pole.
    /// </summary>
    private static Shape Flag() =>
        Cylinder(0.04f, 1.2f, sides: 5).Paint(Palette.Timber)
        + Extrude([(0, 1.15f), (0.8f, 1.05f), (0.75f, 0.7f), (0, 0.65f)], 0.03f).Paint(Palette.Ink)
        + Ball(0.12f, 6).Scaled(1, 1, 0.2f).At(0.38f, 0.9f, 0.02f).Paint(Palette.Snow);

    /// <summary>
    /// The radius of 1.7 stays inside the hull's half width of 2.2, and the trim ring lies on the
    /// upper face at 0.15.
    /// </summary>
    private static Shape Deck() =>
        Cylinder(1.7f, 0.15f, sides: 16)
            .Paint(Planks.Darker(0.2f), Planks)
            .Striped(Vector3.Right, 0.34f, Planks.Darker(0.3f))
        + Torus(1.7f, 0.08f, 16, 4).At(0, 0.15f, 0).Paint(Trim);
}
