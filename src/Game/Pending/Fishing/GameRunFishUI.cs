namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The fishing part of the run's HUD: the boat's shot settings, the price of a volley and the catches.</summary>
public sealed class GameRunFishUI : Script
{
    private ShipConfig? m_shipConfig =>
        ShipManager.instance.getShipConfigByItemID(
            (int)ItemIDCustom.Ship + GameDataManager.getVali(G_DataType.Rider_ID)
        );

    public int game_getBulletType() => m_shipConfig?.getBulletType() ?? 0;

    public int game_getBulletNumber() => m_shipConfig?.getBulletNumber() ?? 0;

    public int game_getBulletSpeed() => m_shipConfig?.getBulletSpeeds() ?? 0;

    public float game_getBulletInterval() => m_shipConfig?.getBulletInterval() ?? 0;

    /// <summary>Takes the price of one volley from the run's coins.</summary>
    public bool game_isEnableShoot()
    {
        int price = m_shipConfig?.getBulletCoin() ?? 0;
        if (GameDataManager.getVali(G_DataType.Coin_Collection) < price)
            return false;
        GameDataManager.addVal(G_DataType.Coin_Collection, -price);
        return true;
    }

    public bool game_catchFish(int index, Vector2 point, int number) => game_catchFish(index, number);

    public bool game_catchFish(int index, int number)
    {
        if (index > 0)
            FishManager.instance.addFishData(index);
        return true;
    }
}
