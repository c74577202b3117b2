using LaneRunner.Engine.Tweening;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>Grows an item of the shop mode from nothing.</summary>
public sealed class ShopModeItemAni : Script
{
    public float delay;
    public float duration;
    public Ease ease;

    public void StartAni() => Owner.TweenScale(1, duration).Eased(ease).From(Vector3.Zero).After(delay);
}
