using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using LaneRunner.Content.Models.Scenery;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.StateMachines;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The cut-scenes that a level names in its preload list: a sweep of the camera onto the runner before the start,
/// and the runner cheering on a stage after a win, before the result. A skip button ends either at once.
/// </summary>
public static class CutScenes
{
    public const string Opening = "Preload/StartCG/Opening";
    public const string Closing = "Preload/OverCG/Closing";
    public const string RaceOpening = "Preload/StartCG/RaceOpening";

    /// <summary>Shown on the fair road: the fair's balloon lifts off from its green.</summary>
    public const string BalloonLaunch = "Preload/StoryCG/BalloonLaunch";

    /// <summary>Shown at the fair's drum: the balloon climbs again as the drums call the fair together.</summary>
    public const string DrumCall = "Preload/StoryCG/DrumCall";

    private const float SweepSeconds = 3;
    private const float CheerSeconds = 2.5f;
    private const float LaunchSeconds = 2.5f;
    private const string Ending = "Ending";
    private const string Done = "Done";

    public static void Register(ResourceCatalog resources)
    {
        resources.Add(Opening, BuildOpening);
        resources.Add(Closing, BuildClosing);
        resources.Add(RaceOpening, BuildRaceOpening);
        resources.Add(BalloonLaunch, () => BuildBalloonLaunch("BalloonLaunch", "Up goes the balloon!"));
        resources.Add(DrumCall, () => BuildBalloonLaunch("DrumCall", "The drums call the fair!"));
    }

    /// <summary>From high in front of the runner round its side to where the follow camera takes over.</summary>
    private static SceneObject BuildOpening()
    {
        var root = new SceneObject("Opening");
        StateMachine machine = Scripted(root);
        var lens = new SceneObject("Lens", root);
        Camera camera = RunCamera.Lens();
        camera.Depth = 2;
        lens.Add(camera);
        ClipPlayer sweep = lens.Add<ClipPlayer>().Add(Sweep());
        SkipButton(root, "Ready?");

        machine.State("Sweep").Do(() => sweep.Play()).Wait(SweepSeconds).GoTo(Ending);
        machine.State(Ending).Call(nameof(StepweaverGameControl.CGMovieEnd)).Do(() => root.SetActive(false));
        machine.OnAny(CutScene.SkipEvent, Ending);
        return root;
    }

    /// <summary>
    /// The racers strike their poses of the role choice while the camera sweeps in; at the end their labels go up
    /// and they spring off together.
    /// </summary>
    private static SceneObject BuildRaceOpening()
    {
        var root = new SceneObject("RaceOpening");
        StateMachine machine = Scripted(root);
        var lens = new SceneObject("Lens", root);
        Camera camera = RunCamera.Lens();
        camera.Depth = 2;
        lens.Add(camera);
        ClipPlayer sweep = lens.Add<ClipPlayer>().Add(Sweep());
        SkipButton(root, "On your marks!");

        machine
            .State("Sweep")
            .Do(() => TellRace(nameof(CharacterManager.PlayNPCSelectAni)))
            .Do(() => sweep.Play())
            .Wait(SweepSeconds)
            .GoTo(Ending);
        machine
            .State(Ending)
            .Do(() => TellRace(nameof(CharacterManager.characterStartRun)))
            .Call(nameof(StepweaverGameControl.CGMovieEnd))
            .Do(() => root.SetActive(false));
        machine.OnAny(CutScene.SkipEvent, Ending);
        return root;
    }

