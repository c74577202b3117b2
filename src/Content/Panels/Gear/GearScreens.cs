/*
 * Lays out the pet, backpack, hat and equipment pages and the all-heroes offer. Common builds what
 * the four gear pages share and returns it as a Parts record; each page then adds a skill card or
 * a properties card to the board and copies the parts into its script's fields. Wire does the
 * shared copying for the pages based on GearPage, while Equipment does it through the tuples of
 * Parts. The withLevels flag splits the pages: pets and backpacks show star levels, hats and
 * equipment show two properties and a lower board. AllRoles stands apart as a simple dialog.
 */
using LaneRunner.Content.Models.Roles;
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Gear;

/// <summary>
/// The pet, backpack and hat pages of the second menus. Each leaves the middle clear for the model stage behind
/// it: the title and name above, the outfit set on the right, arrows and page dots beneath the stage, and a board
/// at the foot with the description, the skill or properties, the levels and the buttons.
/// </summary>
public static class GearScreens
{
    private const float BoardWidth = 700;
    private const float BoardHeight = 520;

    /// <summary>The pages with a row of tabs keep a lower board, so that the tabs stand clear of the hero's feet.</summary>
    private const float TabbedBoardHeight = 470;
    private const float TabsY = -96;
    /// <summary>
    /// The 700-wide board keeps 20 free on either side of a row.
    /// </summary>
    private const float RowWidth = 660;
    private const float DotInterval = 40;
    /// <summary>
    /// The distance between the centres of neighbouring tabs, and not the gap between them. Hat
    /// passes it on as it is, while Equipment subtracts the tab's size to get the gap.
    /// </summary>
    private const float TabInterval = 100;
    private const int MostStars = 5;

    /// <summary>What every gear page has, for its script's fields.</summary>
    private sealed record Parts(
        Label Name,
        Image Grade,
        Label Description,
        CanvasRect Board,
        SceneObject Locked,
        SceneObject Levels,
        List<Label> LevelTexts,
        List<UILevelStar> Stars,
        ButtonPayConfig Unlock,
        ButtonPayConfig Upgrade,
        ButtonPayConfig Quick,
        SceneObject Carry,
        List<Image> Dots,
        Button Close
    )
    {
        /// <summary>
        /// Name first, description last: both are labels, so swapping them would still compile and
        /// put each text in the other's place.
        /// </summary>
        public (Label, Image, Label) Heading => (Name, Grade, Description);

        /// <summary>
        /// Wraps each well in a list of its own, locked first, because the scripts keep lists of
        /// objects to show for the two states. Each read makes new lists, so a page should take the
        /// pair once.
        /// </summary>
        public (List<SceneObject>, List<SceneObject>) Wells => ([Locked], [Levels]);

        public (ButtonPayConfig, ButtonPayConfig, ButtonPayConfig, SceneObject) Buttons =>
            (Unlock, Upgrade, Quick, Carry);

        /// <summary>The page dots, their spacing and the sprites of the page shown and of the others.</summary>
        public (List<Image>, float, string, string) Paging => (Dots, DotInterval, "pip_on", "pip_off");
    }

    /// <summary>
    /// Builds the pet page. The order matters: Common makes the board, Skill adds its card to that
    /// board, and the fields are filled from the results.
    /// </summary>
    public static SceneObject Pet()
    {
        UIPet panel = Panel.Of<UIPet>();
        // The four click handlers travel as one tuple in the order unlock, upgrade, quick upgrade,
        // carry. They share one type, so a wrong order would compile and tie a button to the wrong
        // action.
        Parts parts = Common(
            panel,
            "Pets",
            panel.OnClose,
            panel.OnClickPreviousPet,
            panel.OnClickNextpet,
            (panel.OnClickUnlockPet, panel.OnClickUpgradePet, panel.OnClickQuickUpgrade, panel.OnClickCarry)
        );
        (panel.m_spriteSkill, panel.m_labelSkillInfo) = Skill(parts.Board);
        Wire(panel, parts);
        (panel.m_listLabelUpgradeInformation, panel.m_listLevelStar) = (parts.LevelTexts, parts.Stars);
        panel.m_buttonUnlockHat = parts.Unlock;
        // Set here and not in Wire because each page has its own handler for unlocking the set.
        panel.m_collocationButton = SetCard(panel, set => set.OnClickUnlockCollocationPet);
        return panel.Owner;
    }

