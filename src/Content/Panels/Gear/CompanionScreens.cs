/*
 * Lays out the companion page and its upgrade dialog, and fills the fields through which
 * UICompanion and UICompanionUpgrade drive them. Companions builds one sample card with Card,
 * passes on the grid's size and steps, and builds the three battle slots with Slot. Upgrade builds
 * two views in the same place, one comparing now with next and one for a single set of values, and
 * puts them in separate lists so that the script can switch between them. Value makes the
 * icon-and-number rows for both views.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Gear;

/// <summary>
/// The companion page, a page of cards over the three battle slots with the total power above, and the companion
/// upgrade dialog that a card's price opens.
/// </summary>
public static class CompanionScreens
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const float CardWidth = 196;
    private const float CardHeight = 310;
    /// <summary>
    /// The 196-wide card plus a gap of 14; three columns take 2 * 210 + 196 = 616 of the 640-wide
    /// group.
    /// </summary>
    private const float StepX = 210;
    /// <summary>
    /// The 310-high card plus a gap of 15, negative because later rows lie lower.
    /// </summary>
    private const float StepY = -325;
    private const int MostStars = 5;

    public static SceneObject Companions()
    {
        UICompanion panel = Panel.Of<UICompanion>();
        panel.Owner.Add<HitArea>();
        Page page = panel.Page("Companions", panel.OnClose);
        CanvasRect body = page.Body;

        Image power = body.Plate(360, 76).Named("Power").Inside(Alignment.Top, 0, -4);
        power.Icon("sword", 60).Inside(Alignment.Left, 16, 0);
        power.Text("Power", TextStyle.Light with { Size = 28 }).Sized(100, 40).Inside(Alignment.Left, 80, 0);
        panel.m_numberFighting = power.DigitNumber(new Vector2(0, 0.5f));
        // DigitNumber returns the script and not its rectangle, so the rectangle is fetched to
        // place it; the ! states that one is there.
        panel.m_numberFighting.Owner.Get<CanvasRect>()!.At(40, 0);
        panel.m_numberFighting.Owner.LocalScale = Vector3.One * 0.6f;

        CanvasRect cards = body.Group("Cards", 640, 640).Inside(Alignment.Top, 0, -94);
        UICompanionCard first = Card(cards);
        // This is the top left cell of the grid. With the steps above, the columns fall at -210, 0
        // and 210 and the rows at 162 and -163, which keeps both rows inside the 640-high group.
        first.Owner.Get<CanvasRect>()!.At(-StepX, 162);
        // The fields width and height, set next, are counts of columns and rows and not sizes in
        // units; the two interval fields carry the distances.
        panel.m_listCompanionCard = [first];
        (panel.width, panel.height) = (Columns, Rows);
        (panel.m_intervalCompanionWidth, panel.m_intervalCompanionHeight) = (StepX, StepY);

        // A dark cover over the cards that asks for a choice. It takes the pointer itself, so the
        // cards beneath get no presses, while the battle slots lie outside it in the footer and
        // can still be pressed.
        Image choosing = cards
            .Picture(Art.Frame("rounded"), 660, 640)
            .Named("Choosing")
            .Tinted(new Color(0.08f, 0.06f, 0.19f, 0.72f));
        choosing.CatchesPointer = true;
        choosing
            .Bubble(460, 80)
            .Inside(Alignment.Top, 0, 92)
            .Text("Pick a companion for the slot", TextStyle.Body with { Size = 26 })
            .Sized(420, 50)
            .At(0, 6);
        panel.m_objectChoosing = choosing.Owner;
        // Hidden at first, or the page would open with its cards blocked; the script holds the
        // object in m_objectChoosing to show it.
        choosing.Owner.SetActive(false);

        CanvasRect footer = body.Group("Footer", 672, 296).Inside(Alignment.Bottom);
        panel.m_positonPoint = footer.PositionDots().Inside(Alignment.Top, 0, -10);
        // The order is previous, then next.
        panel.m_listLeftRightButton =
        [
            footer
                .RoundButton("arrow_left", Tone.Blue, panel.OnClickPrevious, 80)
                .Named("Previous")
                .Inside(Alignment.Top, -250, 10)
                .Owner,
            footer
                .RoundButton("arrow_right", Tone.Blue, panel.OnClickNext, 80)
                .Named("Next")
                .Inside(Alignment.Top, 250, 10)
                .Owner,
        ];
        footer
            .Text("In battle", TextStyle.Light with { Size = 26 })
            .Sized(300, 36)
            .Inside(Alignment.Top, 0, -40);
        // The position in this array is the slot number: it picks the handler, the place in the
        // footer and the index in m_listCompanionButton, so the three stay in step.
        Action[] slots = [panel.OnClickCompanion0, panel.OnClickCompanion1, panel.OnClickCompanion2];
        for (int slot = 0; slot < slots.Length; slot++)
            panel.m_listCompanionButton.Add(Slot(footer, slot, slots[slot]));
        // Its top edge is 202 below the footer's top (296 - 4 - 90), while the slots end at 78 +
        // 116 = 194, so the right slot clears it by 8.
        Button start = footer
            .Button("Go!", Tone.Green, panel.OnClickStartGame, width: 200, height: 90, icon: Art.Sign("play"))
            .Named("Start")
            .Inside(Alignment.BottomRight, 0, 4);
        panel.m_listGame = [start.Owner];
        return panel.Owner;
    }

    /// <summary>
    /// Builds a card and returns its script. The script is added before the controls because its
    /// methods are their handlers.
    /// </summary>
    private static UICompanionCard Card(CanvasRect cards)
    {
        Image face = cards.Card(CardWidth, CardHeight).Named("Card");
        var card = face.Owner.Add(
            new UICompanionCard
            {
                m_stringBuy = "Recruit",
                m_stringUpgrade = "Upgrade",
                m_stringMax = "Top level",
            }
        );
        // The pressable part is the upper 212 of the 310-high card. The price button below begins
        // at 310 - 6 - 90 = 214, so choosing a companion and paying for one never share a spot.
        CanvasRect choose = face.Group("Choose", CardWidth, 212).Inside(Alignment.Top);
        choose.Pressable(card.OnClickChoose);
        card.m_spriteItem = choose.Icon("paw", 116).Named("Picture").Inside(Alignment.Top, 0, 2);
        card.m_labelName = choose
            .Text("", TextStyle.Heading with { Size = 28 })
            .Named("Name")
            .Sized(180, 36)
            .Inside(Alignment.Top, 0, -106);
        card.m_level = choose.LevelMarks(MostStars, 26);
        card.m_level.Owner.Get<CanvasRect>()!.Inside(Alignment.Top, 0, -146);
        StackLayout fighting = face.Row(spacing: 4, height: 32)
            .Named("Fighting")
            .Inside(Alignment.Top, 0, -178);
        fighting.Icon("sword", 30);
        card.m_labelFighting = fighting.Text("", TextStyle.Body with { Size = 24 });
        card.m_labelFighting.Wraps = false;
        card.m_button = face.PayButton("Price", Tone.Amber, card.OnClickUnlockUpgrade, width: 180, height: 90)
            .Inside(Alignment.Bottom, 0, 6);
        // The ribbon starts visible, as nothing here hides it; the script reaches it through
        // m_objectCompanion.
        Image marker = face.Picture(Art.Frame("ribbon", Tone.Green), 180, 54)
            .Named("InBattle")
            .Inside(Alignment.Top, 0, 16);
        marker.Text("In battle", TextStyle.On(Tone.Green, 22)).Sized(120, 28).At(0, 6);
        card.m_objectCompanion = marker.Owner;
        return card;
    }

    /// <summary>
    /// Builds a battle slot, numbered from 0. The offset (slot - 1) * 150 centres three of them, at
    /// -150, 0 and 150; another number of slots would need another offset. The sprite name for an
    /// unchosen slot, "card", matches the frame that the seat is built with.
    /// </summary>
    private static UICompanionBottomButton Slot(CanvasRect footer, int slot, Action onClick)
    {
        Image seat = footer
            .Picture(Art.Frame("card"), 116, 116)
            .Named("Slot" + NumberText.Of(slot))
            .Inside(Alignment.Top, (slot - 1) * 150, -78);
        seat.Icon(Art.Sign("plus"), 56).Named("Empty").Tinted(Color.Hex(0xC9A77A));
        // Larger than the plus sign and in the same place, so a companion shown here covers the
        // sign for an empty slot.
        Image companion = seat.Icon("paw", 96).Named("Companion");
        Button press = seat.Pressable(onClick);
        return seat.Owner.Add(
            new UICompanionBottomButton
            {
                m_button = press,
                m_spriteItem = companion,
                m_spriteChoose = "card_chosen",
                m_spriteChooseNot = "card",
            }
        );
    }

    public static SceneObject Upgrade()
    {
        UICompanionUpgrade panel = Panel.Of<UICompanionUpgrade>();
        CanvasRect dialog = panel.Dialog("Companion", height: 1000, panel.OnClose);
        dialog.Halo(190).Inside(Alignment.Top, 0, -82);
        panel.m_spriteItem = dialog.Icon("paw", 160).Named("Picture").Inside(Alignment.Top, 0, -96);
        panel.m_labelName = dialog
            .Text("", TextStyle.Title with { Size = 44 })
            .Named("Name")
            .Sized(480, 60)
            .Inside(Alignment.Top, 0, -262);
        StackLayout skill = dialog.Row(spacing: 8, height: 44).Named("Skill").Inside(Alignment.Top, 0, -322);
        skill.Icon("sparkle", 40);
        panel.m_labelSkillName = skill.Text("", TextStyle.Heading with { Size = 30 });
        panel.m_labelSkillName.Wraps = false;

        // Shares its size and place with the "Top" well below, so showing both at once would stack
        // them. Now is on the left at -130 and next on the right at 130.
        Image rising = dialog.Well(540, 340).Named("Rising").Inside(Alignment.Top, 0, -376);
        rising.Text("Now", TextStyle.Note).Sized(200, 34).At(-130, 136);
        rising.Text("Next", TextStyle.Good).Sized(200, 34).At(130, 136);
        rising.Icon(Art.Sign("arrow_right"), 44).At(0, 0).Tinted(Color.Hex(0x8D6540));
        panel.m_bloodCurrecent = rising.LevelMarks(MostStars, 30);
        panel.m_bloodCurrecent.Owner.Get<CanvasRect>()!.At(-130, 80);
        panel.m_bloodNext = rising.LevelMarks(MostStars, 30);
        panel.m_bloodNext.Owner.Get<CanvasRect>()!.At(130, 80);
        panel.m_labelFightingCurrecent = Value(rising, "sword", -130, 0);
        // The group carries the position, so the value sits at 0, 0 inside it and ends up at 130,
        // 0, opposite the current one.
        panel.m_labelFightingNext = Value(rising.Group("NextFighting", 240, 60).At(130, 0), "sword", 0, 0);
        panel.m_labelCDCurrent = Value(rising, "clock", -130, -80);
        panel.m_labelCDNext = Value(rising.Group("NextCooldown", 240, 60).At(130, -80), "clock", 0, 0);
        // Creates the list that the quick-upgrade button joins further down; adding to it before
        // this line would be lost.
        panel.m_listUpgrade = [rising.Owner];

        Image top = dialog.Well(540, 340).Named("Top").Inside(Alignment.Top, 0, -376);
        // This view stands for a companion at its top and for one not yet recruited: its title fits both.
        top.Text("Strength", TextStyle.Gold).Sized(300, 50).At(0, 126);
        panel.m_bloodMax = top.LevelMarks(MostStars, 36);
        panel.m_bloodMax.Owner.Get<CanvasRect>()!.At(0, 60);
        panel.m_labelFightingMax = Value(top, "sword", 0, -16);
        panel.m_labelCDMax = Value(top, "clock", 0, -96);
        panel.m_listUpgradeMax = [top.Owner];

        // The wells end at 376 + 340 = 716 below the top, so the dots and arrows go beneath them
        // and above the buttons.
        panel.m_positionPoint = dialog.PositionDots().Inside(Alignment.Top, 0, -756);
        dialog
            .RoundButton("arrow_left", Tone.Blue, panel.OnClickPrevious, 80)
            .Named("Previous")
            .Inside(Alignment.Top, -230, -731);
        dialog
            .RoundButton("arrow_right", Tone.Blue, panel.OnClickNext, 80)
            .Named("Next")
            .Inside(Alignment.Top, 230, -731);

        CanvasRect buttons = dialog.Group("Buttons", 540, 120).Inside(Alignment.Bottom, 0, 44);
        panel.m_buttonUpgrade = buttons
            .PayButton("Upgrade", Tone.Amber, panel.OnClickUpgrade, width: 260)
            .Inside(Alignment.Left);
        panel.m_buttonQuickUpgrade = buttons
            .PayButton("FullLevel", Tone.Amber, panel.OnClickQuickUpgrade, width: 260)
            .Inside(Alignment.Right);
        // Puts the button in the same list as the "Rising" well, so what the script does to that
        // list reaches both. The ordinary upgrade button stays out of it and is held by its own
        // field.
        panel.m_listUpgrade.Add(panel.m_buttonQuickUpgrade.Owner);
        (panel.m_stringUnlock, panel.m_stringUpgrade, panel.m_stringUpgradeMax) = (
            "Recruit",
            "Upgrade",
            "Top level"
        );
        (panel.m_stringQuickUpgrade, panel.m_stringQuickUpgradeMax) = ("Full Level", "");
        return panel.Owner;
    }

    /// <summary>
    /// Makes a row with an icon and an empty number, and returns just the number, which is what the
    /// script writes to. Wrapping is off so that a long number stays on one line.
    /// </summary>
    private static Label Value(Component parent, string icon, float x, float y)
    {
        StackLayout row = parent.Row(spacing: 8, height: 50).At(x, y);
        row.Icon(icon, 44);
        Label value = row.Text("", TextStyle.Heading with { Size = 32 });
        value.Wraps = false;
        return value;
    }
}
