namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The camera of the rowing road.</summary>
public sealed class CameraFollowSc : Script
{
    public static CameraFollowSc? self;

    /// <summary>The speed lines.</summary>
    public SceneObject AccParticle;

    public void StartSpeedEffect(float duration) { }

    public void StopSpeedEffect() { }

    /// <summary>Lets the camera rock back and forth, as a hit on the boat does.</summary>
    public void EnabledPingPong() { }
}
