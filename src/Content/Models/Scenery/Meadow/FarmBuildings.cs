/*
 * Builds a cottage and a barn as single shapes, and a windmill as a scene object because its sails
 * turn as a part of their own. House makes the walls and roof of the first two, and Plank and
 * Window supply trimmings. Doors, windows and posts are set by hand to match the measures passed
 * to House, so a change to those has to be carried over to them.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Framework;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>Houses and the mill. They face +z.</summary>
public static class FarmBuildings
{
    private const float SailSeconds = 7;

    public static Shape Cottage(Color? roof = null)
    {
        Shape frame =
            Plank(0.3f, 3.6f, 0.3f).At(3, 1.8f, 0).Mirrored().Row(2, z: 6.5f)
            + Plank(6.2f, 0.3f, 6.7f).At(0, 3.6f, 0);
        Shape door = Plank(1.4f, 2.5f, 0.2f).Paint(Palette.Teal).At(-1.1f, 1.25f, 3.25f);
        // Spaced along x first and turned afterwards, so the pair ends up side by side along z on
        // the wall at x 3.
        Shape sideWindows = Window().Row(2, x: 2.8f).Turned(y: 90).At(3, 2, 0).Mirrored();
        Shape windows = Window().At(1.4f, 2, 3.25f) + Window().Scaled(0.7f).At(0, 4.6f, 3.25f) + sideWindows;
        Shape chimney = Plank(1, 3, 1).Paint(Palette.Stone).At(1.5f, 5.8f, -1.4f);
        Shape house = House(6, 3.6f, 6.5f, Palette.Cream, roof ?? Palette.Clay);
        return (house + frame.Paint(Palette.Bark) + door + windows + chimney).Grounded()
            + Plants.Bush().At(4.2f, 0, 3.6f);
    }

    public static Shape Barn()
    {
        // At 45 degrees a plank of 4.8 rises about 3.4, the height of the bark panel behind it,
        // and its mirror image completes the cross.
        Shape cross = Plank(0.3f, 4.8f, 0.1f).Turned(z: 45).Mirrored().Paint(Palette.Cream).At(0, 0, 0.15f);
        Shape gate =
            Plank(4.2f, 4, 0.1f).Paint(Palette.Cream) + Plank(3.6f, 3.4f, 0.2f).Paint(Palette.Bark) + cross;
        Shape gates = gate.At(0, 2, 4.5f) + gate.Scaled(0.8f).Turned(y: 90).At(4, 1.7f, 0).Mirrored();
        Shape silo =
            Lathe([(1.9f, -1), (1.9f, 8.5f)], sides: 8).Paint(Palette.Mist).Uplit()
            + Dome(2.1f, 1.8f, sides: 8).Paint(Palette.Slate).At(0, 8.5f, 0);
        Shape barn = House(8, 4.8f, 9, Color.Hex(0xC85A4A), Palette.Slate);
        return (barn + gates + Window().At(0, 5.8f, 4.5f) + silo.At(0, 0, -6.4f)).Grounded();
    }

    public static SceneObject Windmill()
    {
        Shape footing = Lathe([(3.7f, -1), (3.3f, 2)], sides: 8).Flat().Paint(Palette.Stone).Mottled();
        Shape tower = Lathe([(3.3f, 2), (2.1f, 11)], sides: 8).Paint(Palette.Cream).Uplit();
        Shape gallery = Cylinder(3.7f, 0.4f, sides: 8).Paint(Palette.Timber).At(0, 4.2f, 0);
        Shape cap = Lathe([(0, 11), (2.8f, 11), (1.9f, 13), (0, 14.4f)], sides: 8).Paint(Palette.Clay);
        Shape door = Plank(1.6f, 2.8f, 0.8f).Paint(Palette.Bark).At(0, 1.4f, 3.2f);
        Shape axle = Plank(0.6f, 0.6f, 2).Paint(Palette.Bark).At(0, 11.8f, 2.8f);
        SceneObject mill = (footing + tower + gallery + cap + door + axle + Window().At(0, 7, 2.6f)).ToObject(
            nameof(Windmill)
        );

        Shape cloth = Plank(2, 5.6f, 0.08f).Paint(Palette.Snow).Uplit().At(1.1f, 4.7f, 0);
        Shape spars =
            Plank(0.3f, 7.8f, 0.3f).At(0, 3.9f, 0)
            + Plank(2.2f, 0.14f, 0.2f).Row(3, y: 2.7f).At(1.1f, 4.7f, 0);
        // One sail is modelled upwards from the origin, so quarter turns fan the four round the
        // hub, at 20, 110, 200 and 290 degrees.
        Shape sails = (cloth + spars.Paint(Palette.Leather)).Repeated(4, (sail, i) =>
            sail.Turned(z: 90 * i + 20)
        );
        // The pivot lies just beyond the axle, whose front end is at z 3.8. One turn in 7 seconds
        // is about 51 degrees a second.
        mill.Part("Sails", sails + Ball(0.6f, sides: 6).Paint(Palette.Clay), pivot: new(0, 11.8f, 3.9f))
            .Add(new TolvaneOstrelRotation { rotSpeed = new Vector3(0, 0, 360 / SailSeconds) });
        return mill;
    }

    internal static Shape Plank(float width, float height, float depth) =>
        Box(width, height, depth, bevel: 0);

    private static Shape House(float width, float height, float depth, Color walls, Color roof)
    {
        const float Eaves = 0.8f;
        const float Thickness = 0.6f;
        float half = width / 2;
        // Ridge and eaves use the same slope of 0.9, so the roof lies flush on the gable: for the
        // cottage, 3.6 + 2.7 = 6.3 at the ridge and 3.6 - 0.72 = 2.88 at the eaves.
        float ridge = height + half * 0.9f;
        float eavesHeight = height - Eaves * 0.9f;
        Shape body = Extrude(Outlines.Symmetric((0, -1), (half, -1), (half, height), (0, ridge)), depth);
        Shape cover = Extrude(
            Outlines.Symmetric(
                (0, ridge),
                (half + Eaves, eavesHeight),
                (half + Eaves, eavesHeight + Thickness),
                (0, ridge + Thickness)
            ),
            depth + 1.2f
        );
        return body.Flat().Paint(walls).Uplit() + cover.Flat().Paint(roof.Darker(0.1f), roof.Lighter(0.15f));
    }

    private static Shape Window()
    {
        // Four sides turned by 45 degrees give a square about 0.48 wide, so the spacing of 0.58
        // leaves a bar of 0.1 between panes.
        Shape pane = Disc(0.34f, sides: 4).Turned(y: 45).Turned(x: 90).Paint(Palette.Sky);
        return Plank(1.35f, 1.35f, 0.2f).Paint(Palette.Leather)
            + pane.Row(2, x: 0.58f).Row(2, y: 0.58f).At(0, 0, 0.13f);
    }
}
