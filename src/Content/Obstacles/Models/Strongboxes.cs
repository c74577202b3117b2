using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>What a road boss throws to bar a lane until it is shot open.</summary>
public static class Strongboxes
{
    /// <summary>Two iron-bound chests, one on the other, with a big brass padlock facing the runner.</summary>
    public static SceneObject Strongbox()
    {
        Shape lower = Chest(2.5f, 2, Navy, Slate);
        Shape upper = Chest(2.1f, 1.7f, Blue, Slate).Turned(y: -10).At(0, 2, 0.05f);
        Shape shackle = Torus(0.28f, 0.07f, sides: 10).Turned(x: 90).Paint(Stone).At(0, 1.52f, -1.32f);
        Shape body = Box(0.7f, 0.62f, 0.22f, bevel: 0.08f).Paint(Amber, Gold).At(0, 1.0f, -1.32f);
        Shape keyhole = Spot(0.09f, Ink).At(0, 1.05f, -1.44f) + Spot(0.09f, Ink).At(0, 0.95f, -1.44f);
        Shape studs = Ball(0.09f, sides: 6).Paint(Gold).At(0, 1.8f, -1.26f).Row(2, x: 2.2f);
        return Standing(lower + upper + shackle + body + keyhole + studs, 2.9f, 2.9f);
    }
}
