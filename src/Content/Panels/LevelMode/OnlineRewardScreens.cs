/*
 * Builds the online reward's clock button, placed under a parent that the caller gives, and the
 * dialog with a normal and a double reward. The two share no objects: the button carries an
 * Online_Reward_Mananger of its own, while the dialog hands its widgets to an Online_Reward_Panel.
 * In both, texts and pictures are made first and then stored in the component that changes them
 * later. SlotRow makes the same row of reward slots for both of the dialog's cards.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.LevelMode;

/// <summary>The online reward: its button with the countdown, and its panel.</summary>
public static class OnlineRewardScreens
{
    /// <summary>
    /// SlotRow centres its row by subtracting 1 from the index, which fits three slots only;
    /// another count needs another offset there.
    /// </summary>
    private const int Slots = 3;
    private const float SlotSize = 110;

    /// <summary>The clock button that counts down to the next online reward and glows once it can be claimed.</summary>
    public static Online_Reward_Mananger Button(Component parent)
    {
        CanvasRect holder = parent.Group("OnlineReward", 130, 170);
        Image glow = holder
            .Picture(Art.Frame("rays"), 180, 180)
            .Named("Ready")
            .Inside(Alignment.Top, 0, 25)
            .Spinning(8);
        // The rays are 180 wide in a holder of 130, so they stick out 25 on either side and would
        // take presses meant for what lies there.
        glow.CatchesPointer = false;
        // The click handler is null at first because the manager that answers it needs the
        // countdown label and the glow, and is made only after them.
        Button button = holder.IconButton("clock", "Online", null, 110).Inside(Alignment.Top);
        Label time = holder
            .Plate(130, 40)
            .Inside(Alignment.Bottom)
            .Text("", TextStyle.Light with { Size = 24 })
            .Named("Countdown")
            .Filling(4);
        // The manager gets the glow's whole object, not just its picture, so that it can be
        // switched on and off.
        var manager = holder.Owner.Add(new Online_Reward_Mananger { remainTime = time, effect = glow.Owner });
        button.Clicked.Bind(manager.OnGetReward);
        return manager;
    }

    public static SceneObject Panel()
    {
        // Inside this class the bare name Panel means the method, so the kit's class has to be
        // reached through Kit.
        Online_Reward_Panel panel = Kit.Panel.Of<Online_Reward_Panel>();
        CanvasRect dialog = panel.Dialog("Online Reward", height: 900, panel.OnClickClose, tone: Tone.Green);
        dialog.Icon("clock", 90).Inside(Alignment.Top, 0, -96);

        Image normal = dialog.Card(560, 300).Named("Normal").Inside(Alignment.Top, 0, -196);
        normal.Text("Stay online for a gift", TextStyle.Note).Sized(500, 34).Inside(Alignment.Top, 0, -14);
        panel.normalRewards = SlotRow(normal, -6);
        panel.remainTime = normal
            .Text("", TextStyle.Heading)
            .Named("Countdown")
            .Sized(200, 50)
            .Inside(Alignment.BottomLeft, 30, 22);
        // Shares the countdown's place and size, so it starts hidden to keep the two texts from
        // lying over each other. The panel keeps the object, which is what gets shown or hidden.
        panel.m_labelTips = normal
            .Text("Ready!", TextStyle.Good)
            .Named("Ready")
            .Sized(200, 50)
            .Inside(Alignment.BottomLeft, 30, 22)
            .Hidden()
            .Owner;
        normal
            .Button("Claim", Tone.Green, panel.OnClickNormalRewards, width: 220, height: 84)
            .Inside(Alignment.BottomRight, -20, 14);

        Image doubled = dialog.Card(560, 300).Named("Double").Inside(Alignment.Top, 0, -516);
        doubled.Text("Double reward", TextStyle.Note).Sized(500, 34).Inside(Alignment.Top, 0, -14);
        panel.doubleRewards = SlotRow(doubled, -6);
        // One pressable face carries both "Free!" and the diamond price, and the same handler
        // answers for both. The panel holds the two objects separately, so that it can choose
        // which one shows.
        Image buy = doubled
            .Picture(Art.Frame("button", Tone.Amber), 260, 90)
            .Named("Buy")
            .Inside(Alignment.Bottom, 0, 14);
        buy.Pressable(panel.OnClickDoubleRewards);
        panel.m_objectFirstTime = buy.Text("Free!", TextStyle.On(Tone.Amber, 36))
            .Named("Free")
            .Filling(10, 6, 10, 16)
            .Owner;
        StackLayout price = buy.Price("diamond", "X10", TextStyle.On(Tone.Amber, 34)).Named("Price").At(0, 6);
        panel.m_objectNotFirst = price.Owner;
        // Takes the price's first child as the currency icon, so the icon must stay ahead of the
        // text.
        panel.m_spriteCostKind = price.Owner.Children.First().Require<Image>();
        panel.m_labelDiomandNumber = price.Caption();
        return panel.Owner;
    }

    /// <summary>
    /// Returns the slots from left to right, each with a gift icon and an empty amount until real
    /// rewards are set. The given y is raised by 40, so -6 puts the slots at 34, above the card's
    /// middle and clear of the buttons at its foot.
    /// </summary>
    private static List<LevelDropItemUI> SlotRow(Image card, float y)
    {
        List<LevelDropItemUI> slots = [];
        for (int i = 0; i < Slots; i++)
        {
            // The middles lie at -140, 0 and 140; slots 110 wide leave gaps of 30.
            CanvasRect slot = card.Group("Slot" + NumberText.Of(i + 1), SlotSize, SlotSize)
                .At((i - 1) * 140, y + 40);
            Image frame = slot.Picture(Art.Frame(Quality.Fine), SlotSize, SlotSize);
            Image logo = frame.Icon("gift", 76).At(0, 8);
            Label amount = frame
                .Text("", TextStyle.Light with { Size = 24 })
                .Sized(SlotSize, 32)
                .Inside(Alignment.Bottom, 0, 2);
            slots.Add(
                new LevelDropItemUI
                {
                    rlContent = slot.Owner,
                    spLogo = logo,
                    labNums = amount,
                }
            );
        }
        return slots;
    }
}
