namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The volume through which a shot reaches a fish.</summary>
public sealed class FishTrigger : Script
{
    public void SetFishSkelvoControl(FishSplineControl control, bool isBoss) { }
}