    /// <summary>
    /// Follows the same steps as the pet page, but the skill text and the unlock button go into
    /// fields with other names, m_labelSKill and m_buttonUnlock, which is why Wire leaves them to
    /// the page.
    /// </summary>
    public static SceneObject Backpack()
    {
        UIBackpack panel = Panel.Of<UIBackpack>();
        Parts parts = Common(
            panel,
            "Backpacks",
            panel.OnClose,
            panel.OnClickPreviousBackpack,
            panel.OnClickNextBackpack,
            (
                panel.OnClickUnlockBackpack,
                panel.OnClickUpgradeBackpack,
                panel.OnClickQuickUpgrade,
                panel.OnClickCarry
            )
        );
        (panel.m_spriteSkill, panel.m_labelSKill) = Skill(parts.Board);
        Wire(panel, parts);
        (panel.m_listLabelUpgradeInformation, panel.m_listLevelStar) = (parts.LevelTexts, parts.Stars);
        panel.m_buttonUnlock = parts.Unlock;
        panel.m_collocationButton = SetCard(panel, set => set.OnClickUnlockCollocationBackpack);
        return panel.Owner;
    }

    /// <summary>
    /// Builds the hat page, without star levels. Common then returns empty lists for level texts
    /// and stars, so the value labels come from Properties and the star list is not set.
    /// </summary>
    public static SceneObject Hat()
    {
        UIHat panel = Panel.Of<UIHat>();
        Parts parts = Common(
            panel,
            "Hats",
            panel.OnClose,
            panel.OnClickPreviousHat,
            panel.OnClickNextHat,
            (panel.OnClickUnlockHat, panel.OnClickUpgradeHat, panel.OnClickQuickUpgrade, panel.OnClickCarry),
            withLevels: false
        );
        Wire(panel, parts);
        panel.m_buttonUnlockHat = parts.Unlock;
        (panel.m_listLabelUpgradeName, panel.m_listLabelUpgradeInformation) = Properties(parts.Board);
        panel.m_collocationButton = SetCard(panel, set => set.OnClickUnlockCollocationHat);
        // The group is as wide as one tab step and holds one tab; the script gets the list and the
        // step of 100.
        CanvasRect tabs = panel.Group("Tabs", TabInterval, GearWidgets.TabSize).At(0, TabsY);
        panel.m_listBottomButton = [tabs.BottomTab(tab => tab.OnClickHat)];
        panel.m_bottomButtonInterval = TabInterval;
        return panel.Owner;
    }

    /// <summary>The equipment page: the hat page's board, with the tabs in a row that lays them out itself.</summary>
    public static SceneObject Equipment()
    {
        // The same script type that EquipmentScreen lays out, with its value labels in the same
        // order: both current values, then both next ones.
        EquipmentUI panel = Panel.Of<EquipmentUI>();
        Parts parts = Common(
            panel,
            "Equipment",
            panel.OnClose,
            panel.PreviousPage,
            panel.NextPage,
            (panel.OnClickUnlock, panel.OnClickUpgrade, panel.OnClickQuickUpgrade, panel.OnClickCarry),
            withLevels: false
        );
        (panel.m_labelName, panel.m_spriteGrade, panel.m_labelUnlockInformation) = parts.Heading;
        (panel.m_listObjectUnlock, panel.m_listObjectUpgrade) = parts.Wells;
        (panel.m_buttonUnlockHat, panel.m_buttonUpgrade, panel.m_buttonQuickUpgrade, panel.m_objectCarry) =
            parts.Buttons;
        (panel.m_listLabelUpgradeName, panel.m_listLabelUpgradeInformation) = Properties(parts.Board);
        panel.m_collocationButton = SetCard(panel, set => set.OnClickUnlockColocationEquipment);
        // The row wants the gap between tabs, so the tab's size is taken off the step. Tabs of
        // TabSize then have centres 100 apart, as on the hat page.
        StackLayout tabs = panel
            .Row(spacing: TabInterval - GearWidgets.TabSize, height: GearWidgets.TabSize)
            .Named("Tabs")
            .At(0, TabsY);
        panel.m_listBottomButton = [tabs.BottomTab(tab => tab.OnClickEquipment)];
        (panel.m_listNode, panel.m_nodeInterval, panel.m_stringNodeChoose, panel.m_stringNodeChooseNot) =
            parts.Paging;
        // Unlike the three pages above, this one returns with the focus on its close button, which
        // is what Parts.Close is for.
        return panel.Focusing(parts.Close);
    }

