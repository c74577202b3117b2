using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Crowds;

/// <summary>
/// The painted faces of the crowd: pictures of eyes and mouths that a <see cref="HumanFace"/> lays over a patch on
/// the front of the head. The patch maps its front view onto the pictures, eyes above and mouth below.
/// </summary>
internal static class FacePaint
{
    private const int Size = 64;

    /// <summary>Open eyes, looking ahead, then a little to one side and back.</summary>
    public const int EyesLooking = 0;

    /// <summary>Eyes that smile.</summary>
    public const int EyesHappy = 1;

    public const int MouthSmile = 0;

    /// <summary>A cheer that opens and closes.</summary>
    public const int MouthCheer = 1;

    private static readonly Color Pupil = Palette.Ink;
    private static readonly Color Lips = Palette.Crimson.Darker(0.2f);

    private static readonly Lazy<Texture[]> Looking = new(() =>
        [Eyes(0f), Eyes(0f), Eyes(0.035f), Eyes(0f), Eyes(-0.035f)]
    );
    private static readonly Lazy<Texture> Happy = new(() => Paint(uv => Arcs(uv, 0.62f, upwards: true)));
    private static readonly Lazy<Texture> Shut = new(() => Paint(uv => Arcs(uv, 0.6f, upwards: false)));
    private static readonly Lazy<Texture> Smile = new(() => Paint(uv => SmileAt(uv)));
    private static readonly Lazy<Texture[]> Cheer = new(() =>
        [Paint(uv => Open(uv, 0.11f)), Paint(uv => Open(uv, 0.06f))]
    );

    /// <summary>The patch on the front of a head of this radius, centred on the head, drawn in its own material.</summary>
    public static SceneObject Patch(SceneObject head, float radius, Color skin)
    {
        Shape cap = Ball(radius * 1.04f, 11).Keep(p => p.Z - radius * 0.35f).Paint(skin).Smooth();
        Mesh mesh = cap.ToMesh("Face");
        mesh.SetSecondUvs([
            .. mesh
                .Vertices.ToArray()
                .Select(p => new Vector2(0.5f + p.X / (2 * radius), 0.5f + p.Y / (2 * radius))),
        ]);
        var face = new SceneObject("Face", head);
        // Painted from the start, for a face seen before its script has run.
        var material = new Material
        {
            Name = "Face",
            FirstDecal = Looking.Value[0],
            SecondDecal = Smile.Value,
        };
        face.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return face;
    }

    /// <summary>A face of both eye sets, the blink and both mouths, on the patch's own material.</summary>
    public static HumanFace Face(SceneObject patch) =>
        new()
        {
            Mat = patch.Get<MeshRenderer>()!.Material!,
            Eye = [new() { texs2D = Looking.Value, PingPong = 0.7f }, new() { texs2D = [Happy.Value] }],
            Eye_Close = Shut.Value,
            Mouth = [new() { texs2D = [Smile.Value] }, new() { texs2D = Cheer.Value, PingPong = 0.22f }],
        };

    private static Texture Paint(Func<Vector2, Color> colorAt)
    {
        Texture texture = Texture.Paint(Size, Size, colorAt);
        texture.Name = "CrowdFace";
        return texture;
    }

    /// <summary>How far a point lies from an ellipse's centre, in its radii: 1 on its rim.</summary>
    private static float Within(Vector2 uv, Vector2 centre, float width, float height) =>
        new Vector2((uv.X - centre.X) / width, (uv.Y - centre.Y) / height).Length;

    private static Texture Eyes(float look) =>
        Paint(uv =>
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Vector2 centre = new(0.5f + side * 0.17f + look, 0.6f);
                if (Within(uv, centre, 0.075f, 0.1f) > 1f)
                    continue;

                Vector2 glint = uv - centre - new Vector2(0.025f, 0.035f);
                return glint.Length < 0.025f ? Palette.Snow : Pupil;
            }
            return Color.Clear;
        });

    /// <summary>Two curved strokes: closed eyes bow down, smiling eyes bow up.</summary>
    private static Color Arcs(Vector2 uv, float height, bool upwards)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = (uv.X - (0.5f + side * 0.17f)) / 0.09f;
            if (MathF.Abs(x) > 1f)
                continue;

            float bow = 0.045f * (1 - x * x) * (upwards ? 1 : -1);
            if (MathF.Abs(uv.Y - (height + bow)) < 0.022f)
                return Pupil;
        }
        return Color.Clear;
    }

    private static Color SmileAt(Vector2 uv)
    {
        float x = (uv.X - 0.5f) / 0.14f;
        if (MathF.Abs(x) > 1f)
            return Color.Clear;

        float curve = 0.3f - 0.05f * (1 - x * x);
        return MathF.Abs(uv.Y - curve) < 0.02f ? Lips : Color.Clear;
    }

    /// <summary>An open mouth with a tongue at its bottom.</summary>
    private static Color Open(Vector2 uv, float opening)
    {
        var centre = new Vector2(0.5f, 0.27f);
        if (Within(uv, centre, 0.11f, opening) > 1f)
            return Color.Clear;

        return uv.Y < centre.Y - 0.35f * opening ? Palette.Pink : Lips;
    }
}
