/*
 * Builds the smaller things of farmland, from fences and signs to animals, crop ridges and a pond,
 * each as one shape with the ground at y 0. Plank comes from FarmBuildings and the greenery from
 * Plants. Pieces are shaped about the origin and then moved into place, and a colour is put on
 * before or after a join according to how much it should cover.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Meadow.FarmBuildings;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>What stands and grows on farmland.</summary>
public static class Farmland
{
    public const float FenceLength = 8;

    /// <summary>It runs along x, and joins the next one end to end.</summary>
    public static Shape Fence()
    {
        Shape post = Lathe([(0.2f, -0.3f), (0.2f, 1.25f), (0, 1.5f)], sides: 4).Turned(y: 45).Flat();
        // The extra 0.1 makes the rails of neighbouring fences overlap at the joint.
        Shape rails = Plank(FenceLength + 0.1f, 0.2f, 0.1f).Row(2, y: 0.5f).At(0, 0.75f, 0);
        // Posts stand at -2.67, 0 and 2.67 rather than at the ends, so the gap across a joint is
        // 2.67 too and no post is doubled.
        return (post.Row(3, x: FenceLength / 3) + rails).Paint(Palette.Cream).Uplit().Grounded();
    }

    public static Shape Signpost()
    {
        Shape arrow = Extrude(
                [(-0.7f, -0.27f), (0.8f, -0.27f), (1.2f, 0), (0.8f, 0.27f), (-0.7f, 0.27f)],
                0.12f
            )
            .Flat();
        // At z -0.2 the boards, 0.12 thick, lie against the face of the post at -0.14.
        Shape boards =
            arrow.Paint(Palette.Straw).Turned(z: 6).At(0, 2.7f, -0.2f)
            + arrow.Flipped().Paint(Palette.Cream).Turned(z: 4).At(0, 1.95f, -0.2f);
        return Plank(0.28f, 3.4f, 0.28f).Paint(Palette.Bark).At(0, 1.5f, 0)
            + boards
            + Plants.Tuft().At(0.3f, 0, -0.3f);
    }

    /// <summary>An arrow painted on a lane, pointing along +z and a little to the right, where a way forks off.</summary>
    public static Shape LaneArrow()
    {
        Shape arrow = Decal([
            (-0.4f, -1.8f),
            (0.4f, -1.8f),
            (0.4f, 0.3f),
            (1.1f, 0.3f),
            (0, 1.8f),
            (-1.1f, 0.3f),
            (-0.4f, 0.3f),
        ]);
        // Drawn upright with its tip at +y, the arrow is laid flat first and only then swung 22
        // degrees about the vertical. The 0.04 keeps it off the ground plane, where the two
        // surfaces would flicker.
        return arrow.Turned(x: 90).Turned(y: 22).Paint(Palette.Snow).Uplit().At(0, 0.04f, 0);
    }

    public static Shape Haystack() =>
        Lathe([(1.9f, -0.3f), (2.1f, 1), (1.6f, 2.4f), (0.6f, 3.4f), (0, 3.6f)], sides: 8)
            .Paint(Palette.Straw.Darker(0.12f), Palette.Lemon)
            .Mottled(0.05f)
            .Uplit() + Plank(0.16f, 1.4f, 0.16f).Paint(Palette.Bark).At(0, 3.9f, 0);

    public static Shape Beehive() =>
        Plank(1.5f, 0.8f, 1.5f).Paint(Palette.Timber).At(0, 0.3f, 0)
        + Lathe([(0.7f, 0.7f), (0.76f, 1.2f), (0.5f, 1.8f), (0, 2.05f)], sides: 7)
            .Paint(Palette.Straw)
            .Striped(Vector3.Up, 0.35f, Palette.Amber);

    public static Shape Sheep()
    {
        Shape fleece = Blob(1.7f, 1.5f, 2.2f).Paint(Palette.Snow).Uplit(0.9f).At(0, 1.2f, 0);
        Shape legs = Lathe([(0.12f, -0.1f), (0.15f, 0.8f)], sides: 3).Row(2, x: 0.8f).Row(2, z: 1);
        Shape ears = Rock(0.5f, 0.2f, 0.2f, detail: 0).At(0.45f, 1.7f, 1.1f).Mirrored();
        Shape head = Blob(0.75f, 0.85f, 0.95f, detail: 0).At(0, 1.5f, 1.25f);
        // Legs, head and ears are joined first, so that one coat covers them and leaves the fleece
        // white.
        return fleece + (legs + head + ears).Paint(Palette.Charcoal);
    }

    public static Shape Scarecrow()
    {
        Shape poles = Plank(0.2f, 3, 0.2f).At(0, 1.3f, 0) + Plank(3.1f, 0.2f, 0.2f).At(0, 2.7f, 0);
        Shape coat =
            Cylinder(0.7f, 1.5f, top: 0.4f, sides: 5).At(0, 1.5f, 0)
            + Plank(2.3f, 0.45f, 0.45f).At(0, 2.7f, 0);
        Shape hat = Lathe([(0, 0), (0.9f, 0), (0.42f, 0.14f), (0, 0.9f)], sides: 6)
            .Paint(Palette.Leather)
            .Turned(z: 10);
        return poles.Paint(Palette.Straw)
            + coat.Paint(Palette.Blue)
            + Ball(0.48f, sides: 6).Paint(Palette.Sand).At(0, 3.35f, 0)
            + hat.At(0, 3.65f, 0);
    }

    /// <summary>Ridges of a crop along x, in the colours given by turns.</summary>
    public static Shape Field(params Color[] crops)
    {
        const int Ridges = 6;
        Shape ridge = Lathe(
                [(0, -8), (0.9f, -7.3f), (1, -3.6f), (0.9f, 0), (1, 3.6f), (0.9f, 7.3f), (0, 8)],
                sides: 5
            )
            .Turned(z: 90);
        // The cut at -0.1 comes after the roughening, so the underside stays level. The crop
        // colour goes over the moss, and at least one crop must be given, since i % 0 throws.
        Shape Planted(int i) =>
            ridge
                .Roughened(0.16f, i)
                .Keep(p => p.Y + 0.1f)
                .Paint(MeadowPalette.Moss)
                .Topped(crops[i % crops.Length], 62)
                .Mottled()
                .Uplit();
        // Dividing by 2f keeps the half and centres the field, with ridges from -5.75 to 5.75.
        return Shape.Join(
            Enumerable.Range(0, Ridges).Select(i => Planted(i).At(0, 0, 2.3f * (i - (Ridges - 1) / 2f)))
        );
    }

    public static Shape Pond()
    {
        Shape Patch(float radius, float height) =>
            Disc(radius, sides: 11).Scaled(1.5f, 1, 1).At(0, height, 0);
        // Sand, water and lilies lie at 0.06, 0.12 and 0.18, so that each shows above the one
        // below it.
        Shape water = Patch(4.4f, 0.12f)
            .Paint(p => Color.Lerp(Palette.Blue, Palette.Sky, 0.3f + p.Length / 7));
        // Moved out first and turned afterwards, the pads wind round the middle at 1.4 to 2.9 from
        // it.
        Shape lilies = Disc(0.6f, sides: 6)
            .Paint(Palette.Leaf)
            .Repeated(4, (pad, i) => pad.At(0, 0.18f, 1.4f + 0.5f * i).Turned(y: 100 * i));
        // The clumps stand on an ellipse of 6.4 by 4.3, just inside the water's edge at 6.6 by
        // 4.4.
        Shape reeds = Plants
            .Reeds()
            .Repeated(4, (clump, i) =>
                clump.At(6.4f * MathF.Sin(1.4f * i + 1), 0, 4.3f * MathF.Cos(1.4f * i + 1))
            );
        return Patch(5, 0.06f).Paint(Palette.Sand)
            + water
            + lilies
            + reeds
            + Duck().Turned(y: 50).At(-1.5f, 0.12f, 1)
            + Plants.MossyStone().At(2, 0, -4.8f);
    }

    private static Shape Duck() =>
        (
            Blob(0.9f, 0.8f, 1.3f, detail: 0).At(0, 0.2f, 0)
            + Blob(0.6f, 0.6f, 0.6f, detail: 0).At(0, 0.8f, 0.4f)
        )
            .Paint(Palette.Snow)
            .Uplit() + Cone(0.14f, 0.35f, sides: 4).Paint(Palette.Orange).Turned(x: 90).At(0, 0.78f, 0.62f);
}