    /// <summary>The all-roles gift: every hero at once, for money.</summary>
    public static SceneObject AllRoles()
    {
        UIBuyAllStar panel = Panel.Of<UIBuyAllStar>();
        CanvasRect dialog = panel.Dialog("All heroes", height: 620, panel.OnClose);
        dialog.Halo(280).At(0, 90);
        // The negative spacing makes the 110-wide portraits overlap by 18, so each hero adds 92 to
        // the row's width.
        StackLayout heroes = dialog.Row(spacing: -18, height: 120).Named("Heroes").At(0, 90);
        // Counts from 1 up to and including Count because the portraits are numbered from 1. A new
        // role therefore needs its own player_ sprite under the same path.
        for (int role = 1; role <= RoleTemplates.Count; role++)
            heroes.Icon(Resources.Require<Sprite>("Players/playerpic/player_" + NumberText.Of(role)), 110);
        dialog.Text("Every hero joins your crew at once.", TextStyle.Body).Sized(520, 80).At(0, -50);
        dialog
            .Button("Get them all", Tone.Amber, panel.onClickBuy, width: 340, height: 110)
            .Inside(Alignment.Bottom, 0, 44);
        return panel.Owner;
    }

    /// <summary>Gives a gear page the parts that every one of them shows; its unlock button and its board are its own.</summary>
    private static void Wire<TPage>(GearPage<TPage> panel, Parts parts)
        where TPage : GearPage<TPage>
    {
        (panel.m_labelName, panel.m_spriteGrade, panel.m_labelUnlockInformation) = parts.Heading;
        (panel.m_listObjectUnlock, panel.m_listObjectUpgrade) = parts.Wells;
        (panel.m_buttonUpgrade, panel.m_buttonQuickUpgrade, panel.m_objectCarry) = (
            parts.Upgrade,
            parts.Quick,
            parts.Carry
        );
        (panel.m_listNode, panel.m_nodeInterval, panel.m_stringNodeChoose, panel.m_stringNodeChooseNot) =
            parts.Paging;
    }

