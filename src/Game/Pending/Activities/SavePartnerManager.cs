namespace LaneRunner.Game.Meta.Activities;

/// <summary>The rescue-partner mode's missions.</summary>
public sealed class SavePartnerManager : Script
{
    public static SavePartnerManager? instance;

    /// <summary>The full blood of the current mission's boss.</summary>
    public float BossMaxBlood;

    /// <summary>The boss's life left, as saved, so that a boss may start wounded.</summary>
    public float CurBossLife;
}
