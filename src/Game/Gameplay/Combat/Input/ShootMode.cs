namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>How the finger fires.</summary>
public enum ShootMode
{
    /// <summary>Fires by itself at the emitter's rate; the finger only moves the shoot point.</summary>
    持续射击 = 0,

    /// <summary>Fires once per new touch.</summary>
    点击射击 = 1,

    /// <summary>Fires while the finger is down.</summary>
    按住射击 = 2,

    /// <summary>A swipe locks targets; lifting the finger fires one bullet at each.</summary>
    滑屏锁定 = 3,
}
