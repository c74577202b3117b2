/*
 * Builds what spans the road: a string of flags, a gate with a fish sign, and a rope bridge
 * between crags. The flags and the gate hang from the same pair of masts, so Half and Top place
 * the masts and what they carry together. The bridge stands on its own crags, and its planks, rail
 * and ties all take their heights from one sag curve.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>What is strung or built across the road. It all clears the highest jump and the camera.</summary>
public static class Promenade
{
    private const float Half = 7.2f;
    private const float Top = 12.5f;
    /// <summary>
    /// At this distance the bridge's curve has risen from 10.4 to 10.4 + 4.5² × 0.02, about 10.8,
    /// the same as WalkHeight. A change to the curve calls for new values here.
    /// </summary>
    private const float WalkHalf = 4.5f;
    private const float WalkHeight = 10.8f;

    private static readonly Color[] Flags = [Coral, Palette.Lemon, Palette.Teal, Foam];

    public static Shape Bunting()
    {
        const int Count = 11;
        // Steps 0 to Count run from mast to mast. The cord is at 12.2 there and 10.7 in the
        // middle, so the lowest flag tip hangs at 9.3.
        static Vector3 Cord(float step)
        {
            float across = step * 2 / Count - 1;
            return new Vector3(across * Half, Top - 1.8f + 1.5f * across * across, 0);
        }
        // Neighbours share the corner at Cord(i + 1), which leaves no gap along the cord.
        static Shape Flag(int i) =>
            Loft([
                    [Cord(i), Cord(i + 1), Cord(i + 0.5f) + Vector3.Down * 1.4f],
                ])
                .Paint(Flags[i % Flags.Length]);

        return Masts() + Shape.Join(Enumerable.Range(0, Count).Select(Flag)).Glowing();
    }

    /// <summary>A gate under the sign of the fish.</summary>
    public static Shape FishGate()
    {
        Shape fish = Extrude(
            [
                (-4, 0),
                (-2.8f, 1.3f),
                (-0.8f, 1.8f),
                (0.4f, 2.6f),
                (0.8f, 1.4f),
                (2.4f, 0.4f),
                (4.2f, 1.6f),
                (3.6f, 0),
                (4.2f, -1.6f),
                (2.4f, -0.4f),
                (0, -1.6f),
                (-2.6f, -1.3f),
            ],
            0.6f
        );
        // The sign is 0.6 thick, so the eye at -0.34 sits just off the face towards -z.
        Shape eye = Disc(0.42f, sides: 6).Paint(Palette.Ink).Turned(x: -90).At(-2.6f, 0.3f, -0.34f);
        // Tail colour goes on after the belly's, so it wins on the lower tail fin, where both
        // apply. The eye is joined last to keep its own colour.
        Shape sign =
            fish.Paint(Palette.Teal).PaintWhere(p => -0.5f - p.Y, Foam).PaintWhere(p => p.X - 2.4f, Coral)
            + eye;
        return Masts()
            + Slab(Half * 2 + 2, 0.6f, 0.5f).Paint(Driftwood).At(0, Top - 1.6f, 0.4f)
            + sign.Uplit().At(0, Top - 0.6f, -0.3f);
    }

    /// <summary>A footbridge of planks and rope between two crags, over which a hero strolls to and fro.</summary>
    public static SceneObject RopeBridge()
    {
        SceneObject bridge = BridgeShape().ToObject(nameof(RopeBridge));
        // The walk runs straight across the sag, a little above the planks at its middle.
        SceneObject End(string name, float x) =>
            new(name, bridge) { LocalPosition = new Vector3(x, WalkHeight, 0) };
        bridge.Add(
            new BurloShowControl
            {
                startPoint = End("WalkStart", -WalkHalf),
                endPoint = End("WalkEnd", WalkHalf),
                totalTime = 9,
            }
        );
        return bridge;
    }

    private static Shape BridgeShape()
    {
        static Vector3 Sag(float x, float lift = 0) => new(x, 10.4f + lift + x * x * 0.02f, 0);
        // Each plank tilts with the curve beneath it: the end ones at x = 8 have a slope of 0.04 ×
        // 8 = 0.32, about 17.7 degrees, against 5 × 3.5 = 17.5 here. Spacing, curve and tilt must
        // change together.
        Shape planks = Slab(1.3f, 0.35f, 2.6f)
            .Repeated(11, (plank, i) =>
                plank.Paint(Driftwood.Lighter(i % 2 * 0.3f)).Turned(z: (i - 5) * 3.5f).At(Sag((i - 5) * 1.6f))
            );
        // The ends come to about 14.1 at x = 9.5, just under the tops of the posts at 14.4.
        Shape rail = Tube([Sag(-9.5f, 1.9f), Sag(0, 1.7f), Sag(9.5f, 1.9f)], 0.12f, sides: 3);
        Shape ties = Panel(0.16f, 1.7f).Repeated(5, (tie, i) => tie.At(Sag((i - 2) * 3.2f)));
        Shape crag =
            SeaRocks.Stack(3.8f, 12.6f, seed: 2).At(12, 0, 0)
            + Post(0.3f, 2.8f).Paint(Palette.Bark).At(9.5f, 11.6f, -1.2f);
        return planks.Uplit()
            + (rail + ties).Paint(Palette.Cream).At(0, 0, -1.2f)
            + crag.Mirrored()
            + Palms.Ferns().At(12, 12.4f, 0).Mirrored();
    }

    /// <summary>
    /// Six rings make five bands of 2.5, and the paint test uses the same 5 to number them, so teal
    /// comes at both foot and top.
    /// </summary>
    private static Shape Masts() =>
        (
            Lathe(Enumerable.Range(0, 6).Select(i => (0.3f - i * 0.025f, i * Top / 5)), sides: 4)
                .PaintFaces(centre => (int)(centre.Y * 5 / Top) % 2 == 0 ? Palette.Teal : Foam)
            + Ball(0.42f, sides: 4).Paint(Palette.Lemon).At(0, Top, 0)
        )
            .At(Half, 0, 0)
            .Mirrored();
}
