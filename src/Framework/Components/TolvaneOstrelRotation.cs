namespace LaneRunner.Framework;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class TolvaneOstrelRotation : Script
{
    [TolvaneInspectorLabel("Degrees a second")]
    public Vector3 rotSpeed;

    private Vector3 rotCurr;

    protected override void OnWake() => rotCurr = Owner.LocalEulerAngles;

    protected override void OnUpdate() => Rest(rotCurr + rotSpeed * Time.Delta);

    /// <summary>Goes on from these local angles.</summary>
    public void Rest(Vector3 eulerAngles) => Owner.LocalEulerAngles = rotCurr = eulerAngles;

    /// <summary>Goes on from this local rotation.</summary>
    public void Rest(Quaternion rotation)
    {
        rotCurr = rotation.EulerAngles;
        Owner.LocalRotation = rotation;
    }
}
