using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Pickups;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Obstacles;

public sealed partial record ObstacleKind
{
    /// <summary>The child that an obstacle lights where the level's goal counts obstacles of its kind.</summary>
    private const string GoalMarkName = "Effect";

    private const float GemSize = 0.7f;
    private const float GemAbove = 0.8f;

    /// <summary>
    /// A golden ring about the obstacle's foot and a gem turning over its head, so that a runner sees from afar which
    /// obstacles the goal counts. It stays dark until the obstacle is placed in such a level.
    /// </summary>
    private void AddGoalMark(SceneObject root)
    {
        var mark = new SceneObject(GoalMarkName, root);
        float radius = MathF.Max(Size.X, Size.Z) / 2 + 0.3f;
        mark.Part("Ring", Torus(radius, 0.14f, sides: 24).Paint(Palette.Gold).Glowing(), Vector3.Up * 0.1f);
        Shape gem =
            Cone(GemSize, GemSize * 1.6f, sides: 6).Turned(x: 180).At(0, GemSize * 1.6f, 0)
            + Cone(GemSize, GemSize * 0.6f, sides: 6).At(0, GemSize * 1.6f, 0);
        SceneObject turning = mark.Part("Gem", gem.Paint(Palette.Amber, Palette.Gold).Glowing());
        turning.LocalPosition = Vector3.Up * (Size.Y + GemAbove);
        turning.Add(new Twirl { degreesPerSecond = 120 });
        mark.SetActive(false);
    }
}
