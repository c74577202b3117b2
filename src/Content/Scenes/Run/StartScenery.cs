using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// What a level's preload list may set beside the start line: a frog that leaps out of its pond onto a lily pad and
/// sits croaking, and a monkey that drifts across the sky under a bunch of balloons a moment after the run appears.
/// </summary>
public static class StartScenery
{
    public const string FrogPond = RunTemplates.PreloadFolder + "StartScene/FrogPond";
    public const string BalloonMonkey = RunTemplates.PreloadFolder + "StartScene/BalloonMonkey";

    private const string FlyClip = "fly";
    private const float FlySeconds = 7;

    /// <summary>Off the left verge of the start, in view of the opening sweep and of the follow camera.</summary>
    private static readonly Vector3 PondPlace = new(-9.5f, 0, 34);

    private static readonly Color Fur = Palette.Timber;
    private static readonly Color Face = Palette.Cream;

    public static void Register(ResourceCatalog resources)
    {
        resources.Add(FrogPond, Pond);
        resources.Add(BalloonMonkey, Monkey);
    }

    private static SceneObject Pond()
    {
        var root = new SceneObject("FrogPond");
        var pond = new SceneObject("Pond", root) { LocalPosition = PondPlace };
        pond.Part(
            "Water",
            Disc(2.6f, 18).Paint(SeasidePalette.Sea.Lighter(0.1f)).At(0, 0.02f, 0)
                + Torus(2.6f, 0.22f, 18, 4).Paint(Palette.Stone, Palette.Mist).At(0, 0.05f, 0)
                + Cone(0.12f, 0.9f, sides: 5).Paint(Palette.Leaf).At(1.9f, 0, 1.2f)
                + Cone(0.1f, 0.7f, sides: 5).Paint(Palette.Grass).At(2.2f, 0, 0.7f)
                + Cone(0.1f, 0.8f, sides: 5).Paint(Palette.Leaf).At(-2, 0, -1.3f)
        );

        // The frog looks across the road; the clips lift its body out of the water onto the pad.
        SceneObject holder = LilyFrog.Model(Vector3.Zero);
        holder.Parent = pond;
        holder.ResetLocalPose();
        holder.LocalRotation = Quaternion.Euler(0, 70, 0);
        SceneObject frog = holder.Child(LilyFrog.FrogName);
        holder.Add(new StartSceneFlog { ani = frog.Child("Model").Require<ClipPlayer>(), child = frog });
        return root;
    }

    private static SceneObject Monkey()
    {
        var root = new SceneObject("BalloonMonkey");
        var flier = new SceneObject("Flier", root);
        SceneObject monkey = flier.Part("Monkey", MonkeyShape() + Balloons());
        monkey.LocalScale = Vector3.One * 2.2f;
        ClipPlayer clips = flier.Add<ClipPlayer>().Add(Drift());
        root.Add(new StartSceneMonkey { ani = clips });
        flier.SetActive(false);
        return root;
    }

    /// <summary>From behind the trees on the right, up and across the road ahead, and away over the left.</summary>
    private static Clip Drift() =>
        new Clip(FlyClip, FlySeconds)
            .Move("", phase => new Vector3(
                Scalar.Lerp(26, -26, phase),
                10 + 5 * phase + 0.5f * Wave(3 * phase),
                Scalar.Lerp(62, 74, phase)
            ))
            .Turn("", phase => new Vector3(0, 160, 8 * Wave(2 * phase)));

    /// <summary>A brown monkey hanging from its raised hands, legs dangling and tail curled, its front +z.</summary>
    private static Shape MonkeyShape()
    {
        Shape body =
            Ellipsoid(0.42f, 0.52f, 0.38f, 12).Paint(Fur)
            + Ellipsoid(0.28f, 0.36f, 0.12f, 10).Paint(Face).At(0, -0.04f, 0.3f);
        Shape head =
            Ball(0.4f, 12).Paint(Fur).At(0, 0.8f, 0.04f)
            + Ellipsoid(0.3f, 0.25f, 0.16f, 10).Paint(Face).At(0, 0.74f, 0.34f)
            + Capsule(new(-0.1f, 0.64f, 0.49f), new(0.1f, 0.64f, 0.49f), 0.025f, sides: 4)
                .Paint(Palette.Plum);
        Shape eye =
            Ball(0.09f, 8).Paint(Palette.Snow).Glowing().At(0.13f, 0.86f, 0.42f)
            + Ball(0.05f, 6).Paint(Palette.Ink).At(0.14f, 0.87f, 0.49f);
        Shape ear = Cylinder(0.15f, 0.07f, sides: 10)
            .Turned(z: 90)
            .Paint(Fur, Palette.Pink)
            .At(0.42f, 0.84f, 0);
        Shape arm = Capsule(new(0.3f, 0.28f, 0.05f), new(0.14f, 1.45f, 0.1f), 0.08f, sides: 6).Paint(Fur);
        Shape hand = Ball(0.1f, 6).Paint(Face).At(0.12f, 1.5f, 0.1f);
        Shape leg =
            Capsule(new(0.18f, -0.38f, 0.02f), new(0.24f, -0.88f, 0.12f), 0.09f, sides: 6).Paint(Fur)
            + Ellipsoid(0.1f, 0.07f, 0.16f, 6).Paint(Face).At(0.25f, -0.94f, 0.18f);
        Shape tail =
            Capsule(new(0, -0.25f, -0.32f), new(0, 0.2f, -0.72f), 0.06f, sides: 6).Paint(Fur)
            + Torus(0.14f, 0.05f, 10, 4).Turned(z: 90).Paint(Fur).At(0, 0.32f, -0.84f);
        Shape scarf = Torus(0.3f, 0.07f, 12, 4).Paint(Palette.Red).At(0, 0.42f, 0.02f);
        return body + head + scarf + tail + (eye + ear + arm + hand + leg).Mirrored();
    }

    /// <summary>Three balloons on strings gathered in the monkey's hands.</summary>
    private static Shape Balloons()
    {
        Vector3 hands = new(0, 1.52f, 0.1f);
        (Vector3 At, Color Colour)[] balloons =
        [
            (new(-0.55f, 2.75f, 0), Palette.Red),
            (new(0.55f, 2.85f, 0.05f), Palette.Sky),
            (new(0, 3.3f, -0.1f), Palette.Lemon),
        ];
        Shape all = Ball(0.05f, 4).Paint(Palette.Snow).At(hands);
        foreach (var (at, colour) in balloons)
        {
            all +=
                Ellipsoid(0.48f, 0.58f, 0.48f, 12).Paint(colour.Lighter(0.15f), colour).Glowing().At(at)
                + Cone(0.08f, 0.12f, sides: 5).Paint(colour).Turned(x: 180).At(at + Vector3.Down * 0.56f)
                + Capsule(hands, at + Vector3.Down * 0.6f, 0.012f, sides: 3).Paint(Palette.Snow);
        }
        return all;
    }
}
