namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Spins an object, a boat's propeller or a wheel, at a fixed rate whatever the game does.</summary>
public sealed class ShipMotor : Script
{
    private const float DegreesPerSecond = 500;

    /// <summary>1 spins about the object's backward axis, 2 about its up axis; others stand still.</summary>
    public int Mode = 2;

    public SceneObject Self { get; private set; }

    protected override void OnStart() => Self = Owner;

    protected override void OnUpdate()
    {
        Vector3? axis = Mode switch
        {
            1 => Vector3.Back,
            2 => Vector3.Up,
            _ => null,
        };
        if (axis is { } spin && Self != null)
            Self.LocalRotation *= Quaternion.AngleAxis(DegreesPerSecond * Time.Delta, spin);
    }
}