    /// <summary>
    /// Builds what the gear pages have in common and returns the pieces for the caller to store; it
    /// writes to no script fields itself. The caller passes its handlers as plain actions, so the
    /// method needs no knowledge of the page's type. The board comes back too, because the page
    /// still has to add its skill or properties card between the description and the wells.
    /// </summary>
    private static Parts Common(
        Component panel,
        string title,
        Action onClose,
        Action previous,
        Action next,
        (Action Unlock, Action Upgrade, Action Quick, Action Carry) clicks,
        bool withLevels = true
    )
    {
        // The pages of properties keep their dots under the name plate, and their arrows a little lower.
        (float dotsY, float arrowsY) = withLevels ? (-90f, -30f) : (385f, TabsY);
        panel.Owner.Add<HitArea>();
        CanvasRect top = panel.Group("Top", 720, 250).Inside(Alignment.Top);
        top.Ribbon(title, 380, Tone.Blue).Inside(Alignment.Top, 0, -28);
        Button close = top.CloseButton(onClose).Inside(Alignment.TopRight, -24, -24);
        Image plate = top.Plate(460, 96).Named("NamePlate").Inside(Alignment.Top, 0, -132);
        Image grade = plate.Icon("grade_A", 72).Named("Grade").Inside(Alignment.Left, 16, 0);
        Label name = plate
            .Text("", TextStyle.Title with { Size = 40 })
            .Named("Name")
            .Sized(330, 60)
            .Inside(Alignment.Left, 100, 0);

        panel.RoundButton("arrow_left", Tone.Blue, previous, size: 88).Named("Previous").At(-306, arrowsY);
        panel.RoundButton("arrow_right", Tone.Blue, next, size: 88).Named("Next").At(306, arrowsY);
        // Built by a shared helper at the height chosen above: -90 on pages with levels, 385 on
        // the others.
        List<Image> dots = panel.Dots(dotsY);

        // Going down the board, the description ends at 90, the skill or properties card takes 98
        // to 198, and the wells follow. With levels they take 214 to 364 and the buttons start at
        // 370; without, they take 200 to 310 and the buttons start at 320. The heights and offsets
        // have to be changed together to keep these gaps.
        CanvasRect board = panel
            .Board(BoardWidth, withLevels ? BoardHeight : TabbedBoardHeight)
            .Named("Details")
            .Inside(Alignment.Bottom, 0, 10);
        Label description = board
            .Text("", TextStyle.Body with { Size = 26 })
            .Named("Description")
            .Sized(RowWidth - 20, 64)
            .Inside(Alignment.Top, 0, -26);

        (float wellHeight, float wellY) = withLevels ? (150f, -214f) : (110f, -200f);
        // Lies in exactly the same place as the "Levels" well, so the script has to hide one of
        // the two.
        Image locked = board.Well(RowWidth, wellHeight).Named("Locked").Inside(Alignment.Top, 0, wellY);
        locked.Icon("lock", 70).Inside(Alignment.Left, 30, 0);
        locked
            .Text("Unlock it to raise its level", TextStyle.Note with { Size = 26 }, Alignment.Left)
            .Sized(520, 50)
            .Inside(Alignment.Left, 120, 0);

        Image levels = board.Well(RowWidth, wellHeight).Named("Levels").Inside(Alignment.Top, 0, wellY);
        // Both lists stay empty on pages without levels, so a caller that passes false must not
        // index into them.
        List<Label> texts = [];
        List<UILevelStar> stars = [];
        // Two columns, now at -170 and next at 170, with an arrow between. The texts are returned
        // as now first, now second, next first, next second, and the stars as now, next. On the
        // other pages a plain message fills the well, as their values stand in the properties
        // card.
        if (withLevels)
        {
            (UILevelStar nowStars, Label nowA, Label nowB) = LevelColumn(levels, "Now", -170);
            levels.Icon(Art.Sign("arrow_right"), 44).At(0, 0).Tinted(Color.Hex(0x8D6540));
            (UILevelStar nextStars, Label nextA, Label nextB) = LevelColumn(levels, "Next", 170);
            (texts, stars) = ([nowA, nowB, nextA, nextB], [nowStars, nextStars]);
        }
        else
        {
            levels.Icon("upgrade", 70).Inside(Alignment.Left, 30, 0);
            levels
                .Text(
                    "Yours! Each level raises both properties",
                    TextStyle.Note with
                    {
                        Size = 26,
                    },
                    Alignment.Left
                )
                .Sized(520, 60)
                .Inside(Alignment.Left, 120, 0);
        }

        // Upgrade spans -315 to -15 and quick upgrade 15 to 315, which fits the 660-wide row.
        // Unlock, 340 wide in the middle, would cover part of both and so belongs to the locked
        // state.
        CanvasRect buttons = board.Group("Buttons", RowWidth, 120).Inside(Alignment.Bottom, 0, 30);
        ButtonPayConfig unlock = buttons.PayButton("Unlock", Tone.Amber, clicks.Unlock, width: 340);
        ButtonPayConfig upgrade = buttons
            .PayButton("Upgrade", Tone.Amber, clicks.Upgrade, width: 300)
            .At(-165, 0);
        ButtonPayConfig quick = buttons
            .PayButton("FullLevel", Tone.Amber, clicks.Quick, width: 300)
            .At(165, 0);
        // Hung on the panel and not on the board, so it stands at the upper left beside the model.
        // Its offset of 262 from the top leaves 12 under the 250-high top group.
        SceneObject carry = panel
            .Button("Wear", Tone.Green, clicks.Carry, width: 190, height: 96, icon: Art.Icon("check"))
            .Named("Carry")
            .Inside(Alignment.TopLeft, 20, -262)
            .Owner;
        // The arguments go by position, and several neighbours share a type: locked and levels, or
        // the three pay buttons. A swap there would compile and show the wrong part.
        return new Parts(
            name,
            grade,
            description,
            board,
            locked.Owner,
            levels.Owner,
            texts,
            stars,
            unlock,
            upgrade,
            quick,
            carry,
            dots,
            close
        );
    }

