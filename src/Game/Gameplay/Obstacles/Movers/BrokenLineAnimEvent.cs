namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>One animation of a polyline mover, with the speed at which it walks meanwhile.</summary>
public sealed class BrokenLineAnimEvent
{
    public BrokenLineType type;
    public string? animName;
    public float animSpeed;
    public bool loop;
    public float moveSpeed;

    /// <summary>Unfolded in the editing tools.</summary>
    public bool isExpend;
}
