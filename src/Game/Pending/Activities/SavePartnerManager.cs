namespace LaneRunner.Game.Meta.Activities;

/// <summary>The rescue-partner mode's missions.</summary>
public sealed class SavePartnerManager : Script
{
    public static SavePartnerManager? instance;

    /// <summary>The full blood of the current mission's boss.</summary>
    public float BossMaxBlood;
}
