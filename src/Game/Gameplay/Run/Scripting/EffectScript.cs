namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Removes a one-off effect once it has played.</summary>
public sealed class EffectScript : Script
{
    private const float LifeSeconds = 1.5f;

    protected override void OnStart() => Owner.Destroy(LifeSeconds);
}
