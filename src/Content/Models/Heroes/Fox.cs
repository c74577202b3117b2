/*
 * Builds the fox as a biped with two costumes, and separately the satchel that it carries. Figure
 * passes the default Physique and two results of Dressed to RoleFigure.Build; the costumes differ
 * just in the colours of jacket, scarf and trim. Dressed collects the body's shapes from the
 * methods below it, with the face kept apart as a function of Face so that it can change. Skull
 * and HeadCentre are shared by the head, goggles and face, which keeps them aligned.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Heroes;

/// <summary>The first hero: a young fox in a flying jacket, with goggles, a long scarf and a great brush of a tail.</summary>
public static class Fox
{
    private static readonly Color Fur = Color.Hex(0xFF8A2B);
    private static readonly Color DeepFur = Color.Hex(0xEE6420);
    private static readonly Color Socks = Color.Hex(0x5A3330);
    /// <summary>
    /// The eyes, brows, goggles and strap are fitted to this skull and follow its size. The muzzle,
    /// nose, smile and cheeks have fixed coordinates and do not.
    /// </summary>
    private static readonly Skull Skull = new(0.98f, 0.78f, 0.82f);

    /// <summary>The middle of the skull, from the head's joint.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.35f, 0.03f);

    /// <summary>
    /// Builds the complete figure, both costumes included, and keeps just its scene object; a
    /// caller that needs the rest of the biped should call Figure.
    /// </summary>
    public static SceneObject Model() => Figure().Model;

    public static Biped Figure() =>
        RoleFigure.Build(
            nameof(Fox),
            new Physique(),
            Dressed(jacket: Color.Hex(0x1E9BD7), scarf: Palette.Red, trim: Palette.Gold),
            Dressed(jacket: Palette.Crimson, scarf: Palette.Gold, trim: Palette.Snow)
        );

    /// <summary>
    /// The fox's equipment: a map satchel on the left hip. Menus show it buckled shut, and a run shows
    /// it open, with the map rolled up in it.
    /// </summary>
    public static (Shape Menu, Shape Run)[] Equipment() =>
        [(Satchel(rolledMap: false), Satchel(rolledMap: true))];

    private static Shape Satchel(bool rolledMap)
    {
        // The satchel faces +x, and its layers step outwards: the bag's side is at 0.1, the flap's
        // at 0.12 and the buckle's at 0.14.
        Shape bag = Box(0.2f, 0.22f, 0.3f, bevel: 0.05f).Paint(Palette.Leather, Palette.Timber);
        Shape flap = Box(0.04f, 0.13f, 0.31f, bevel: 0.02f).At(0.1f, 0.05f, 0).Paint(Palette.Bark);
        Shape buckle = Box(0.03f, 0.06f, 0.06f, bevel: 0.01f).At(0.125f, 0f, 0).Paint(Palette.Gold);
        Shape satchel = bag + flap + buckle;
        if (rolledMap)
            satchel += Cylinder(0.05f, 0.3f, sides: 8)
                .Turned(z: 12)
                .At(0, 0.2f, 0.06f)
                .Paint(Palette.Cream, Palette.Straw);
        // The move to the hip comes last, so that the map goes along with the bag.
        return satchel.At(0.33f, -0.04f, 0.02f);
    }

    /// <summary>
    /// The goggles are added after Uplit, which therefore touches the head alone, and before At, so
    /// that they move with it. The collar is part of the torso, while the scarf's ends are separate
    /// links.
    /// </summary>
    private static Costume Dressed(Color jacket, Color scarf, Color trim) =>
        new()
        {
            Head = (Head().Uplit(0.8f) + Goggles(trim)).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Ear(),
            Torso = Jacket(jacket, trim) + Collar(scarf),
            Scarf = ScarfEnds(scarf),
            Arm = Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.105f, 0.092f).Paint(jacket),
            Forearm = Forearm(jacket),
            Hips = Ellipsoid(0.56f, 0.36f, 0.44f).At(0, 0.02f, 0).Paint(Palette.Navy),
            Leg = Capsule(new(0, -0.03f, 0), new(0, -0.23f, 0), 0.125f, 0.112f).Paint(Palette.Navy),
            Shin = Shin(),
            Foot = Boot(),
            Tail = Tail(),
        };

    private static Shape Head()
    {
        // The pale mask rises from the muzzle to the cheeks, and ends behind them.
        static float Mask(Vector3 p) =>
            MathF.Min(-0.1f + 0.2f * p.X * p.X - p.Y, 0.9f * p.Z + 0.05f - p.Y * 0.3f);

        // PaintWhere colours the part where its function is positive, over the earlier paint. At
        // (0, -0.2, 0.4) Mask gives min(0.1, 0.47), so cream; at (0, -0.2, -0.3) the second term
        // is -0.16, so the fur stays.
        Shape skull = Skull.Ball(20).Paint(DeepFur, Fur.Lighter(0.1f)).PaintWhere(Mask, Palette.Cream);
        // Each point is x, y, z and radius. The first, at z 0.24, lies well inside the skull,
        // whose front is at 0.41, so no seam shows.
        Shape muzzle = Tube(
                [(0, -0.14f, 0.24f, 0.2f), (0, -0.14f, 0.44f, 0.125f), (0, -0.11f, 0.58f, 0.055f)],
                10,
                2
            )
            .Scaled(1.15f, 1, 1)
            .Paint(Fur)
            .PaintWhere(p => -0.085f - p.Y, Palette.Cream)
            .Uplit(0.5f);
        Shape nose = Ellipsoid(0.15f, 0.105f, 0.11f, 8)
            .At(0, -0.085f, 0.59f)
            .Paint(Palette.Ink, Palette.Charcoal);
        Shape cheek =
            Tuft(new(0.33f, -0.1f, 0.06f), new(0.68f, -0.07f, -0.04f), 0.16f)
                .Paint(Fur)
                .PaintWhere(p => -0.07f - p.Y, Palette.Cream)
            + Tuft(new(0.28f, -0.19f, 0.08f), new(0.59f, -0.27f, 0), 0.13f).Paint(Palette.Cream);
        Shape quiff =
            Tuft(new(0, 0.3f, 0.02f), new(0.02f, 0.55f, -0.14f), 0.11f)
            + Tuft(new(0, 0.28f, -0.1f), new(-0.03f, 0.44f, -0.33f), 0.1f);
        // The cheeks are made for one side and mirrored. The quiff leans off the middle line, and
        // mirroring would double it.
        return skull + muzzle + nose + cheek.Mirrored() + quiff.Paint(Fur, Fur.Lighter(0.2f));
    }

    /// <summary>
    /// A pointed tuft from root to tip, made upright, then aimed and moved; aiming must come first,
    /// since it turns about the origin. Root and tip must differ, because their difference gives
    /// the direction. For the front quiff the length is about 0.3, and the radius halfway is
    /// 0.0825.
    /// </summary>
    private static Shape Tuft(Vector3 root, Vector3 tip, float radius)
    {
        float length = Vector3.Distance(root, tip);
        return Lathe([(radius, 0), (radius * 0.75f, length * 0.5f), (0, length)], 6)
            .Smooth()
            .Pointing(tip - root)
            .At(root);
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.24f, 0.26f, Palette.Teal), right: 27, up: 3);
        // It starts at x 0, so the mirrored half joins it under the nose.
        Shape smile = Tube(
                [
                    (0, -0.185f, 0.565f, 0.01f),
                    (0.09f, -0.21f, 0.49f, 0.011f),
                    (0.165f, -0.195f, 0.41f, 0.011f),
                    (0.21f, -0.14f, 0.365f, 0.006f),
                ],
                4,
                2
            )
            .Paint(Socks);
        Shape half = eye + Brow(face) + (face is Face.Pained or Face.Glum ? Shape.Empty : smile);
        // The mouth is centred, so it is added after mirroring. Together with the line above,
        // Joyful gets smile and open mouth, Pained the mouth alone, Glum neither, and other faces
        // the smile alone.
        return half.Mirrored() + (face is Face.Joyful or Face.Pained ? OpenMouth() : Shape.Empty);
    }

    private static Shape OpenMouth()
    {
        // A dome of radius 0.5 is one unit across, so the scale factors are full widths. The jaw's
        // 0.31 by 0.4 leaves a pale lip round the throat's 0.27 by 0.35.
        Shape jaw = Dome(0.5f, 0.07f).Turned(x: 180).Scaled(0.31f, 1, 0.4f).Paint(Palette.Cream).Uplit(1.4f);
        Shape throat = Dome(0.5f, 0.07f).Scaled(0.27f, 1, 0.35f).Paint(Palette.Crimson.Darker(0.6f));
        Shape tongue = Dome(0.5f, 0.04f, 8).Scaled(0.15f, 1, 0.16f).At(0, 0.025f, 0.09f).Paint(Palette.Pink);
        return (jaw + throat + tongue).Turned(x: 42).At(0, -0.26f, 0.385f);
    }

    private static Shape Brow(Face face)
    {
        // Lifts the brow's inner end. Normally the heights run 0, 0.022, -0.01, an arch; with
        // worry they run 0.045, 0.022, -0.01, a slope down towards the outside.
        float worry = face is Face.Pained or Face.Glum ? 0.045f : 0;
        Shape line = Tube(
            [(-0.07f, worry, 0.01f, 0.02f), (0.02f, 0.022f, 0.01f, 0.022f), (0.11f, -0.01f, 0.01f, 0.006f)],
            4,
            1
        );
        return Skull.Wear(line.Paint(Socks), right: 27, up: 30);
    }

    /// <summary>Pushed up on the brow, with the strap slanting down around the back of the head.</summary>
    private static Shape Goggles(Color brass)
    {
        Shape rim = Lathe([(0.135f, -0.02f), (0.125f, 0.07f), (0.092f, 0.07f)])
            .Paint(brass.Darker(0.25f), brass);
        // The glass is slightly wider than the rim's opening, 0.095 against 0.092, so its edge is
        // tucked under. It is already turned here, so the rim alone is turned below.
        Shape glass = Lathe([(0.095f, 0.06f), (0, 0.09f)])
            .Turned(x: 90)
            .Paint(Palette.Blue, Palette.Ice)
            .Glowing();
        // Wearing the lens at the front fits it to the skull; moving it back by half the depth
        // brings it near the origin again, so that the later turn tilts it about itself.
        Shape lens = Skull.Wear(rim.Turned(x: 90) + glass, right: 0, up: 0).At(0, 0, -Skull.Depth / 2);

        // Zero on a plane that climbs towards the front: y is 0.276 at z 0.2 and about -0.07 at z
        // -0.4.
        static float Slant(Vector3 p) => p.Y - 0.16f - 0.58f * p.Z;
        // A skull 3.5 percent larger, so that it lies over the fur. The two cuts leave the band
        // within 0.055 of the slanting plane.
        Shape strap = Skull.Ball(20).Scaled(1.035f).Keep(p => 0.055f - Slant(p)).Keep(p => Slant(p) + 0.055f);
        // At the back of the head, 11 degrees down, it meets the strap at a height of about -0.07.
        // Changing Slant means moving the buckle too.
        Shape buckle = Skull.Wear(Box(0.15f, 0.14f, 0.05f, 0.02f).At(0, 0, 0.015f), right: 180, up: -11);
        return lens.Turned(-54, 18).At(0.145f, 0.315f, 0.2f).Mirrored()
            + strap.Paint(Socks)
            + buckle.Paint(brass);
    }

    private static Shape Ear()
    {
        Shape leaf = Lathe([(0.13f, -0.1f), (0.2f, 0.08f), (0.14f, 0.3f), (0, 0.52f)], 8)
            .Smooth()
            .Scaled(1, 1, 0.55f);
        Shape outside = leaf.Paint(DeepFur, Fur).PaintWhere(p => p.Y - 0.28f, Socks);
        // The front half, shrunk and pushed forward by 0.062. At its widest it reaches z 0.117
        // against 0.11 for the outer ear, so the lining just shows.
        Shape inside = leaf.Keep(p => p.Z)
            .Scaled(0.62f, 0.68f, 0.5f)
            .At(0, 0.03f, 0.062f)
            .Paint(Palette.Pink, Palette.Cream);
        return (outside + inside).Turned(y: 12, z: -20);
    }

    private static Shape Jacket(Color cloth, Color trim)
    {
        // The shirt front is a V that widens upwards, with a half width of 0.07 at y 0.2 and 0.13
        // at y 0.5. The p.Z term keeps it off the back.
        Shape body = Lathe([(0.3f, 0.1f), (0.305f, 0.24f), (0.28f, 0.44f), (0.18f, 0.58f), (0, 0.62f)], 12)
            .Paint(cloth.Darker(0.15f), cloth.Lighter(0.1f))
            .PaintWhere(p => MathF.Min(p.Z, 0.03f + 0.2f * p.Y - MathF.Abs(p.X)), Palette.Cream);
        Shape belt = Lathe([(0.27f, 0.04f), (0.32f, 0.06f), (0.32f, 0.13f), (0.29f, 0.15f)], 12)
            .Paint(Palette.Leather);
        Shape buckle = Box(0.13f, 0.11f, 0.05f, 0).At(0, 0.095f, 0.255f).Paint(trim);
        Shape star = Extrude(Outlines.Star(0.115f, 0.055f), 0.05f)
            .Turned(x: 6)
            .At(0.02f, 0.32f, -0.235f)
            .Paint(trim);
        // Only body and belt are flattened. The buckle's and star's depths are already those of
        // the flattened surface: the belt's front is at 0.32 * 0.8 = 0.256.
        return (body + belt).Scaled(1, 1, 0.8f) + buckle + star;
    }

    private static Shape Collar(Color wool) =>
        Torus(0.2f, 0.095f, 10, 5).Turned(x: 6).At(0, 0.57f, 0).Paint(wool.Darker(), wool)
        + Ball(0.09f, 6).At(-0.12f, 0.56f, -0.25f).Paint(wool);

    private static Shape[] ScarfEnds(Color wool)
    {
        static Shape Cloth(params (float X, float Y)[] half) =>
            Extrude(Outlines.Symmetric(half), 0.06f).Turned(x: -90).Uplit(0.9f);

        // Each link begins as wide as the last one ends, 0.1 and then 0.125, and the final point
        // at 0.24 cuts a notch into the tail end. After the turn the cloth runs towards -z. The
        // cream goes on before the wool that covers it again, leaving a stripe from z -0.16 to
        // -0.08.
        return
        [
            Cloth((0.05f, 0), (0.1f, 0.285f)).Paint(wool),
            Cloth((0.1f, -0.015f), (0.125f, 0.285f)).Paint(wool),
            Cloth((0.125f, -0.015f), (0.145f, 0.34f), (0, 0.24f))
                .Paint(wool)
                .PaintWhere(p => p.Z + 0.16f, Palette.Cream)
                .PaintWhere(p => p.Z + 0.08f, wool),
        ];
    }

    private static Shape Forearm(Color sleeve) =>
        Lathe([(0.1f, -0.15f), (0.085f, 0), (0, 0.06f)], 8)
            .Paint(sleeve)
            .PaintWhere(p => -0.09f - p.Y, Palette.Cream)
        + Ellipsoid(0.21f, 0.23f, 0.22f, 8).At(0, -0.22f, 0).Paint(Socks)
        + Capsule(new(-0.03f, -0.19f, 0.05f), new(-0.06f, -0.22f, 0.12f), 0.045f, sides: 5).Paint(Socks);

    /// <summary>
    /// The later paint wins: cream covers what is below -0.069 and leather then takes what is below
    /// -0.159. The limits lie 0.001 above the steps in the profile, so that those corners get the
    /// new colour.
    /// </summary>
    private static Shape Shin() =>
        Lathe(
                [
                    (0.105f, -0.29f),
                    (0.095f, -0.16f),
                    (0.125f, -0.15f),
                    (0.12f, -0.08f),
                    (0.075f, -0.07f),
                    (0.085f, 0.03f),
                ],
                8
            )
            .Paint(Fur)
            .PaintWhere(p => -0.069f - p.Y, Palette.Cream)
            .PaintWhere(p => -0.159f - p.Y, Palette.Leather);

    /// <summary>
    /// The paw print is turned face down and set at -0.144, just below the sole's underside at
    /// -0.14, so that the two surfaces don't coincide. The half turn about z leaves the toes
    /// pointing forward.
    /// </summary>
    private static Shape Boot() =>
        Dome(0.5f, 0.2f, 9).Scaled(0.27f, 1, 0.42f).At(0, -0.09f, 0.06f).Paint(Palette.Leather)
        + Cylinder(0.5f, 0.055f, sides: 9)
            .Scaled(0.29f, 1, 0.44f)
            .At(0, -0.14f, 0.06f)
            .Paint(Palette.Straw)
            .Uplit(0.8f)
        + PawPrint().Turned(z: 180).At(0, -0.144f, 0.03f).Paint(Socks);

    /// <summary>On the soles, which the player sees at every stride.</summary>
    private static Shape PawPrint() =>
        Disc(0.08f, 7) + Disc(0.033f, 5).At(0, 0, 0.14f).Repeated(3, (toe, i) => toe.Turned(y: 34 * (i - 1)));

    /// <summary>Three rounded links that overlap, so that it bends as one brush.</summary>
    private static Shape[] Tail()
    {
        static Shape Link(params (float Radius, float Along)[] profile) => Lathe(profile, 10).Smooth();
        // The edge of the cream tip swings between y 0.08 and 0.22 in five teeth round the tail.
        // Here y still runs along the link.
        static float Zigzag(Vector3 p) => p.Y - 0.15f + 0.07f * MathF.Cos(5 * MathF.Atan2(p.X, p.Z));

        Shape[] links =
        [
            Link((0.07f, -0.04f), (0.12f, 0.12f), (0.19f, 0.29f), (0.13f, 0.42f)).Paint(DeepFur),
            Link((0.1f, -0.13f), (0.195f, 0), (0.25f, 0.17f), (0.245f, 0.31f), (0.16f, 0.43f))
                .Paint(DeepFur, Fur),
            Link((0.13f, -0.2f), (0.215f, -0.12f), (0.252f, 0), (0.225f, 0.19f), (0.13f, 0.36f), (0, 0.55f))
                .Paint(Fur)
                .PaintWhere(Zigzag, Palette.Cream),
        ];
        // The turn lays the links out towards -z. It comes after the painting, whose functions
        // measure along y. The second and third links start at -0.13 and -0.2, behind their own
        // origin, which gives the overlap.
        return [.. links.Select(link => link.Turned(x: -90).Uplit(0.5f))];
    }
}
