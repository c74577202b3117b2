namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>How the finger fires.</summary>
public enum ShootMode
{
    /// <summary>Fires all the time.</summary>
    持续射击 = 0,

    /// <summary>Fires on a tap.</summary>
    点击射击 = 1,

    /// <summary>Fires while held.</summary>
    按住射击 = 2,

    /// <summary>A swipe locks targets; lifting the finger fires at them.</summary>
    滑屏锁定 = 3,
}
