namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The animators of a road boss.</summary>
public sealed class BossAnimatorControl : Script
{
    public void SetHurtInd(BossHurtType hurt) { }
}
