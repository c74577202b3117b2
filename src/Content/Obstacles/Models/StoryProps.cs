using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.StateMachines;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using ObstacleComponent = LaneRunner.Game.Gameplay.Obstacles.ObstacleComponent;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>
/// What tells a story on the fair road: the crier's arch, where someone has a word with the runner; a ticket that
/// plays the balloon's launch; and the drum arch, whose drum beats and whose lamps light once the launch is shown.
/// </summary>
public static class StoryProps
{
    /// <summary>The drum arch's steps: a few beats, then the lamps stay lit.</summary>
    private const float BeatSeconds = 1.2f;

    /// <summary>An arch with a speech bubble on its board and a bell on each post.</summary>
    public static SceneObject CrierArch()
    {
        Shape bubble =
            Ellipsoid(1.5f, 0.9f, 0.2f, sides: 12).Paint(Snow)
            + Decal([(-0.3f, 0), (0.3f, 0), (-0.5f, -0.5f)]).Paint(Snow).At(-0.4f, -0.8f, -0.05f)
            + Ball(0.14f, 6).Paint(Ink).Row(3, 0.45f).At(0, 0, -0.2f);
        Shape bells = Dome(0.35f, 0.5f, sides: 8).Paint(Gold).At(ArchHalfWidth, -1.4f, -0.1f).Mirrored();
        return Arch(Violet, bubble + bells);
    }

    /// <summary>A golden ticket, standing on its edge and turning: running through it shows the launch.</summary>
    public static SceneObject ShowTicket()
    {
        Shape ticket =
            Box(1.4f, 0.8f, 0.08f).Paint(Gold, Amber).At(0, 1.4f, 0)
            + Decal(Outlines.Star(0.25f, 0.11f)).Paint(Crimson).At(0, 1.4f, -0.06f)
            + Box(0.05f, 0.7f, 0.1f).Paint(Cream).At(0.4f, 1.4f, 0).Mirrored();
        return Moving(ticket, 1.5f, 1.2f, Vector3.Up * 1.4f)
            .With(Loop(2f).Turn("Body", phase => Vector3.Up * (360 * phase)));
    }

    /// <summary>An arch with a big drum over the road and unlit lamps along its board.</summary>
    public static SceneObject DrumArch()
    {
        const float DrumHeight = ArchHeight - 1.9f;
        Shape drum = (
            Cylinder(1f, 0.9f, sides: 14).Paint(Crimson).At(0, -0.45f, 0)
            + Torus(1f, 0.08f, sides: 14).Paint(Gold).At(0, 0.45f, 0)
            + Torus(1f, 0.08f, sides: 14).Paint(Gold).At(0, -0.45f, 0)
        ).Turned(x: 90);
        SceneObject model = Standing(ArchFrame(Red, Shape.Empty), 2 * ArchHalfWidth, 1);
        model.Part("Body", drum, new Vector3(0, DrumHeight, 0));
        SceneObject lamps = model.Part(
            "Lamps",
            Ball(0.3f, 8).Paint(Lemon).Glowing().Row(5, 2.2f).At(0, ArchHeight + 0.9f, 0)
        );
        lamps.SetActive(false);
        model
            .Add<ClipPlayer>()
            .Add(
                Acting(BeatSeconds)
                    .Scale(
                        "Body",
                        (0f, 1, 1, 1),
                        (0.2f, 1.15f, 1.15f, 0.9f),
                        (0.45f, 1, 1, 1),
                        (0.6f, 1.15f, 1.15f, 0.9f),
                        (1f, 1, 1, 1)
                    ),
                Loop(0.8f).Turn("Body", phase => Vector3.Forward * (5 * Wave(phase)))
            );
        return model;
    }

    /// <summary>The drum arch's own steps, which its contact switches on: a roll of beats, then the lamps.</summary>
    public static void FitDrumArch(SceneObject root)
    {
        ObstacleComponent obstacle = root.Require<ObstacleComponent>();
        SceneObject model = root.Find("Model")!;
        ClipPlayer clips = model.Require<ClipPlayer>();
        SceneObject lamps = model.Find("Lamps")!;
        var machine = new StateMachine { Name = "DrumRoll", IsEnabled = false };
        root.Add(machine);
        machine.State("Beat").Do(() => clips.Play(Act)).Wait(BeatSeconds).GoTo("Lit");
        machine
            .State("Lit")
            .Do(() => lamps.SetActive(true))
            .Do(() => clips.Play(Looped))
            .Wait(BeatSeconds)
            .Do(m =>
            {
                // Ready to roll again when the pool lays the arch anew.
                m.Restart();
                m.IsEnabled = false;
            });
        obstacle.stepweave = machine;
    }
}
