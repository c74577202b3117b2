namespace LaneRunner.Game.UI.Framework;

/// <summary>A record that can be unlocked and upgraded for a price. Prices are ids of the price table.</summary>
public interface IPayData
{
    Item Iitem { get; }

    /// <summary>Applies a purchase that has been paid.</summary>
    void dealSuccess(DealReason reason, int toLevel);

    int getPayConfigIDUnlock();

    /// <summary>The price of the step from that level to the next.</summary>
    int getPayConfigIDUpgradeByLevel(int level);

    /// <summary>The price of going to the top level at once.</summary>
    int getPayConfigIDQuickUpgrade();

    int getMaxLevel();

    /// <summary>The level of an item that has just been unlocked.</summary>
    int getMinLevel();

    /// <summary>Whether the player owns it.</summary>
    bool isGet();
}
