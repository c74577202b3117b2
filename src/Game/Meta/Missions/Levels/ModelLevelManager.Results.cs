namespace LaneRunner.Game.Meta.Missions;

/// <summary>The entry check, and what a run of the current level earns.</summary>
public sealed partial class ModelLevelManager
{
    /// <summary>
    /// Whether the current level may be entered. Energy is asked of the energy clock, so that it has run and
    /// unlimited energy passes; with <paramref name="usePhysic"/> the cost is spent, except while unlimited.
    /// </summary>
    public EnterGameResult CheckCanGame(bool usePhysic)
    {
        if (isDebug)
        {
            GameDataManager.setVal(G_DataType.Game_Level, curLevelID);
            return EnterGameResult.Success;
        }
        if (getModelLevelMessage() is null || !ModelLevelCompleteManager.CanEnter(curLevelID))
            return EnterGameResult.Last_Level_Not_Complete;

        PhysicalSystem energy = PhysicalSystem.Instance;
        if (energy.isPermanent())
            return EnterGameResult.Success;
        if (energy.getPhysicalPoint() < costPhyForLevel)
            return EnterGameResult.Lock_Physical;
        if (usePhysic && !energy.costPhysicalPoint(costPhyForLevel))
            return EnterGameResult.Lock_Physical;
        return EnterGameResult.Success;
    }

    /// <summary>
    /// The record of a finished run of the current level. A success grants the drawn drops; a normal one also
    /// records the stars and grants the rewards of the stars reached for the first time, at the rate that the result
    /// screen shows them. VIP rewards are only handed on to the screens. None without a current row.
    /// </summary>
    public GameOverMessage? gameOverAndGetReward(int resultNum, bool isNormal, bool isSuccess)
    {
        if (getModelLevelMessage() is not { } row)
            return null;

        int stars = row.getResultStarNum(resultNum);
        int vipLevel = Math.Max(1, getPlayerVipLevel());
        var message = new GameOverMessage
        {
            starNumber = stars,
            vipLevel = vipLevel,
            bestStarNum = row.star,
            starTarget = row.getTargetsDescription(),
            rewardItems = row.getLevelCompleteReward(),
            Star_Reward = row.getStarReward(),
            VIP_Reward = stars >= 1 ? row.getVIPRewardByVIPLevel(vipLevel) : [],
            showLevelName = VIPManager.getMessage(-1)?.vipName ?? "",
            Full_Message = row,
        };
        if (!isSuccess)
            return message;

        getRewardByItems(message.rewardItems);
        if (isNormal)
        {
            getRewardByItems(NewStarRewards(row, stars));
            ModelLevelCompleteManager.Instance.UpdateMessage(resultNum, stars, false, true);
        }
        return message;
    }

    public ChallengeFailedResultMessage? challengeFailed(int resultNum) =>
        getModelLevelMessage() is { } row
            ? new ChallengeFailedResultMessage
            {
                targetPoint = resultNum,
                spriteName = row.iconSpriteName,
                Unit = row.Unit,
                gameType = row.levelType,
                time = row.minNumber,
            }
            : null;

    /// <summary>True when the result earns every star of the current row.</summary>
    public bool isChallegeFail(int resultNum) =>
        getModelLevelMessage() is { } row && row.getResultStarNum(resultNum) == row.getStarCondition().Length;

    public void getRewardByItems(List<Item> items)
    {
        ModelLevelInterface levels = ModelLevelUIController.ModelLevelImpl!;
        foreach (Item item in items)
            levels.getTimeLimitedItem(item);
        levels.PlayMusic(PlayMusicID.获得奖励);
    }

    /// <summary>The star groups from the best stars saved up to this run's, each count scaled as displayed.</summary>
    private static List<Item> NewStarRewards(ModelLevelMessage row, int stars)
    {
        ModelLevelInterface levels = ModelLevelUIController.ModelLevelImpl!;
        float rate = levels.getRewardRate() + 1;
        float bonus = levels.getRewardNumic();
        List<Item>[] groups = row.getStarReward();
        List<Item> won = [];
        for (int slot = row.star; slot < stars && slot < groups.Length; slot++)
        {
            foreach (Item item in groups[slot])
                won.Add(ItemManager.instance.CloneItem(item.itemId, (int)(rate * item.Count + bonus)));
        }
        return won;
    }

    public void getVIPModelLevelReward()
    {
        int vipLevel = getPlayerVipLevel();
        if (vipLevel > 0 && getModelLevelMessage() is { } row)
            getRewardByItems(row.getVIPRewardByVIPLevel(vipLevel));
    }
}
