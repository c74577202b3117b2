namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Knocks flying the harmful obstacles that its object touches, each once.</summary>
public sealed class CleanObstacleTrigger : Script
{
    /// <summary>On the sleigh's model, the seconds that its ride lasts.</summary>
    public float duration;

    protected override void OnContact(Volume other)
    {
        if (
            ClearableObstacle.Find(other, ClearableObstacle.AnyDepth) is not { } obstacle
            || obstacle.CheckHitFly()
        )
            return;

        obstacle.OnHitFly(Owner.Forward, Owner.Up);
        ClearableObstacle.CountTowardGoal(obstacle);
    }
}
