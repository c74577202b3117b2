namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The fishing part of the run panel: it answers the fishing run's questions about the boat's shots, takes the
/// price of each volley from the run's coins, and decides whether a hit fish is caught.
/// </summary>
public sealed class GameRunFishUI : Script
{
    public const string ShortageTip = "Shortage of coin";

    /// <summary>The shark is fish 0: its hits always count.</summary>
    private const int Shark = 0;

    /// <summary>Fish number n is item n + 1199.</summary>
    private const int FirstFishItem = 1200;

    /// <summary>A catch probability is a percentage.</summary>
    private const float Certain = 100;

    /// <summary>The boat that the run carries in its mount's slot, counted from the first boat.</summary>
    public ShipConfig? m_shipConfig =>
        ShipManager.instance.getShipConfigByItemID(
            (int)ItemIDCustom.Ship + GameDataManager.getVali(G_DataType.Rider_ID)
        );

    public int game_getBulletType() => m_shipConfig?.getBulletType() ?? 0;

    public int game_getBulletNumber() => m_shipConfig?.getBulletNumber() ?? 0;

    public int game_getBulletSpeed() => m_shipConfig?.getBulletSpeeds() ?? 0;

    public float game_getBulletInterval() => m_shipConfig?.getBulletInterval() ?? 0;

    public int game_getBulletCoins() => m_shipConfig?.getBulletCoin() ?? 0;

    public int game_getBulletAngles() => m_shipConfig?.getBulletAngles() ?? 0;

    public int game_getBulletEffect() => m_shipConfig?.getBulletEffect() ?? 0;

    /// <summary>Pays for one volley from the coins collected in this run; too few coins refuse it with a tip.</summary>
    public bool game_isEnableShoot()
    {
        int coins = GameDataManager.getVali(G_DataType.Coin_Collection);
        int price = game_getBulletCoins();
        if (coins < price)
        {
            UIManager.instance.showAlertTip(ShortageTip);
            return false;
        }

        GameDataManager.setVal(G_DataType.Coin_Collection, coins - price);
        return true;
    }

    public bool game_catchFish(int index, Vector2 position, int number)
    {
        DebugLog.Info($"game_catchFish index: {index}position{position} number: {number}");
        return Catch(index);
    }

    public bool game_catchFish(int index, int number)
    {
        DebugLog.Info($"game_catchFish index: {index} number: {number}");
        return Catch(index);
    }

    /// <summary>
    /// A fish is caught by its chance at the boat's level and then recorded; the shark always takes the hit.
    /// A fish without a market row cannot be caught.
    /// </summary>
    private bool Catch(int index)
    {
        if (index == Shark)
            return true;

        int itemId = index + FirstFishItem - 1;
        if (FishManager.instance.getFishConfigByItemID(itemId) is not { } row)
        {
            DebugLog.Error($"GameRunFishUI: fish {index} has no row in {FishManager.c_pathFilename}");
            return false;
        }

        int level = m_shipConfig?.Iitem.Level ?? 1;
        if (Chance.Value * Certain >= row.getProbalityByShipLevel(level))
            return false;

        FishManager.instance.addFishData(index);
        return true;
    }
}
