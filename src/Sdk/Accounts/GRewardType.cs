namespace LaneRunner.Sdk.Accounts;

/// <summary>What a reward from the platform does.</summary>
public enum GRewardType
{
    /// <summary>Adds an item.</summary>
    添加物品,

    /// <summary>Raises an item's level.</summary>
    升级物品,

    /// <summary>Unlocks up to a given level.</summary>
    解锁到指定关卡,

    /// <summary>Unlocks so many more levels.</summary>
    解锁后面关卡,

    /// <summary>Unlocks every level.</summary>
    开启全关卡,

    /// <summary>Takes an item away.</summary>
    消耗物品,

    /// <summary>Not recognised.</summary>
    类型未知,
}
