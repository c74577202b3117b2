namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The floating chest of a coin line.</summary>
public sealed class TresureBox : Script
{
    /// <summary>Notes where it was laid.</summary>
    public void Init() { }
}
