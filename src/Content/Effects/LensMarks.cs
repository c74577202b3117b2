/*
 * Builds the marks and the places where they land. Registration hands the catalog a factory for
 * each kind, which paints a blot from a seed, puts it on a quad and adds a clip that pops and
 * fades it. Separately, a lens is given anchor objects as children, and each kind's resource path
 * is paired with its anchors in an OverPoint. The path constants tie the two halves together, so
 * both must use the same ones.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Effects;

/// <summary>
/// What a thrown foe leaves on the lens as it strikes the runner: a splat that pops on, hangs a moment and fades.
/// The ember bat leaves soot, and the octopus's crab leaves ink.
/// </summary>
public static class LensMarks
{
    public const string Soot = "Effect/LensSoot";
    public const string Ink = "Effect/LensInk";

    /// <summary>
    /// Both the clip's length and the duration given to OverPointControl, so that the two stay in
    /// step.
    /// </summary>
    private const float Seconds = 1.4f;

    /// <summary>How far before the lens a mark hangs, and how wide it is there.</summary>
    private const float Depth = 2;
    private const float Width = 1.1f;
    private const int TextureSize = 128;

    internal static void Register(ResourceCatalog resources)
    {
        resources.Add(Soot, () => Splat("LensSoot", Palette.Charcoal, Palette.Orange, seed: 3));
        resources.Add(Ink, () => Splat("LensInk", Color.Hex(0x2B2450), Color.Hex(0x6A5ACD), seed: 7));
    }

    /// <summary>The camera's list of marks, each with a few places before the lens to land on.</summary>
    internal static OverPoint[] On(SceneObject lens) => [Kind(lens, Soot, "Soot"), Kind(lens, Ink, "Ink")];

    /// <summary>
    /// Adds new anchors under the lens on each call, so a second call for the same lens would leave
    /// a second set there. The first anchor serves as the single point and is also in the list.
    /// </summary>
    private static OverPoint Kind(SceneObject lens, string path, string name)
    {
        SceneObject[] anchors = Anchors(lens, name);
        return new()
        {
            prefabPath = path,
            overPoint = anchors[0],
            overPointList = anchors,
        };
    }

    private static SceneObject[] Anchors(SceneObject lens, string kind) =>
        [
            Anchor(lens, kind, -0.35f, 0.45f),
            Anchor(lens, kind, 0.4f, 0.25f),
            Anchor(lens, kind, -0.05f, -0.1f),
        ];

    private static SceneObject Anchor(SceneObject lens, string kind, float x, float y) =>
        new($"{kind}Mark", lens) { LocalPosition = new Vector3(x, y, Depth) };

    private static SceneObject Splat(string name, Color body, Color fleck, int seed)
    {
        var mark = new SceneObject(name);
        // The clip finds this child by its name, so the name here and in the clip's tracks must
        // match. Scaling the child leaves the root's own scale alone.
        var splat = new SceneObject("Splat", mark);
        Material material = Material.Translucent(Color.White, Paint(body, fleck, seed));
        splat.Add(new MeshRenderer { Mesh = Quad(), Material = material });
        mark.Add(new OverPointControl { duration = Seconds });

        // Replaces the alpha alone, so the material's tint is kept as the mark fades.
        ClipProperty alpha = ClipProperty.Of<MeshRenderer>(
            renderer => renderer.OwnMaterial.Color.A,
            (renderer, value) => renderer.OwnMaterial.Color = renderer.OwnMaterial.Color.WithAlpha(value)
        );
        // The scale overshoots to 1.12 before it settles at 1; the alpha holds at 1 until key
        // 0.55, then drops to 0.
        Clip strike = new Clip("Strike", Seconds)
            .Scale("Splat", (0, 0.4f), (0.06f, 1.12f, Ease.OutQuad), (0.12f, 1f), (1, 1f))
            .Drive("Splat", alpha, (0, 1f), (0.55f, 1f), (1, 0f, Ease.InQuad));
        ClipPlayer clips = mark.Add<ClipPlayer>().Add(strike);
        clips.PlaysOnEnable = true;
        return mark;
    }

    private static Mesh Quad()
    {
        float half = Width / 2;
        var mesh = new Mesh { Name = "LensMark" };
        mesh.SetVertices([
            new(-half, -half, 0),
            new(half, -half, 0),
            new(-half, half, 0),
            new(half, half, 0),
        ]);
        // Both triangles wind the same way, clockwise from the side of negative Z, where the lens
        // is; swapping two indices would turn a triangle round.
        mesh.SetTriangles([0, 2, 1, 1, 2, 3]);
        mesh.SetNormals([Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back]);
        mesh.SetUvs([new(0, 0), new(1, 0), new(0, 1), new(1, 1)]);
        return mesh;
    }

    /// <summary>A round blot with splashes thrown out from it and a few bright flecks.</summary>
    private static Texture Paint(Color body, Color fleck, int seed)
    {
        // One seeded sequence feeds the blots first and then the flecks, so a mark looks the same
        // each time, and an added draw shifts all that follow it.
        var random = new Random(seed);
        (Vector2 Centre, float Radius)[] blots =
        [
            (new Vector2(0.5f, 0.5f), 0.26f),
            .. Enumerable
                .Range(0, 11)
                .Select(i =>
                {
                    // Splashes are about 0.57 radians apart and stray by less than 0.4, so they
                    // keep their order round the blot.
                    float angle = i / 11f * MathF.Tau + random.NextSingle() * 0.4f;
                    // From 0.22 to 0.42, against the middle blot's radius of 0.26: near splashes
                    // merge with it, far ones come loose.
                    float reach = 0.22f + 0.2f * random.NextSingle();
                    Vector2 way = new(MathF.Cos(angle), MathF.Sin(angle));
                    return (new Vector2(0.5f, 0.5f) + way * reach, 0.03f + 0.07f * random.NextSingle());
                }),
        ];
        // Even a corner of this square is only about 0.255 from the middle, so each fleck is
        // centred within the main blot.
        Vector2[] flecks =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(_ => new Vector2(
                    0.32f + 0.36f * random.NextSingle(),
                    0.32f + 0.36f * random.NextSingle()
                )),
        ];
        return Texture.Paint(TextureSize, TextureSize, uv =>
        {
            float cover = 0f;
            // The largest cover wins, so overlaps don't add up. The outer sixth of a radius is the
            // soft edge: for 0.26, cover is full up to about 0.217 from the centre.
            foreach ((Vector2 centre, float radius) in blots)
                cover = MathF.Max(cover, Scalar.Clamp01((1f - Vector2.Distance(uv, centre) / radius) * 6f));
            // Clear texels keep the body's colour, so that filtering doesn't draw another colour
            // into the rim.
            if (cover <= 0f)
                return body.WithAlpha(0f);
            bool isFleck = flecks.Any(spot => Vector2.Distance(uv, spot) < 0.025f);
            // Darker toward the middle, where it struck hardest.
            float depth = Scalar.Clamp01(1f - Vector2.Distance(uv, new Vector2(0.5f, 0.5f)) * 2.2f);
            // Darkening ends about 0.45 from the middle; at 0.2, depth is 0.56 and the body
            // darkens by 0.14. Flecks stay at full brightness.
            Color tone = isFleck ? fleck : body.Darker(0.25f * depth);
            return tone.WithAlpha(cover * 0.92f);
        });
    }
}
