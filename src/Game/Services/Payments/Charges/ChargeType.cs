namespace LaneRunner.Game.Services;

/// <summary>What a row of the per-item charge table sells.</summary>
public enum ChargeType
{
    NONE,

    /// <summary>A number of one item.</summary>
    ITEM,

    /// <summary>A level of an item.</summary>
    UPGRADE,

    /// <summary>The top level of an item.</summary>
    ONEKEY_UPGRADE,

    /// <summary>A package of all the row's entries.</summary>
    MULTIPLE,

    /// <summary>In a search: rows of every kind.</summary>
    ALL,
}
