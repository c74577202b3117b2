namespace LaneRunner.Game.Meta.Shop;

/// <summary>The screen that asks for a push.</summary>
public enum PushPos
{
    NONE,

    /// <summary>The screen before a level starts.</summary>
    LEVELDETAILUI,
    LEVELSUCCESSUI,
}
