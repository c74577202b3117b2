/*
 * Sorts what a rival's look-ahead ray strikes: an obstacle is judged by JudgeObstacle, whose
 * answer is returned, while a buff prop is marked and anything else empties the slot.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The lane AI of race rivals: it sees obstacles and buff props only.</summary>
public sealed class NPCRoadChecker : RoadChecker
{
    protected override LayerMask Layers() => LayerMask.Of(Gameplay.Layers.Obstacle);

    protected override Seen Classify(int slot, int offset, int lane, RayHit hit)
    {
        SceneObject struck = hit.Volume.Owner;
        // The struck volume may sit one or two levels below the obstacle's object.
        ObstacleComponent? obstacle = struck.Get<ObstacleComponent>()
            ?? struck.Parent?.Get<ObstacleComponent>()
            ?? struck.Parent?.Parent?.Get<ObstacleComponent>();
        if (obstacle != null)
            return JudgeObstacle(slot, offset, lane, obstacle);

        if (struck.Get<BaseBuffProp>() is { } box)
            MarkProp(slot, offset, box);
        else
            roadObsInfo[slot].Clear();
        return Seen.Next;
    }
}
