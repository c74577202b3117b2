namespace LaneRunner.Game.UI.Framework;

/// <summary>The occasions on which the run asks for a sound by kind.</summary>
public enum MusicType
{
    StartGame,
    ScrollLeft,
    ScrollRight,
    ScrollUp,
    ScrollDown,
    Hurt,
    GiftBag,
    Resurrect,
    Die,
    Upgrade,
    UpgradeMax,
    EnterRainbow,
}
