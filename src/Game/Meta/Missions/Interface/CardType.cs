namespace LaneRunner.Game.Meta.Missions;

/// <summary>How the card draw after a level shows its cards.</summary>
public enum CardType
{
    /// <summary>The last card is a VIP card.</summary>
    最后一张VIP卡牌 = 1,

    /// <summary>All cards are ordinary.</summary>
    全普通卡牌 = 2,

    /// <summary>No card draw.</summary>
    关闭 = 3,
}
