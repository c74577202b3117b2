namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A trigger that changes the camera's yaw and multipliers whenever the player enters it.</summary>
public sealed class ChangeCameraAttri : Script
{
    public float disMulti;
    public float heightMulti;
    public float lookHeight;
    public float shiftAngle = 30;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag == Tags.Player && !CameraParameterRecorder.IsCameraLocked)
            GameEventDispatcher.dispatcherEvent(
                this,
                new ChangeCameraAttriEvent(shiftAngle, heightMulti, disMulti, lookHeight)
            );
    }
}
