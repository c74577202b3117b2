/*
 * Sends two kinds of request through ICompetition, one for the current competition and one that
 * enters the last run, and keeps one callback for each. The answers come in as text through
 * onGotCompetitionData and onGotRankDataAfterUpload, which both lead to parseCompetitionData. That
 * method turns the JSON into a CompetitionData, or null if it is unusable, and calls the stored
 * callback. A request that was not sent answers null straight away.
 */
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>Receives a competition, or null if there is none.</summary>
public delegate void GetCompetitionDataCallback(CompetitionData? data);

/// <summary>Asks for the current competition and enters runs in it. It sits on the service root, where the answers arrive.</summary>
public sealed class CompetitionManager : Script
{
    private static CompetitionManager? instance;

    private GetCompetitionDataCallback? comptitionCallback;
    private GetCompetitionDataCallback? onCallbackForUpload;

    /// <summary>
    /// Adds the component to the service root on first use, so VelmoraManager must exist by then.
    /// </summary>
    public static CompetitionManager Instance =>
        instance.OrNull() ?? VelmoraManager.Instance.Owner.GetOrAdd<CompetitionManager>();

    protected override void OnWake() => instance = this;

    public void getCompetitionData(GetCompetitionDataCallback? callback)
    {
        // Stored before the request goes out, so that even an immediate answer finds it. There is
        // one slot, so a newer request takes over the answer of an older one.
        comptitionCallback = callback;
        if (!ServerLibControl.getCompetition().getCompetitionData())
            callback?.Invoke(null);
    }

    /// <summary>Enters the last run. Each bonus is a fraction of its score.</summary>
    public void addCompetitionData(
        GetCompetitionDataCallback? callback,
        float expAdd,
        float petAdd,
        float vipAdd
    )
    {
        onCallbackForUpload = callback;
        float baseScore = RunResult.Score;
        // The bonuses are summed, not compounded, and the total is rounded down. A base score of
        // 1001 with bonuses 0.5, 0.25 and 0 gives 1.75 × 1001 = 1751.75, entered as 1751.
        var record = new JsonObject
        {
            ["baseScore"] = baseScore,
            ["expAdd"] = expAdd,
            ["petAdd"] = petAdd,
            ["vipAdd"] = vipAdd,
            ["distance"] = DynamicData.RunDistance,
            ["totalScore"] = (int)MathF.Floor((expAdd + 1 + petAdd + vipAdd) * baseScore),
            ["totalTime"] = (int)MathF.Floor(DynamicData.RunTime),
        };
        Log.d("addCompetitionData");
        if (!ServerLibControl.getCompetition().addCompetitionData(record.ToText()))
            callback?.Invoke(null);
    }

    public void onGotCompetitionData(string data) =>
        parseCompetitionData(data, comptitionCallback, isOnlyRank: false);

    public void onGotRankDataAfterUpload(string data)
    {
        Log.d($"onGotRankDataAfterUpload ： {onCallbackForUpload}");
        // The answer to an upload is read for its ranks alone, so id, title and time keep their
        // defaults in the result.
        parseCompetitionData(data, onCallbackForUpload, isOnlyRank: true);
    }

    public static void parseCompetitionData(
        string data,
        GetCompetitionDataCallback? callback,
        bool isOnlyRank
    )
    {
        // With nobody to receive the result, the text is not even parsed.
        if (callback is null)
            return;

        CompetitionData? competition = Read(JsonText.ParseObject(data), isOnlyRank);
        if (competition is not null)
        {
            Log.d(
                competition.otherRankInfos is { } rows
                    ? $"competitionData.otherRankInfos : {rows.Length}"
                    : "competitionData.otherRankInfos null"
            );
        }
        callback(competition);
    }

    /// <summary>
    /// Gives null unless the status is 1 and data is a non-empty object.
    /// </summary>
    private static CompetitionData? Read(JsonObject? answer, bool isOnlyRank)
    {
        if (answer.Text("status") != "1" || answer?["data"] is not JsonObject { Count: > 0 } data)
            return null;
        if ((isOnlyRank ? new CompetitionData() : ReadHeading(data)) is not { } competition)
            return null;

        // A missing or empty own row is accepted and leaves mRankInfo null, but a row that is
        // present and can't be read rejects the whole answer.
        if (data["myrank"] is JsonObject { Count: > 0 } own)
        {
            competition.mRankInfo = VelmoraUserInfo.ReadOwn(own);
            if (competition.mRankInfo is null)
                return null;
        }
        // Without rows otherRankInfos stays null rather than becoming an empty array, so readers
        // must check for it.
        if (data["rank"] is JsonArray { Count: > 0 } rows)
            competition.otherRankInfos = VelmoraUserInfo.ReadList(rows);
        return competition;
    }

    /// <summary>
    /// Time, id and title are required, and lacking one of them gives null; the two picture
    /// addresses are not checked.
    /// </summary>
    private static CompetitionData? ReadHeading(JsonObject data) =>
        data.Int("time") is { } time && data["id"] is { } id && data["title"] is { } title
            ? new()
            {
                overTime = time,
                id = id.ToText(),
                title = title.ToText(),
                imgURL = data.Text("images"),
                bannerURL = data.Text("banner"),
            }
            : null;
}
