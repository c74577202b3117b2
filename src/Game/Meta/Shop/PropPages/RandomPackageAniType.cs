namespace LaneRunner.Game.Meta.Shop;

/// <summary>How the random gift button moves: it floats on its spot, or bounces about an area.</summary>
public enum RandomPackageAniType
{
    Float = 0,
    Pingpong = 1,
}
