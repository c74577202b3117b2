using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>A row of a rank list.</summary>
public sealed class VelmoraUserInfo
{
    public string nickName = "--";
    public string userId = "";
    public string score = "0";
    public int rank;
    public bool mySelf;

    public void LogShow() => Log.d($"nickName:{nickName} userId:{userId} rank:{rank} score:{score}");

    /// <summary>The player's own row, or null if it is malformed.</summary>
    internal static VelmoraUserInfo? ReadOwn(JsonObject? row) =>
        row?["score"] is { } score && row.Int("rank") is { } rank
            ? new()
            {
                mySelf = true,
                score = score.ToText(),
                rank = rank,
            }
            : null;

    /// <summary>The rows before the first that is malformed.</summary>
    internal static VelmoraUserInfo[] ReadList(JsonArray rows)
    {
        VelmoraUserInfo[] list =
        [
            .. rows.Select(row => Read(row as JsonObject))
                .TakeWhile(row => row is not null)
                .OfType<VelmoraUserInfo>(),
        ];
        if (list.Length < rows.Count)
            DebugLog.Warning("allRankJson error.");
        return list;
    }

    private static VelmoraUserInfo? Read(JsonObject? row) =>
        row?["uid"] is { } uid
        && row["nickname"] is { } name
        && row["score"] is { } score
        && row.Int("rank") is { } rank
            ? new()
            {
                userId = uid.ToText(),
                nickName = name.ToText(),
                score = score.ToText(),
                rank = rank,
            }
            : null;
}
