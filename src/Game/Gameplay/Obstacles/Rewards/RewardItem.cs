namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Decides which prop boxes of a red-packet race are red packets, and keeps the racers' purses.</summary>
public sealed class RewardItem : Script
{
    public int nextRoadCount = -1;
    public int curRoadCount;

    /// <summary>The amount of the next red packet, scrambled.</summary>
    public string? money;

    public RewardNpcRunInfo npcRunInfo = new();

    /// <summary>In ascending order of <see cref="RewardShotItemInfo.maxMoney"/>.</summary>
    public RewardShotItemInfo[] npcShotInfo = [];

    /// <summary>Counts a scheme, and tells whether a red packet is due on it.</summary>
    public bool CheckRewardCreated() => RewardOffer.CountScheme(ref curRoadCount, nextRoadCount);

    public void Init() => Reset(true);

    /// <summary>Takes the next offer. The refusal "-1,0" ends red packets for the run.</summary>
    public void Reset(bool restart)
    {
        curRoadCount = 0;
        RewardOffer offer = RewardOffer.Parse(CallsManager.instance.getRedIntervalWithClear(restart));
        nextRoadCount = offer.Interval;
        money = RewardOffer.Encode(offer.Price);
        GameDataManager.addVal(G_DataType.红包, RedPackets.Offered, offer.Price);
    }

    public string? GetMoney() => money;

    /// <summary>Pays a racer's purse; a negative amount takes from it. A knock only refreshes the HUD's total.</summary>
    public void AddRewardItem(int entry, int amount, bool knocked)
    {
        GameDataManager.addVal(G_DataType.红包, entry, amount);
        if (entry != RedPackets.Won || GameRunUI.instance.OrNull() is not { } hud)
            return;

        if (knocked)
            hud.syncEndlessRed();
        else
            hud.showEndlessTargetRed(amount);
    }

    /// <summary>The first row that covers the amount, else the last; none without rows.</summary>
    public RewardShotItemInfo? GetCurrentShotInfo(int amount)
    {
        if (npcShotInfo.Length == 0)
            return null;

        return Array.Find(npcShotInfo, row => row.maxMoney >= amount) ?? npcShotInfo[^1];
    }
}
