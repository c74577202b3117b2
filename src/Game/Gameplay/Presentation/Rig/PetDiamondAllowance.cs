using System.Globalization;

namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The diamonds that a pet's passive skill may find in one day.</summary>
public static class PetDiamondAllowance
{
    private const string FoundTodayKey = "PetPassive_GetDiamondToday";
    private const string DayKey = "LastPlayDay";
    private const string DayFormat = "yyyy_M_d";

    /// <summary>Restarts the count, unless the saved day is today or, after a clock was set back, later.</summary>
    public static void ResetOnNewDay()
    {
        CultureInfo culture = CultureInfo.InvariantCulture;
        string saved = PlayerUtils.GetString(DayKey);
        if (
            DateTime.TryParseExact(saved, DayFormat, culture, DateTimeStyles.None, out DateTime day)
            && day >= Clock.Today
        )
            return;

        PlayerUtils.Save(DayKey, Clock.Today.ToString(DayFormat, culture));
        PlayerUtils.Save(FoundTodayKey, 0);
    }

    /// <summary>The day's first diamonds always come, later ones by chance. The last may pass the cap.</summary>
    public static bool TryGrant(int percent, int amount, int dailyCap)
    {
        int found = PlayerUtils.GetInt(FoundTodayKey);
        if (found >= dailyCap || (found != 0 && Chance.Range(0, 100) >= percent))
            return false;

        ItemManager.instance.AddItem(ItemID.Diamond, amount);
        PlayerUtils.Save(FoundTodayKey, found + amount);
        return true;
    }
}
