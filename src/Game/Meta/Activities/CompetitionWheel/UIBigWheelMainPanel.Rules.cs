namespace LaneRunner.Game.Meta.Activities;

// The rules of a spin: its price, the draw, the scoring and the prize.
public sealed partial class UIBigWheelMainPanel
{
    public const int NormalDraw = -100;

    /// <summary>The slot value that a bought spin is sure to land on.</summary>
    public const int BoughtResult = 2;
    private const int PercentRange = 100;
    private const string LevelKey = "BigWheel.curlevel";
    private const string IndexKey = "BigWheel.curIndex";
    private const string RewardKey = "BigWheelReward.";
    private const int NoRequest = -1;
    private const int CollectLogType = 1000;

    /// <summary>The stars won on the current row.</summary>
    public int curlevel
    {
        get => PlayerUtils.GetInt(LevelKey, 0);
        set => PlayerUtils.Save(LevelKey, value);
    }

    /// <summary>The slot of the last spin.</summary>
    public int curIndex
    {
        get => PlayerUtils.GetInt(IndexKey, 0);
        set => PlayerUtils.Save(IndexKey, value);
    }

    /// <summary>The number of stages, which is the stars that win the prize.</summary>
    public int Stages => bigWheelChanceIdList.Count;

    public List<int> GetResultList(int id) => Ints(RowOf(id).results);

    public List<int> GetChanceIdList(int id) => Ints(RowOf(id).chancesid);

    public List<int> GetUsePayIdList(int id) => Ints(RowOf(id).use_payconfigs);

    public void ResetChances(int clevel)
    {
        int row = ListText.At(bigWheelChanceIdList, clevel, 0);
        List<BigWheelChanceConfig> table = m_UIBigWheelMgr.bigWheelChanceConfigList;
        bigWheelchanceList = row < table.Count ? Ints(table[row].chances) : [];
    }

    /// <summary>The landing slot: drawn by the chances, or for a bought spin the first slot worth two stars.</summary>
    public int GetWheelResultIndex(int setResult)
    {
        int index =
            setResult == BoughtResult
                ? Math.Max(bigWheelResultList.IndexOf(BoughtResult), 0)
                : Draw(bigWheelchanceList, Chance.Range(0, PercentRange));
        curIndex = index;
        playtimes++;
        return index;
    }

    /// <summary>The slot whose running sum of percentages first passes r; slot 0 when none does.</summary>
    public static int Draw(IReadOnlyList<int> chances, int r)
    {
        int sum = 0;
        for (int i = 0; i < chances.Count; i++)
        {
            sum += chances[i];
            if (r < sum)
                return i;
        }
        return 0;
    }

    /// <summary>Records whether the server granted the prize of the spin under way.</summary>
    public void OnGotResult(bool give) =>
        PlayerUtils.Save(RewardKey + NumberText.Of(Row.rewarditem_id), give ? "true" : "false");

    /// <summary>The price of the next spin: free, the price row of the star count, or a free item that pays.</summary>
    /// <returns>Whether a free item pays it.</returns>
    private bool ComputeCost()
    {
        curCostItemId = (int)ItemID.Coin;
        curCostItemNum = 0;
        if (hadThisSingleItem || thisTimeNeedFree)
            return false;
        if (PayConfigManager.getPayConfig(ListText.At(usepaycfgidList, curlevel, 0)) is { } price)
        {
            if (price.priceInCoin >= 1)
                curCostItemNum = price.priceInCoin;
            else if (price.priceInDiamond >= 1)
                (curCostItemId, curCostItemNum) = ((int)ItemID.Diamond, price.priceInDiamond);
        }
        List<int> items = m_UIBigWheelMgr.freeitemidList;
        List<int> needs = m_UIBigWheelMgr.freeitemuseNumList;
        if (items is [NoFreeItem])
            return false;
        for (int i = 0; i < items.Count; i++)
        {
            int need = ListText.At(needs, i, 0);
            if (items[i] == NoFreeItem || ItemManager.instance.GetItem(items[i]).Count < need)
                continue;
            (curCostItemId, curCostItemNum) = (items[i], need);
            return true;
        }
        return false;
    }

    public void OnBigWheelStartClick()
    {
        if (!tweenFinished)
            return;
        int cost = curCostItemNum;
        bool free = thisTimeNeedFree;
        if (!DoBigWheelStartClick(NormalDraw, costItem: true))
            return;
        StartButtonObj.SetActive(false);
        BigWheelObj.Play(ClickClip);
        if (cost == 0)
            return;
        string tip = "消耗" + ItemManager.instance.GetItem(curCostItemId).name + "x" + NumberText.Of(cost);
        if (!free && AlertTipLabel is { } label)
        {
            label.Text = tip;
            label.Owner.SetActive(true);
            StartRoutine(HideTipLater());
        }
    }

