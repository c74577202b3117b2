using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.RoadSystem.Records.Triggers;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>Where a camera box sends the follow camera.</summary>
public sealed record CameraView(
    float Distance = RunCamera.Distance,
    float Height = RunCamera.Height,
    float Yaw = 0,
    float FieldOfView = RunCamera.FieldOfView
)
{
    /// <summary>The place of the camera's target on the runner.</summary>
    public Vector3 Target { get; init; } = RunCamera.Target;

    // A record's dampings and far plane default to 0, which would freeze the camera and show nothing.
    internal void WriteTo(CameraParameterRecorderData box)
    {
        box.notes = "";
        box.distance = Distance;
        box.height = Height;
        box.shiftAngle = Yaw;
        box.fileOfView = FieldOfView;
        box.farClipPlane = Theme.ViewDistance;
        box.targetPos = Target;
        box.isFollowTarget = box.isAutoRotate = true;
        box.lerpDamping = 1;
        box.heightDamping = box.shiftDamping = box.targetRotDamping = 3;
        box.distanceDamping = box.targetPosDamping = box.fieldOfViewDamping = box.farDamping = 10;
    }
}
