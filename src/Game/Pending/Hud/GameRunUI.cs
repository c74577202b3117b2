namespace LaneRunner.Game.UI.Run;

/// <summary>The run's panel, through which gameplay reaches the heads-up display.</summary>
public sealed class GameRunUI : Script
{
    public static GameRunUI? instance;

    public GameRunTargetUI m_targetUI;

    public static void Show() { }

    public static void Hide() { }

    /// <summary>The role's passive skill; -1 for none.</summary>
    public static int getPassiveSkillID() => -1;

    /// <summary>The amounts of phone credit to drop after a death, if any.</summary>
    public List<int>? fromUI_getDropCalls() => null;

    public void ShowTargetPanel(bool isShow) { }

    public void ShowCombo(ComboType type, RewardType rewardType, int comboTime, int num) { }

    public void HideCombo() { }

    public void SetBufferBtnVisiable(bool visible) { }

    public void SetSkillBtnvisiable(bool visible) { }
}
