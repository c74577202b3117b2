namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The kinds of the run's distance mission.</summary>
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
