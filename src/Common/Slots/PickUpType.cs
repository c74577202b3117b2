namespace LaneRunner.Common;

/// <summary>The kinds of pickup. Each value is the number of the slot that counts it.</summary>
public enum PickUpType
{
    /// <summary>Coins.</summary>
    金币 = G_DataType.Coin_Collection,

    /// <summary>Diamonds.</summary>
    钻石 = G_DataType.Diamond_Collectdion,

    /// <summary>Score.</summary>
    积分 = G_DataType.Score_Game,

    /// <summary>Fragments.</summary>
    碎片 = G_DataType.Collect_Fragment,

    /// <summary>Cards.</summary>
    卡片 = G_DataType.Card,

    /// <summary>Treasure boxes.</summary>
    宝箱 = G_DataType.Box,

    /// <summary>Lottery tickets.</summary>
    抽奖券 = G_DataType.抽奖券,
}
