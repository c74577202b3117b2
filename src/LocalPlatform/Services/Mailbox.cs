using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>Offers the packaged letters until their gifts are claimed.</summary>
internal sealed class Mailbox(Profile profile, Account account, DialogQueue dialogs)
{
    private const string FileName = "mail.json";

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
        profile.ClaimedMail.UnionWith(letters.Select(letter => letter.Id));
        profile.Save();
        account.Command("giveUserReward", Reply.Granting(letters.SelectMany(letter => letter.Rewards)));
        account.Command("onMailCountChanged", NumberText.Of(Unclaimed().Count()));
    }
}
