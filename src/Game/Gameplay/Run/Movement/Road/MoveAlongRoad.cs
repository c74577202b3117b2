namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Moves its object straight ahead, the way it faces.</summary>
public sealed class MoveAlongRoad : Script
{
    /// <summary>The facing at the last move.</summary>
    public Vector3 normalDirection;

    public void Move(float speed)
    {
        normalDirection = Owner.Forward;
        Owner.Position += normalDirection * (Time.Delta * speed);
    }
}
