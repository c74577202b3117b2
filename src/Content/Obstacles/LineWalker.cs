using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>Makes a template walk the line with corners that its placement gives, carrying its item in front.</summary>
public static class LineWalker
{
    public const string HandName = "Hand";

    /// <summary>Where the item rides: before the chest, at the height of the paws.</summary>
    public static readonly Vector3 Hand = new(0, 0.55f, -0.95f);

    public static void Fit(SceneObject root)
    {
        ObstacleComponent obstacle = root.Require<ObstacleComponent>();
        obstacle.type = ObstacleType.折线移动;
        obstacle.brokenLineAttribute.catchTrans = new SceneObject(HandName, root) { LocalPosition = Hand };
    }
}
