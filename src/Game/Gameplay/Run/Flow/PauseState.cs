namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Why the run is paused.</summary>
public enum PauseState
{
    None,
    UI,

    /// <summary>A boss transforms.</summary>
    Boss变身,

    /// <summary>A mount or its skill is shown.</summary>
    坐骑技能,

    /// <summary>The player strikes a boss.</summary>
    打击Boss,

    /// <summary>A dialogue on the road.</summary>
    对话,

    /// <summary>A role's skill is shown.</summary>
    人物技能,
}
