/*
 * Builds what stands over the road: a rope of flags, a rose arch, a ruined gate and a cave mouth
 * in a hill. The rose arch, the gate and the boulders of the cave are placed by OnArch, which
 * turns a share from 0 to 1 into a point on one common curve, while the flags follow a sagging
 * rope. Paint and other effects reach only the pieces joined before the call, so the order of
 * joins matters.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Meadow.FarmBuildings;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>What spans the road, high above the camera, so that nobody takes it for something to roll under.</summary>
public static class Arches
{
    private const float HalfSpan = 7.6f;
    private const float Clearance = 11;

    public static Shape Bunting()
    {
        const int Flags = 11;
        Color[] colors = [Palette.Pink, Palette.Lemon, Palette.Sky, Palette.Snow];
        // The product share * (1 - share) is 0 at both ends and 0.25 in the middle, so the rope
        // sags from 12.6 to 11.35.
        static Vector3 OnRope(float share) =>
            new(HalfSpan * (2 * share - 1), Clearance + 1.6f - 5 * share * (1 - share), 0);

        Shape pole = Lathe([(0.28f, -0.5f), (0.18f, Clearance + 2)], sides: 6)
            .Paint(Palette.Snow)
            .Striped(Vector3.Up, 1.5f, Palette.Sky);
        Shape knob = Ball(0.45f, sides: 6).Paint(Palette.Gold).At(0, Clearance + 2.2f, 0);
        Shape rope = Tube([.. Enumerable.Range(0, 7).Select(i => OnRope(i / 6f))], 0.05f, sides: 3, steps: 1)
            .Paint(Palette.Bark);
        // The turns run from -16 to 16 degrees, close to the slope of the rope at each flag, so
        // another sag or another number of flags needs a factor other than 3.2.
        Shape flags = Extrude([(-0.55f, 0), (0.55f, 0), (0, -1.3f)], 0.04f)
            .Repeated(Flags, (flag, i) =>
                flag.Paint(colors[i % colors.Length])
                    .Turned(z: 3.2f * (i - Flags / 2))
                    .At(OnRope((i + 1f) / (Flags + 1)))
            );
        return (pole + knob).At(HalfSpan, 0, 0).Mirrored() + rope + flags.Uplit();
    }

    public static Shape RoseArch()
    {
        Shape hoop = Tube(
                [.. Enumerable.Range(0, 11).Select(i => OnArch(i / 10f))],
                0.32f,
                sides: 4,
                steps: 1
            )
            .Paint(Palette.Cream)
            .Uplit();
        Shape leaves = Shape.Join(
            Enumerable
                .Range(0, 19)
                .Select(i =>
                    Rock(2.3f, 2.2f, 1.8f, i, detail: 0)
                        .Paint(Palette.Leaf, MeadowPalette.Grass)
                        .At(OnArch((i + 0.5f) / 19))
                )
        );
        Shape roses = Shape.Join(
            Enumerable
                .Range(0, 19)
                .Select(i =>
                    Plants
                        .Bloom(i % 3 == 0 ? Palette.Snow : Palette.Pink)
                        .Scaled(1.9f)
                        .Turned(x: -90)
                        .At(OnArch((i + 0.5f) / 19) + new Vector3(i % 2 * 0.6f - 0.3f, 0, -1))
                )
        );
        return hoop + (leaves.Mottled() + roses).Uplit();
    }

    public static Shape RuinedGate()
    {
        const int Stones = 15;
        // Each stone starts where the last one ended. Without the cast the division would be whole
        // and put every start at 0. With 15 stones, joints fall at shares 0.2 and 0.8, where
        // OnArch changes from upright to curve.
        Shape Stone(int i) =>
            Beam(
                    OnArch((float)i / Stones),
                    OnArch((i + 1f) / Stones),
                    1.7f + i % 2 * 0.4f,
                    2 + i % 2 * 0.4f,
                    bevel: 0
                )
                .Paint(MeadowPalette.Flagstone.Shaded(Jitter.Range(0.88f, 1.08f, i)));
        Shape core = Tube(
                [.. Enumerable.Range(0, Stones + 1).Select(i => OnArch((float)i / Stones))],
                0.85f,
                sides: 4,
                steps: 1
            )
            .Paint(Palette.Slate);
        // Height falls by 1.8 and the centre by 0.9 a step, so all three blocks stand at -0.5
        // while their tops drop from 5.5 to 3.7 and 1.9.
        Shape wall = Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Plank(2.2f, 6 - 1.8f * i, 1.5f).At(HalfSpan + 1.8f + 2.2f * i, 2.5f - 0.9f * i, 0)
                )
        );
        Shape ivy = Shape.Join(
            ((float[])[0.22f, 0.42f, 0.5f, 0.7f]).Select(
                (share, i) => Plants.Bush(i).At(OnArch(share) + new Vector3(0, 0.3f, -0.4f))
            )
        );
        Shape masonry =
            Shape.Join(Enumerable.Range(0, Stones).Select(Stone))
            + wall.Mirrored().Paint(MeadowPalette.Flagstone);
        return (masonry.Topped(MeadowPalette.Moss, 30).Uplit(0.4f) + core).Grounded(2) + ivy;
    }

    /// <summary>The face of a wooded hill, with a ring of boulders around the way in.</summary>
    public static Shape CaveHill()
    {
        const int Boulders = 11;
        const float OpeningTop = 13;
        // The cut at z 1.5 comes before the flattening, so it ends up at 0.15 and the hill is left
        // as a shallow relief towards -z.
        Shape slope = Lathe([(52, -1), (38, 10), (24, 21), (11, 26), (0, 27)], sides: 14)
            .Roughened(1.1f)
            .Keep(p => 1.5f - p.Z)
            .Scaled(1, 1, 0.1f)
            .Paint(MeadowPalette.Fern, MeadowPalette.Grass)
            .Mottled(0.09f)
            .Uplit(1.2f);
        // Leaves a hole 15.2 wide and 13 high. The strip above it is cut at x 0 before it is
        // mirrored, or its two halves would overlap.
        Shape hill =
            slope.Keep(p => p.X - HalfSpan).Mirrored()
            + slope.Keep(p => p.X).Keep(p => HalfSpan - p.X).Keep(p => p.Y - OpeningTop).Mirrored();
        Shape ring = Shape.Join(
            Enumerable
                .Range(0, Boulders)
                .Select(i => Rock(6.4f, 7, 9, i).At(OnArch((i + 0.5f) / Boulders) * 1.13f + Vector3.Back * 2))
        );
        (float X, float Y)[] ledges =
        [
            (-27, 4),
            (-21, 12),
            (-15, 6),
            (-12, 17),
            (-3, 20),
            (8, 19),
            (14, 12),
            (17, 4),
            (24, 9),
        ];
        // Going back 0.09 for each unit of height follows the lean of the slope: z is -3.24 at
        // height 4 and -1.8 at height 20.
        Shape growth = Shape.Join(
            ledges.Select(
                (ledge, i) =>
                    (
                        i % 3 == 1 ? Trees.Fir(Detail.Far).Scaled(0.7f)
                        : i % 3 == 0 ? Plants.Bush(i).Scaled(2.2f)
                        : Plants.MossyStone(i).Scaled(2.4f)
                    ).At(ledge.X, ledge.Y, -3.6f + ledge.Y * 0.09f)
            )
        );
        (float X, float Y)[] firs = [(-33, 12), (-22, 20.5f), (-9, 25), (7, 25.5f), (19, 22), (30, 15)];
        return hill
            + growth
            + Plants.Mossy(ring)
            + Shape.Join(firs.Select(fir => Trees.Fir(Detail.Far).Scaled(0.85f).At(fir.X, fir.Y, 0)));
    }

    /// <summary>From the left foot over the top to the right one: two uprights and half an ellipse, evenly paced.</summary>
    private static Vector3 OnArch(float share)
    {
        // An upright covers 7 units in a share of 0.2, the same pace as about 21 units of curve in
        // 0.6, so a change to the span or the heights calls for a new share.
        const float Upright = 0.2f;
        const float Spring = 6.5f;
        float fromEnd = MathF.Min(share, 1 - share);
        float side = share < 0.5f ? -HalfSpan : HalfSpan;
        if (fromEnd < Upright)
            return new Vector3(side, Scalar.Lerp(-0.5f, Spring, fromEnd / Upright), 0);

        // The angle is in units of pi: 0 at the spring, where the curve meets the upright, and 0.5
        // at the top, where cos is 0 and both signs of side give x 0.
        var (sin, cos) = float.SinCosPi((fromEnd - Upright) / (1 - 2 * Upright));
        return new Vector3(side * cos, Spring + (Clearance + 1.2f - Spring) * sin, 0);
    }
}
