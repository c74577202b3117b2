using LaneRunner.Engine.Platform;

namespace LaneRunner.LocalPlatform;

/// <summary>
/// Pays each packaged code once. Case and surrounding blanks don't matter. A code is used up in the frame in which
/// the game takes its grant, so that the two are saved together or not at all.
/// </summary>
internal sealed class GiftCodes(Profile profile, Account account)
{
    private const string FileName = "gift-codes.json";
    private const string Refusal = """{"status":"0"}""";

    /// <summary>The codes whose grant is on its way to the game.</summary>
    private readonly HashSet<string> granting = [];

    public void Serve(NativeClass native) =>
        native
            .On("getCDKeyWithCallback", (string? code, string replyTo) =>
                Redeem(code, (answer, settled) => Reply.Result(replyTo, answer, settled))
            )
            .On("getCDKey", (string? code) =>
                Redeem(code, (answer, settled) => account.Command("onGotCDKey", answer, settled))
            );

    private static string Normalize(string? code) => code?.Trim().ToUpperInvariant() ?? "";

    private void Redeem(string? typed, Action<string, Action<bool>> send)
    {
        string code = Normalize(typed);
        var listed = PackagedData.Json(FileName).FirstOrDefault(entry => Normalize(entry.Key) == code).Value;
        if (
            listed is null
            || Reply.ReadRewards(listed, FileName) is not { } rewards
            || profile.UsedCodes.Contains(code)
            || !granting.Add(code)
        )
        {
            send(Refusal, _ => { });
            return;
        }

        send(Reply.Granting(rewards), isTaken => UseUp(code, isTaken));
    }

    private void UseUp(string code, bool isTaken)
    {
        granting.Remove(code);
        if (!isTaken)
            return;

        profile.UsedCodes.Add(code);
        profile.Save();
    }
}
