namespace LaneRunner.Game.Meta.Shop;

/// <summary>The occasion of an offer.</summary>
public enum PushPageType
{
    Resurrect = 1,
}
