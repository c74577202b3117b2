using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Figures;

/// <summary>Turns poses into clips for any <see cref="Biped"/>, and adds the follow-through of its loose parts.</summary>
public static class Motion
{
    private const float KeysPerSecond = 40;
    private const float FluttersPerSecond = 3.8f;

    /// <summary>How many seconds each loose part trails the pose, and by how many degrees it flutters.</summary>
    private static readonly Dictionary<Joint, (float Lag, Vector3 Flutter)> Loose = new()
    {
        [Joint.EarL] = (0.05f, new(4, 0, 0)),
        [Joint.EarR] = (0.07f, new(4, 0, 0)),
        [Joint.Tail1] = (0.03f, new(3, 0, 0)),
        [Joint.Tail2] = (0.08f, new(5, 0, 0)),
        [Joint.Tail3] = (0.13f, new(7, 0, 0)),
        [Joint.Scarf1] = (0.02f, new(9, 4, 0)),
        [Joint.Scarf2] = (0.08f, new(22, 8, 10)),
        [Joint.Scarf3] = (0.14f, new(32, 12, 16)),
    };

    public static Clip Once(string name, float seconds, Func<float, Pose> poseAt) =>
        Bake(new Clip(name, seconds), poseAt);

    public static Clip Loop(string name, float seconds, Func<float, Pose> poseAt) =>
        Bake(new Clip(name, seconds, ClipWrap.Loop), poseAt);

    /// <summary>Eases from each pose to the next.</summary>
    public static Func<float, Pose> Through(params (float Phase, Pose Pose)[] keys) =>
        phase =>
        {
            int next = Array.FindIndex(keys, key => key.Phase > phase);
            if (next <= 0)
                return keys[next == 0 ? 0 : ^1].Pose;

            var (from, to) = (keys[next - 1], keys[next]);
            return Pose.Lerp(from.Pose, to.Pose, Ramp(phase, from.Phase, to.Phase));
        };

    /// <summary>A sine that goes round once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Ramp(float phase, float from, float to) =>
        Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from, to, phase));

    /// <summary>Rises to 1 by one phase, holds until another and is back to 0 at the end.</summary>
    public static float Swell(float phase, float fullAt, float until) =>
        Ramp(phase, 0, fullAt) - Ramp(phase, until, 1);

    /// <summary>A role has many clips and plays few of them in a menu, so each is worked out when it is first used.</summary>
    private static Clip Bake(Clip clip, Func<float, Pose> poseAt) => clip.Later(_ => Fill(clip, poseAt));

    private static void Fill(Clip clip, Func<float, Pose> poseAt)
    {
        int steps = Math.Max(4, Scalar.CeilingToInt(clip.Length * KeysPerSecond));
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(i => poseAt((float)i / steps))];
        ClipKey[] Keys(Func<int, Vector3> at) =>
            [.. Enumerable.Range(0, steps + 1).Select(i => new ClipKey((float)i / steps, at(i)))];

        // A whole number of them, so that a loop has no seam.
        float flutters = MathF.Max(1, MathF.Round(clip.Length * FluttersPerSecond));
        foreach (Joint joint in Enum.GetValues<Joint>())
        {
            (float lag, Vector3 flutter) = Loose.GetValueOrDefault(joint);
            int late = Scalar.RoundToInt(lag * KeysPerSecond);
            Vector3 TurnAt(int i)
            {
                int earlier =
                    i >= late ? i - late
                    : clip.Wrap == ClipWrap.Loop ? i - late + steps
                    : 0;
                return poses[earlier][joint]
                    + flutter * (poses[i].Wind * Wave(flutters * (i - late) / steps));
            }
            clip.Turn(joint.ToString(), Keys(TurnAt));
        }

        foreach (Face face in Enum.GetValues<Face>())
            clip.Show(face.ToString(), [.. poses.Select((pose, i) => ((float)i / steps, pose.Face == face))]);

        // Holding the waist straightens it again once the game stops aiming with it.
        clip.Turn(Biped.WaistName, (0f, 0f))
            .Move(nameof(Joint.Root), Keys(i => poses[i].Offset))
            .Scale(nameof(Joint.Root), Keys(i => ScaleOf(poses[i])));
    }

    private static Vector3 ScaleOf(Pose pose)
    {
        float girth = 1 / MathF.Sqrt(1 + pose.Stretch);
        return new Vector3(girth, 1 + pose.Stretch, girth) * (1 - pose.Shrink);
    }
}