    /// <summary>
    /// Far from the road, the fair's striped balloon rises off its green while the runner waits; then the run
    /// goes on as it was.
    /// </summary>
    private static SceneObject BuildBalloonLaunch(string name, string banner)
    {
        var root = new SceneObject(name);
        StateMachine machine = Scripted(root);
        Shapes
            .Cylinder(9f, 0.4f, sides: 20)
            .Paint(Palette.Grass, Palette.Leaf)
            .ToObject("Green", root)
            .LocalPosition = Vector3.Down * 0.4f;
        Shape balloon =
            Shapes
                .Ellipsoid(2.4f, 2.8f, 2.4f, sides: 12)
                .Paint(Palette.Red)
                .Striped(Vector3.Right, 0.8f, Palette.Lemon)
                .At(0, 5.2f, 0)
            + Shapes.Box(1.1f, 0.8f, 1.1f).Paint(Palette.Timber, Palette.Bark).At(0, 0.4f, 0)
            + Shapes
                .Beam(new(0.5f, 0.8f, 0.5f), new(1.2f, 3f, 1.2f), 0.04f, 0.04f)
                .Paint(Palette.Cream)
                .Ring(4);
        SceneObject lift = root.Part("Balloon", balloon);
        ClipPlayer rise = lift.Add<ClipPlayer>()
            .Add(new Clip("Rise", LaunchSeconds).Move("", (0, 0, 0, 0), (0.3f, 0, 0.4f, 0), (1, 0, 9, 0)));

        var lens = new SceneObject("Lens", root)
        {
            LocalPosition = new Vector3(0, 4.5f, -11),
            LocalRotation = Quaternion.Euler(-8, 0, 0),
        };
        Camera camera = RunCamera.Lens();
        camera.Depth = 2;
        camera.BackgroundColor = Color.Hex(0x8FD3FF);
        lens.Add(camera);
        SkipButton(root, banner);

        machine
            .State("Rise")
            .Call(nameof(StepweaverGameControl.StopPlayerRun))
            .Call(nameof(StepweaverGameControl.HideGameUI))
            .Do(() => rise.Play())
            .Wait(LaunchSeconds)
            .GoTo(Ending);
        machine
            .State(Ending)
            .Call(nameof(StepweaverGameControl.ResetPlayerRun))
            .Call(nameof(StepweaverGameControl.ShowGameUI))
            .Do(() => root.SetActive(false));
        machine.OnAny(CutScene.SkipEvent, Ending);
        return root;
    }

    /// <summary>The race's start is told by name to the run world's race manager.</summary>
    private static void TellRace(string step) =>
        Engine.Scene.Scenes.Find(CharacterManager.ObjectPath)?.Send(step);

    private static Clip Sweep() =>
        new Clip("Sweep", SweepSeconds)
            .Absolute()
            .Move(
                "",
                (0, 0, 10, 24),
                (0.5f, 9, 6, 6),
                (1, 0, RunCamera.Target.Y + RunCamera.Height, -RunCamera.Distance)
            )
            .Turn("", (0, 20, 180, 0), (0.5f, 16, 245, 0), (1, 12, 360, 0));

    /// <summary>A little stage on the land's ground in the sky, where the run's role cheers before the result opens.</summary>
    private static SceneObject BuildClosing()
    {
        var root = new SceneObject("Closing");
        StateMachine machine = Scripted(root);
        // The stage stands a little proud of the land's ground.
        ThemedGrounds.Dress(new SceneObject("Grounds", root) { LocalPosition = Vector3.Down * 0.1f });
        Shapes.Cylinder(3.2f, 0.5f, sides: 24).Paint(Palette.Cream).ToObject("Stage", root).LocalPosition =
            Vector3.Down * 0.5f;
        Shapes.Torus(3.2f, 0.18f, sides: 24).Paint(Color.Hex(0xFFB23F)).ToObject("Rim", root);
        // Around the far half of the rim only: a bulb on the near half stands just before the lens, beneath the
        // result, as a big dome.
        for (int i = 0; i < 7; i++)
        {
            float angle = MathF.PI + i * MathF.PI / 6;
            Shapes
                .Ball(0.22f)
                .Paint(i % 2 == 0 ? Color.Hex(0xFF5A6E) : Color.Hex(0x4FC3F7))
                .ToObject("Bulb", root)
                .LocalPosition = new Vector3(MathF.Cos(angle) * 3.2f, 0.2f, MathF.Sin(angle) * 3.2f);
        }
        Balloons(root);
        // Roles face forward, along z, and the lens looks back at them from ahead.
        var spot = new SceneObject("Spot", root);
        root.Add(new ClosingStage { modelPathPrefix = RoleTemplates.ModelPath(0)[..^1], spot = spot });

        var lens = new SceneObject("Lens", root)
        {
            LocalPosition = new Vector3(0, 2.3f, 5.6f),
            LocalRotation = Quaternion.Euler(8, 180, 0),
        };
        Camera camera = RunCamera.Lens();
        camera.Depth = 2;
        camera.BackgroundColor = Color.Hex(0x8FD3FF);
        lens.Add(camera);
        SceneObject overlay = SkipButton(root, "Well done!");

        // The stage stays behind the result, but its banner and button go.
        machine
            .State("Cheer")
            .Call(nameof(StepweaverGameControl.HideGameUI))
            .Wait(CheerSeconds)
            .GoTo(Ending);
        machine
            .State(Ending)
            .Do(() => overlay.SetActive(false))
            .Call(nameof(StepweaverGameControl.ShowOverUI))
            .GoTo(Done);
        machine.State(Done).On(CutScene.SkipEvent, Done);
        machine.OnAny(CutScene.SkipEvent, Ending);
        return root;
    }

