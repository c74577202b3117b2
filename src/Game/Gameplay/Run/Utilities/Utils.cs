using System.Globalization;

namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Small services for scene scripts: particles, layers, segments and lists in text.</summary>
public static class Utils
{
    private const string UnknownMark = "?";
    private const int Unknown = -1;

    public static T GetComponentOK<T>(SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>Shows an effect and plays it from its start.</summary>
    public static void PlayParticleSystem(SceneObject? effect)
    {
        if (effect == null)
            return;

        effect.SetActive(true);
        foreach (ParticleEmitter emitter in effect.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Stop();
            emitter.Clear();
            emitter.Play();
        }
    }

    /// <summary>The longest duration among an effect's emitters, hidden ones too.</summary>
    public static float GetParticleLength(SceneObject? effect) =>
        effect == null
            ? 0f
            : effect
                .GetAllInChildren<ParticleEmitter>(includeInactive: true)
                .Select(emitter => emitter.Duration)
                .Append(0f)
                .Max();

    public static void PlayClip(SoundClip? clip)
    {
        if (clip != null && MusicManager.instance != null)
            MusicManager.instance.Play(clip);
    }

    public static bool IsTestMode() => GameControl.instance != null && GameControl.instance.isRunFromGame;

    public static bool IsAInFrontOfB_FromBView(SceneObject a, SceneObject b) =>
        Vector3.Dot(b.Forward, a.Position - b.Position) > 0f;

    public static Vector3 Vector3Multi(Vector3 a, Vector3 b) => Vector3.Scale(a, b);

    /// <summary>Sets the layer down a tree, but not below an object that has it already.</summary>
    public static void SetGameObject_layer(SceneObject root, Layer layer)
    {
        if (root.Layer == layer)
            return;

        root.Layer = layer;
        foreach (SceneObject child in root.Children)
            SetGameObject_layer(child, layer);
    }

    /// <summary>The first segment from an index on that is level with a point, or -1.</summary>
    public static int GetSegment(Ground? ground, Vector3 srcPos, int startIndex)
    {
        SceneObject[] nodes = ground == null ? [] : ground.trackNode;
        for (int i = startIndex; i <= nodes.LastSegment(); i++)
        {
            if (
                TolvaneMathUtil.PointToLine(nodes[i].Position, nodes[i + 1].Position, srcPos)
                is >= 0f
                    and <= 1f
            )
                return i;
        }
        return Unknown;
    }

    public static List<string>? ParseStringToStrList(string? text, params char[] separators) =>
        string.IsNullOrEmpty(text)
            ? null
            :
            [
                .. text.Trim()
                    .Split(separators, StringSplitOptions.RemoveEmptyEntries)
                    .Select(piece => piece.Trim()),
            ];

    /// <summary>A question mark gives -1, and anything else that is no number 0.</summary>
    public static List<int>? ParseStringToIntList(string? text, params char[] separators) =>
        ParseStringToStrList(text, separators)
            ?.ConvertAll(piece => piece == UnknownMark ? Unknown : NumberOrZero<int>(piece));

    public static List<float>? ParseStringToFloatList(string? text, params char[] separators) =>
        ParseStringToStrList(text, separators)?.ConvertAll(NumberOrZero<float>);

    private static T NumberOrZero<T>(string text)
        where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T number) ? number : default;
}
