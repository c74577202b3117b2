using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using ObstacleComponent = LaneRunner.Game.Gameplay.Obstacles.ObstacleComponent;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>
/// What stands in the way on the mill race and at the town's festival: a bramble that scratches and stays, a
/// detour board, a low canopy of lanterns under which no one jumps, and paper lanterns to gather. Each has an
/// idle loop, an active clip and idles to draw from, for the placements' animation modes.
/// </summary>
public static class FestivalProps
{
    public const string Rustle = "Rustle";
    public const string Shiver = "Shiver";

    public static SceneObject Bramble()
    {
        Shape thorns = Cone(0.08f, 0.3f, sides: 4)
            .Paint(Cream)
            .At(0, 0.62f, 0)
            .Repeated(18, (thorn, i) => thorn.Turned(z: i % 6 * 30 - 75).Turned(y: i / 6 * 60 + i % 2 * 20));
        Shape bush =
            Ball(0.62f, sides: 8).Scaled(1.7f, 0.8f, 1).Paint(Pine, Leaf).At(0, 0.5f, 0)
            + thorns.Scaled(1.5f, 0.9f, 1)
            + Ball(0.12f, 5)
                .Paint(Crimson)
                .At(0.5f, 0.85f, -0.4f)
                .Repeated(3, (berry, i) => berry.Turned(y: i * 70));
        return Moving(bush, 2.4f, 1.2f)
            .WithClips(
                Loop(1.6f).Turn("Body", phase => Vector3.Forward * (3 * Wave(phase))),
                Acting(0.5f).Scale("Body", (0f, 1, 1, 1), (0.4f, 1.12f, 0.9f, 1.12f), (1f, 1, 1, 1)),
                Idle(Rustle, 0.7f).Turn("Body", phase => Vector3.Up * (6 * Wave(phase, 2))),
                Idle(Shiver, 0.5f).Move("Body", phase => Vector3.Right * (0.04f * Wave(phase, 3)))
            );
    }

    /// <summary>A sawhorse whose board points the way; it rattles as it is pushed out, and rocks when it stands.</summary>
    public static SceneObject DetourBoard()
    {
        Shape legs = Box(0.12f, 1.1f, 0.12f, 0.02f)
            .Paint(Timber)
            .Turned(x: 14)
            .At(0.8f, 0.5f, 0.2f)
            .Mirrored();
        Shape board =
            WarningBoard(1.9f, 0.55f).At(0, 0.95f, 0)
            + Chevron(0.6f).Turned(z: -90).Paint(Lemon).Glowing().At(0, 0.95f, -0.12f);
        return Moving(board + legs, 2.2f, 0.8f)
            .WithClips(
                Loop(0.5f).Turn("Body", phase => Vector3.Up * (4 * Wave(phase))),
                Acting(0.6f).Turn("Body", phase => Vector3.Forward * (12 * float.SinPi(phase)))
            );
    }

    /// <summary>The clip with which a canopy's lantern lights up, one after another along the string.</summary>
    public const string Light = "Light";

    private const int CanopyLanterns = 7;
    private const float LanternSpacing = 2;
    private const float LanternHeight = 2.8f;

    /// <summary>
    /// A string of red lanterns hung low across the road; they swing, and now and then bob. Each lantern is an object
    /// of its own, with a clip that lights it up, for a chain of steps.
    /// </summary>
    public static SceneObject LanternCanopy()
    {
        Shape canopy =
            Cylinder(0.05f, 15f, sides: 5).Paint(Ink).Turned(z: 90).At(7.5f, 3.3f, 0)
            + Post(3.4f, Crimson, radius: 0.14f).At(7.4f, 0, 0).Mirrored();
        SceneObject model = Moving(canopy, 0.1f, 0.1f)
            .WithClips(
                Loop(2f).Turn("Body", phase => Vector3.Forward * (1.5f * Wave(phase))),
                Acting(1.2f).Turn("Body", phase => Vector3.Forward * (3 * Wave(phase))),
                Idle(Rustle, 0.8f).Move("Body", phase => Vector3.Up * (0.08f * MathF.Abs(Wave(phase))))
            );
        SceneObject body = model.Find("Body")!;
        foreach ((string name, Vector3 place) in CanopyLanternPlaces())
            CanopyLantern(body, name).LocalPosition = place;
        return model;
    }

    /// <summary>The canopy's lanterns by name, and where they hang on its body.</summary>
    public static IEnumerable<(string Name, Vector3 Place)> CanopyLanternPlaces() =>
        Enumerable
            .Range(0, CanopyLanterns)
            .Select(i =>
                (
                    $"Lantern{i + 1}",
                    new Vector3((i - (CanopyLanterns - 1) / 2f) * LanternSpacing, LanternHeight, 0)
                )
            );

    /// <summary>The steps that light the canopy's lanterns one after another, from left to right.</summary>
    public static ObstacleMultiAnimData[] LanternChain() =>
        [
            .. CanopyLanternPlaces()
                .Select(lantern => new ObstacleMultiAnimData
                {
                    animTargetPos = lantern.Place,
                    isActive = true,
                    nextTime = 0.15f,
                    animName = Light,
                }),
        ];

    /// <summary>Gives a canopy's template the chain of its lanterns, which a placement's steps then tune.</summary>
    public static void FitLanternChain(SceneObject root)
    {
        ObstacleMultiAnimData[] steps = LanternChain();
        foreach (var (step, lantern) in steps.Zip(CanopyLanternPlaces()))
            step.animTarget = root.Find($"Model/Body/{lantern.Name}");
        root.Require<ObstacleComponent>().multiAnimList = steps;
    }

    private static SceneObject CanopyLantern(SceneObject body, string name)
    {
        Shape lantern =
            Ellipsoid(0.5f, 0.6f, 0.5f, 8).Paint(Red, Crimson).Glowing()
            + Cylinder(0.14f, 0.08f, sides: 6).Paint(Gold).At(0, 0.32f, 0)
            + Cylinder(0.04f, 0.3f, sides: 4).Paint(Gold).At(0, -0.45f, 0);
        var holder = new SceneObject(name, body);
        holder.Part("Shade", lantern);
        return holder.WithClips(
            new Clip(Light, 0.4f).Scale("Shade", (0f, 1, 1, 1), (0.5f, 1.35f, 1.35f, 1.35f), (1f, 1, 1, 1))
        );
    }

    /// <summary>A glowing paper lantern that floats over a lane, pops up as a runner nears and then bobs.</summary>
    public static SceneObject PaperLantern()
    {
        Shape lantern =
            Ellipsoid(0.8f, 1f, 0.8f, 10).Paint(Amber, Orange).Glowing().Striped(Vector3.Up, 0.08f, Red)
            + Cylinder(0.22f, 0.1f, sides: 8).Paint(Crimson).At(0, 0.52f, 0)
            + Cylinder(0.22f, 0.1f, sides: 8).Paint(Crimson).At(0, -0.52f, 0);
        return Moving(lantern.At(0, 1.4f, 0), 0.9f, 0.9f)
            .WithClips(
                Loop(1.4f).Move("Body", phase => Vector3.Up * (0.12f * Wave(phase))),
                SpringUp(from: 0.4f)
            );
    }

    private static Clip Idle(string name, float seconds) => new(name, seconds, ClipWrap.Loop);

    /// <summary>Gives the model its clips, none of which plays until its placement's animation mode says so.</summary>
    private static SceneObject WithClips(this SceneObject model, params Clip[] clips)
    {
        ClipPlayer player = model.Add<ClipPlayer>();
        foreach (Clip clip in clips)
            player.Add(clip);
        return model;
    }
}
