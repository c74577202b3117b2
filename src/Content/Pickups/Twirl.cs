namespace LaneRunner.Content.Pickups;

/// <summary>Turns a pickup on the spot, out of step with its neighbours, so that no row is ever all edge-on.</summary>
public sealed class Twirl : Script
{
    private const float DegreesPerUnit = 11;

    public float degreesPerSecond = 200;

    protected override void OnUpdate()
    {
        Vector3 place = Owner.Position;
        float degrees = Time.Now * degreesPerSecond - (place.X + place.Z) * DegreesPerUnit;
        Owner.LocalRotation = Quaternion.Euler(0, degrees % 360, 0);
    }
}
