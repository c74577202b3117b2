using System.Globalization;

namespace LaneRunner.Game.Services;

/// <summary>Receives the line about the player's rank that the death screen shows.</summary>
public delegate void OnHandlePlayerScoreOnDieCallback(string detail);

/// <summary>Keeps the day's best score and distance, and tells the player how they compare.</summary>
public sealed partial class RankManager : Script
{
    private const string DayKey = "highestScoreDay";
    private const string ScoreKey = "highestScore";
    private const string DistanceKey = "highestDistance";
    private const string MaxScoreKey = "highestScore_keep";
    private const string MaxDistanceKey = "highestDistance_keep";
    private const string BeatPercentKey = "beat_percent";
    private const string BeatLeaveScoreKey = "beat_leaveScore";

    public static RankManager instance;

    public int highestScore;
    public int highestDistance;

    private OnHandlePlayerScoreOnDieCallback? handleScoreCallback;

    /// <summary>The last line for the death screen.</summary>
    public string detail { get; private set; } = "";

    /// <summary>The best score of all days.</summary>
    public float MaxScore
    {
        get => PlayerUtils.GetFloat(MaxScoreKey);
        set => PlayerUtils.Save(MaxScoreKey, value);
    }

    /// <summary>The best distance of all days.</summary>
    public float MaxDistance
    {
        get => PlayerUtils.GetFloat(MaxDistanceKey);
        set => PlayerUtils.Save(MaxDistanceKey, value);
    }

    private static VelmoraSDK Facade => VelmoraManager.Instance.velmoraSDK;

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Read();

    /// <summary>Loads the bests, which begin anew on another day of the month.</summary>
    public void Read()
    {
        if (PlayerUtils.GetInt(DayKey, -1) != Clock.Today.Day)
        {
            PlayerUtils.Save(DayKey, Clock.Today.Day);
            SaveBest(ScoreKey, 0);
            SaveBest(DistanceKey, 0);
        }
        highestScore = LoadBest(ScoreKey);
        highestDistance = LoadBest(DistanceKey);
    }

    /// <summary>Whether this is the day's new record.</summary>
    public bool SaveScore(int score)
    {
        int best = LoadBest(ScoreKey);
        Log.d($"SaveScore: highestScore:{best} new Score:{score}");
        if (MaxScore < score)
            MaxScore = score;
        if (best >= score)
            return false;

        Log.d($"New Record: {score}");
        PlayerUtils.Save(DayKey, Clock.Today.Day);
        SaveBest(ScoreKey, highestScore = score);
        return true;
    }

    /// <inheritdoc cref="SaveScore"/>
    public bool SaveDistance(int dis)
    {
        int best = LoadBest(DistanceKey);
        Log.d($"SaveDistance: highestDistance:{best} new Distance:{dis}");
        if (MaxDistance < dis)
            MaxDistance = dis;
        if (best >= dis)
            return false;

        Log.d($"New Record: {dis}");
        SaveBest(DistanceKey, highestDistance = dis);
        return true;
    }

    /// <summary>Saves and uploads a score that reaches the day's best.</summary>
    public void HandlePlayerScoreOnGameOver(int score)
    {
        if (score < highestScore)
            return;

        Log.d($"uploadScore:highestScore:{highestScore} score:{score}");
        SaveScore(score);
        SDKManager.Instance.sdkInstance.SubmitScore(score);
    }

    /// <summary>Saves the run's bests. The callback gets a line at once, and a better one when that is known.</summary>
    public void HandlePlayerScoreOnDie(OnHandlePlayerScoreOnDieCallback? callBack)
    {
        handleScoreCallback = callBack;
        int score = RunResult.Score;
        SaveDistance(RunResult.Distance);
        bool isRecord = SaveScore(score);

        if (!Facade.IsHaveInternet())
        {
            Tell("[000000]网络不通!\n无法获取您的排行信息！[-]");
            return;
        }

        Tell("[000000]网络连接中...[-]");
        if (isRecord)
            Facade.getBeatRat(score);
        else
            Tell(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"[000000]恭喜你成功打败全国[ff0000]{getBeatInfo(score):f2}%的玩家。"
                )
            );
    }

    /// <summary>Estimates the percentage of players that a score beats, from the service's last answer.</summary>
    public float getBeatInfo(int score)
    {
        float percent = Preferences.GetInt(BeatPercentKey, Chance.Range(30, 95));
        float leaveScore = Preferences.GetInt(BeatLeaveScoreKey, Chance.Range(20000, 40000));
        float estimate = score / (leaveScore / percent);

        // After a first place no points are missing, and a score of nothing is then 0 / 0.
        return float.IsNaN(estimate) ? 1 : Math.Clamp(estimate, 1, 100);
    }

    /// <summary>Takes an answer such as "43%_124123": the share beaten, and the points short of first place.</summary>
    public void onGotBeatOver(string? info)
    {
        Log.d("onGotBeatOver.");
        if (
            info?.Split('_') is not [string share, string points, ..]
            || NumberText.ToInt(points) is not { } missing
        )
            return;

        detail =
            missing < 1
                ? "[000000]恭喜你成功打败全国[ff0000]所有玩家[-]。\n成为第一名！"
                : $"[000000]你已经超过了全国[ff0000]{share}[-]的玩家。\n距离第一名还差{points}积分。";
        if (NumberText.ToInt(share.Replace("%", "")) is not { } percent)
            return;

        setBeatInfo(percent, missing);
        Log.d($"handleScoreCallback:{handleScoreCallback}");
        Tell(detail);
    }

    public void setBeatInfo(int percent, int leaveScore)
    {
        Preferences.SetInt(BeatPercentKey, percent);
        Preferences.SetInt(BeatLeaveScoreKey, leaveScore);
        Preferences.Flush();
    }

    private static void SaveBest(string key, int value) =>
        PlayerUtils.Save(key, MD5Code.Encode(NumberText.Of(value)));

    private static int LoadBest(string key) =>
        NumberText.ToInt(MD5Code.Decode(PlayerUtils.GetString(key, MD5Code.Encode("0")))) ?? 0;

    private void Tell(string line)
    {
        detail = line;
        handleScoreCallback?.Invoke(line);
    }
}
