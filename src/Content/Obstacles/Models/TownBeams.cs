using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Scenery.Town;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The town's beams with a gap beneath, which are rolled under.</summary>
public static class TownBeams
{
    private const float Gap = 1.65f;
    private const float OneLane = 2.7f;
    private const float AllLanes = 9.6f;

    /// <summary>A lacquered beam on two posts, with lanterns swinging beneath it at head height.</summary>
    public static SceneObject LanternBeam()
    {
        Shape frame =
            Post(3.7f, Lacquer, 0.15f).At(OneLane / 2, 0, 0).Mirrored()
            + Box(OneLane + 0.5f, 0.4f, 0.4f, bevel: 0).Paint(Lacquer).At(0, 3.5f, 0)
            + DownArrow(1.1f).At(0, 3.5f, -0.22f);
        Shape lanterns = Lanterns.Paper(0.75f).At(0, -0.1f, 0).Row(2, x: 1.3f);
        return Moving(lanterns, OneLane, 1, Vector3.Up * (Gap + 1.6f), frame)
            .With(Loop(1.6f).Turn("Body", phase => Vector3.Forward * (6 * Wave(phase))));
    }

    /// <summary>How far above the road a crossing's boom swings down, its middle at head height.</summary>
    private const float BoomHeight = Gap + 0.45f;

    /// <summary>The boom's hinge, on the post to the left of its lane.</summary>
    private const float HingeX = -OneLane / 2 - 0.25f;

    /// <summary>The boom stands this many degrees up from across the lane until it swings down.</summary>
    public const float BoomRaised = 80;

    /// <summary>
    /// A level crossing: a striped boom on a post with a warning lamp, standing up until it swings down across its
    /// lane onto the fork beyond. Its part "Body" is the boom, which turns about its hinge.
    /// </summary>
    public static SceneObject CrossingBoom()
    {
        const float Length = OneLane + 0.8f;
        Shape post =
            Post(BoomHeight + 0.9f, Lacquer, 0.17f).At(HingeX, 0, 0)
            + Box(0.5f, 0.5f, 0.3f, bevel: 0.08f).Paint(Charcoal).At(HingeX, BoomHeight + 0.6f, -0.12f)
            + Ball(0.16f, 8).Paint(Red).Glowing().At(HingeX, BoomHeight + 0.6f, -0.3f);
        Shape fork =
            Post(BoomHeight - 0.12f, Lacquer, 0.1f).At(-HingeX, 0, 0)
            + Box(0.5f, 0.14f, 0.2f, bevel: 0).Paint(Lacquer).At(-HingeX, BoomHeight - 0.14f, 0);
        Shape boom =
            Box(Length, 0.26f, 0.2f, bevel: 0.04f)
                .Paint(Snow)
                .Striped(Vector3.Right, 0.45f, Red)
                .At(Length / 2, 0, 0) + DownArrow(0.8f).At(Length / 2, 0.45f, -0.12f);
        return Moving(boom, OneLane, 1, new Vector3(HingeX, BoomHeight, 0), post + fork);
    }

    /// <summary>A paper dragon carried across the whole street on poles, its belly at head height.</summary>
    public static SceneObject DragonParade()
    {
        const float Belly = Gap + 0.25f;
        Shape segments = Shape.Join(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    Ellipsoid(1.7f, 1.5f, 1.3f, sides: 8)
                        .Paint(i % 2 == 0 ? Lacquer : Orange, Glow)
                        .At((i - 3) * 1.35f, Belly + 0.75f + 0.18f * Wave(i / 7f, 2), 0)
                )
        );
        Shape head =
            Box(1.6f, 1.3f, 1.3f, bevel: 0.2f).Paint(Lacquer, Gold).At(-5, Belly + 0.75f, 0)
            + Eye(0.22f).At(-5.3f, Belly + 1.1f, -0.6f).Mirrored()
            + Cone(0.2f, 0.7f, sides: 4).Paint(Gold).Turned(z: 30).At(-4.7f, Belly + 1.4f, 0.3f).Mirrored();
        Shape poles = Post(Belly, Timber, 0.08f).Row(4, x: 3);
        Shape arrows = DownArrow(1.2f).At(0, Belly + 0.7f, -0.7f).Row(3, x: 3);
        return Moving(segments + head + poles + arrows, AllLanes - 1, 1.4f)
            .With(Loop(1.2f).Move("Body", phase => Vector3.Up * (0.12f * Wave(phase))));
    }
}
