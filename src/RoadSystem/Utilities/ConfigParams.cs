/*
 * Holds settings and usage counters in public fields and mirrors them in the preferences store
 * through PlayerPrefsWrapper. The constructor reads the counters, rating flags and quality, and
 * records a session. The volumes and switches keep their initial values until LoadSettings is
 * called, and reach the store only through SaveSettings. The methods that count plays and deaths
 * or record rating answers change field and store together and flush at once.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.RoadSystem.Utilities;

/// <summary>General settings and counters, kept in the preferences store. Making one counts a start.</summary>
public class ConfigParams
{
    private const string PlaysKey = "PlaysCount";
    private const string DeathsKey = "DeathsCount";
    private const string CharacterShownKey = "CharacterShown";
    private const string RatedKey = "Rated";
    private const string AskRateKey = "AskRate";
    private const string NeverAskKey = "NeverAskForRate";
    private const string LastRateQuestionKey = "LastRateQuestion";

    public Quality QualitySetting;
    public float musicVolume = 1f;
    public float fxVolume = 1f;
    public bool useGameCenter;
    public bool useCloud = true;
    public bool useIpodMusic;
    public string thousandsSeparator = ",";
    public string decimalSeparator = ".";

    public DateTime installDateTime;
    public int sessionsCount;
    public int daysFromFirstStart;
    public int PlaysCount;
    public int DeathsCount;

    public bool alreadyRated;
    public bool rateAsked;
    public bool neverAskForRate;
    public int daysFromLastRateQuestion;

    public ConfigParams()
    {
        // The field is still Low here, so Low is the fallback when no quality is stored;
        // GetQualitySettings falls back on the device's default instead.
        QualitySetting = SavedQuality(QualitySetting);
        CountStart();
        PlaysCount = PlayerPrefsWrapper.GetInt(PlaysKey);
        DeathsCount = PlayerPrefsWrapper.GetInt(DeathsKey);
        // Zero stands both for a question asked today and for one never asked; rateAsked tells
        // them apart.
        daysFromLastRateQuestion = DaysSince(LastRateQuestionKey) ?? 0;
        alreadyRated = GetFlag(RatedKey);
        rateAsked = GetFlag(AskRateKey);
        neverAskForRate = GetFlag(NeverAskKey);
        WasCharacterShown = GetFlag(CharacterShownKey);
        // One flush covers what CountStart wrote: the session count and, on a first start, the two
        // dates.
        PlayerPrefsWrapper.Save();
    }

    /// <summary>The level of detail that the game is drawn at.</summary>
    public enum Quality
    {
        Low = 0,
        Med = 1,
        High = 2,
    }

    /// <summary>
    /// Made on first use and then kept. The derived type is what gives callers the gore switch, and
    /// constructing another object would count a further session.
    /// </summary>
    public static ConfigParams Instance => field ??= new Quelm_ConfigParams();

    /// <summary>No build of the game runs inside a web portal.</summary>
    public static bool IsWebPortalBuild => false;

    public bool WasCharacterShown { get; private set; }

    /// <summary>The quality that suits this machine's graphics device.</summary>
    public static Quality GetDefaultSettingsByDevice()
    {
        if (IsModel("Mali", "400") || IsModel("Adreno", "320"))
            return Quality.High;

        return IsModel("Tegra", "3") ? Quality.Med : Quality.Low;

        // Family and number may stand anywhere in the name, so text between them does not prevent
        // a match.
        static bool IsModel(string family, string number) =>
            Device.GraphicsName.Contains(family) && Device.GraphicsName.Contains(number);
    }

    public static Quality GetQualitySettings() => SavedQuality(GetDefaultSettingsByDevice());

    public virtual void SaveSettings()
    {
        PlayerPrefsWrapper.SetFloat("MusicVol", musicVolume);
        PlayerPrefsWrapper.SetFloat("FXVol", fxVolume);
        SetFlag("UseGameCenter", useGameCenter);
        SetFlag("UseCloud", useCloud);
        SetFlag("UseIpodMusic", useIpodMusic);
        PlayerPrefsWrapper.Save();
    }

    /// <summary>
    /// Each current value is passed as the default, so a key that was never stored leaves its
    /// setting unchanged.
    /// </summary>
    public virtual void LoadSettings()
    {
        musicVolume = PlayerPrefsWrapper.GetFloat("MusicVol", musicVolume);
        fxVolume = PlayerPrefsWrapper.GetFloat("FXVol", fxVolume);
        useGameCenter = GetFlag("UseGameCenter", useGameCenter);
        // On iOS this comes out true whatever was stored.
        useCloud = GetFlag("UseCloud", useCloud) || Device.Kind == DeviceKind.IOS;
        useIpodMusic = GetFlag("UseIpodMusic", useIpodMusic);
    }

    public bool CanAskForRate() => !neverAskForRate && !alreadyRated;

    /// <summary>
    /// The assignment inside the call sets the field and passes on the same value, so memory and
    /// store agree.
    /// </summary>
    public void RateGame()
    {
        SetFlag(RatedKey, alreadyRated = true);
        PlayerPrefsWrapper.Save();
    }

    /// <summary>
    /// Restarts the day count in memory as well, since the stored date is only read at
    /// construction.
    /// </summary>
    public void RateQuestionAsked()
    {
        daysFromLastRateQuestion = 0;
        SetToToday(LastRateQuestionKey);
        SetFlag(AskRateKey, rateAsked = true);
        PlayerPrefsWrapper.Save();
    }

    public void NeverAskForRate()
    {
        SetFlag(NeverAskKey, neverAskForRate = true);
        PlayerPrefsWrapper.Save();
    }

    public void IncrementPlaysCount()
    {
        PlayerPrefsWrapper.SetInt(PlaysKey, ++PlaysCount);
        PlayerPrefsWrapper.Save();
    }

    public void IncrementDeathsCount()
    {
        PlayerPrefsWrapper.SetInt(DeathsKey, ++DeathsCount);
        PlayerPrefsWrapper.Save();
    }

    /// <summary>Written out with the next save.</summary>
    public void MarkCharacterShown() => SetFlag(CharacterShownKey, WasCharacterShown = true);

    /// <summary>
    /// Clears plays, deaths and the character flag only; settings, rating answers, session count
    /// and install date stay.
    /// </summary>
    public void ResetProgress()
    {
        PlayerPrefsWrapper.SetInt(PlaysKey, PlaysCount = 0);
        PlayerPrefsWrapper.SetInt(DeathsKey, DeathsCount = 0);
        SetFlag(CharacterShownKey, WasCharacterShown = false);
        PlayerPrefsWrapper.Save();
    }

    /// <summary>
    /// Flags are stored as integers, and only 1 reads as true.
    /// </summary>
    protected static bool GetFlag(string key, bool defaultValue = false) =>
        PlayerPrefsWrapper.GetInt(key, defaultValue ? 1 : 0) == 1;

    protected static void SetFlag(string key, bool value) => PlayerPrefsWrapper.SetInt(key, value ? 1 : 0);

    private static Quality SavedQuality(Quality defaultValue) =>
        (Quality)PlayerPrefsWrapper.GetInt("Quality", (int)defaultValue);

    private static void SetToToday(string key) =>
        PlayerPrefsWrapper.SetString(key, DateUtil.ConvertToStringWithSeconds(Clock.Today));

    /// <summary>
    /// Whole days since the stored date, or null when the key is missing or empty. A date stored
    /// three days ago gives 3.
    /// </summary>
    private static int? DaysSince(string key) =>
        PlayerPrefsWrapper.GetString(key) is { Length: > 0 } day
            ? (Clock.Today - DateUtil.ConvertToDateTime(day)).Days
            : null;

    private void CountStart()
    {
        const string InstallKey = "InstallDateInSecs";
        const string SessionsKey = "TotalSessions";
        const string FirstStartKey = "FirstStart";

        // Zero means that no install date is stored yet, so the current time is taken and written
        // as seconds.
        int installSeconds = PlayerPrefsWrapper.GetInt(InstallKey);
        installDateTime = installSeconds == 0 ? Clock.Now : DateUtil.ConvertToDateTime(installSeconds);
        if (installSeconds == 0)
            PlayerPrefsWrapper.SetInt(InstallKey, DateUtil.ConvertToInt32(installDateTime));

        sessionsCount = PlayerPrefsWrapper.GetInt(SessionsKey) + 1;
        PlayerPrefsWrapper.SetInt(SessionsKey, sessionsCount);

        // On the first start there is no date to count from: today is stored and
        // daysFromFirstStart stays 0.
        if (DaysSince(FirstStartKey) is { } days)
            daysFromFirstStart = days;
        else
            SetToToday(FirstStartKey);
    }
}
