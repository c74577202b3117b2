using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A big slate-blue shark with a white belly, a jagged grin and a tall fin, who swims up the river to the boat,
/// its tail beating, and waits there to be shot at.
/// </summary>
public static class RiverShark
{
    public const string Swim = "swim";

    private const string Body = "Body";
    private const string Tail = "Tail";
    private const string Jaw = "Jaw";

    private static readonly Color Back = Color.Hex(0x4E6E96);
    private static readonly Color Belly = Color.Hex(0xEEF4F8);
    private static readonly Color Gum = Color.Hex(0xC2405A);

    /// <summary>Two and a half metres long, floating at the surface with its fin out of the water.</summary>
    public static SceneObject Model()
    {
        var model = new SceneObject(nameof(RiverShark));
        SceneObject body = model.Part(Body, Trunk(), pivot: Vector3.Up * 0.1f);
        body.Part(Tail, TailFin(), pivot: new Vector3(0, 0.05f, -1.1f));
        body.Part(Jaw, LowerJaw(), pivot: new Vector3(0, -0.12f, 0.75f));
        FoeFigure.Animate(model, [Swimming()]);
        return model;
    }

    private static Shape Trunk()
    {
        Shape trunk = Ellipsoid(1f, 0.85f, 2.5f, 14)
            .Tapered(0.8f)
            .Paint(p => p.Y < -0.08f + 0.1f * p.Z ? Belly : Back);
        Shape dorsal = Wedge(0.1f, 0.75f, 0.7f).At(0, 0.35f, -0.1f).Paint(Back.Darker(0.1f));
        Shape fin = Ellipsoid(0.08f, 0.22f, 0.6f, 6)
            .Turned(z: 60, y: -25)
            .At(0.45f, -0.15f, 0.2f)
            .Paint(Back);
        Shape eye =
            Ball(0.1f, 8).At(0.3f, 0.12f, 0.75f).Paint(Palette.Snow).Glowing()
            + Ball(0.06f, 6).At(0.33f, 0.13f, 0.8f).Paint(Palette.Ink);
        Shape brow = Capsule(new(0.18f, 0.26f, 0.82f), new(0.38f, 0.2f, 0.68f), 0.035f, sides: 5)
            .Paint(Palette.Charcoal);
        Shape gills = Box(0.02f, 0.18f, 0.03f, bevel: 0)
            .Row(3, z: 0.09f)
            .At(0.42f, 0, 0.35f)
            .Paint(Back.Darker(0.3f));
        Shape grin =
            Ellipsoid(0.62f, 0.1f, 0.3f, 10).At(0, -0.08f, 0.95f).Paint(Gum)
            + Cone(0.04f, 0.09f, 4).Turned(x: 180).Row(5, x: 0.1f).At(0, -0.04f, 1.05f).Paint(Palette.Snow);
        return trunk + dorsal + (fin + eye + brow + gills).Mirrored() + grin;
    }

    private static Shape TailFin() =>
        Wedge(0.08f, 0.9f, 0.5f).Turned(x: -35).At(0, 0.05f, -0.25f).Paint(Back)
        + Wedge(0.08f, 0.55f, 0.4f).Turned(x: 215).At(0, -0.05f, -0.2f).Paint(Back.Darker(0.1f));

    private static Shape LowerJaw() =>
        Ellipsoid(0.55f, 0.12f, 0.32f, 10).Paint(Belly)
        + Cone(0.035f, 0.08f, 4).Row(4, x: 0.1f).At(0, 0.04f, 0.1f).Paint(Palette.Snow);

    /// <summary>The tail sweeps, the body sways against it and the jaw chomps now and then.</summary>
    private static Clip Swimming() =>
        new Clip(Swim, 1.2f, ClipWrap.Loop)
            .Turn(Body, phase => new Vector3(2 * Wave(2 * phase), 6 * Wave(phase), 0))
            .Turn(Tail, phase => new Vector3(0, 30 * Wave(phase + 0.2f), 0))
            .Turn(Jaw, phase => new Vector3(18 * Swell(phase, 0.7f, 0.85f), 0, 0))
            .Move(Body, phase => Vector3.Up * (0.1f + 0.05f * Wave(2 * phase)));
}
