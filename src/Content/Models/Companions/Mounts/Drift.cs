/*
 * Assembles the turtle through Creature.Build and then hangs the parasol on the finished model,
 * outside the body. Body lists the tail and the parasol by name for the animator graph, so those
 * names must match the parts made in Model. The remaining methods return painted shapes, each
 * measured from the pivot of its own part.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Mounts;

/// <summary>
/// Drift, a big jade sea turtle who paddles along on land, with a saddle on its patterned shell. In the menus it
/// holds a striped parasol over its rider; the run takes the parasol away, since its skill spits in its place.
/// </summary>
public static class Drift
{
    private static readonly Color Skin = Color.Hex(0x7BC99A);
    private static readonly Color Shell = Color.Hex(0x2F7F6A);
    private static readonly Vector3 Seat = new(0, 0.62f, -0.05f);

    public static readonly CompanionBody Body = new(
        Height: 0.75f,
        Legs: Quadruped.Pairs,
        Ridden: true,
        Tail: "Tail",
        Followers: [AnimatorControl.RidePieceName]
    );

    public static SceneObject Model()
    {
        SceneObject model = Creature.Build(
            "Drift",
            Body,
            Trunk(),
            body =>
            {
                body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.05f, 0.95f));
                Quadruped.Legs(body, Flipper(), spread: 1.3f, front: 0.5f, back: -0.55f, hip: -0.2f);
                body.Part(
                    "Tail",
                    Cone(0.1f, 0.3f, 6).Turned(x: -100).Paint(Skin),
                    pivot: new Vector3(0, -0.05f, -0.9f)
                );
                Saddle.AddBone(body, Seat);
            },
            shadow: 2f,
            trail: Palette.Sky,
            lunges: true
        );
        // Its parent is the model, so the pivot adds Body.Height itself, giving 1.25, and the
        // body's motion does not reach it by parentage; its entry in Followers names it to the
        // graph.
        model.Part(
            AnimatorControl.RidePieceName,
            Parasol(),
            pivot: new Vector3(0.45f, Body.Height + 0.5f, -0.35f)
        );
        return model;
    }

    private static Shape Trunk()
    {
        Shape shell = Dome(0.9f, 0.62f, 12).Scaled(1, 1, 1.2f).Paint(Shell, Shell.Lighter(0.2f));
        // Each plate is tilted and moved out before the turn about the upright axis, which sets
        // the six at 0, 60 and on to 300 degrees.
        Shape plates = Shape
            .Join(
                Enumerable
                    .Range(0, 6)
                    .Select(i => Disc(0.22f, 6).Turned(x: -60).At(0, 0.28f, 0.72f).Turned(y: 60 * i))
            )
            .Paint(Palette.Lime.Darker(0.2f));
        // Stretched by 1.2 lengthwise like the shell, and lowered by the same 0.05 below, so that
        // it stays on the shell's edge.
        Shape rim = Torus(0.9f, 0.07f, 16, 5).Scaled(1, 1, 1.2f).Paint(Palette.Sand);
        return (shell + plates + Dome(0.2f, 0.1f, 8).At(0, 0.56f, 0).Paint(Palette.Lime.Darker(0.2f))).At(
                0,
                -0.05f,
                0
            )
            + rim.At(0, -0.05f, 0)
            + Ellipsoid(1.7f, 0.3f, 2f, 12).At(0, -0.15f, 0).Paint(Palette.Sand.Darker(0.1f))
            + Saddle.Shape(Seat, 0.75f, Palette.Orange, Palette.Snow);
    }

    private static Shape Head() =>
        Capsule(new(0, 0, -0.2f), new(0, 0.12f, 0.15f), 0.18f).Paint(Skin)
        + Ellipsoid(0.5f, 0.42f, 0.55f, 12).At(0, 0.2f, 0.25f).Paint(Skin).Mottled(0.05f, seed: 9)
        + Creature.Eyes(0.17f, 0.3f, 0.38f, 0.075f)
        + Box(0.22f, 0.015f, 0.05f, 0.005f).At(0, 0.1f, 0.5f).Paint(Palette.Ink);

    private static Shape Flipper() =>
        Ellipsoid(0.36f, 0.12f, 0.5f, 8)
            .Turned(y: 20)
            .At(0, -0.1f, 0.05f)
            .Paint(Skin.Darker(0.1f), Skin)
            .Mottled(0.06f, seed: 3);

    /// <summary>
    /// The angle about the stick, from -pi to pi, becomes 0 to 10, so the floor cuts the canopy
    /// into ten wedges of 36 degrees, the even ones pink. The +X direction gives 7.5, so wedge 7,
    /// which is Snow. Their number is even, so the colours still alternate where the angle wraps
    /// round.
    /// </summary>
    private static Shape Parasol() =>
        Capsule(new(0, -0.5f, 0), new(0, 0.9f, 0), 0.03f).Paint(Palette.Timber)
        + Cone(0.75f, 0.3f, 10)
            .At(0, 0.8f, 0)
            .Paint(p =>
                MathF.Floor((MathF.Atan2(p.X, p.Z) / MathF.PI + 1) * 5) % 2 == 0 ? Palette.Pink : Palette.Snow
            )
        + Ball(0.05f, 5).At(0, 1.12f, 0).Paint(Palette.Gold);
}