    /// <summary>A level's stars over its two lines; the "Next" column is the next-level group.</summary>
    private static (UILevelStar Stars, Label First, Label Second) LevelColumn(
        Image card,
        string title,
        float x
    )
    {
        // At 290 wide and centred on -170 or 170, a column's inner edge is 25 from the middle,
        // which leaves 3 beside the 44-wide arrow.
        CanvasRect column = card.Group(title, 290, 140).At(x, 0);
        column.Text(title, TextStyle.Note with { Size = 22 }).Sized(100, 28).Inside(Alignment.TopLeft, 0, -4);
        UILevelStar stars = column.LevelMarks(MostStars, 30);
        stars.Owner.Get<CanvasRect>()!.Inside(Alignment.TopRight, 0, -4);
        // Row 0 starts 44 below the column's top and row 1 at 88, so the second ends at 124 of the
        // 140 available.
        Label Line(int row) =>
            column
                .Text("", TextStyle.Body with { Size = 24 }, Alignment.Left)
                .Sized(290, 36)
                .Inside(Alignment.TopLeft, 0, -44 - row * 44);
        return (stars, Line(0), Line(1));
    }

    /// <summary>The skill's icon and what it does, under the description.</summary>
    private static (Image Icon, Label Text) Skill(CanvasRect board)
    {
        // Takes the same strip of the board as the properties card, so a page can have one or the
        // other.
        Image card = board.Card(RowWidth, 100).Named("Skill").Inside(Alignment.Top, 0, -98);
        Image icon = card.Icon("sparkle", 80).Inside(Alignment.Left, 14, 0);
        // Starts at 106, past the 80-wide icon, and ends at 646 of the 660-wide card.
        Label text = card.Text("", TextStyle.Body with { Size = 24 }, Alignment.Left)
            .Sized(540, 80)
            .Inside(Alignment.Left, 106, 0);
        return (icon, text);
    }

    /// <summary>
    /// Two properties, named on the left with their value now and at the next level: the names, then the values
    /// now and the values next.
    /// </summary>
    private static (List<Label> Names, List<Label> Values) Properties(CanvasRect board)
    {
        Image card = board.Card(RowWidth, 100).Named("Properties").Inside(Alignment.Top, 0, -98);
        // Current and next values are gathered apart and joined at the end, so a single loop can
        // build a whole row and still give the order that the scripts receive.
        List<Label> names = [];
        List<Label> now = [];
        List<Label> next = [];
        for (int row = 0; row < 2; row++)
        {
            // Row 0 sits at 22 and row 1 at -22, which leaves 6 between labels 38 high.
            float y = 22 - row * 44;
            names.Add(
                card.Text("", TextStyle.Note with { Size = 24 }, Alignment.Left)
                    .Sized(260, 38)
                    .Inside(Alignment.Left, 20, y)
            );
            now.Add(card.Text("", TextStyle.Body with { Size = 24 }).Sized(150, 38).At(90, y));
            next.Add(
                card.Text("", TextStyle.Good with { Size = 24 })
                    .Sized(150, 38)
                    .Inside(Alignment.Right, -20, y)
            );
        }
        card.Icon(Art.Sign("arrow_right"), 30).At(195, 0).Tinted(Color.Hex(0x8D6540));
        // The values come out as now 0, now 1, next 0, next 1. With two properties, the next value
        // for row i is therefore at i + 2.
        return (names, [.. now, .. next]);
    }

    /// <summary>
    /// Places the outfit-set button at the upper right and returns its script. The page passes a
    /// function and not a finished handler, because the handler belongs to a script that SetButton
    /// creates.
    /// </summary>
    private static UICollocationButton SetCard(Component panel, Func<UICollocationButton, Action> click) =>
        panel.SetButton(click).Inside(Alignment.TopRight, -10, -276).Owner.Require<UICollocationButton>();
}
