namespace LaneRunner.Game.Meta.Missions;

/// <summary>The interface sounds that the level mode asks for.</summary>
public enum PlayMusicID
{
    /// <summary>A reward gained.</summary>
    获得奖励,

    /// <summary>A page change.</summary>
    切换界面,

    /// <summary>A button click.</summary>
    按钮点击,

    /// <summary>The back button.</summary>
    返回按钮,
}
