/*
 * Parses a reward text into diamonds and coins and shows them in a panel, either as a preview with
 * only a close button or as a prize with only a take button. Show opens the panel, RefreshPage
 * fills the labels and the amounts, and OnClickConfirmBtn pays those amounts and then runs the
 * caller's callback. Closing pays nothing and leaves the callback uncalled.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>What a monster's chest holds: shown to preview it, or to take it once the monster is beaten.</summary>
public sealed class HitMonsterRewardUI : IptvPanel
{
    private const string Page = "打怪兽奖励界面";
    private const int DepthAboveTop = 100;

    public static HitMonsterRewardUI? instance;

    public Label textDiamondNum;
    public Label textCoinNum;
    public SceneObject objGetRewardBtn;
    public SceneObject objCloseBtn;
    public string m_RewardStr = "";
    public int m_CoinNum;
    public int m_DiamondNum;
    public CallBack_Void? m_CallBack;

    public static void Show(string reward, CallBack_Void? callback, bool isPreview)
    {
        UIManager.instance.ShowPanel(
            UIPanelNames.HitMonsterRewardUI,
            UIManager.instance.GetTopPanelZ() + DepthAboveTop
        );
        // ShowPanel has to wake the panel before this line, because OnWake is what fills instance.
        instance!.RefreshPage(reward, isPreview);
        instance.m_CallBack = callback;
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void RefreshPage(string reward, bool isPreview)
    {
        objGetRewardBtn.SetActive(!isPreview);
        objCloseBtn.SetActive(isPreview);
        m_RewardStr = reward;
        (m_DiamondNum, m_CoinNum) = (0, 0);
        if (string.IsNullOrEmpty(reward))
        {
            // The buttons are set and the amounts zeroed before this exit, so amounts from an
            // earlier reward cannot be paid.
            DebugLog.Error("奖励为空");
            return;
        }

        foreach (string entry in reward.Split(','))
        {
            string[] pair = entry.Split('_');
            // An entry is an item id and a count joined by an underscore. "7_20_3" reads as 20 of
            // item 7, since further parts are ignored, while "7" or "7_x" is skipped and the
            // remaining entries are still read.
            if (
                pair.Length < 2
                || !int.TryParse(pair[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
                || !int.TryParse(pair[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)
            )
                continue;
            if (id == (int)ItemID.Diamond)
            {
                textDiamondNum.Text = "x" + NumberText.Of(count);
                // A second entry for the same item replaces the first amount and is not added to
                // it.
                m_DiamondNum = count;
            }
            else if (id == (int)ItemID.Coin)
            {
                textCoinNum.Text = "x" + NumberText.Of(count);
                m_CoinNum = count;
            }
        }
    }

    public void OnClickConfirmBtn()
    {
        VelmoraManager.Instance.logSender.SendPageLog(false, Page, "获取奖励按钮", "");
        ItemManager.instance.AddItem(ItemID.Diamond, m_DiamondNum);
        ItemManager.instance.AddItem(ItemID.Coin, m_CoinNum);
        UIManager.instance.showAlertTip(
            "Congratulation for acquiring : Diamond * "
                + NumberText.Of(m_DiamondNum)
                + "Coin x"
                + NumberText.Of(m_CoinNum)
        );
        // The callback leaves its field before it runs, and it runs last: it redraws the game,
        // which needs the items added and this panel hidden first.
        CallBack_Void? callback = m_CallBack;
        m_CallBack = null;
        UIManager.instance.HidePanel(UIPanelNames.HitMonsterRewardUI, isDestroy: true);
        callback?.Invoke();
    }

    public void OnClickClose() =>
        UIManager.instance.HidePanel(UIPanelNames.HitMonsterRewardUI, isDestroy: true);

    /// <summary>The back key closes it as the cross does; a chest not yet taken keeps waiting.</summary>
    public void OnClose() => OnClickClose();

    public override void Cancel() => OnClickClose();
}
