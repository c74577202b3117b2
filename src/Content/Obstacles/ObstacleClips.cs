using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Obstacles;

/// <summary>The two ways in which a model on the road is animated.</summary>
public static class ObstacleClips
{
    /// <summary>The clip that a <see cref="Cue"/> starts. Until then the model holds its first pose.</summary>
    public const string Act = "Act";

    /// <summary>The name of the clip that <see cref="Loop"/> makes.</summary>
    public const string Looped = "Loop";

    public static Clip Loop(float seconds) => new(Looped, seconds, ClipWrap.Loop);

    public static Clip Acting(float seconds) => new(Act, seconds);

    /// <summary>The hurried waddle of a small animal.</summary>
    public static Clip Scuttle() =>
        Loop(0.4f)
            .Turn("Body", phase => Vector3.Forward * (7 * Wave(phase)))
            .Move("Body", phase => Vector3.Up * (0.1f * MathF.Abs(Wave(phase))));

    public static Clip Breathing() =>
        Loop(0.9f).Scale("Body", (0f, 1, 1, 1), (0.5f, 0.95f, 1.1f, 0.95f), (1f, 1, 1, 1));

    /// <summary>Shoots out of the ground from a share of its height, and overshoots.</summary>
    public static Clip SpringUp(float from) =>
        Acting(0.45f)
            .Scale(
                "Body",
                (0f, 1, from, 1),
                (0.45f, 0.85f, 1.3f, 0.85f),
                (0.75f, 1.08f, 0.9f, 1.08f),
                (1f, 1, 1, 1)
            );

    /// <summary>Gives the model its clip, and returns the model. A loop plays whenever the model is shown.</summary>
    public static SceneObject With(this SceneObject model, Clip clip)
    {
        ClipPlayer player = model.Add<ClipPlayer>();
        if (clip.Wrap == ClipWrap.Loop)
            player.AlwaysPlay(clip);
        else
            player.Add(clip);
        return model;
    }

    /// <summary>From -1 to 1 and back, a number of times in a clip.</summary>
    public static float Wave(float phase, int times = 1) => float.SinPi(2 * times * phase);
}