    /// <summary>A bunch that rises from under the stage beside the role while he cheers, then floats off and is gone.</summary>
    private static void Balloons(SceneObject root)
    {
        Vector3 below = new(2.4f, -4, -1.5f);
        Vector3 shown = new(2.4f, 1.2f, -1.5f);
        Vector3 away = new(3.4f, 10, -4);
        Color[] colors = [Color.Hex(0xFF5A6E), Color.Hex(0xFFD23F), Color.Hex(0x4FC3F7), Color.Hex(0x7CDB6A)];
        Shape bunch = Shapes.Cylinder(0.015f, 1.6f, sides: 4).Paint(Palette.Snow);
        for (int i = 0; i < colors.Length; i++)
        {
            float angle = i * MathF.Tau / colors.Length;
            var top = new Vector3(MathF.Cos(angle) * 0.35f, 1.6f + 0.25f * (i % 2), MathF.Sin(angle) * 0.35f);
            bunch += Shapes.Ball(0.38f, sides: 14).Scaled(1, 1.2f, 1).Paint(colors[i]).At(top);
        }
        SceneObject balloons = bunch.ToObject("Balloons", root);
        balloons.LocalPosition = below;
        var rise = new Clip("BalloonsRise", seconds: 1.2f).Move("", (0, below), (1, shown));
        var drift = new Clip("BalloonsAway", seconds: 1.3f).Move("", (0, shown), (1, away));
        balloons.Add<ClipPlayer>().Add(rise, drift);
        balloons.Add(
            new NormalCGAnims
            {
                CGAnim = new NormalCGAnims.CGAnims2 { CG1 = rise, CG2 = drift },
                PlayID = 1,
            }
        );
    }

    private static StateMachine Scripted(SceneObject root)
    {
        root.Add<StepweaverGameControl>();
        StateMachine machine = root.Add(new StateMachine { Name = root.Name });
        root.Add(new CutScene { machine = machine });
        return machine;
    }

    /// <summary>A banner at the top and the skip button in the lower right corner, over the scene.</summary>
    private static SceneObject SkipButton(SceneObject root, string banner)
    {
        CanvasRoot canvas = CanvasRoot.Create("SkipCanvas");
        canvas.Owner.SetParent(root, keepWorldPose: false);
        CanvasRect screen = canvas.Owner.Require<CanvasRect>();
        screen.Ribbon(banner, 460).At(Alignment.Top, 0, -120);
        SkipCGUI skip = canvas.Owner.Add<SkipCGUI>();
        Button button = screen
            .Button("Skip", Tone.Blue, skip.SkipCG, width: 200, height: 90, icon: Art.Sign("play"))
            .Inside(Alignment.BottomRight, -24, 40);
        // The scene stands on a canvas of its own, where a remote reaches the button only through a focus of its own.
        return canvas.Owner.Add<IptvPanel>().Focusing(button);
    }
}
