/*
 * Receives calls about the run and answers most with a log line alone. SetPropInfo and
 * SetBufferBtnVisiable instead pass their argument on to GameUI, and do nothing while there is no
 * HUD. No method here reads or changes the panel's fields, so the calls depend on no order among
 * themselves.
 */
namespace LaneRunner.Game.UI.Run;

// What the run tells the panel and the panel only notes; the HUD shows these itself.
public sealed partial class GameRunUI
{
    /// <summary>
    /// The enums are written by name, so Coin with a comboTime of 3 and a num of 2 ends in
    /// "RewardType: Coin comboTime: 3num: 2".
    /// </summary>
    public void ShowCombo(ComboType type, RewardType rewardType, int comboTime, int num) =>
        TolvaneLog.Log(
            $"GameRunUI   ComboType:{type} RewardType: {rewardType} comboTime: {comboTime}num: {num}"
        );

    public void OnPlayerHurt(int tcurLife) => TolvaneLog.Log("OnPlayerHurt  curlife: ", tcurLife);

    public void HideProp(bool hdie) => TolvaneLog.Log("HideProp hide ", hdie);

    public void showEndlessTargetCalls(int num) => TolvaneLog.Log("showEndlessTargetCalls ", num);

    public void ShowTargetEnemy(Vector3 position, int distance) =>
        TolvaneLog.Log("ShowTargetEnemy: ", position, " ", distance);

    /// <summary>
    /// Unlike the overload with a position, this one leaves the distance out of the log.
    /// </summary>
    public void ShowTargetEnemy(int distance) => TolvaneLog.Log("ShowTargetEnemy ");

    public void ShowRandomMissionAward(RandomMissionType type) => TolvaneLog.Log("ShowRandomMissionAward ");

    /// <summary>Shows the icon of the prop that the player now holds.</summary>
    public void SetPropInfo(string sprite) => GameUI.instance.OrNull()?.SetBuffPropSprite(sprite);

    public void CreateClick(Vector3 position, int id, float time) => TolvaneLog.Log("CreateClick ");

    /// <summary>
    /// The text comes from nameof, so renaming the method also changes the log line.
    /// </summary>
    public void switchRole() => TolvaneLog.Log(nameof(switchRole));

    public void ShowWaterAnima(float seconds) => TolvaneLog.Log(nameof(ShowWaterAnima));

    public void SetEnemyShow(bool isShow) => TolvaneLog.Log(nameof(SetEnemyShow));

    public void ClickTheItem(int id) => TolvaneLog.Log(nameof(ClickTheItem));

    public void showEndlessTargetRed(int num) => TolvaneLog.Log(nameof(showEndlessTargetRed));

    public void syncEndlessRed() => TolvaneLog.Log(nameof(syncEndlessRed));

    public void ShowUsePetSkill() => TolvaneLog.Log(nameof(ShowUsePetSkill));

    /// <summary>The distance left to a reward on the road.</summary>
    public void showUIPoint(int point) => TolvaneLog.Log(nameof(showUIPoint));

    public void ShowEndlessTarget() => TolvaneLog.Log(nameof(ShowEndlessTarget));

    public void ShowBrokenSmoke(Vector3 position) => TolvaneLog.Log(nameof(ShowBrokenSmoke));

    public void SetSkillBtnvisiable(bool visible) => TolvaneLog.Log(nameof(SetSkillBtnvisiable));

    public void SetBufferBtnVisiable(bool visible) => GameUI.instance.OrNull()?.ShowBuffProp(visible);

    /// <summary>
    /// Takes nothing down, since ShowCombo puts nothing up; the counter in CombEffect hides itself
    /// after its stay.
    /// </summary>
    public void HideCombo() => TolvaneLog.Log(nameof(HideCombo));

    /// <summary>
    /// Logs as an error, unlike most calls here, and leaves the seconds unused.
    /// </summary>
    public void ShowBlankView(float seconds) => TolvaneLog.Error(nameof(ShowBlankView));

    public void ShowBlackView(float seconds) => TolvaneLog.Error(nameof(ShowBlackView));

    public void SetTrail(Vector3 position, int id) => TolvaneLog.Error(nameof(SetTrail));

    public void refreshRedPaper() { }

    /// <summary>
    /// Empty like OnCollectionCoin, so neither this call nor the coin event changes the panel.
    /// </summary>
    public void RefreshCollectCoin() { }
}
