/*
 * Builds a walking duckling and dresses it. Model() passes the torso and the Parts callback to
 * Creature.Build, then lets Looks add its pieces to the result, so the dressing comes after the
 * body exists. Body names the legs, wings and tail that Parts creates, and the names must stay the
 * same in both places.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Pets;

/// <summary>Puddle, a fluffy duckling in a bright sailor's cap, who waddles on big orange feet and flaps stubby wings.</summary>
public static class Puddle
{
    public static readonly Color Down = Color.Hex(0xFFE45C);
    public static readonly Color Beak = Color.Hex(0xFF8A1E);

    public static readonly CompanionBody Body = new(
        Height: 0.42f,
        Legs: [("LegL", "LegR")],
        Wings: ["WingL", "WingR"],
        Tail: "Tail",
        Followers: Dress.LookNames
    );

    public static readonly Dress Looks = new(
        Neck: new Vector3(0, 0.2f, 0.08f),
        NeckRadius: 0.17f,
        Chest: new Vector3(0, 0.04f, 0.3f),
        Back: new Vector3(0, 0.22f, -0.08f),
        Colour: Palette.Blue
    );

    public static SceneObject Model()
    {
        SceneObject model = Creature.Build("Puddle", Body, Trunk(), Parts, shadow: 0.6f, trail: Palette.Sky);
        Looks.AddTo(model, Body.Height);
        return model;
    }

    private static Shape Trunk() =>
        Ellipsoid(0.56f, 0.5f, 0.62f, 12).Paint(Down.Darker(0.08f), Down).Roughened(0.01f, seed: 4);

    private static void Parts(SceneObject body)
    {
        body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.26f, 0.1f));
        // The wing is modelled for the right side, a little outside its pivot, and Flipped() gives
        // the left one its mirrored tilt and offset.
        Shape wing = Ellipsoid(0.12f, 0.26f, 0.34f, 8)
            .Turned(z: 15)
            .At(0.05f, -0.05f, -0.04f)
            .Paint(Down.Darker(0.12f));
        body.Part("WingR", wing, pivot: new Vector3(0.24f, 0.06f, 0));
        body.Part("WingL", wing.Flipped(), pivot: new Vector3(-0.24f, 0.06f, 0));
        // The webbed foot is a flat outline laid down by the quarter turn about x. It lies 0.2
        // under the hip, itself 0.2 under the body's pivot, so the foot is 0.4 down, just within
        // Body's Height of 0.42.
        Shape leg =
            Capsule(Vector3.Zero, new(0, -0.16f, 0), 0.03f).Paint(Beak)
            + Extrude(Outlines.Symmetric((0.08f, 0.14f), (0.06f, 0), (0, -0.02f)), 0.03f)
                .Turned(x: 90)
                .At(0, -0.2f, 0.04f)
                .Paint(Beak);
        body.Part("LegR", leg, pivot: new Vector3(0.11f, -0.2f, 0.02f));
        body.Part("LegL", leg, pivot: new Vector3(-0.11f, -0.2f, 0.02f));
        body.Part(
            "Tail",
            Cone(0.08f, 0.14f, 5).Turned(x: -115).Paint(Down.Darker(0.1f)),
            pivot: new Vector3(0, 0.08f, -0.28f)
        );
    }

    /// <summary>
    /// Cap and band are turned after being lifted to y = 0.3, so they swing about the head's pivot
    /// and shift by about 0.06 in z. Both need the same lift and turn to stay together, and the
    /// band's slightly larger radius, 0.165 against 0.16, keeps it showing outside the cap.
    /// </summary>
    private static Shape Head() =>
        Ball(0.2f, 12).At(0, 0.14f, 0.02f).Paint(Down)
        + Ellipsoid(0.2f, 0.06f, 0.18f, 8).At(0, 0.1f, 0.22f).Paint(Beak)
        + Ellipsoid(0.16f, 0.04f, 0.14f, 8).At(0, 0.06f, 0.2f).Paint(Beak.Darker(0.15f))
        + Creature.Eyes(0.09f, 0.2f, 0.16f, 0.055f)
        + Cylinder(0.16f, 0.07f, top: 0.15f, sides: 12).At(0, 0.3f, 0).Paint(Palette.Snow).Turned(x: -12)
        + Cylinder(0.165f, 0.025f, sides: 12).At(0, 0.3f, 0).Paint(Palette.Navy).Turned(x: -12)
        + Ball(0.03f, 5).At(0, 0.38f, -0.02f).Paint(Palette.Red);
}
