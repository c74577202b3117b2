/*
 * Covers the local platform's account side as the game sees it through OrvexSDK: start-up
 * parameters, gift codes, mail, the stored profile, and the answers to other requests. A test
 * starts a Phone, optionally with packaged files or a folder to keep data in, makes a request and
 * steps the world until the answer arrives. Dialogs are answered by a preset DialogChoice or by a
 * tap. Tests about stored data run Phones over one folder, where platform.json holds the profile.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk;
using LaneRunner.Sdk.Accounts;
using LaneRunner.Sdk.PlayGames;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.LocalPlatform.Tests;

public class AccountTests
{
    [Fact]
    public void The_start_up_reply_comes_once_and_feeds_the_parameters() =>
        Isolated.Run(() =>
        {
            using var phone = new Phone();
            int replies = 0;
            // Subscribed before Start, so a reply sent during start-up is counted as well.
            OrvexSDK.OnGotPackageListDataEvent += _ => replies++;

            phone.Start();
            // Asking again after the start must not bring a second reply.
            OrvexSDK.user.Init();
            phone.World.Step(5);

            Assert.Equal(1, replies);
            // The first value comes from the reply, since its fallback is 0; the second name is
            // not in the reply, so the fallback of 4 is returned.
            Assert.Equal(
                (20, 4),
                (OrvexSDK.GetServerParamI("buyStarChance", 0), OrvexSDK.GetServerParamI("absent", 4))
            );
        });

    [Fact]
    public void Codes_and_mail_pay_once_and_the_player_stays_the_same_across_a_restart()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        string userId = Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Decline);
            // Spaces around the code and its case are ignored: " welcome " uses up WELCOME, so the
            // next attempt is refused with null.
            Assert.Equal([5000, 50], Redeem(phone, " welcome ")!.Select(item => item.count));
            Assert.Null(Redeem(phone, "WELCOME"));
            Assert.False(Rename(phone, " "));
            Assert.True(Rename(phone, "Ash"));

            // With the preset on Decline, opening the mail pays nothing and both letters stay
            // unread. The same letters are accepted below once the preset changes.
            OpenMail(phone);
            Assert.Equal(2, OrvexSDK.user.getNeverReadMailNum());
            phone.Platform.Preset = DialogChoice.Accept;
            OpenMail(phone);
            // Holds the mail rewards alone: the items of the gift code went to Redeem's callback
            // and are not listed here.
            Assert.Equal(["2_1000", "1_10", "2_200"], phone.Granted);
            Assert.Equal([0], phone.MailCounts);
            return OrvexSDK.user.getUid();
        });
        Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Accept);
            // A second run over the same folder: the used code, the collected mail, the id and the
            // name must all have come from disk.
            Assert.Null(Redeem(phone, "WELCOME"));
            OpenMail(phone);
            Assert.Empty(phone.Granted);
            Assert.Equal((userId, "Ash"), (OrvexSDK.user.getUid(), OrvexSDK.user.getNickName()));
        });
    }

    [Fact]
    public void A_letter_of_any_length_is_cut_to_its_place_in_the_mail() =>
        Isolated.Run(() =>
        {
            // One unbroken word of 10,000 characters, which cannot be wrapped at a space; the text
            // below has many spaces. Together they try both ways of running out of room.
            string title = new('7', 10_000);
            string text = string.Join(' ', Enumerable.Repeat("lane runner", 3_000));
            using Phone phone = new Phone()
                .Package(
                    "mail.json",
                    $$$"""{"vast": {"title": "{{{title}}}", "text": "{{{text}}}", "rewards": ["1_2_1"]}}"""
                )
                .Start();

            OpenMail(phone);

            // Text keeps the full string, so it can be used to find the labels, while PlainText is
            // the shortened form that ends in an ellipsis.
            Label[] letter =
            [
                .. Scenes.FindAll<Label>().Where(label => label.Text == title || label.Text == text),
            ];
            Assert.Equal(2, letter.Length);
            Assert.All(letter, label =>
                Assert.Equal((false, true), (label.Overflows, label.PlainText.EndsWith('…')))
            );
        });

    /// <summary>
    /// The cases are a file that does not parse, a list with one good and one incomplete reward,
    /// and a plain string where a list is expected. The second shows that the good reward is not
    /// paid on its own.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"A": ["1_2_5", "1_2"]}""")]
    [InlineData("""{"A": "1_2_5"}""")]
    public void A_malformed_code_is_refused_whole_and_not_used_up(string codes) =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Package("gift-codes.json", codes).Start();
            Assert.Null(Redeem(phone, "A"));
            Assert.Contains(phone.World.Log, entry =>
                entry.Message.StartsWith("gift-codes.json", StringComparison.Ordinal)
            );

            // Replaces the file while the phone runs. The code now works, so the refused attempt
            // did not mark it as used and the file's new contents are picked up.
            phone.Package("gift-codes.json", """{"A": ["1_2_5"]}""");
            // Without a callback the reward goes to the game, so it shows up in Granted, written
            // without its leading number: 1_2_5 becomes 2_5.
            OrvexSDK.user.getCDKey("A");
            phone.World.Step(2);
            Assert.Equal(["2_5"], phone.Granted);
        });

    /// <summary>
    /// The first profile is cut off in the middle; the second is valid JSON, but its list of used
    /// codes is null.
    /// </summary>
    [Theory]
    [InlineData("{\"UserId\": \"1")]
    [InlineData("""{"UserId": "1", "UsedCodes": null}""")]
    public void A_damaged_profile_is_set_aside(string contents)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        File.WriteAllText(folder["platform.json"], contents);

        Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start();
            // A code can be redeemed, so play goes on with a usable profile while the damaged
            // contents are kept unchanged beside it.
            Assert.NotNull(Redeem(phone, "WELCOME"));
        });

        Assert.Equal(contents, File.ReadAllText(folder["platform.json.damaged"]));
    }

    [Fact]
    public void Every_other_request_gets_exactly_one_answer_even_while_the_game_is_paused() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();
            // Answers must not depend on game time, which stands still from here on.
            Time.Scale = 0;
            var direct = new Push_GP();

            phone.Ask<string>(answer => OrvexSDK.uploadRankScore(70_000, answer));
            // A lower score sent later must not replace the better one: the ranking still reports
            // 70000.
            phone.Ask<string>(answer => OrvexSDK.uploadRankScore(10, answer));
            var ranks = JsonText.Parse(phone.Ask<string>(OrvexSDK.getRankData))!;
            Assert.Equal("""{"score":70000,"rank":2}""", ranks["data"]!["myrank"].ToText());

            Assert.Equal("[]", phone.Ask<string>(OrvexSDK.user.getMailList));
            Assert.Equal(0, phone.Ask<int>(answer => OrvexSDK.sendGameRequest("Run!", answer)));
            Assert.False(phone.Ask<bool>(answer => OrvexSDK.ShareFacebook(answer)));
            Assert.Null(phone.Ask<DynamicCharge?>(OrvexSDK.getDynamicChargeConfig));
            Assert.False(phone.Ask<bool>(answer => PlayGameAPI.Init(null, answer)));
            Assert.False(phone.Ask<bool>(PlayGameAPI.SignAPI.loginPlayGame));
            // The sign-out callback takes two arguments and Ask expects one, so the lambda passes
            // on just the first.
            Assert.True(
                phone.Ask<bool>(answer => PlayGameAPI.SignAPI.logoutPlayGame((isOut, _) => answer(isOut)))
            );
            Assert.Equal(
                PushType.Video,
                phone.Ask<PushType>(answer => direct.ShowAdAndVideo(-1, (_, kind, _, _) => answer(kind)))
            );
            Assert.False(phone.Ask<bool>(answer => direct.ShowBanner(1, "", true, answer)));
            Assert.False(phone.Ask<bool>(answer => direct.ShowNative(1, 0, 0, 50, answer)));
            Assert.True(phone.Ask<bool>(direct.isVideoReady));
            Assert.True(phone.Ask<bool>(answer => direct.isAdReady(1, answer)));
        });

    [Fact]
    public void A_toast_passes_a_notice_waits_and_logs_are_accepted() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();
            OrvexSDK.SendStartGameLog();
            OrvexSDK.SendGPLog("a", "b", "c");
            OrvexSDK.showToast("Saved");
            Assert.Equal("Saved", Phone.ShownText);
            phone.World.Wait(3);
            Assert.Equal("", Phone.ShownText);

            OrvexSDK.user.showTipsDialog("Mind the gap");
            // The same wait that cleared the toast; the notice must still be there and goes when
            // OK is tapped.
            phone.World.Wait(3);
            Assert.Contains("Mind the gap", Phone.ShownText, StringComparison.Ordinal);
            phone.Tap("OK");
            Assert.False(Phone.HasDialog);

            OrvexSDK.ExitGame();
            Assert.True(Device.IsQuitRequested);
        });

    /// <summary>
    /// Returns the items of an accepted code, or null for a refused one.
    /// </summary>
    private static List<GRewardItem>? Redeem(Phone phone, string code) =>
        phone.Ask<List<GRewardItem>?>(answer => OrvexSDK.user.getCDKey(code, (_, items) => answer(items)));

    /// <summary>
    /// The flag is true when the name was accepted, as "Ash" shows, and false for a blank one;
    /// isTaken does not mean that somebody else has the name.
    /// </summary>
    private static bool Rename(Phone phone, string name) =>
        phone.Ask<bool>(answer => OrvexSDK.user.updateUserInfo(name, "", (isTaken, _) => answer(isTaken)));

    private static void OpenMail(Phone phone)
    {
        OrvexSDK.user.showMailDialog();
        // Gives the mail dialog a few steps to open and to receive the preset choice before the
        // caller looks at the result.
        phone.World.Step(5);
    }
}
