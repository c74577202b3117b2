namespace LaneRunner.Game.Meta.Activities;

// A tester's command; no button of the panel calls it.
public sealed partial class SevenDayRewardUI
{
    /// <summary>
    /// For trying the panel: dates the last collection a year before the saved one, on today's month and day, so
    /// that today's reward is due again.
    /// </summary>
    public void Text()
    {
        DateTime today = Clock.Today;
        int year = Math.Max(SevenDayRewardManager.SavedYear(today.Year) - 1, 1);
        int day = Math.Min(today.Day, DateTime.DaysInMonth(year, today.Month));
        SevenDayRewardManager.Save(
            new DateTime(year, today.Month, day, 0, 0, 0, DateTimeKind.Local),
            Manager.GetLogInDay()
        );
        Refresh();
    }
}
