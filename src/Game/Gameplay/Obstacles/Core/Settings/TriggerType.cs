namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>When touching an obstacle counts. The character makes the test.</summary>
public enum TriggerType
{
    /// <summary>Always.</summary>
    普通 = 0,

    /// <summary>Unless the character is jumping.</summary>
    上跳 = 1,

    /// <summary>Unless the character is rolling.</summary>
    下滑 = 2,
}
