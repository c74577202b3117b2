namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The volume of a fish through which a shot reaches it.</summary>
public sealed class FishTrigger : Script
{
    private FishSplineControl? fishSplineControl;

    /// <summary>A shark of the award phase, which every shot that reaches it counts against.</summary>
    private bool isBoss;

    public void SetFishSkelvoControl(FishSplineControl? fish, bool boss)
    {
        fishSplineControl = fish;
        isBoss = boss;
    }

    protected override void OnContact(Volume other)
    {
        SceneObject shotObject = other.Owner;
        if (
            fishSplineControl == null
            || shotObject.Tag == Tags.Player
            || shotObject.Tag != Tags.Shot
            || !Owner.IsActive
            || !shotObject.IsActive
        )
            return;

        shotObject.Get<ShotBase>().OrNull()?.Bomb();
        if (isBoss)
            fishSplineControl.CatchBossTouch(Owner.Position);
        else if (fishSplineControl.CatchTouch(Owner.Position))
            fishSplineControl = null;
    }
}
