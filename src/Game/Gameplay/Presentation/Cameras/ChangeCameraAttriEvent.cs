namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Gives the cameras a new yaw, and multipliers for their height and distance.</summary>
public sealed class ChangeCameraAttriEvent(
    float shiftAngle,
    float heightMulti,
    float distanceMulti,
    float lookHeight
) : GameEvent(Name)
{
    public const string Name = "CHANGE_CAMERA_ATTRI_EVT";

    public readonly float shiftAngle = shiftAngle;
    public readonly float heightMulti = heightMulti;
    public readonly float distanceMulti = distanceMulti;
    public readonly float lookHeight = lookHeight;

    /// <summary>A new offset, for a camera that follows by one.</summary>
    public readonly Vector3 delta;

    public ChangeCameraAttriEvent(float shiftAngle, Vector3 delta)
        : this(shiftAngle, 0, 0, 0) => this.delta = delta;

    /// <summary>The event that undoes any other.</summary>
    public static ChangeCameraAttriEvent Normal() =>
        new(shiftAngle: 0, heightMulti: 1, distanceMulti: 1, lookHeight: 0);
}
