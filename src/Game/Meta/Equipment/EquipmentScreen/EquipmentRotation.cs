namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Turns its object about its own vertical axis, as a piece on show does.</summary>
public sealed class EquipmentRotation : Script
{
    private const float DegreesPerSecond = 100;

    protected override void OnUpdate()
    {
        Vector3 angles = Owner.LocalEulerAngles;
        Owner.LocalEulerAngles = angles with { Y = angles.Y + DegreesPerSecond * Time.Delta };
    }
}
