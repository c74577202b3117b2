/*
 * Holds one social account as plain texts and a score, read from a JSON object by Parse and
 * printed for reading by ToString.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Accounts;

/// <summary>An account on an outside social platform.</summary>
public sealed class ThirdUser
{
    public string id = "";
    public string name = "";
    public string gender = "";
    public string locale = "";
    public string avatar = "";
    public int score;

    /// <summary>
    /// A null object gives null instead of an empty account. The avatar is read from "icon", and a
    /// score that cannot be read becomes 0.
    /// </summary>
    public static ThirdUser? Parse(JsonObject? json) =>
        json is null
            ? null
            : new ThirdUser
            {
                id = json.Text("id"),
                name = json.Text("name"),
                gender = json.Text("gender"),
                locale = json.Text("locale"),
                avatar = json.Text("icon"),
                score = json.Int("score") ?? 0,
            };

    public override string ToString() =>
        $"id={id}\nname={name}\ngender={gender}\nlocale={locale}\nscore={score}\navatar={avatar}\n";
}
