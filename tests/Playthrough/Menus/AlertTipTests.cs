using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Menus;

public sealed class AlertTipTests
{
    // The first entry's gift of coins and diamonds was told on a tip whose three lines shrank to 16 points to stay
    // on its plate.
    [Fact]
    public void A_tip_of_several_lines_grows_to_hold_them_at_its_full_size() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // The tip waits until the day's gifts, which open over the cover at the first launch, are closed.
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.SevenDayRewardUI), 10);
            menus.Tap("Close");
            Label? Shown() =>
                UIManager
                    .instance.AlertTipPanel.GetAllInChildren<Label>()
                    .FirstOrDefault(tip => tip.Owner.IsActive && tip.Text.Contains('\n'));
            menus.World.WaitUntil(() => Shown() is not null, 10);
            menus.World.Wait(0.5f);

            Label words = Shown()!;
            Rect plate = words.Owner.Parent!.Require<CanvasRect>().Area;
            Assert.Equal(3, words.Text.Split('\n').Length);
            Assert.True(words.FittedFontSize >= 22, $"{words.FittedFontSize} points");
            Assert.True(plate.Height >= words.PreferredHeight, $"{plate.Height} < {words.PreferredHeight}");
        });
}
