/*
 * Tests the gift code panel and the screen shown before a level, each opened over an OfferDesk
 * world. Buttons are pressed by raising their Clicked event directly, and the tests then check
 * which panels and buttons remain. Where closing takes time, the world is stepped before the
 * check.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Offers;

public sealed class CoverPieceTests
{
    private const string Code = "SPRING-2027";

    /// <summary>
    /// Both paths lead to an InputCodeUI. Visibility is checked under the path used to open it, so
    /// closing it under the other name would fail.
    /// </summary>
    [Theory]
    [InlineData("InputCodeView")]
    [InlineData("currentUI/InputStringUI")]
    public void The_gift_code_panel_closes_under_the_name_it_was_opened_by_and_keeps_the_code_out_of_the_log(
        string path
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            // With all log levels on, a logged code cannot be missed just because its level was
            // filtered out.
            Log.SetPrintLogTypes(PrintLogLevel.ALL);
            UIManager.instance.ShowPanel(path, 0);
            InputCodeUI panel = UIManager.instance.GetPanel(path)!.Require<InputCodeUI>();

            // Confirming before a code is entered must leave the panel open.
            panel.ConfirmButton.Clicked.Raise();
            Assert.True(OfferDesk.IsShown(path));
            panel.inputText.Text = Code;
            panel.ConfirmButton.Clicked.Raise();
            desk.World.Step(5);

            Assert.False(OfferDesk.IsShown(path));
            Assert.DoesNotContain(desk.World.Log, entry =>
                entry.Message.Contains(Code, StringComparison.Ordinal)
            );
        });

    [Fact]
    public void With_every_role_pet_mount_and_weapon_switched_off_the_level_shows_without_an_offer() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            desk.Switches.m_testStr = string.Join(',', Hidden());
            // The switch string has to be set before this call, and both must come before Show,
            // which chooses the offer.
            desk.Switches.TestInitialize();

            PushShowUI.Show(3, _ => { });
            PushShowUI panel = PushShowUI.instance!;

            Assert.Equal(SkillShowType.NONE, panel.m_ShowType);
            Assert.False(panel.objBuyButton.IsActive || panel.objFullUpgradeButton.IsActive);
            Assert.True(panel.StartGameButton.Owner.IsActive);
            Assert.NotEqual("", panel.LevelTarget.Text);
        });

    [Fact]
    public void The_start_of_the_pre_level_screen_answers_its_caller_and_Escape_closes_it() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            List<bool> starts = [];
            PushShowUI.Show(3, starts.Add);

            PushShowUI.instance!.StartGameButton.Clicked.Raise();
            Controls.Feed.Tap(Key.Escape);
            desk.World.Step(3);

            // Exactly one answer: a second call from Escape, whether true or false, would lengthen
            // the list and fail.
            Assert.Equal([true], starts);
            Assert.False(OfferDesk.IsShown(UIPanelNames.PushShowUI));
        });

    /// <summary>
    /// Builds the switch entries, each the kind's number, an underscore and an item id. Range takes
    /// a start and a count, so (930, 4) gives 930 to 933; the four kinds make 6 + 5 + 4 + 6 = 21
    /// entries. An id outside these ranges stays switched on and could bring an offer back.
    /// </summary>
    private static IEnumerable<string> Hidden()
    {
        (ServerSpecialControlType Type, int First, int Count)[] kinds =
        [
            (ServerSpecialControlType.角色, 100, 6),
            (ServerSpecialControlType.宠物, 31, 5),
            (ServerSpecialControlType.坐骑, 930, 4),
            (ServerSpecialControlType.武器, 1100, 6),
        ];
        return kinds.SelectMany(kind =>
            Enumerable.Range(kind.First, kind.Count).Select(id => $"{(int)kind.Type}_{id}")
        );
    }
}
