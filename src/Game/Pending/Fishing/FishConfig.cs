/*
 * Joins a row of the fish table with values from the player's saves. The prices and the stock
 * weight have no fields here: they are read and written through PlayerUtils under keys that end in
 * itemID, so two row objects with the same id share them.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A fish of the market, with its saved prices and the weight of it in stock.</summary>
public sealed class FishConfig
{
    public int itemID = 1200;
    public float lengthMin = 40;
    public float lengthMax = 50;
    public float weightMin = 40;
    public float weightMax = 50;
    public int coinNumberShow;
    public int coinNumber;
    public int priceMin;
    public int priceMax;
    public int Quality;
    public string? probabilityWithShipLevel;

    private Item? _item;

    public Item Iitem => _item ??= ItemManager.instance.GetItem(itemID);

    public float weight
    {
        get => PlayerUtils.GetFloat("fish_weigh_" + itemID);
        // Saves first and then notifies, so a listener that reads the weight gets the new value.
        set
        {
            PlayerUtils.Save("fish_weigh_" + itemID, value);
            FishManager.instance.upgradeWeight();
        }
    }

    /// <summary>
    /// Gives priceMin until a price has been saved.
    /// </summary>
    public int getCurrentPrice() => PlayerUtils.GetInt("fish_price_" + itemID, priceMin);

    public void setCurrentPrice(int price) => PlayerUtils.Save("fish_price_" + itemID, price);

    public int getPreviousPrice() => PlayerUtils.GetInt("fish_price_previous_" + itemID, priceMin);

    public void setPreviousPrice(int price) => PlayerUtils.Save("fish_price_previous_" + itemID, price);

    /// <summary>Entry L of the "_" list; a missing or bad entry gives 0.</summary>
    public float getProbalityByShipLevel(int level)
    {
        // With "1_2.5_4", level 1 gives 2.5 and level 3 gives 0.
        string[] parts = (probabilityWithShipLevel ?? "").Split('_');
        return level >= 0 && level < parts.Length ? NumberText.ToFloat(parts[level]) ?? 0 : 0;
    }

    public void init() { }
}
