using System.Xml.Serialization;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One kind of fish in the table "FishAttr", with its market price and the stock the player holds.</summary>
public sealed class FishConfig
{
    private const string PriceKey = "fish_price_";
    private const string PreviousPriceKey = "fish_price_previous_";
    private const string WeightKey = "fish_weigh_";

    public int itemID = 1200;
    public float lengthMin = 40;
    public float lengthMax = 50;
    public float weightMin = 40;
    public float weightMax = 50;

    /// <summary>Passed with the catch request of a hit fish.</summary>
    public int coinNumberShow;

    /// <summary>Coins paid to the run for a catch.</summary>
    public int coinNumber;

    /// <summary>The price before any draw, and the lowest drawn.</summary>
    public int priceMin;

    /// <summary>One above the highest price drawn.</summary>
    public int priceMax;

    /// <summary>Stars shown in the market.</summary>
    public int Quality;

    /// <summary>The catch probability at each boat level, joined by "_".</summary>
    public string? probabilityWithShipLevel;

    private Item? _item;

    [XmlIgnore]
    public Item Iitem => _item ??= ItemManager.instance.GetItem(itemID);

    /// <summary>The weight in stock. Writing it wakes the market's listeners.</summary>
    [XmlIgnore]
    public float weight
    {
        get => PlayerUtils.GetFloat(WeightKey + itemID);
        set
        {
            PlayerUtils.Save(WeightKey + itemID, value);
            FishManager.instance.upgradeWeight();
        }
    }

    public void init() { }

    public int getCurrentPrice() => PlayerUtils.GetInt(PriceKey + itemID, priceMin);

    public void setCurrentPrice(int price) => PlayerUtils.Save(PriceKey + itemID, price);

    public int getPreviousPrice() => PlayerUtils.GetInt(PreviousPriceKey + itemID, priceMin);

    public void setPreviousPrice(int price) => PlayerUtils.Save(PreviousPriceKey + itemID, price);

    /// <summary>The entry at the level, counted from 0; 0 when there is none or it is no number.</summary>
    public float getProbalityByShipLevel(int level)
    {
        string[] parts = ListText.Parts(probabilityWithShipLevel, '_');
        return level >= 0 && level < parts.Length ? NumberText.ToFloat(parts[level]) ?? 0f : 0f;
    }
}
