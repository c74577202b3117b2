/*
 * Holds the player record that the service sends as a JSON object inside its OnGetPlayerId
 * message.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.PlayGames;

/// <summary>A player who is signed in to the play-games service.</summary>
public sealed class PlayGameUserInfo
{
    public string displayName = "";
    public string playerId = "";
    public string name = "";

    /// <summary>
    /// Text that isn't a JSON object gives null, which OnPlayGameSDKCallback reports as an empty id
    /// and name.
    /// </summary>
    public static PlayGameUserInfo? Parse(string text) =>
        JsonText.ParseObject(text) is { } json
            ? new PlayGameUserInfo
            {
                displayName = json.Text("displayName"),
                playerId = json.Text("playerId"),
                name = json.Text("name"),
            }
            : null;
}
