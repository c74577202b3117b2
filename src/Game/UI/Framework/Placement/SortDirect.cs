namespace LaneRunner.Game.UI.Framework;

/// <summary>The direction in which a packed list runs.</summary>
public enum SortDirect
{
    TopToBottm,
    BottomToTop,
    LeftToRight,
    RightToLeft,
}
