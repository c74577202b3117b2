namespace LaneRunner.Game.Meta.Activities;

// The question after a loss or on the way out, the prize won, and the refresh of the prize row.
public sealed partial class UIGuessMainPanel
{
    public const string AlertLose = "Lose";
    public const string AlertExit = "Exit";
    private const float FadeStep = 0.03f;

    /// <summary>Opens the question of a loss or of leaving: how many stars the prize still needs, and go on or leave.</summary>
    public void ShowAlertPanelObj(string kind)
    {
        gamePause = true;
        GuessConfig row = Row;
        m_AlertPanel.FirstLine.NeedStarNum.Text = NumberText.Of(guesschanceList.Count - curlevel);
        m_AlertPanel.FirstLine.RewardItemName.Text = ItemManager.instance.GetItem(row.rewarditem_id).name;
        bool lose = kind == AlertLose;
        m_AlertPanel.SecondLine_Lose.SecondLine_LoseObj.SetActive(lose);
        m_AlertPanel.SecondLine_Exit.SetActive(!lose);
        m_AlertPanel.HintLine.SaveLabel.Owner.SetActive(row.SavesStars);
        m_AlertPanel.HintLine.NotSaveLabel.Owner.SetActive(!row.SavesStars);
        m_AlertPanel.AlertPanelObj.SetActive(true);
    }

    public void OnCloseClick() => ShowAlertPanelObj(AlertExit);

    public void OnAlertExitClick() => UIManager.instance.HidePanel(Name, isDestroy: true);

    /// <summary>After a loss the continue is paid first; without enough items the question stays.</summary>
    public void OnAlertContinueClick()
    {
        if (m_AlertPanel.SecondLine_Lose.SecondLine_LoseObj.IsActiveSelf)
        {
            if (!UIGuessManager.PayContinue(Row, curlevel))
            {
                TellShortOf(Row.continue_itemid);
                return;
            }
            RefreshTopInfo();
        }
        gamePause = false;
        m_AlertPanel.AlertPanelObj.SetActive(false);
    }

    public void ShowBigWinPanelObj()
    {
        gamePause = true;
        m_BigWinPanel.BigWinPanelObj.SetActive(true);
    }

    /// <summary>A one-time prize gives way to another row; any other prize can be played for again.</summary>
    public void OnBigWinOKClick()
    {
        gamePause = false;
        if (Row.IsSingle)
            RefreshRewardItem();
        else
        {
            ChangeGuessState(GuessState.ChooseStart);
            pukepaicount = 0;
            init();
        }
        m_BigWinPanel.BigWinPanelObj.SetActive(false);
    }

    /// <summary>Buys a fresh prize row for coins, but not while a bet resolves or a refresh runs.</summary>
    public void OnRefreshClick()
    {
        if (gamePause || guessState is GuessState.Choosed or GuessState.Refreshing)
            return;
        if (!ItemManager.instance.UseItem(ItemID.Coin, RefreshCostNum))
        {
            TellShortOf((int)ItemID.Coin);
            return;
        }
        RefreshTopInfo();
        RefreshRewardItem();
    }

    public void RefreshRewardItem() => StartRoutine(DoRefreshRewardItem());

    /// <summary>The prize fades out, another row of the version is drawn, and the screen starts again on it.</summary>
    public IEnumerator<Wait> DoRefreshRewardItem()
    {
        ChangeGuessState(GuessState.Refreshing);
        Image prize = m_RewardInfo.RewardItem;
        while (prize.Color.A > FadeStep)
        {
            prize.Color = prize.Color with { A = prize.Color.A - FadeStep };
            yield return Wait.Frame;
        }
        Manager.PickAnotherRow();
        Manager.init(Manager.curCompetition_version);
        ChangeGuessState(GuessState.ChooseStart);
        pukepaicount = 0;
        init();
    }
}