    /// <summary>Starts a spin, paid by the current cost when costItem is set.</summary>
    /// <returns>Whether the wheel began to turn.</returns>
    public bool DoBigWheelStartClick(int setResult, bool costItem)
    {
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            BigWheelId,
            -1,
            -1,
            (int)PayPosCustom.实物转盘界面,
            ""
        );
        if (bigWheelState != BigWheelState.Wheelstart || hadThisSingleItem)
            return false;
        if (costItem && ItemManager.instance.GetItem(curCostItemId).Count < curCostItemNum)
        {
            int less = PayConfigManager.getPayConfig(ListText.At(usepaycfgidList, curlevel, 0))?.priceInLess
                ?? 0;
            PaymentManager.instance.StartBuyItem(NoRequest, curCostItemId, less, null);
            return false;
        }
        if (thisTimeNeedFree)
        {
            thisTimeNeedFree = false;
            PlayerUtils.Save(UIBigWheelManager.FreeKey(Version), "1");
        }
        int index = GetWheelResultIndex(setResult);
        int value = bigWheelResultList[index];
        bool needsServer = value > 0 && curlevel + value >= Stages && Row.IsFromServer;
        if (needsServer)
            PlayerUtils.Save(RewardKey + NumberText.Of(Row.rewarditem_id), "false");
        StartRoutine(DoBigWheel(index, needsServer, dontComeChance), nameof(DoBigWheel));
        if (costItem && curCostItemNum > 0)
            ItemManager.instance.UseItem(curCostItemId, curCostItemNum);
        ChangeBigWheelState(BigWheelState.Wheeling);
        return true;
    }

    /// <summary>
    /// Without the server's grant a winning slot gives way to the next that keeps the stars short of a win.
    /// After one round without such a slot the wheel keeps its slot and the stars stay as they are.
    /// </summary>
    /// <returns>The landing slot, and whether the spin still scores.</returns>
    private (int Index, bool Scores) ServerCheck(int index)
    {
        if (PlayerUtils.GetString(RewardKey + NumberText.Of(Row.rewarditem_id), "false") != "false")
            return (index, true);
        for (int step = 0; step < bigWheelResultList.Count; step++)
        {
            int slot = (index + step) % bigWheelResultList.Count;
            if (curlevel + bigWheelResultList[slot] < Stages)
            {
                curIndex = slot;
                return (slot, true);
            }
        }
        return (index, false);
    }

    /// <summary>Adds the slot's stars and pays the prize when the row is full.</summary>
    /// <returns>Whether the prize was won.</returns>
    private bool Score(int index, bool noOffer)
    {
        int value = bigWheelResultList[index];
        curResult = value;
        int level = Math.Clamp(curlevel + value, 0, Stages);
        curlevel = level;
        if (
            !noOffer
            && level < Stages - 2
            && playtimes >= SetShowChanceNeedPlayTimes
            && Chance.Range(0, PercentRange) < buyStarChance
        )
            ChanceCome = true;
        PlayerUtils.Save(UIBigWheelManager.StarKey(bigWheelConfigId), level);
        if (level != Stages)
            return false;
        int prize = Row.rewarditem_id;
        int count = m_UIBigWheelMgr.RewardNums;
        ItemManager.instance.AddItem(prize, count);
        VelmoraManager.instance.logSender.SendCollectInfo(
            ItemManager.instance.CloneItem(prize, count),
            CollectLogType
        );
        PlayerUtils.Save(UIBigWheelManager.StarKey(bigWheelConfigId), 0);
        return true;
    }

    public void OnBuyStarOKClick()
    {
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            BigWheelId,
            -1,
            -1,
            (int)PayPosCustom.实物转盘界面,
            ""
        );
        if (PayConfigManager.getPayConfig(StarOfferPayId) is { priceInMoney: > 0 })
            PaymentManager.instance.StartBuyItem(NoRequest, BigWheelId, 1, OnPayStarResult);
    }

    /// <summary>The price row of the star offer in the current version.</summary>
    private int StarOfferPayId => m_UIBigWheelMgr.CurrentCompetition?.buystar_payid ?? 0;

    public void OnBuyStarCancelClick() => BuyStarPanelObj.SetActive(false);

    /// <summary>A bought star spin lands on a slot worth two stars, and no offer follows in this visit.</summary>
    public void OnPayStarResult(bool isOk, int chargeId, int count)
    {
        if (!isOk)
            return;
        BuyStarPanelObj.SetActive(false);
        dontComeChance = true;
        DoBigWheelStartClick(BoughtResult, costItem: false);
    }

    public void OnPayDaiBiResult(bool isOk, int chargeId, int count) { }

    public int dealPay(PayConfigItem price) => 0;

    /// <summary>The row of that id; the manager's current row when no row has it, as for a prize without a row.</summary>
    private BigWheelConfig RowOf(int id) =>
        m_UIBigWheelMgr.bigWheelConfigDict.GetValueOrDefault(id) ?? m_UIBigWheelMgr.CurrentRow;

    private static List<int> Ints(string text)
    {
        ListText.TryInts(text, out List<int> list);
        return list;
    }

    private IEnumerator<Wait> HideTipLater()
    {
        yield return Wait.Seconds(TipSeconds);
        HideAlertTip();
    }
}
