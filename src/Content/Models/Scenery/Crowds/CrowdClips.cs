using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Models.Scenery.Crowds;

/// <summary>What the onlookers do while the runner goes by: sway, clap, wave, hop and cheer.</summary>
internal static class CrowdClips
{
    /// <summary>Arm raised out to the side, in degrees about the forward axis; the left arm turns the other way.</summary>
    private const float ArmUp = 150;

    /// <summary>Shifting from foot to foot, head tipping with it.</summary>
    public static Clip Sway(string name = "Sway", float seconds = 2.4f) =>
        new Clip(name, seconds, ClipWrap.Loop)
            .Turn("Body", phase => Vector3.Forward * (5 * Wave(phase)))
            .Turn("Head", phase => new Vector3(4 * Wave(phase, 2), 0, -6 * Wave(phase)))
            .Turn("ArmL", phase => Vector3.Forward * (-6 - 3 * Wave(phase)))
            .Turn("ArmR", phase => Vector3.Forward * (6 - 3 * Wave(phase)));

    /// <summary>Paws together in front, four times.</summary>
    public static Clip Clap(string name = "Clap", float seconds = 1.6f) =>
        new Clip(name, seconds)
            .Turn("ArmL", phase => new Vector3(-70, 0, 12 + 14 * Beat(phase)))
            .Turn("ArmR", phase => new Vector3(-70, 0, -12 - 14 * Beat(phase)))
            .Turn("Head", phase => Vector3.Right * (-6 * Beat(phase)))
            .Move("Body", phase => Vector3.Up * (0.03f * Beat(phase)));

    /// <summary>Both arms up, waving side to side.</summary>
    public static Clip WaveBoth(string name = "Wave", float seconds = 1.8f) =>
        new Clip(name, seconds)
            .Turn("ArmL", phase => Vector3.Forward * (-ArmUp * Raised(phase) + 15 * Wave(phase, 3)))
            .Turn("ArmR", phase => Vector3.Forward * (ArmUp * Raised(phase) + 15 * Wave(phase, 3)))
            .Turn("Body", phase => Vector3.Forward * (6 * Wave(phase, 3) * Raised(phase)));

    /// <summary>A hop with both arms thrown up.</summary>
    public static Clip Hop(string name = "Hop", float seconds = 1.1f) =>
        new Clip(name, seconds)
            .Move("Turner", phase => Vector3.Up * (0.3f * Arc(phase)))
            .Turn("ArmL", phase => Vector3.Forward * (-ArmUp * Arc(phase)))
            .Turn("ArmR", phase => Vector3.Forward * (ArmUp * Arc(phase)))
            .Turn("Head", phase => Vector3.Right * (-12 * Arc(phase)));

    /// <summary>One paw up and waving to the runner.</summary>
    public static Clip Greet(string name = "Hello", float seconds = 1.6f) =>
        new Clip(name, seconds)
            .Turn("ArmR", phase => new Vector3(
                0,
                0,
                ArmUp * Raised(phase) + 20 * Wave(phase, 3) * Raised(phase)
            ))
            .Turn("Head", phase => Vector3.Forward * (-8 * Raised(phase)));

    /// <summary>The pennant held high and swept back and forth.</summary>
    public static Clip FlagSweep(string name = "FlagSweep", float seconds = 1.5f) =>
        new Clip(name, seconds)
            .Turn("ArmR", phase => new Vector3(0, 0, 130 * Raised(phase) + 35 * Wave(phase, 2)))
            .Turn("Body", phase => Vector3.Forward * (4 * Wave(phase, 2)));

    /// <summary>The pennant waved round in a circle overhead.</summary>
    public static Clip FlagTwirl(string name = "FlagTwirl", float seconds = 1.2f) =>
        new Clip(name, seconds)
            .Turn("ArmR", phase => new Vector3(
                25 * Wave(phase + 0.25f) * Raised(phase),
                0,
                (ArmUp + 10 * Wave(phase)) * Raised(phase)
            ))
            .Turn("Head", phase => Vector3.Up * (10 * Wave(phase)));

    /// <summary>Up, down and up again, for the claps.</summary>
    private static float Beat(float phase) => MathF.Abs(Wave(phase, 2));

    /// <summary>Rises over the first fifth, holds, and comes down over the last.</summary>
    private static float Raised(float phase) => Math.Clamp(MathF.Min(phase, 1 - phase) * 5, 0, 1);

    private static float Arc(float phase) => float.SinPi(phase);
}
