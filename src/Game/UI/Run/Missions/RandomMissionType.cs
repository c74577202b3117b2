namespace LaneRunner.Game.UI.Run;

/// <summary>The kinds of the interface's distance mission.</summary>
public enum RandomMissionType
{
    None,

    /// <summary>Win the pet Pomby.</summary>
    Pomby,
    TresureBox,
    CoinBag,
    PropItem,
    PlayerRank,
}
