namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A follow camera that turns with the player's path and can ride a dolly zoom.</summary>
public sealed class CameraFollowPlayer : Script
{
    public Vector3 FollowDelta = new(0f, 3f, -8.4f);
    public Vector3 targetFollowDelta;
}
