/*
 * Lays out the catch panel as one card for a kind of fish holding one line for a fish, and
 * connects three scripts: UIFishReward for the panel, UIFishRewardButton for the card and
 * UIFishRewardButtonItem for the line. Reward builds the dialog and its list, then Group builds
 * the card and line and returns the card's script for the panel's list. The texts start empty, and
 * the line spacing is passed on for the script to use.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Fishing;

/// <summary>The catch of a fishing run: a card per kind of fish, each with a line per fish caught.</summary>
public static class FishReward
{
    private const float LineSpacing = 40;

    public static SceneObject Reward()
    {
        UIFishReward panel = Panel.Of<UIFishReward>();
        CanvasRect dialog = panel.Dialog(
            "Your Catch",
            height: 1060,
            panel.OnClose,
            width: 672,
            tone: Tone.Green
        );
        Image well = dialog.Well(612, 900).Named("Catch").Inside(Alignment.Bottom, 0, 34);
        StackLayout list = well.List(spacing: 12);
        panel.m_listButton.Add(Group(list));
        return panel.Owner;
    }

    private static UIFishRewardButton Group(StackLayout list)
    {
        // The height comes from the script's own constant, so a change to the header there also
        // changes the card built here.
        Image card = list.Card(580, UIFishRewardButton.HeaderHeight).Named("Kind");
        UIFishRewardButton group = card.Owner.Add<UIFishRewardButton>();
        CanvasRect head = card.Group("Head", 580, 90).Inside(Alignment.Top);
        head.Halo(96).Inside(Alignment.Left, 12, 0);
        group.m_spriteItem = head.Icon("fish", 90).Named("Picture").Inside(Alignment.Left, 24, 0);
        group.m_labelName = head.Text("", TextStyle.Heading, Alignment.Left)
            .Named("Name")
            .Sized(300, 50)
            .At(-20, 0);
        group.m_labelCount = head.Text("", TextStyle.Gold with { Size = 32 })
            .Named("Count")
            .Sized(120, 50)
            .Inside(Alignment.Right, -24, 0);

        // Starts 96 below the card's top, which clears the 90-high head by 6.
        CanvasRect lines = card.Group("Lines", 540, LineSpacing).Inside(Alignment.Top, 0, -96);
        // Equal to a line's height, so lines at this step touch without overlapping. It is passed
        // as a positive number, unlike the negative row step of FishMarket.
        group.m_fishInterval = LineSpacing;
        CanvasRect line = lines.Group("Fish", 540, LineSpacing).At(0, 0);
        UIFishRewardButtonItem item = line.Owner.Add<UIFishRewardButtonItem>();
        // Weight spans 16 to 276 and height 280 to 540, so the two boxes just fit the 540-wide
        // line.
        item.m_labelWeight = line.Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Sized(260, 36)
            .Inside(Alignment.Left, 16, 0);
        item.m_labelHeight = line.Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Sized(260, 36)
            .Inside(Alignment.Right, 0, 0);
        group.m_listItem.Add(item);
        return group;
    }
}
