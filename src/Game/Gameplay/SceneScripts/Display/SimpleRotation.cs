namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Spins its object about a fixed axis, by the time since the game started.</summary>
public sealed class SimpleRotation : Script
{
    /// <summary>Multiplies <see cref="rotationVector"/>.</summary>
    public float velocity;

    /// <summary>Euler angles in degrees for each second.</summary>
    public Vector3 rotationVector;

    /// <summary>Spins from the pose that the object started with, instead of from none.</summary>
    public bool mantainOriginalRotation;

    private SceneObject trans;
    private Quaternion originalRotation;

    protected override void OnStart()
    {
        trans = Owner;
        originalRotation = trans.LocalRotation;
    }

    protected override void OnUpdate()
    {
        var spin = Quaternion.Euler(rotationVector * velocity * Time.Now);
        trans.LocalRotation = mantainOriginalRotation ? originalRotation * spin : spin;
    }
}
