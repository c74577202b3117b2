/*
 * Lays out an EquipmentUI panel in three areas, top, middle and bottom, and stores the controls in
 * the script's fields. The description card and the properties card share one place and go into
 * separate lists, as do the controls for buying and for raising a piece, so the script has to show
 * one set at a time. Page dots and tabs are built once each and put in lists, the dots with a
 * spacing. The order in which the value labels are added is part of what the script gets.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Gear;

/// <summary>
/// The equipment screen over the model stage: the piece's name and grade on top, arrows beside the hero, the
/// dots, then the piece's description or its two properties with the next level's, the purchases, and a tab
/// per page at the foot.
/// </summary>
public static class EquipmentScreen
{
    private const float TabSize = 104;

    public static SceneObject Layout()
    {
        EquipmentUI panel = Panel.Of<EquipmentUI>();
        // Added to the panel's own object and not to a child, so it belongs to the screen as a
        // whole.
        panel.Owner.Add<HitArea>();

        CanvasRect top = panel.Group("Top", 720, 240).Inside(Alignment.Top);
        top.Ribbon("Equipment", 420, Tone.Blue).Inside(Alignment.Top, 0, -28);
        // Kept in a local because the last line gives it the focus.
        Button close = top.CloseButton(panel.OnClose).Inside(Alignment.TopRight, -24, -24);
        Image plate = top.Plate(480, 110).Inside(Alignment.Top, 0, -122);
        panel.m_spriteGrade = plate.Icon("grade_A", 70).Named("Grade").Inside(Alignment.Left, 20, 0);
        panel.m_labelName = plate
            .Text("", TextStyle.Title with { Size = 40 })
            .Named("Name")
            .Sized(340, 60)
            .Inside(Alignment.Right, -20, 0);

        panel
            .RoundButton("arrow_left", Tone.Blue, panel.PreviousPage, size: 96)
            .Inside(Alignment.Left, 24, 140);
        panel
            .RoundButton("arrow_right", Tone.Blue, panel.NextPage, size: 96)
            .Inside(Alignment.Right, -24, 140);
        CanvasRect dots = panel.Group("Dots", 400, 28).At(0, -70);
        // One dot goes into the list, drawn as a page not shown. The names that follow give the
        // script the sprites for both states, and a step of 40 leaves 12 between dots of 28.
        panel.m_listNode.Add(dots.Picture(Art.Frame("pip_off"), 28, 28).Named("Dot").At(0, 0));
        (panel.m_stringNodeChoose, panel.m_stringNodeChooseNot, panel.m_nodeInterval) = (
            "pip_on",
            "pip_off",
            40
        );

        // Measured from the top of this 560-high group, the cards take 0 to 170, the purchases 186
        // to 316, the wear button 326 to 426 and the tabs 428 to 540. A change to one height moves
        // into the next band, so they have to be changed together.
        CanvasRect bottom = panel.Group("Bottom", 720, 560).Inside(Alignment.Bottom);
        Image about = bottom.Card(672, 170).Named("About").Inside(Alignment.Top, 0, 0);
        panel.m_listObjectUnlock.Add(about.Owner);
        about.Icon("medal", 100).Inside(Alignment.Left, 20, 0);
        panel.m_labelUnlockInformation = about
            .Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Named("Description")
            .Sized(500, 140)
            .Inside(Alignment.Right, -24, 0);

        // Same size and place as the description card; the two lists let the script show one and
        // hide the other.
        Image levels = bottom.Card(672, 170).Named("Properties").Inside(Alignment.Top, 0, 0);
        panel.m_listObjectUpgrade.Add(levels.Owner);
        // The first loop adds names and current values, and the second adds the next values, so
        // m_listLabelUpgradeInformation ends up as now 0, now 1, next 0, next 1. Merging the loops
        // would mix the two kinds and put next 0 at index 1.
        for (int property = 0; property < 2; property++)
        {
            float y = property == 0 ? 40 : -40;
            panel.m_listLabelUpgradeName.Add(
                levels.Text("", TextStyle.Body with { Size = 26 }, Alignment.Left).Sized(200, 40).At(-210, y)
            );
            panel.m_listLabelUpgradeInformation.Add(
                levels.Text("", TextStyle.Heading with { Size = 28 }).Sized(160, 40).At(-10, y)
            );
        }
        for (int property = 0; property < 2; property++)
        {
            Label next = levels
                .Text("", TextStyle.Good with { Size = 28 })
                .Sized(170, 40)
                .At(210, property == 0 ? 40 : -40);
            // A child of the label, so it moves and hides with it. The offset of -44 puts the
            // 36-wide arrow outside the label's left edge, with 8 to spare.
            next.Icon(Art.Sign("arrow_right"), 36).Tinted(Color.Hex(0x2B8C2C)).Inside(Alignment.Left, -44, 0);
            panel.m_listLabelUpgradeInformation.Add(next);
        }

        CanvasRect actions = bottom.Group("Actions", 720, 130).Inside(Alignment.Top, 0, -186);
        // Centred with a width of 320, it would cover the inner ends of the upgrade and
        // quick-upgrade buttons, which begin 36 from the middle; it is therefore not to be shown
        // together with them.
        panel.m_buttonUnlockHat = actions.PayConfigButton(panel.OnClickUnlock, width: 320, height: 116);
        panel.m_buttonUpgrade = actions
            .PayConfigButton(panel.OnClickUpgrade, width: 300, height: 116)
            .Inside(Alignment.Left, 24, 0);
        panel.m_buttonQuickUpgrade = actions
            .PayConfigButton(panel.OnClickQuickUpgrade, width: 300, height: 116)
            .Inside(Alignment.Right, -24, 0);

        CanvasRect wear = bottom.Group("Wear", 720, 100).Inside(Alignment.Top, 0, -326);
        panel.m_objectCarry = wear.Button(
            "Wear",
            Tone.Green,
            panel.OnClickCarry,
            width: 280,
            height: 96
        ).Owner;
        // The lambda picks the handler from the set button's own script, which does not exist
        // until SetButton has made it; the script is then read back from the finished object.
        panel.m_collocationButton = panel
            .SetButton(set => set.OnClickUnlockColocationEquipment)
            .Inside(Alignment.TopRight, -16, -262)
            .Owner.Require<UICollocationButton>();

        StackLayout tabs = bottom
            .Row(spacing: 14, height: TabSize + 8)
            .Named("Tabs")
            .Inside(Alignment.Bottom, 0, 20);
        panel.m_listBottomButton.Add(Tab(tabs));
        return panel.Focusing(close);
    }

    /// <summary>
    /// Names the handler that a tab calls, again picked from the tab's own script.
    /// </summary>
    private static UIBottomButton Tab(StackLayout tabs) => tabs.BottomTab(tab => tab.OnClickEquipment);
}
