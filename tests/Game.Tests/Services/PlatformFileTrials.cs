using System.Text;
using System.Text.RegularExpressions;
using LaneRunner.LocalPlatform;
using LaneRunner.Sdk;
using Xunit.Abstractions;

namespace LaneRunner.Game.Tests.Services;

/// <summary>
/// Every file that the local platform reads, damaged in each way, under everything that reads it: the start-up reply,
/// the gift codes, the mail, the rank list, the help and about texts, a video advert, and the profile of an earlier
/// version. Each trial must end held, or with an error that names the file, and with nothing below zero and nothing
/// granted twice.
/// </summary>
public sealed partial class PlatformFileTrials(ITestOutputHelper output)
{
    private const string OldProfile = "platform.json";
    private const int HugeBytes = 4 << 20;

    /// <summary>A profile as an earlier version wrote it beside the save.</summary>
    private const string OldProfileText = """
        {"UserId": "12345678", "Nickname": "Ash", "BestScore": 70, "UsedCodes": ["SPARKLE"],
         "ClaimedMail": ["welcome"], "MonthlyCharges": [8]}
        """;

    private static readonly string[] Codes = ["WELCOME", "SPARKLE", "OPENROAD"];

    private static readonly string[] Files =
    [
        "parameters.json",
        "adverts.json",
        "gift-codes.json",
        "mail.json",
        "rivals.json",
        "help.txt",
        "about.txt",
        OldProfile,
    ];

    private static readonly Dictionary<string, Func<string, byte[]?>> Damages = new()
    {
        ["missing"] = _ => null,
        ["empty"] = _ => [],
        ["cut"] = text => Encoding.UTF8.GetBytes(text[..(text.Length / 2)]),
        ["scrambled"] = text => [.. Encoding.UTF8.GetBytes(text).Select((b, i) => (byte)(b ^ (i * 37)))],
        ["wrong type"] = _ => Encoding.UTF8.GetBytes("""[1, "two", {"three": null}]"""),
        ["huge"] = text => Encoding.UTF8.GetBytes(text.Insert(1, new string(' ', HugeBytes))),
        ["extreme numbers"] = text => Encoding.UTF8.GetBytes(Number().Replace(text, "99999999999999999999")),
        ["negative numbers"] = text => Encoding.UTF8.GetBytes(LastNumber().Replace(text, "-$0")),
    };

    public static TheoryData<string, string> Trials()
    {
        var trials = new TheoryData<string, string>();
        foreach (string file in Files)
        foreach (string damage in Damages.Keys)
            trials.Add(file, damage);
        return trials;
    }

    [Theory]
    [MemberData(nameof(Trials))]
    public void A_damaged_file_is_held_or_named_with_nothing_below_zero_or_granted_twice(
        string file,
        string damage
    )
    {
        using var package = new TemporaryFolder();
        using var data = new TemporaryFolder();
        bool isProfile = file == OldProfile;
        string original = isProfile
            ? OldProfileText
            : File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Platform", file));
        byte[]? damaged = Damages[damage](original);
        ServicesRig.Package(
            package,
            isProfile ? "help.txt" : file,
            isProfile ? Encoding.UTF8.GetBytes("Help") : damaged
        );
        if (isProfile && damaged is not null)
            File.WriteAllBytes(data[OldProfile], damaged);

        string verdict = ServicesRig.Launch(
            world =>
            {
                Dictionary<int, int> once = Round(world);
                Dictionary<int, int> twice = Round(world);

                Assert.Equal(once, twice);
                Assert.All(once.Values, count => Assert.True(count >= 0));
                return world.Log.Any(entry => entry.Kind == LogKind.Error && entry.Message.Contains(file))
                    ? "a clear error"
                    : "held";
            },
            setUp: () =>
            {
                PackageFolder.Path = package.Path;
                DataFolder.Path = data.Path;
            },
            dialogs: DialogChoice.Accept
        );
        output.WriteLine($"{file}, {damage}: {verdict}");
    }

    /// <summary>Does all that reads the files once, and gives the holdings after it.</summary>
    private static Dictionary<int, int> Round(TestWorld world)
    {
        VelmoraSDK facade = VelmoraManager.Instance.velmoraSDK;
        foreach (string code in Codes)
        {
            facade.getCDKeyData(code, null);
            world.Step(3);
        }
        facade.showMailDialogT(0);
        world.Step(5);

        List<string?> answers = [];
        OrvexSDK.getRankData(answers.Add);
        answers.Add(OrvexSDK.user.getHelp());
        answers.Add(OrvexSDK.user.getAbout());
        OrvexSDK.ShowAdAndVideo(-1, (isPlayed, _, _, _) => answers.Add($"{isPlayed}"));
        world.Wait(7);
        Assert.Equal(4, answers.Count);

        return ItemManager.instance.getItems().ToDictionary(item => item.Key, item => item.Value.Count);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    /// <summary>A number that ends a value: the count of a reward written type_id_value, or a plain number.</summary>
    [GeneratedRegex(@"\d+(?=[""\s,\]}])")]
    private static partial Regex LastNumber();
}
