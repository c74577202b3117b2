/*
 * Handles the panel's buttons outside the spin itself: leaving, the win, star and hint overlays,
 * and swapping the prize for another row. A swap comes from a paid refresh or from closing the win
 * of a one-time prize, and both run DoRefreshRewardItem. That routine holds the Refreshing state
 * while the picture fades, which blocks spins and further refreshes, then returns to Wheelstart on
 * the chosen row.
 */
namespace LaneRunner.Game.Meta.Activities;

// Leaving, the overlays, and changing the prize.
public sealed partial class UIBigWheelMainPanel
{
    private const int CoinPack = 10000;
    private const float FadeStep = 0.03f;

    public void OnBackClick()
    {
        // Only a turning wheel refuses to close.
        if (bigWheelState == BigWheelState.Wheeling)
        {
            UIManager.instance.showAlertTip("Rotating....");
            return;
        }
        UIManager.instance.HidePanel(Name, true);
    }

    /// <summary>The back key closes the overlay in front, else the wheel.</summary>
    public void OnClose()
    {
        if (m_BigWinPanel.BigWinPanelObj.IsActiveSelf)
            OnBigWinOKClick();
        else if (BuyStarPanelObj.IsActiveSelf)
            OnBuyStarCancelClick();
        else if (m_BigWheelHintPanel.HintPanelObj.IsActiveSelf)
            OnHintOKClick();
        else
            OnBackClick();
    }

    public void OnRefreshClick()
    {
        // Logged before the checks, so a press that is refused counts as an intent too.
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            BigWheelId,
            -1,
            -1,
            (int)PayPosCustom.实物转盘界面,
            ""
        );
        // A press while the prize is already changing would pay twice for one change.
        if (bigWheelState is not BigWheelState.Wheelstart)
            return;
        // Too few coins opens a coin purchase and leaves the prize as it is; the player has to
        // press again afterwards.
        if (ItemManager.instance.GetItem(ItemID.Coin).Count < RefreshCostNum)
        {
            PaymentManager.instance.StartBuyItem(NoRequest, (int)ItemID.Coin, CoinPack, null);
            return;
        }
        ItemManager.instance.UseItem(ItemID.Coin, RefreshCostNum);
        StartRoutine(DoRefreshRewardItem());
    }

    public void OnBigWinOKClick()
    {
        if (Row.IsFromServer)
            VelmoraManager.instance.velmoraSDK.openOldRank("", NormalLink);
        // A one-time prize cannot be spun for again once won, so it is either swapped or left on
        // show as owned; other prizes simply start over.
        if (Row.IsSingle)
        {
            if (isUseRefresh)
            {
                // This swap takes no coins, since the charge is made in OnRefreshClick.
                StartRoutine(DoRefreshRewardItem());
                fivestarObj.SetActive(true);
                StartButtonObj.SetActive(true);
                HadThisItemLabel.SetActive(false);
            }
            else
            {
                ChangeBigWheelState(BigWheelState.Wheelstart);
                // While this is set, DoBigWheelStartClick refuses to spin and ComputeCost asks no
                // price.
                hadThisSingleItem = true;
                init();
                HadThisItemLabel.SetActive(true);
                fivestarObj.SetActive(false);
                StartButtonObj.SetActive(false);
            }
        }
        else
        {
            ChangeBigWheelState(BigWheelState.Wheelstart);
            init();
        }
        m_BigWinPanel.BigWinPanelObj.SetActive(false);
    }

    public void OnHintButtonClick() => m_BigWheelHintPanel.HintPanelObj.SetActive(true);

    public void OnHintOKClick()
    {
        m_BigWheelHintPanel.HintPanelObj.SetActive(false);
        // The hint is marked as seen for this competition version only.
        PlayerUtils.Save(UIBigWheelManager.HintKey(Version), 1);
    }

    public void OnOpenMyReward() => VelmoraManager.instance.velmoraSDK.openOldRank("", RewardLink);

    public void ShowBigWinPanelObj() => m_BigWinPanel.BigWinPanelObj.SetActive(true);

    public void ShowBuyStarPanelObj()
    {
        BuyStarPrice.setPayCost(StarOfferPayId);
        BuyStarPanelObj.SetActive(true);
    }

    /// <summary>Fades the prize out and puts another row of the version in its place.</summary>
    public IEnumerator<Wait> DoRefreshRewardItem()
    {
        if (!isUseRefresh)
            yield break;
        ChangeBigWheelState(BigWheelState.Refreshing);
        Image prize = m_RewardInfo.RewardImage;
        // From full opacity this takes 33 frames and ends near 0.01; stopping at one step keeps
        // the alpha from going below 0.
        while (prize.Color.A > FadeStep)
        {
            prize.Color = prize.Color with { A = prize.Color.A - FadeStep };
            yield return Wait.Frame;
        }
        // Leaves out the row on show and one-time prizes already owned.
        List<BigWheelConfig> others =
        [
            .. m_UIBigWheelMgr.curcompetition_version_bigwheelconfigList.Where(row =>
                row.id != bigWheelConfigId && !row.IsOwnedSingle()
            ),
        ];
        // With no other row to offer, the current one stays.
        int next = others.Count > 0 ? others[Chance.Range(0, others.Count)].id : bigWheelConfigId;
        m_UIBigWheelMgr.UseRow(Version, next, 1);
        ChangeBigWheelState(BigWheelState.Wheelstart);
        bigWheelConfigId = next;
        // Checked again because a row kept for lack of others may be an owned one-time prize, and
        // then the stars and start button stay hidden.
        hadThisSingleItem = Row.IsOwnedSingle();
        init();
        HadThisItemLabel.SetActive(hadThisSingleItem);
        fivestarObj.SetActive(!hadThisSingleItem);
        StartButtonObj.SetActive(!hadThisSingleItem);
    }
}
