namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A box that shakes the camera once: when the player enters it, or at its time in a defend section.</summary>
public sealed class ShakeCameraTrigger : Script
{
    public float shakeTime;
    public float shakeIntensity;
    public bool isTriggered;

    /// <summary>Fired by the defend section, <see cref="appearTime"/> seconds in, and never by a touch.</summary>
    public bool useForDefend;
    public float appearTime;
    public int containerId;

    protected override void OnContact(Volume other)
    {
        if (isTriggered || useForDefend || other.Owner.Tag != Tags.Player)
            return;

        Shake();
        isTriggered = true;
    }

    /// <summary>Arms the box again.</summary>
    public void Init() => isTriggered = false;

    public void Shake() => CameraFollow.Instance.ShakeCamera(shakeIntensity, shakeTime);
}
