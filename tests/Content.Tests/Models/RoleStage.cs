/*
 * Sets up one figure in its own world and gives the graph tests a small language for driving its
 * animator. Cue applies a line of writes and runs one frame, Wait runs as many frames as the
 * seconds ask for, and both return the stage so that calls can be chained. State then names what
 * is playing. The stage owns the world, so it has to be disposed.
 */
using System.Globalization;
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Heroes;
using LaneRunner.Content.Models.Roles;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Tests.Models;

/// <summary>The fox in an empty world, with its parameters written the way the game writes them.</summary>
internal sealed class RoleStage : IDisposable
{
    public const string Running = "Run_Ani_Normal";
    public const float FrameSeconds = 1f / 60;

    private readonly TestWorld world = new();

    public RoleStage(AnimatorGraph? graph = null)
    {
        Figure = Fox.Figure();
        Animator = Figure.Model.Require<Animator>();
        Animator.Graph = graph ?? RoleGraphs.Normal;
        // Lets the graph enter its first state, so that State has something to name and tests
        // begin from running.
        Wait(0.2f);
    }

    public Biped Figure { get; }

    public Animator Animator { get; }

    public string State => Animator.State!.Name;

    /// <summary>Writes for one frame: "name=2" stays, "name^2" and "name^" last the frame, "name" is a trigger.</summary>
    public RoleStage Cue(string writes)
    {
        // Names to be put back to 0 once the frame has run.
        List<string> pulses = [];
        foreach (string write in writes.Split(' '))
        {
            string[] pieces = write.Split('=', '^');
            // With no = or ^ there is one piece, a trigger. "IsJump^" splits into a name and an
            // empty text, which counts as 1, and "Turn_Track_Id^-1" gives -1.
            if (pieces.Length == 1)
                Animator.Trigger(write);
            else
                Animator.Set(
                    pieces[0],
                    pieces[1].Length == 0 ? 1 : int.Parse(pieces[1], CultureInfo.InvariantCulture)
                );
            if (write.Contains('^'))
                pulses.Add(pieces[0]);
        }
        Wait(FrameSeconds);
        // Pulses go back to 0 and not to their earlier value. "Run_Ani_Id^3" is 3 for one frame
        // and then 0, even if it was 2 before.
        pulses.ForEach(name => Animator.Set(name, 0));
        return this;
    }

    public RoleStage Wait(float seconds)
    {
        // Rounds to the nearest frame: 0.03 seconds is 1.8 frames and so runs 2.
        for (int frames = Scalar.RoundToInt(seconds / FrameSeconds); frames > 0; frames--)
            world.Step();
        return this;
    }

    public void Dispose() => world.Dispose();
}
