using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>Makes a template walk the line with corners that its placement gives, carrying its item in front.</summary>
public static class LineWalker
{
    public const string HandName = "Hand";

    /// <summary>
    /// Where the item rides: held up before the face. A dropped item looks for the road below the bottom of its
    /// trigger, which reaches 1 below a pickup's centre, so it must start higher than that or fall through.
    /// </summary>
    public static readonly Vector3 Hand = new(0, 1.4f, -1.3f);

    public static void Fit(SceneObject root)
    {
        ObstacleComponent obstacle = root.Require<ObstacleComponent>();
        obstacle.type = ObstacleType.折线移动;
        obstacle.brokenLineAttribute.catchTrans = new SceneObject(HandName, root) { LocalPosition = Hand };

        // Without a body its volume would notice only the runner, and never a pickup that it walks through. A body
        // with no velocity and no gravity stays where the walk puts it.
        root.Add<Body>();
    }
}
