using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Gear;

/// <summary>
/// The equipment pieces, worn on a role's bones: winged running boots, a clover charm at the belt, an iron belt
/// with a great buckle, and a brass compass at the hip. Each part of a piece is named after the bone it goes on
/// and modelled around that bone, for a role one unit tall; it stands where that bone stands on a hero, so that
/// the model alone shows the piece as worn.
/// </summary>
public static class Equipment
{
    public const string Folder = "Equipment/Model/Equipment_";

    public static readonly Func<SceneObject>[] Models = [SwiftBoots, LuckyCharm, IronBuckle, FindersCompass];

    /// <summary>The pieces are modelled at a hero's size, this tall, and brought down to one unit.</summary>
    private const float HeroHeight = 2.3f;

    /// <summary>Where the bones stand on a hero that stands on the origin and faces +z.</summary>
    private static readonly Vector3 LeftAnkle = new(-0.15f, 0.14f, 0);
    private static readonly Vector3 Hips = new(0, 0.66f, 0);

    public static void Register(ResourceCatalog resources) =>
        NumberedModels.Register(resources, Folder, Models);

    private static SceneObject SwiftBoots()
    {
        var model = new SceneObject("SwiftBoots");
        Worn(model, "FootL", Boot(outside: -1), LeftAnkle);
        Worn(model, "FootR", Boot(outside: 1), LeftAnkle with { X = -LeftAnkle.X });
        return model;
    }

    /// <summary>
    /// A high sneaker over the foot, with a white toe cap, laces and a wing on the outer side. It is lime, which no
    /// hero's clothes are, and a size above every hero's own foot, which it hides.
    /// </summary>
    private static Shape Boot(int outside)
    {
        Shape upper = Dome(0.5f, 0.22f, 12)
            .Scaled(0.34f, 1, 0.5f)
            .At(0, -0.08f, 0.06f)
            .Paint(Palette.Lime, Palette.Leaf);
        Shape sole = Cylinder(0.5f, 0.07f, sides: 12)
            .Scaled(0.36f, 1, 0.52f)
            .At(0, -0.14f, 0.06f)
            .Paint(Palette.Snow)
            .Uplit(0.8f);
        Shape toe = Dome(0.5f, 0.12f, 10).Scaled(0.26f, 1, 0.2f).At(0, -0.1f, 0.24f).Paint(Palette.Snow);
        Shape cuff = Cylinder(0.16f, 0.16f, top: 0.15f, sides: 12).At(0, -0.06f, 0).Paint(Palette.Leaf);
        Shape rim = Torus(0.155f, 0.025f, sides: 12).At(0, 0.1f, 0).Paint(Palette.Lemon);
        Shape laces = Box(0.14f, 0.02f, 0.03f, 0.005f)
            .Turned(x: -30)
            .At(0, -0.01f, 0.15f)
            .Paint(Palette.Lemon)
            .Row(3, y: -0.035f, z: 0.025f);
        Shape wing = Extrude(
                [(0, 0), (0.08f, 0.1f), (0.24f, 0.14f), (0.18f, 0.06f), (0.22f, 0.02f), (0.1f, -0.04f)],
                0.02f
            )
            .Scaled(1.6f)
            .Turned(y: 90)
            .At(0.17f, -0.02f, -0.06f)
            .Paint(Palette.Snow, Palette.Ice);
        if (outside < 0)
            wing = wing.Flipped();
        // Grown about the bottom of its sole, which then goes a little below the heroes' own soles and the prints
        // on them, so that none shows through.
        Vector3 soleBottom = new(0, -0.14f, 0);
        Vector3 underHeroSoles = new(0, -0.02f, 0);
        return (upper + sole + toe + cuff + rim + laces + wing)
            .At(-soleBottom)
            .Scaled(1.2f, 1.15f, 1.2f)
            .At(soleBottom + underHeroSoles)
            .Scaled(1 / HeroHeight);
    }

