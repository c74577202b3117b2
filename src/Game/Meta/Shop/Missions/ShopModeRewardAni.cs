using LaneRunner.Engine.Tweening;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>Fades a reward of the shop mode in.</summary>
public sealed class ShopModeRewardAni : Script
{
    public float duration;
    public Curve curve;
    public float delay;

    public void StartAni() =>
        Owner.Require<AlphaGroup>().TweenAlpha(1, duration).Eased(curve).From(0).After(delay);
}
