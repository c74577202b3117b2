namespace LaneRunner.Game.Meta.Characters;

/// <summary>Bobs a model up and down around where it started.</summary>
public sealed class PetWavePosition : Script
{
    public float timeScale = 1;
    public float positionScale = 1;

    private Vector3 start;

    protected override void OnStart() => start = Owner.LocalPosition;

    protected override void OnUpdate() =>
        Owner.LocalPosition = start + new Vector3(0, MathF.Sin(Time.Now / timeScale) * positionScale, 0);
}
