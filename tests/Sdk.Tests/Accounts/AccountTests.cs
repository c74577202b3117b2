/*
 * Checks how the SDK turns platform texts into rewards, accounts, offers and game commands. Most
 * tests start an SdkRig inside Isolated.Run, call OrvexSDK with a callback that records what it
 * hears, then play the platform by sending a text to the object that waits for it. The expected
 * values fix two rules: a reward list with one malformed entry yields nothing, and a request is
 * answered once. The outside account tests need no rig, because ThirdUser.Parse works on a map
 * alone.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Accounts;

namespace LaneRunner.Sdk.Tests.Accounts;

public sealed class AccountTests
{
    /// <summary>
    /// A reward reads kind_id_count, so "1_2_500" becomes 2x500. An unknown kind is kept, and an id
    /// that is no number becomes 0, as "9_x_1" shows. The status may be the text "1", but an entry
    /// with two parts, such as "1_2", voids the whole list.
    /// </summary>
    [Theory]
    [InlineData(
        """{"status":"1","data":["1_2_500","3_-1_0","9_x_1"]}""",
        "添加物品:2x500 开启全关卡:-1x0 类型未知:0x1"
    )]
    [InlineData("""{"status":0,"data":["1_2_500"]}""", "none")]
    [InlineData("""{"data":["1_2_500"]}""", "none")]
    [InlineData("""{"status":1,"data":["1_2_500","1_2"]}""", "none")]
    [InlineData("oops", "none")]
    public void A_gift_code_pays_all_of_its_rewards_once_or_none(string answer, string rewards) =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            List<(string?, string)> results = [];

            OrvexSDK.user.getCDKey("CODE", (reply, items) => results.Add((reply, SdkRig.Describe(items))));
            // The same answer goes out twice, and the single expected result shows that the second
            // one is dropped.
            NativeBridge.Post(rig.ReplyTo, "OnResult", answer);
            rig.Answer("OnResult", answer);

            // On a refusal the reply text is null as well as the rewards.
            Assert.Equal([(rewards == "none" ? null : answer, rewards)], results);
        });

    /// <summary>
    /// A numeric id of 7 becomes the text "7", and missing texts become empty rather than null.
    /// With both "icon" and "avatar" in the answer, only "icon" counts.
    /// </summary>
    [Theory]
    [InlineData("""{"id":7,"score":"x"}""", "id=7\nname=\ngender=\nlocale=\nscore=0\navatar=\n")]
    [InlineData(
        """{"id":"a1","name":"Fox","gender":"f","locale":"en","icon":"http://pic","avatar":"no","score":"42"}""",
        "id=a1\nname=Fox\ngender=f\nlocale=en\nscore=42\navatar=http://pic\n"
    )]
    [InlineData("{}", "id=\nname=\ngender=\nlocale=\nscore=0\navatar=\n")]
    public void An_outside_account_takes_its_picture_from_the_icon_and_a_score_that_is_no_number_as_0(
        string answer,
        string lines
    ) => Assert.Equal(lines, ThirdUser.Parse(JsonText.ParseObject(answer))?.ToString());

    [Fact]
    public void No_map_makes_no_outside_account() => Assert.Null(ThirdUser.Parse(null));

    [Fact]
    public void Each_change_of_nickname_gets_one_answer_on_the_link_object() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            List<bool> results = [];

            // Status 1 and the empty text both count as saved, while status 2 and an answer that
            // is no map do not.
            foreach (string answer in new[] { """{"status":1}""", """{"status":2}""", "[]", "" })
            {
                OrvexSDK.user.updateUserInfo("Fox", "555", (saved, _) => results.Add(saved));
                rig.Send("SDKLinkUI", "OnResult", answer);
            }

            Assert.Equal("updateUserInfo(555, Fox, OnResult)", rig.Transcript.First());
            Assert.Equal([true, false, false, true], results);
        });

    [Fact]
    public void Overlapping_requests_of_one_name_each_get_an_answer() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();

            OrvexSDK.sendGameRequest("hello", count => rig.Heard.Add($"first {count}"));
            OrvexSDK.sendGameRequest("again", count => rig.Heard.Add($"second {count}"));
            // Both requests wait on objects of the same name, so the answers must be handed out in
            // the order of the requests. "many" is no number and arrives as 0.
            NativeBridge.Post("App_Request_Facebook_Callback_", "OnResult", "3");
            rig.Send("App_Request_Facebook_Callback_", "OnResult", "many");

            Assert.Equal(["first 3", "second 0"], rig.Heard);
        });

    [Theory]
    [InlineData(
        """[{"skuId":"a","img_url":"u","gift_content":"2_7_1;3_1_9"}]""",
        "升级物品:7x1 解锁到指定关卡:1x9"
    )]
    [InlineData("""[{"skuId":"a","img_url":"u","gift_content":"2_7"}]""", "none")]
    [InlineData("[]", "none")]
    public void An_offer_needs_products_that_are_whole(string products, string rewards) =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();

            // For an empty product list the offer itself has to be null, because skus[0] would
            // throw on an empty list.
            OrvexSDK.getDynamicChargeConfig(offer => rig.Heard.Add(SdkRig.Describe(offer?.skus[0].items)));
            // With three dollar signs only triple braces open a hole, so the map's own braces stay
            // literal. Of the five closing braces, three end the hole and two close the maps.
            rig.Answer(
                "OnResult",
                $$$"""{"data":{"countdown":"2025-06-03 10:00","current_time":"2025-06-02","icon":"","kac_pic":{{{products}}}}}"""
            );

            Assert.Equal([rewards], rig.Heard);
        });

    [Fact]
    public void Commands_reach_the_game_decoded_and_malformed_ones_not_at_all() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            (string Command, string Text, string? Heard)[] cases =
            [
                ("giveUserReward", """{"status":1,"data":["3_0_2"]}""", "解锁后面关卡:0x2"),
                ("giveUserReward", """{"status":1,"data":["1_2_5","1"]}""", null),
                ("onGotCDKey", """{"status":1,"data":["1_2_5"]}""", "添加物品:2x5"),
                ("onGotCDKey", """{"status":0}""", "Invalid Code"),
                ("onGotCDKey", """{"data":["1_2_5"]}""", null),
                ("reduceUserItems", "850_2", "消耗物品:850x2"),
                ("reduceUserItems", "850", null),
                ("onMailCountChanged", "4", "mail 4"),
                ("UseUIMode", "dark", null),
                ("jumpPage", "shop", "page shop"),
            ];

            foreach ((string command, string text, string? heard) in cases)
            {
                rig.Heard.Clear();
                rig.Send("JavaCallback11", command, text);
                // SingleOrDefault throws on a second entry, so this also catches a command
                // delivered twice.
                Assert.Equal(heard, rig.Heard.SingleOrDefault());
            }
        });
}
