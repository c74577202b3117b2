namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Decides which pickup rows carry phone credit. The run's reward slot keeps what was won at entry 0 and
/// what was offered at entries 1 and 2.
/// </summary>
public sealed class TelephoneFare : Script
{
    private const int DistancePerScheme = 100;

    /// <summary>Schemes to count before the next credit; -1 switches credit off.</summary>
    public int nextRoadCount = -1;
    public int curRoadCount;

    /// <summary>The amount of the next credit, scrambled.</summary>
    public string? money;

    /// <summary>Counts a scheme, and tells whether credit is due on it.</summary>
    public bool OnCreated() => RewardOffer.CountScheme(ref curRoadCount, nextRoadCount);

    public void Init() => Reset(true);

    /// <summary>Takes the next offer; a restart begins the offers again.</summary>
    public void Reset(bool restart)
    {
        curRoadCount = 0;
        RewardOffer offer = RewardOffer.Parse(CallsManager.instance.getCallsInterValWithClear(restart));
        nextRoadCount = offer.Interval;
        if (offer.Price > 0 && offer.Interval >= 0)
        {
            money = RewardOffer.Encode(offer.Price);
            GameDataManager.addVal(G_DataType.红包, RedPackets.Offered, offer.Price);
            GameDataManager.addVal(G_DataType.红包, RedPackets.FirstRival, offer.Price);
        }
        else
        {
            nextRoadCount = -1;
        }
    }

    public string? GetMoney() => money;

    /// <summary>Pays collected credit to the player.</summary>
    public void AddTelephoneFare(string scrambled)
    {
        int amount = RewardOffer.Decode(scrambled);
        GameDataManager.addVal(G_DataType.红包, RedPackets.Won, amount);
        GameRunUI.instance.OrNull()?.showEndlessTargetCalls(amount);
    }

    /// <summary>Changes the offered total; a negative amount takes credit back.</summary>
    public void AddTelephoneFare(int amount)
    {
        GameDataManager.addVal(G_DataType.红包, RedPackets.Offered, amount);
        GameDataManager.addVal(G_DataType.红包, RedPackets.FirstRival, amount);
    }

    /// <summary>Sets the credit still to come: one counted scheme stands for 100 units of distance.</summary>
    public void SetDistance(int distance, int amount)
    {
        curRoadCount = 0;
        if (distance < 0 || amount < 1)
        {
            nextRoadCount = -1;
            return;
        }

        nextRoadCount = distance / DistancePerScheme;
        money = RewardOffer.Encode(amount);
        int laid = GameDataManager.getVali(G_DataType.红包, RedPackets.FirstRival);
        GameDataManager.setVal(G_DataType.红包, RedPackets.Offered, amount + laid);
    }

    public int GetDistance() =>
        nextRoadCount == -1 ? -1 : (nextRoadCount - curRoadCount) * DistancePerScheme + DistancePerScheme;
}
