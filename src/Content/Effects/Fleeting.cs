namespace LaneRunner.Content.Effects;

/// <summary>Removes its object a while after it is made, as an effect that plays once should be.</summary>
public sealed class Fleeting : Script
{
    public float seconds;

    private float age;

    protected override void OnUpdate()
    {
        age += Time.Delta;
        if (age >= seconds)
            Owner.Destroy();
    }
}
