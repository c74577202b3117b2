/*
 * Turns an advert outcome that arrives as text into one OnResultEvt call. Each public advert
 * message fixes a success flag and a result code and hands them to Report, which parses the kind
 * number and raises the event, or only logs when a text can't be parsed. Messages that carry a
 * second value pass through ReportWithValue first, which splits the text.
 */
namespace LaneRunner.Sdk.Answers;

/// <summary>Takes the result of an advert. Each message carries the number of its <see cref="PushType"/>.</summary>
public sealed class VornAdResultCallback : AnswerReceiver
{
    /// <summary>The last argument is the cool-down that is left, or the wall's reward.</summary>
    public Action<bool, PushType, AdPlayResultCode, float>? OnResultEvt;

    public void OnSuccess(string kind) => Report(nameof(OnSuccess), kind, true, AdPlayResultCode.成功);

    public void OnVIPSkip(string kind) => Report(nameof(OnSuccess), kind, true, AdPlayResultCode.VIP跳过);

    public void OnFail(string kind) => Report(nameof(OnFail), kind, false, AdPlayResultCode.未知);

    public void OnSkip(string kind) => Report(nameof(OnSkip), kind, false, AdPlayResultCode.跳过);

    public void OnNoData(string kind) => Report(nameof(OnNoData), kind, false, AdPlayResultCode.无数据);

    public void OnPlaying(string kind) =>
        Report(nameof(OnPlaying), kind, false, AdPlayResultCode.其他广告播放中);

    public void OnLimit(string kind) => Report(nameof(OnLimit), kind, false, AdPlayResultCode.上限);

    /// <summary>The text is kind_seconds.</summary>
    public void OnCD(string text) => ReportWithValue(nameof(OnCD), text, false, AdPlayResultCode.CD);

    /// <summary>The text is kind_reward.</summary>
    public void OnOrvexWallReward(string text) =>
        ReportWithValue(nameof(OnOrvexWallReward), text, true, AdPlayResultCode.成功);

    public string toString()
    {
        DebugLog.Error(nameof(toString));
        return "[VornAdResultCallback]";
    }

    private void ReportWithValue(string message, string text, bool success, AdPlayResultCode code)
    {
        // The text 3_12.5 gives kind 3 and value 12.5, and a third piece would be ignored. Without
        // an underscore the value is passed as null, which takes the place of Report's default
        // "0".
        string[] pieces = text.Split('_');
        Report($"{message}:{text}", pieces[0], success, code, pieces.ElementAtOrDefault(1));
    }

    private void Report(
        string logLine,
        string kindText,
        bool success,
        AdPlayResultCode code,
        string? valueText = "0"
    )
    {
        DebugLog.Error(logLine);
        // Both texts must parse before listeners are called, so an unreadable message brings no
        // callback at all, not even a failed result.
        if (NumberText.ToInt(kindText) is { } kind && NumberText.ToFloat(valueText) is { } value)
            OnResultEvt?.Invoke(success, (PushType)kind, code, value);
        else
            DebugLog.Error($"The advert result for {Owner.Name} is unreadable.");
    }
}
