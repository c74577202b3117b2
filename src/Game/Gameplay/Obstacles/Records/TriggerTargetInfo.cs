namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The pose, within its obstacle, and the extent of a box that sets the obstacle going.</summary>
public sealed class TriggerTargetInfo
{
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Vector3 localScale;
    public Vector3 center;
    public Vector3 size;
}
