namespace LaneRunner.Game.Meta.Activities;

/// <summary>One day's cell of the seven-day reward.</summary>
public sealed class RewardUIItem : Script
{
    public Label textDayNum;
    public Image imgDayBackGround;
    public Label textContent;
    public Image imgReward;
    public SceneObject imgMask;
    public SceneObject imgGotMask;
    public SceneObject transEffectFather;

    /// <summary>Days before the current one are done, the current one is lit, later ones wait.</summary>
    public void RefreshItem(int currentDay, SevenDayRewardData row, bool isTodayGet, SevenDayRewardUI panel)
    {
        textDayNum.Text = NumberText.Of(row.DayNum);
        textContent.Text = row.ContentText;
        ImageUtil.SetSprite(imgReward, row.ImageName);
        bool isToday = row.DayNum == currentDay;
        ImageUtil.SetSprite(imgDayBackGround, isToday ? panel.m_DayNumBGLight : panel.m_DayNumBGGrey);
        imgMask.SetActive(!isToday);
        imgGotMask.SetActive(row.DayNum < currentDay || (isToday && isTodayGet));
        if (isToday)
            panel.PlaceEffect(transEffectFather);
    }
}
