namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A flight of an object to a target and back, as the camera makes for an element switch.</summary>
public sealed class MoveTargetVO
{
    public SceneObject? target;

    /// <summary>Seconds; 0 moves nothing.</summary>
    public float duration;
    public Ease ease = Ease.Linear;
    public Vector3 oldVec;

    /// <summary>The world rotation before the flight, as Euler angles.</summary>
    public Vector3 oldQuat;

    public void Move(SceneObject moved)
    {
        oldVec = moved.Position;
        oldQuat = moved.Rotation.EulerAngles;
        if (duration > 0 && target != null)
            Fly(moved, target.Position, target.Rotation);
    }

    public void Back(SceneObject moved)
    {
        if (duration > 0)
            Fly(moved, oldVec, Quaternion.Euler(oldQuat));
    }

    private void Fly(SceneObject moved, Vector3 position, Quaternion rotation)
    {
        moved.TweenPosition(position, duration).Eased(ease);
        moved.TweenRotation(rotation, duration).Eased(ease);
    }
}
