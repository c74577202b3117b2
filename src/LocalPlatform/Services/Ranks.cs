/*
 * Stores the highest uploaded score in the profile and builds the ranking afresh for each request,
 * so a new best shows in the next list. Both answers go to Reply.LinkObject, under the method name
 * that the game passes in.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>Keeps the player's best score, and ranks it among the packaged rivals.</summary>
internal sealed class Ranks(Profile profile)
{
    /// <summary>
    /// Sent unchanged with each list, so the remaining time doesn't count down between requests.
    /// </summary>
    private const int SecondsLeft = 86_400;

    public void Serve(NativeClass native) =>
        native
            .On("uploadRankScoreT", Upload)
            .On("getRanksDataT", (string method) => Reply.Send(Reply.LinkObject, method, List().ToText()));

    private void Upload(int score, string method)
    {
        // A lower score changes nothing: 500 after 800 leaves 800, and is still answered with
        // status 1.
        profile.BestScore = Math.Max(profile.BestScore, score);
        profile.Save();
        Reply.Send(Reply.LinkObject, method, """{"status":"1"}""");
    }

    private JsonObject List()
    {
        JsonObject rivals = PackagedData.Json("rivals.json");
        var player = new Entry(profile.UserId, profile.Nickname, profile.BestScore);
        // The sort is stable and the player is appended last, so a tie ranks the player below the
        // rivals: with rivals at 900 and 500, a player with 500 comes third. A rival without a
        // readable score counts as 0.
        List<Entry> entries =
        [
            .. rivals
                .Select(
                    (rival, index) =>
                        new Entry(NumberText.Of(index + 1), rival.Key, rivals.Int(rival.Key) ?? 0)
                )
                .Append(player)
                .OrderByDescending(entry => entry.Score),
        ];
        return new JsonObject
        {
            ["status"] = "1",
            ["data"] = new JsonObject
            {
                ["time"] = SecondsLeft,
                ["count"] = entries.Count,
                ["images"] = "",
                ["myrank"] = new JsonObject
                {
                    ["score"] = player.Score,
                    ["rank"] = entries.IndexOf(player) + 1,
                },
                ["rank"] = new JsonArray([.. entries.Select((entry, index) => entry.ToJson(index + 1))]),
            },
        };
    }

    /// <summary>
    /// Being a record, it compares by value, which is how IndexOf finds the player in the sorted
    /// list.
    /// </summary>
    private sealed record Entry(string UserId, string Nickname, int Score)
    {
        public JsonObject ToJson(int rank) =>
            new()
            {
                ["uid"] = UserId,
                ["nickname"] = Nickname,
                ["score"] = Score,
                ["rank"] = rank,
            };
    }
}
