namespace LaneRunner.Game.UI.Run;

/// <summary>Makes every hit on its target count toward the combo, so many steps a hit.</summary>
public sealed class HitCombleComponent : Script
{
    public BulletReceiver? receiver;
    public int EachHitComble = 1;

    protected override void OnWake()
    {
        receiver ??= Owner.Get<BulletReceiver>();
        receiver?.hitEvent.Add(OnHitEvent);
    }

    protected override void OnDestroy() => receiver.OrNull()?.hitEvent.Remove(OnHitEvent);

    public void OnHitEvent(BulletInfo bullet) => CombEffect.Advance(EachHitComble);
}
