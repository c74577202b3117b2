using LaneRunner.Engine.Platform;

namespace LaneRunner.LocalPlatform;

/// <summary>Pays each packaged code once. Case and surrounding blanks don't matter.</summary>
internal sealed class GiftCodes(Profile profile, Account account)
{
    private const string FileName = "gift-codes.json";
    private const string Refusal = """{"status":"0"}""";

    public void Serve(NativeClass native) =>
        native
            .On("getCDKeyWithCallback", (string? code, string replyTo) => Reply.Result(replyTo, Redeem(code)))
            .On("getCDKey", (string? code) => account.Command("onGotCDKey", Redeem(code)));

    private static string Normalize(string? code) => code?.Trim().ToUpperInvariant() ?? "";

    private string Redeem(string? typed)
    {
        string code = Normalize(typed);
        var listed = PackagedData.Json(FileName).FirstOrDefault(entry => Normalize(entry.Key) == code).Value;
        if (
            listed is null
            || Reply.ReadRewards(listed, FileName) is not { } rewards
            || !profile.UsedCodes.Add(code)
        )
            return Refusal;

        profile.Save();
        return Reply.Granting(rewards);
    }
}
