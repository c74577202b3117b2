/*
 * Builds a walking turnip whose face is part of its torso. Creature.Build takes the turned body
 * from Trunk() and calls on Parts for the stem, leaves and legs; Looks is then added to the
 * finished model. Body lists the leaves as wings although it does not set Flies, so the names
 * "LeafL" and "LeafR" must match the parts.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Pets;

/// <summary>Sprout, a little turnip sprite with rosy cheeks, root feet and two big leaves on top that twirl like a propeller.</summary>
public static class Sprout
{
    public static readonly Color Skin = Color.Hex(0xF6E7F0);
    public static readonly Color Root = Color.Hex(0xB84F9A);

    private static readonly Color Leaves = Color.Hex(0x63C54A);

    public static readonly CompanionBody Body = new(
        Height: 0.36f,
        Legs: [("LegL", "LegR")],
        Wings: ["LeafL", "LeafR"],
        Followers: Dress.LookNames
    );

    /// <summary>
    /// With no neck to go by, these points follow the turnip's profile: Chest, at height -0.04 and
    /// 0.26 forward, lies on its widest ring, which has radius 0.26. Reshaping the profile means
    /// moving them too.
    /// </summary>
    public static readonly Dress Looks = new(
        Neck: new Vector3(0, 0.1f, 0.02f),
        NeckRadius: 0.2f,
        Chest: new Vector3(0, -0.04f, 0.26f),
        Back: new Vector3(0, 0.14f, -0.12f),
        Colour: Palette.Orange
    );

    public static SceneObject Model()
    {
        SceneObject model = Creature.Build("Sprout", Body, Trunk(), Parts, shadow: 0.6f, trail: Leaves);
        Looks.AddTo(model, Body.Height);
        return model;
    }

    /// <summary>The turnip is its head and body in one; "Head" is the tuft of leaves.</summary>
    private static Shape Trunk() =>
        Lathe(
                [
                    (0, -0.22f),
                    (0.16f, -0.18f),
                    (0.26f, -0.04f),
                    (0.25f, 0.1f),
                    (0.14f, 0.22f),
                    (0.04f, 0.27f),
                    (0, 0.28f),
                ],
                14
            )
            .Paint(Root, Skin)
            .PaintWhere(p => p.Y - 0.12f, Root.Lighter(0.1f))
        + Creature.Eyes(0.09f, 0.04f, 0.22f, 0.06f)
        + Ball(0.045f, 6).Scaled(1, 0.6f, 0.4f).At(0.17f, -0.04f, 0.18f).Mirrored().Paint(Palette.Pink)
        + Torus(0.035f, 0.01f, 8, 4).Turned(x: 90).Keep(p => -p.Y).At(0, -0.06f, 0.25f).Paint(Palette.Ink);

    private static void Parts(SceneObject body)
    {
        // The part with the head's name is just the stem. The leaves are added to the body and not
        // to the stem, so turning the stem does not carry them along.
        body.Part(
            CompanionBody.Head,
            Cylinder(0.03f, 0.1f, sides: 6).Paint(Leaves.Darker(0.3f)),
            pivot: new Vector3(0, 0.26f, 0)
        );
        // The leaf is pushed out by half its length before it is tilted, so its inner end stays at
        // the pivot and it turns about its base.
        Shape leaf = Ellipsoid(0.3f, 0.03f, 0.14f, 8)
            .At(0.15f, 0, 0)
            .Turned(z: 30)
            .Paint(Leaves.Darker(0.15f), Leaves);
        body.Part("LeafR", leaf, pivot: new Vector3(0.02f, 0.36f, 0));
        body.Part("LeafL", leaf.Flipped(), pivot: new Vector3(-0.02f, 0.36f, 0));
        Shape leg = Tube([Vector3.Zero, new(0.02f, -0.08f, 0.02f), new(0, -0.14f, 0.08f)], 0.035f, 5, 3)
            .Paint(Root.Darker(0.2f));
        // The leg bends outward by 0.02 in x, so the left one has to be flipped to bend the other
        // way.
        body.Part("LegR", leg, pivot: new Vector3(0.09f, -0.2f, 0));
        body.Part("LegL", leg.Flipped(), pivot: new Vector3(-0.09f, -0.2f, 0));
    }
}
