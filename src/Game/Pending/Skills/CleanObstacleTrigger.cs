namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Clears the obstacles that it touches, for a while.</summary>
public sealed class CleanObstacleTrigger : Script
{
    public float duration;
}
