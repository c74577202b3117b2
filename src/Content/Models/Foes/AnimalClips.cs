using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;

namespace LaneRunner.Content.Models.Foes;

/// <summary>The three clips of an animal that stands to be shot at, by the names the game asks for.</summary>
public static class AnimalClips
{
    public const string Idle = "idle";
    public const string Hurt = "hurt";
    public const string Die = "die";

    /// <summary>The clip of its threat at a runner: a boar's snort and a crab's pinch.</summary>
    public const string Threat = "threat";
    public const string Body = "Body";
    public const string Head = "Head";

    /// <summary>The animal's parts under a "Model" that plays its clips, in a holder that carries its shadow.</summary>
    public static SceneObject Build(
        string name,
        float shadow,
        Action<SceneObject> parts,
        IEnumerable<Clip> clips
    )
    {
        var holder = new SceneObject(name);
        var model = new SceneObject("Model", holder);
        parts(model);
        FoeFigure.Animate(model, clips);
        return holder.WithShadow(shadow, shadow * 1.3f);
    }

    /// <summary>Breathes, and now and then looks about.</summary>
    public static Clip Breathing(float lookAround) =>
        new Clip(Idle, 2.4f, ClipWrap.Loop)
            .Scale(Body, phase => new Vector3(1 + 0.025f * Wave(2 * phase), 1 + 0.04f * Wave(2 * phase), 1))
            .Turn(Head, phase => new Vector3(
                -4 * Wave(2 * phase),
                lookAround * Swell(phase, 0.3f, 0.5f) - lookAround * Swell(phase, 0.8f, 0.95f),
                0
            ));

    /// <summary>Flinches back and shakes its head.</summary>
    public static Clip Flinch(float back) =>
        new Clip(Hurt, 0.5f)
            .Move(Body, phase => Vector3.Back * (back * Swell(phase, 0.15f, 0.3f)))
            .Scale(Body, phase => Vector3.One + new Vector3(0.1f, -0.12f, 0.1f) * Swell(phase, 0.1f, 0.2f))
            .Turn(Head, phase => new Vector3(
                -20 * Swell(phase, 0.15f, 0.3f),
                25 * Wave(2 * phase) * (1 - phase),
                0
            ));

    /// <summary>Keels over, onto its side at 90 degrees or onto its back at 180, and stays down.</summary>
    public static Clip KeelOver(float height, float roll = 90) =>
        new Clip(Die, 1f)
            .Turn(Body, phase => new Vector3(
                0,
                0,
                roll * Ramp(phase, 0.1f, 0.55f) - 8 * Swell(phase, 0.6f, 0.7f)
            ))
            .Move(Body, phase =>
                Vector3.Up
                * (height * 0.5f * Swell(phase, 0.1f, 0.15f) - height * 0.45f * Ramp(phase, 0.2f, 0.55f))
            )
            .Turn(Head, phase => new Vector3(15 * Ramp(phase, 0.5f, 1), 0, 0));

    /// <summary>Drops its head, paws the ground with a foreleg and tosses its tusks up at the runner.</summary>
    public static Clip Snort(float hip) =>
        new Clip(Threat, 1.1f)
            .Turn(Head, phase => new Vector3(
                40 * Swell(phase, 0.25f, 0.4f) - 45 * Swell(phase, 0.55f, 0.7f),
                0,
                0
            ))
            .Move(Body, phase =>
                Vector3.Forward * (0.35f * Swell(phase, 0.5f, 0.65f))
                + Vector3.Down * (hip * 0.12f * Swell(phase, 0.25f, 0.45f))
            )
            .Turn("LegFL", phase => new Vector3(
                -40 * Swell(phase, 0.1f, 0.2f) + 30 * Swell(phase, 0.3f, 0.35f),
                0,
                0
            ));

    /// <summary>Rears up and thrusts both claws out, snapping them shut in front of it.</summary>
    public static Clip Pinch() =>
        new Clip(Threat, 0.7f)
            .Move(Body, phase => Vector3.Up * (0.12f * Swell(phase, 0.2f, 0.6f)))
            .Turn(Body, phase => new Vector3(-12 * Swell(phase, 0.2f, 0.6f), 0, 0))
            .Turn("ClawL", phase => new Vector3(
                -50 * Swell(phase, 0.25f, 0.45f),
                25 * Swell(phase, 0.25f, 0.45f),
                0
            ))
            .Turn("ClawR", phase => new Vector3(
                -50 * Swell(phase, 0.25f, 0.45f),
                -25 * Swell(phase, 0.25f, 0.45f),
                0
            ));
}
