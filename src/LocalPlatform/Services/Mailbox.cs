using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>
/// Offers the packaged letters until their gifts are claimed. A letter counts as claimed from the frame in which the
/// game takes its gifts, so that the two are saved together or not at all.
/// </summary>
internal sealed class Mailbox(Profile profile, Account account, DialogQueue dialogs)
{
    private const string FileName = "mail.json";

    /// <summary>The letters whose gifts are on their way to the game.</summary>
    private readonly HashSet<string> granting = [];

    public void Serve(NativeClass native) =>
        native
            .On("getNeverReadMailNum", () => Unclaimed().Count())
            .On("getAllMailListT", (string replyTo) => Reply.Result(replyTo, "[]"))
            .On("showMailDialog", () => dialogs.Show(BuildSheet));

    private IEnumerable<Letter> Unclaimed()
    {
        foreach ((string id, JsonNode? entry) in PackagedData.Json(FileName))
        {
            var letter = entry as JsonObject;
            if (
                !profile.ClaimedMail.Contains(id)
                && !granting.Contains(id)
                && Reply.ReadRewards(letter?["rewards"], FileName) is { } rewards
            )
                yield return new Letter(id, letter.Text("title"), letter.Text("text"), rewards);
        }
    }

    private Sheet BuildSheet()
    {
        List<Letter> letters = [.. Unclaimed().Take(MailSheet.MostLetters)];
        Sheet sheet = MailSheet.Build(letters);
        sheet.Closed += isClaimed =>
        {
            if (isClaimed && letters.Count > 0)
                Claim(letters);
        };
        return sheet;
    }

    private void Claim(List<Letter> letters)
    {
        string[] ids = [.. letters.Select(letter => letter.Id)];
        granting.UnionWith(ids);
        account.Command(
            "giveUserReward",
            Reply.Granting(letters.SelectMany(letter => letter.Rewards)),
            isTaken => Settle(ids, isTaken)
        );
        account.Command("onMailCountChanged", NumberText.Of(Unclaimed().Count()));
    }

    private void Settle(string[] ids, bool isTaken)
    {
        granting.ExceptWith(ids);
        if (!isTaken)
            return;

        profile.ClaimedMail.UnionWith(ids);
        profile.Save();
    }
}
