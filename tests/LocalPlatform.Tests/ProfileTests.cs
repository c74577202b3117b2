/*
 * Checks that what the platform remembers of a player, such as used codes, claimed letters,
 * subscriptions and the user id, survives kills, damage and an older format. A test runs one game
 * over a data folder, alters or copies that folder, and starts another game on it. Redeem,
 * ClaimsAnything and HoldsSubscription then probe the memory by trying to take the gift or by
 * asking for it. The first two use up what they find, so a probe's result holds once for a folder.
 */
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk;
using LaneRunner.Sdk.Accounts;

namespace LaneRunner.LocalPlatform.Tests;

public class ProfileTests
{
    private const string Code = "WELCOME";

    /// <summary>
    /// Public because the public test method below takes it as a parameter.
    /// </summary>
    public enum Gift
    {
        Code,
        Letter,
        Subscription,
    }

    /// <summary>
    /// The folder is copied after every frame, as a kill would leave it. A launch on each copy must find the grant
    /// saved and the gift used up, or neither: a code or a letter still there to take, a subscription not held.
    /// </summary>
    [Theory]
    [InlineData(Gift.Code)]
    [InlineData(Gift.Letter)]
    [InlineData(Gift.Subscription)]
    public void A_gift_is_used_up_in_the_commit_that_saves_its_grant(Gift gift)
    {
        using var folder = new TemporaryFolder();
        // The live folder goes on changing, so each moment is kept as a copy of its own, to be
        // opened after the first game has ended.
        using var copies = new TemporaryFolder();
        string path = folder.Path;
        List<string> kills = [];
        Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Accept);
            switch (gift)
            {
                case Gift.Code:
                    // The grant is saved inside the answer, which is where a game would store the
                    // items. The letter needs no such step, as its items reach the phone through
                    // OnGotServerData, which saves them.
                    OrvexSDK.user.getCDKey(Code, (_, items) => Phone.SaveGrants(Names(items)));
                    break;
                case Gift.Letter:
                    OrvexSDK.user.showMailDialog();
                    break;
                case Gift.Subscription:
                    OrvexSDK.DoCharge(Phone.Monthly, true, 1, 0, isPaid => Phone.SaveGrants([$"{isPaid}"]));
                    break;
            }
            for (int frame = 0; frame < 8; frame++)
            {
                // Copying before the step makes the first copy the state right after the request,
                // with no frame run since. The eight copies thus stand for 0 to 7 frames.
                kills.Add(KilledSave.Copy(path, copies[$"{frame}"]));
                phone.World.Step();
            }
        });

        Assert.All(kills, kill => Isolated.Run(() =>
            {
                using Phone phone = new Phone(kill).Start(DialogChoice.Accept);
                // Read before the probe, because claiming the letter saves a grant itself and
                // would make this true on any copy.
                bool wasGranted = Preferences.Has(Phone.GrantsKey);
                bool isLeft = gift switch
                {
                    Gift.Code => Redeem(phone) is not null,
                    Gift.Letter => ClaimsAnything(phone),
                    _ => !HoldsSubscription(phone),
                };
                // The two must differ. Granted and used up gives true and false, untouched gives
                // false and true. Both true would be a gift that can be taken twice, and both
                // false one that is lost.
                Assert.NotEqual(wasGranted, isLeft);
            }));
    }

    [Theory]
    [InlineData("platform.json")]
    [InlineData(SaveFile.FileName)]
    public void What_the_platform_remembers_outlasts_a_damaged_file(string damaged)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        string userId = Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Accept);
            // Both gifts have to be taken here, or their refusal after the damage would prove
            // nothing.
            Assert.NotNull(Redeem(phone));
            Assert.True(ClaimsAnything(phone));
            return OrvexSDK.user.getUid();
        });

        // Done between two games, so the second one meets the unreadable text at startup.
        // Whichever of the two is hit, the code, the letters and the user id must still be known.
        File.WriteAllText(folder[damaged], "scrambled");

        Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Accept);
            Assert.Null(Redeem(phone));
            Assert.False(ClaimsAnything(phone));
            Assert.Equal(userId, OrvexSDK.user.getUid());
        });
    }

    [Fact]
    public void The_file_of_an_earlier_version_is_taken_into_the_save()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // WELCOME is the code that Redeem tries, and the two claimed letters must be everything
        // there is to claim at that launch, since ClaimsAnything is expected to find nothing.
        File.WriteAllText(
            folder["platform.json"],
            """
            {"UserId": "12345678", "Nickname": "Ash", "BestScore": 70, "UsedCodes": ["WELCOME"],
             "ClaimedMail": ["welcome", "first-code"], "MonthlyCharges": []}
            """
        );
        // One launch has to carry the values over. With the old file deleted next, the second
        // launch can have them from the save alone.
        Isolated.Run(() => new Phone(path).Start().Dispose());
        File.Delete(folder["platform.json"]);

        Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Accept);
            Assert.Equal(("12345678", "Ash"), (OrvexSDK.user.getUid(), OrvexSDK.user.getNickName()));
            Assert.Null(Redeem(phone));
            Assert.False(ClaimsAnything(phone));
        });
    }

    /// <summary>
    /// A launch saves the profile, and a restart reads it back. Neither may leave the game that did it held in the
    /// process once it ends, where a later game would reach the types of one that is gone.
    /// </summary>
    [Fact]
    public void A_game_that_saved_and_read_its_profile_is_let_go_when_it_ends()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // The spread runs both launches in order before anything is asserted: the first writes the
        // profile, the second reads it back. Redeem succeeds in the first and gets null in the
        // second, which does not matter here.
        bool[] launchesLetGo =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ =>
                    Isolated.LeavesNothingBehind(() =>
                    {
                        using Phone phone = new Phone(path).Start(DialogChoice.Accept);
                        Redeem(phone);
                    })
                ),
        ];

        Assert.Equal([true, true], launchesLetGo);
    }

    /// <summary>
    /// Gives the items, or null once the code has been used.
    /// </summary>
    private static List<GRewardItem>? Redeem(Phone phone) =>
        phone.Ask<List<GRewardItem>?>(answer => OrvexSDK.user.getCDKey(Code, (_, items) => answer(items)));

    private static bool ClaimsAnything(Phone phone)
    {
        // The dialog must be answered by the preset, so the phone has to be started with Accept.
        // Granted counts from the phone's creation, so the result is meaningful for the first
        // claim on a phone.
        OrvexSDK.user.showMailDialog();
        phone.World.Step(5);
        return phone.Granted.Count > 0;
    }

    /// <summary>
    /// A null list, the answer when nothing is owned, counts as not held.
    /// </summary>
    private static bool HoldsSubscription(Phone phone) =>
        phone
            .Ask<List<int>?>(answer => OrvexSDK.CheckMulMonthValidate([Phone.Monthly], answer))
            ?.Contains(Phone.Monthly) == true;

    private static IEnumerable<string> Names(List<GRewardItem>? items) =>
        (items ?? []).Select(item => $"{item.itemId}_{item.count}");
}
