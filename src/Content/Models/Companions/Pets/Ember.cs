/*
 * Builds a small flying dragon in two steps. First Creature.Build joins the torso from Trunk()
 * with the head, wings, legs and tail that Parts hangs on it; then Looks.AddTo dresses the
 * finished model, using the height stored in Body. Parts and Body share no constants for the wing,
 * leg and tail names, so a rename has to be made in both.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Pets;

/// <summary>Ember, a pudgy baby dragon with stubby bat wings, two nubby horns and a tail that ends in a glowing flame.</summary>
public static class Ember
{
    public static readonly Color Scales = Color.Hex(0xE8553A);
    public static readonly Color Belly = Color.Hex(0xFFD89A);

    private static readonly Color Flame = Color.Hex(0xFFB02E);

    /// <summary>
    /// The legs hang only 0.34 under the body's pivot, so Height here is the height of flight and
    /// not a standing height.
    /// </summary>
    public static readonly CompanionBody Body = new(
        Height: 0.95f,
        Flies: true,
        Legs: [("LegL", "LegR")],
        Wings: ["WingL", "WingR"],
        Tail: "Tail",
        Followers: Dress.LookNames
    );

    public static readonly Dress Looks = new(
        Neck: new Vector3(0, 0.16f, 0.14f),
        NeckRadius: 0.17f,
        Chest: new Vector3(0, 0.02f, 0.3f),
        Back: new Vector3(0, 0.26f, 0f),
        Colour: Palette.Teal
    );

    public static SceneObject Model()
    {
        SceneObject model = Creature.Build("Ember", Body, Trunk(), Parts, shadow: 0.6f, trail: Flame);
        Looks.AddTo(model, Body.Height);
        return model;
    }

    /// <summary>
    /// The ridge down the back is one cone repeated three times, 0.08 apart in z. The turn is
    /// applied before the copies are made, so the spikes lean alike and keep a level row.
    /// </summary>
    private static Shape Trunk() =>
        Ellipsoid(0.5f, 0.55f, 0.5f, 12).Paint(Scales.Darker(0.1f), Scales)
        + Ellipsoid(0.34f, 0.42f, 0.2f, 10).At(0, -0.03f, 0.17f).Paint(Belly)
        + Cone(0.05f, 0.1f, 4)
            .Turned(x: -40)
            .At(0, 0.26f, -0.08f)
            .Row(3, z: -0.08f)
            .Paint(Belly.Darker(0.1f));

    private static void Parts(SceneObject body)
    {
        body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.24f, 0.1f));
        // Raised up and swept back from the shoulders, the membrane turned to the viewer: spread flat, a wing
        // seen from the front is a thin bar out of each side, and reads as an arm held out.
        Shape wing = Extrude(
                [(0, 0), (0.34f, 0.14f), (0.3f, -0.04f), (0.22f, -0.02f), (0.16f, -0.12f), (0.06f, -0.06f)],
                0.03f
            )
            .Scaled(1.2f)
            .Turned(x: 30, y: -35, z: 30)
            .Paint(Scales.Darker(0.25f), Flame);
        // The outline starts at (0, 0), the shoulder, so the wing turns about the point where it
        // joins the body. It is drawn for the right side, and Flipped() makes the left.
        body.Part("WingR", wing, pivot: new Vector3(0.12f, 0.15f, -0.12f));
        body.Part("WingL", wing.Flipped(), pivot: new Vector3(-0.12f, 0.15f, -0.12f));
        Shape leg = Capsule(Vector3.Zero, new(0, -0.16f, 0.05f), 0.06f, 0.05f).Paint(Scales.Darker(0.15f));
        body.Part("LegR", leg, pivot: new Vector3(0.13f, -0.18f, 0.05f));
        body.Part("LegL", leg, pivot: new Vector3(-0.13f, -0.18f, 0.05f));
        // Glowing() binds to the cone alone, so the flame shines and the scaled part of the tail
        // does not. The cone is set at the tube's last point, 0.02 further back; if the tail's
        // curve changes, the flame has to follow.
        Shape tail =
            Tube([Vector3.Zero, new(0, -0.05f, -0.18f), new(0.05f, 0.02f, -0.34f)], 0.06f, 6, 4).Paint(Scales)
            + Cone(0.07f, 0.2f, 6).At(0.05f, 0.02f, -0.36f).Paint(Flame, Palette.Lemon).Glowing();
        body.Part("Tail", tail, pivot: new Vector3(0, -0.12f, -0.2f));
    }

    /// <summary>
    /// Snout, nostrils, eyes and horns are one mesh with the skull, with positions measured from
    /// the neck pivot set in Parts.
    /// </summary>
    private static Shape Head() =>
        Ellipsoid(0.42f, 0.36f, 0.38f, 12)
            .At(0, 0.12f, 0.04f)
            .Paint(Scales.Darker(0.05f), Scales.Lighter(0.1f))
        + Ellipsoid(0.26f, 0.16f, 0.18f, 10).At(0, 0.04f, 0.2f).Paint(Belly)
        + Ball(0.015f, 4).At(0.04f, 0.07f, 0.29f).Mirrored().Paint(Palette.Ink)
        + Creature.Eyes(0.1f, 0.18f, 0.17f, 0.065f, Palette.Amber.Darker(0.5f))
        + Cone(0.045f, 0.13f, 5).Turned(x: -30, z: -15).At(0.1f, 0.26f, -0.02f).Mirrored().Paint(Belly);
}
