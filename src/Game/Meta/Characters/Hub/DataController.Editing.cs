namespace LaneRunner.Game.Meta.Characters;

/// <summary>Operations of developer scenes and of the run's boss fights.</summary>
public sealed partial class DataController
{
    private const string TakeIntoRunKey = "toaddshopitems";
    private const string FeedItemsIntoRun = "2101_2102_2103_2104_2105_2106_2107_2108_2109";
    private const int DebugScore = 100;
    private const int DebugStars = 2;

    /// <summary>Pauses the run, and with the dialog offers bullets above the top panel.</summary>
    public void OnPayByBossBuyBullet(int count, bool showDialog)
    {
        WexoUIInterface.instance.OrNull()?.PauseGame(false);
        if (showDialog)
            NoticeBuyBulletUI.Show(-1);
    }

    public void TestPropGift() => OnPayByBossBuyBullet(0, true);

    public void OnConfirmBuyBulletResult(bool confirmed)
    {
        if (confirmed)
            PaymentManager.instance.StartPayByTag(-1, "propgift", 1);
        else
            WexoUIInterface.instance.OrNull()?.ResumeGame();
    }

    public void OnBuyPropResult(bool success, int request, int count) =>
        WexoUIInterface.instance.OrNull()?.ResumeGame();

    /// <summary>Records two stars on <see cref="LevelID"/>.</summary>
    public void _DebugSetStar()
    {
        ModelLevelManager.Instance.CurLevelID = LevelID;
        ModelLevelCompleteManager.Instance.UpdateMessage(DebugScore, DebugStars, false, true);
    }

    /// <summary>Takes every feed item into the next run.</summary>
    public void _DebugDetailItem() => PlayerUtils.Save(TakeIntoRunKey, FeedItemsIntoRun);

    public void testChinese() => Log.e("testPrice = " + GetChinesePrice(testPrice));
}