    /// <summary>A four-leaf clover in a gold ring, hanging from the belt at the front.</summary>
    private static SceneObject LuckyCharm()
    {
        Shape leaf = Ellipsoid(0.09f, 0.12f, 0.03f, 8).At(0, 0.06f, 0).Paint(Palette.Leaf, Palette.Lime);
        Shape clover =
            leaf.Turned(z: 45)
            + leaf.Turned(z: 135)
            + leaf.Turned(z: 225)
            + leaf.Turned(z: 315)
            + Ball(0.03f, 6).Paint(Palette.Lemon).Glowing();
        Shape ring = Torus(0.16f, 0.025f, sides: 18).Turned(x: 90).Paint(Palette.Gold);
        Shape loop = Torus(0.04f, 0.015f, sides: 8).Turned(x: 90).At(0, 0.19f, 0).Paint(Palette.Gold);
        Shape charm = (clover + ring + loop).At(-0.16f, -0.1f, 0.25f);
        Shape strap = Box(0.04f, 0.1f, 0.02f, 0.005f).At(-0.16f, 0.06f, 0.24f).Paint(Palette.Leather);
        var model = new SceneObject("LuckyCharm");
        Worn(model, "Hips", (charm + strap).Scaled(1 / HeroHeight), Hips);
        return model;
    }

    /// <summary>A broad iron belt round the hips, studded, with a great square buckle in front.</summary>
    private static SceneObject IronBuckle()
    {
        Shape belt = Torus(0.5f, 0.06f, sides: 24, tubeSides: 6)
            .Scaled(0.6f, 1.3f, 0.48f)
            .At(0, 0.1f, 0.01f)
            .Paint(Palette.Slate, Palette.Charcoal);
        Shape studs = Ball(0.025f, 5).At(0, 0.1f, 0.245f).Paint(Palette.Mist).Ring(12).Scaled(1.2f, 1, 1);
        Shape plate = Box(0.24f, 0.18f, 0.05f, 0.03f).At(0, 0.1f, 0.26f).Paint(Palette.Mist, Palette.Stone);
        Shape frame = Box(0.17f, 0.11f, 0.03f, 0.02f).At(0, 0.1f, 0.285f).Paint(Palette.Gold);
        Shape inset = Box(0.12f, 0.06f, 0.03f, 0.01f).At(0, 0.1f, 0.295f).Paint(Palette.Slate);
        Shape tongue = Box(0.025f, 0.1f, 0.03f, 0.008f).At(0, 0.1f, 0.305f).Paint(Palette.Mist);
        var model = new SceneObject("IronBuckle");
        Worn(model, "Hips", (belt + studs + plate + frame + inset + tongue).Scaled(1 / HeroHeight), Hips);
        return model;
    }

    /// <summary>A brass compass in its case, on a strap at the right hip, its needle red and blue.</summary>
    private static SceneObject FindersCompass()
    {
        Shape @case = Facing(Cylinder(0.13f, 0.05f, sides: 18), 0.05f).Paint(Palette.Amber, Palette.Gold);
        Shape face = Facing(Cylinder(0.105f, 0.01f, sides: 18), 0.01f).At(0, 0, 0.028f).Paint(Palette.Cream);
        Shape needle = Cone(0.03f, 0.09f, 4).Scaled(1, 1, 0.3f);
        Shape north = needle.At(0, 0, 0.036f).Paint(Palette.Red);
        Shape south = needle.Turned(z: 180).At(0, 0, 0.036f).Paint(Palette.Navy);
        Shape pin = Ball(0.015f, 5).At(0, 0, 0.04f).Paint(Palette.Gold);
        Shape marks = Box(0.012f, 0.025f, 0.01f, 0)
            .At(0, 0.085f, 0.034f)
            .Paint(Palette.Bark)
            .Repeated(4, (mark, i) => mark.Turned(z: 90 * i));
        Shape crown = Cylinder(0.03f, 0.04f, sides: 8).At(0, 0.125f, 0).Paint(Palette.Gold);
        Shape compass = (@case + face + north + south + pin + marks + crown)
            .Turned(y: 25)
            .At(0.24f, -0.06f, 0.2f);
        Shape strap = Box(0.04f, 0.14f, 0.02f, 0.005f).At(0.24f, 0.12f, 0.2f).Paint(Palette.Leather);
        var model = new SceneObject("FindersCompass");
        Worn(model, "Hips", (compass + strap).Scaled(1 / HeroHeight), Hips);
        return model;
    }

    /// <summary>A disc of this thickness, turned from lying flat to face +z, centred on its middle.</summary>
    private static Shape Facing(Shape disc, float thickness) => disc.At(0, -thickness / 2, 0).Turned(x: 90);

    private static void Worn(SceneObject model, string bone, Shape shape, Vector3 boneOnHero) =>
        model.Part(bone, shape, boneOnHero / HeroHeight);
}
