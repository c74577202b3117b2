using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>Water that the rowing boat goes through and that wets the view: a fall across the river, a bomb's spout.</summary>
public static class RiverSpray
{
    /// <summary>A rock bridge over the river with a fall pouring off it in strands, between which the way shows.</summary>
    public const string CurtainFall = "BoatCurtainFall";

    /// <summary>Above the river camera, which rides up to 9 high behind the boat, so that the view passes under the rock.</summary>
    private const float LedgeHeight = 11f;
    private const int Strands = 7;
    private const float StrandWidth = 0.8f;
    private const float StrandSpacing = 1.45f;

    /// <summary>
    /// How far the river camera rides behind the boat at a brisk pace: 6, a third of the boat's speed, and what it
    /// has lagged behind that by the time the boat goes under the fall.
    /// </summary>
    private const float LensTrail = 20f;

    private static readonly Vector3 CurtainSize = new(3 * Lane.Width + 2, 5, 1.5f);

    /// <summary>The bomb's blast, with its bang and the spout of water that it throws up, which wets a boat close by.</summary>
    internal static SceneObject BlastWithSpout()
    {
        SceneObject blast = Bursts.Blast();
        blast.Add<Game.Gameplay.Run.ExplosionSound>();
        var spout = new SceneObject("Spout", blast) { Tag = Tags.Bomb_Trigger, Layer = Layers.Item };
        spout.Add(new SphereVolume { Radius = 3.5f, IsTrigger = true });
        return blast;
    }

    internal static SceneObject Curtain()
    {
        Shape strand = Sheet(
            (-StrandWidth / 2, LedgeHeight - 0.4f, 0),
            (StrandWidth / 2, LedgeHeight - 0.4f, 0),
            (StrandWidth / 2, 0, 0.5f),
            (-StrandWidth / 2, 0, 0.5f)
        );
        Shape fall = strand.Repeated(Strands, (part, i) =>
            part.Paint(Foam, i % 2 == 0 ? Lagoon : Palette.Ice).At((i - 3) * StrandSpacing, 0, 0)
        );
        Shape ledge = Rock(20, 1.8f, 3.2f, seed: 7).Paint(WetSand, Driftwood).At(0, LedgeHeight, 0);
        Shape banks =
            SeaRocks.Stack(2.4f, 13, 3).At(9.2f, 0, 0) + SeaRocks.Stack(2.2f, 14, 5).At(-9.2f, 0, 0.4f);
        Shape foam = Blob(2.4f, 0.8f, 1.8f, detail: 0).Paint(Foam).Uplit(2).Row(4, x: 2.6f).At(0, 0.1f, 0.6f);
        SceneObject curtain = (ledge + banks + foam).ToObject(CurtainFall);
        (curtain.Tag, curtain.Layer) = (Tags.Waterfall, Layers.Item);
        // The strands clear from as far as the river camera trails the boat, so that the boat shows through them as
        // it goes under, and are gone before the camera comes through them.
        SceneObject strands = fall.ToObject("Strands", curtain, Material.Translucent(Color.White));
        curtain.Add(new ClearsBeforeLens { sheet = strands.Require<MeshRenderer>(), wholeFrom = LensTrail });
        curtain.Add(
            new BoxVolume
            {
                Size = CurtainSize,
                Center = Vector3.Up * (CurtainSize.Y / 2),
                IsTrigger = true,
            }
        );
        return curtain;
    }
}
