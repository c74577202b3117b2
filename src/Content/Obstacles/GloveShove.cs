using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Physics;
using Layers = LaneRunner.Game.Gameplay.Layers;
using PlayerActionType = LaneRunner.Game.Gameplay.Run.PlayerActionType;
using PlayerActionUtils = LaneRunner.Game.Gameplay.Run.PlayerActionUtils;

namespace LaneRunner.Content.Obstacles;

/// <summary>
/// Gives a template standing in the left lane the jester's glove: a zone over the middle lane beside it that knocks
/// whoever enters into the right lane, and the glove that punches across it as the runner comes.
/// </summary>
public static class GloveShove
{
    /// <summary>The height of the blow: a runner in the middle of a jump is above it.</summary>
    public const float Height = 1.4f;

    /// <summary>The lane's width less a margin each side, so that a runner half out of the lane is not caught.</summary>
    private const float Width = Lane.Width - 1.3f;

    private const float Depth = 0.8f;

    public static void Fit(SceneObject root)
    {
        var zone = new SceneObject("Shove", root)
        {
            Layer = Layers.Obstacle,
            LocalPosition = Vector3.Right * Lane.Width,
        };
        zone.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(Width, Height, Depth),
                Center = Vector3.Up * (Height / 2),
            }
        );
        zone.Add(
            new PlayerActionUtils
            {
                actionType = PlayerActionType.移到指定道路,
                param = Game.Gameplay.Run.Lane.Right,
            }
        );
        PunchBox.Glove().SetParent(zone, keepWorldPose: false);
    }
}
