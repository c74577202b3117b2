/*
 * Builds the hub's controls and, as a separate panel, the stage with the models. Hub makes the
 * UIMain panel and passes it to Top, Role, Prices and Doors, each of which adds its part of the
 * page and stores the changeable labels, images and objects in the panel's fields; the play button
 * comes last because the focus starts from it. Stage does the same for UIModelShow with two model
 * views. Clips find their targets by object name, so the names given here are part of the wiring.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Hub;

/// <summary>
/// The hub over its stage: the currencies and the way back at the top, the hero's name and level marks, arrows
/// beside the hero, and beneath it the bonuses, the prices, the four gear doors and the start.
/// </summary>
public static class HubScreens
{
    private const int MostLevels = 5;
    /// <summary>
    /// Distance of the side columns from the middle: the left column negates it, and the boats, the
    /// friends and the four doors all line up on it.
    /// </summary>
    private const float SideX = 292;
    private const float UpperDoorY = 184;
    private const float LowerDoorY = 36;
    private const string PageTurn = "PageTurn";
    /// <summary>
    /// Upper edge of the first bonus line, measured down from the card's top. With the pitch of 68
    /// the second line starts at -122 and, being 64 tall, ends at -186, inside the card's 196.
    /// </summary>
    private const float BonusTop = -54;
    private const float BonusPitch = 68;
    /// <summary>
    /// Also places the second counter: the coins span 24 to 260 from the left and the diamonds
    /// start at 40 + 236 = 276, which keeps a gap of 16 whatever the width.
    /// </summary>
    private const float CounterWidth = 236;

    /// <summary>The hero stands with its middle here, its feet on the stage; a carried pet stands at its right.</summary>
    private static readonly Vector3 Alone = new(0, 220, 0);

    public static SceneObject Hub()
    {
        UIMain panel = Panel.Of<UIMain>();
        panel.Owner.Add<HitArea>();
        Top(panel);
        Role(panel);
        Prices(panel);
        Doors(panel);
        Button play = panel
            .Button(
                "Play",
                Tone.Green,
                panel.OnClickStartGame,
                width: 420,
                height: 116,
                icon: Art.Sign("play")
            )
            .Inside(Alignment.Bottom, 0, 28)
            .Breathing();
        return panel.FocusingFrom(play);
    }

    /// <summary>The landscape with a stage, and two model views: the hero, and the pet beside it.</summary>
    public static SceneObject Stage()
    {
        UIModelShow stage = Panel.Of<UIModelShow>();
        stage.Picture(Art.Frame("landscape"), 0, 0).Named("Landscape").Filling();
        stage.Halo(520).At(0, 220);
        stage.Stage(520).At(0, -20);
        // The views stand at the middle of this group, or at the offsets when a pet is beside the hero.
        CanvasRect models = stage.Group("Models", 0, 0).At(Alone.X, Alone.Y);
        // The view is 340 * 1.3 = 442 tall and centred at 220, so its lower edge falls at about
        // -1, near the stage's middle at -20. A new width moves the feet unless the group's height
        // is changed with it.
        stage.m_model0 = View(models, "Hero", 340);
        // The gear pages' package page shows the package's picture where the hero stands.
        stage.m_model0.PackageImage = stage.m_model0.Icon("gift", 260).Named("Package").Hidden();
        // The gift stands both first and last on purpose of position: the list has five places,
        // and dropping the repeat would leave it one short.
        stage.m_model0.PackageSprites =
        [
            .. new[] { "gift", "paw", "horseshoe", "popgun", "gift" }.Select(Art.Icon),
        ];
        stage.m_model1 = View(models, "Pet", 220);
        // Offsets from the group's middle for hero and pet together. The hero moves 90 left; the
        // pet moves 150 right and 60 down, since its view is only 286 tall and would otherwise
        // float well above the hero's feet.
        stage.m_offset0 = new Vector3(-90, 0, 0);
        stage.m_offset1 = new Vector3(150, -60, 0);
        return stage.Owner;
    }

    private static UIModelHelper View(CanvasRect models, string name, float width)
    {
        CanvasRect view = models.Group(name, width, width * 1.3f);
        view.Owner.Add<HitArea>();
        return view.Owner.Add<UIModelHelper>();
    }

    private static void Top(UIMain panel)
    {
        // Wide enough for six figures clear of the plus.
        panel
            .CurrencyLabel(ShowCurrencyCount.CurrencyType.Coin, CounterWidth)
            .Box()
            .Inside(Alignment.TopLeft, 24, -24);
        panel
            .CurrencyLabel(ShowCurrencyCount.CurrencyType.Diamond, CounterWidth)
            .Box()
            .Inside(Alignment.TopLeft, 40 + CounterWidth, -24);
        panel.CloseButton(panel.OnClose).Inside(Alignment.TopRight, -24, -24);
        Button store = panel
            .IconButton("shop", "Store", size: 88)
            .Inside(Alignment.TopRight, -24, -130)
            .Wiggling();
        store.Owner.Add<UIHelper>();
        // The store button is made without a click action, so it is bound here, after the UIHelper
        // has been added; Require looks for that component on the same object.
        store.Clicked.Bind(store.Owner.Require<UIHelper>().OnClickStore);

        panel.IconButton("fish", "Boats", panel.OnClickShip, size: 96).At(-SideX, 320);
        panel.IconButton("heart", "Friends", panel.OnClickCommpanion, size: 96).At(SideX, 320);
    }

    private static void Role(UIMain panel)
    {
        Image plate = panel.Plate(460, 130).Named("NamePlate").Inside(Alignment.Top, 0, -130);
        panel.m_labelGradeSprite = plate.Icon("grade_B", 72).Named("Grade").Inside(Alignment.Left, 18, 6);
        // Shifted 36 right of the plate's middle to leave room for the grade: the name spans 101
        // to 431 of the 460, and the grade 18 to 90.
        panel.m_labelName = plate
            .Text("", TextStyle.Title with { Size = 42 })
            .Named("Name")
            .Sized(330, 56)
            .Inside(Alignment.Top, 36, -12);
        panel.m_roleBlood = plate.LevelMarks(MostLevels, 40);
        panel.m_roleBlood.Box().Inside(Alignment.Bottom, 36, 14);

        panel.RoundButton("arrow_left", Tone.Blue, panel.OnClickPreviousRole, size: 84).At(-206, -50);
        panel.RoundButton("arrow_right", Tone.Blue, panel.OnClickNextRole, size: 84).At(206, -50);
        panel.m_postionPoint = panel.PositionDots();
        panel.m_postionPoint.Box().At(0, -118);

        Image card = panel.Well(672, 196).Named("Info").At(0, -236);
        panel.m_labelRoleDescription = card.Text("", TextStyle.Note)
            .Named("Description")
            .Sized(620, 40)
            .Inside(Alignment.Top, 0, -12);
        for (int line = 0; line < 2; line++)
        {
            float y = BonusTop - BonusPitch * line;
            panel.m_skillName.Add(
                OneLine(card.Text("", TextStyle.Body, Alignment.Left))
                    .Named("Bonus" + NumberText.Of(line))
                    .Sized(130, 64)
                    .Inside(Alignment.TopLeft, 20, y)
            );
            panel.m_skillInfos.Add(
                card.Text("", TextStyle.Good)
                    .Named("Now" + NumberText.Of(line))
                    .Sized(226, 64)
                    .Inside(Alignment.TopLeft, 152, y)
            );
        }
        // A second loop rather than more work in the first, because m_skillInfos is one flat list:
        // places 0 and 1 hold the present values and 2 and 3 the next ones. Merging the loops
        // would interleave them.
        for (int line = 0; line < 2; line++)
        {
            Label next = card.Text("", TextStyle.Good)
                .Named("Next" + NumberText.Of(line))
                .Sized(226, 64)
                .Inside(Alignment.TopRight, -16, BonusTop - BonusPitch * line);
            // The arrow sits outside its label, in the gap between the columns. The present value
            // ends at 378 and the next starts at 430; the arrow's middle is at 543 - 134 = 409, so
            // it spans 392 to 426. As the label's child it goes wherever the label goes.
            next.Icon(Art.Sign("arrow_right"), 34).Tinted(Palette.Leaf).At(-134, 0);
            panel.m_skillInfos.Add(next);
        }

        ClipPlayer turn = panel.Owner.Add<ClipPlayer>();
        // Each key is a time followed by x, y and z, with times as shares of the clip's length.
        // Both plates narrow to 2% of their width at the halfway point, 0.18 seconds in, and the
        // refresh calls sit at that same moment so that the texts change while they can hardly be
        // seen. "Info" and "NamePlate" must match the names given to the plates above.
        turn.Add(
            new Clip(PageTurn, 0.36f)
                .Scale("Info", (0, 1, 1, 1), (0.5f, 0.02f, 1, 1), (1, 1, 1, 1))
                .Scale("NamePlate", (0, 1, 1, 1), (0.5f, 0.02f, 1, 1), (1, 1, 1, 1))
                .Call(0.5f, nameof(UIMain.RefreshSkillInfo))
                .Call(0.5f, nameof(UIMain.RefreshRoleInfo))
                .Call(0.5f, nameof(UIMain.RefreshSkeleton))
                .Call(0.5f, nameof(UIMain.RefreshRoleInfoUpgrade))
        );
        panel.m_listAnimator.Add(turn);
    }

    private static void Prices(UIMain panel)
    {
        CanvasRect row = panel.Group("Prices", 672, 110).At(0, -386);
        CanvasRect info = row.Group("Locked", 320, 100).Inside(Alignment.Left);
        panel.m_objectRoleInfo = info.Owner;
        info.Icon("lock", 64).Inside(Alignment.Left, 4, 0);
        info.Text("Not in your crew yet", TextStyle.Light with { Size = 26 })
            .Sized(240, 80)
            .Inside(Alignment.Right)
            .Wraps = true;

        // Takes the same left half of the row as the "Locked" group, so the two would overlap if
        // both were active; each is handed to the panel as its own object so that they can be
        // switched separately.
        CanvasRect owned = row.Group("Upgrade", 320, 110).Inside(Alignment.Left);
        panel.m_objectRoleUpgrade = owned.Owner;
        panel.m_buttonRoleUpgrade = owned.PayConfigButton(
            panel.OnClickRoleUpgrade,
            320,
            104,
            "LevelUp",
            textSize: 32
        );

        // Two groups of 320 in a row of 672 leave 32 between the halves.
        CanvasRect right = row.Group("UnlockOrMax", 320, 110).Inside(Alignment.Right);
        panel.m_buttonRoleUnlockQuickUpgrade = right.PayConfigButton(
            panel.OnClickRoleUnlockQuickUpgrade,
            320,
            104,
            "UnlockOrMax",
            textSize: 32
        );
    }

    /// <summary>
    /// The four gear doors, down both sides of the stage beneath the boats and the companions, and clear above the
    /// paging arrows.
    /// </summary>
    private static void Doors(UIMain panel)
    {
        // The doors are 126 tall with their captions and their middles are 148 apart, which leaves
        // 22 between the upper and the lower one.
        panel.m_buttonBottomHat = Door(panel, "crown", "Hats", panel.OnClickHat, -SideX, UpperDoorY);
        panel.m_buttonBottomBackpack = Door(
            panel,
            "chest",
            "Packs",
            panel.OnClickBackpack,
            -SideX,
            LowerDoorY
        );
        panel.m_buttonBottomPet = Door(panel, "paw", "Pets", panel.OnClickPet, SideX, UpperDoorY);
        panel.m_buttonBottomEquipment = Door(
            panel,
            "shield",
            "Gear",
            panel.OnClickEquipment,
            SideX,
            LowerDoorY
        );
    }

    private static Label OneLine(Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>A gear door: the kind's sign, the carried item over it, a ring while one is carried, and a flag.</summary>
    private static UIMainBottomButton Door(
        Component parent,
        string icon,
        string caption,
        Action onClick,
        float x,
        float y
    )
    {
        const float Size = 96;
        CanvasRect holder = parent.Group(caption + "Door", Size, Size + 30).At(x, y);
        Image face = holder
            .Picture(Art.Frame("round", Tone.Blue), Size, Size)
            .Named(caption)
            .Inside(Alignment.Top);
        face.Icon(icon, Size * 0.7f).Named("Kind");
        // Laid over the kind's sign and slightly larger, 77 against 67, so that a carried item
        // covers it.
        Image carried = face.Icon("gift", Size * 0.8f).Named("Carried");
        Image ring = face.Picture(Art.Frame("ring"), Size + 8, Size + 8).Named("Ring");
        holder
            .Text(caption, TextStyle.Light with { Size = 24 })
            .Named(Buttons.CaptionName)
            .Sized(Size + 30, 34)
            .Inside(Alignment.Bottom);
        CanvasRect flag = holder.Group("Flag", 50, 50).Inside(Alignment.TopRight, 0, 6);
        flag.Badge("!", 46);
        // The marker stands on the side facing the hero: a left door puts it at 48 + 34 = 82 and a
        // right door at -82. Its arrow points back at the door, so the sign of x picks both the
        // place and the picture.
        CanvasRect marker = holder.Group("Marker", 56, 56).At(x < 0 ? Size / 2 + 34 : -Size / 2 - 34, 14);
        marker
            .Group("Arrow", 56, 56)
            .Icon(Art.Sign(x < 0 ? "arrow_left" : "arrow_right"), 48)
            .Tinted(Palette.Lemon);
        ClipPlayer bounce = marker.Owner.Add<ClipPlayer>();
        // The clip moves the inner "Arrow" group from zero, 12 towards the middle and back. The
        // marker keeps the offset from the door, so animating the marker itself with these values
        // would pull it onto the door.
        bounce.Add(
            new Clip("Bounce", 0.8f, ClipWrap.Loop).Move(
                "Arrow",
                (0, 0, 0, 0),
                (0.5f, x < 0 ? 12 : -12, 0, 0),
                (1, 0, 0, 0)
            )
        );
        Button button = face.Pressable(onClick);
        // The component goes on the holder, not on the face, and gets the parts that change: the
        // carried picture, the ring, the flag and the bouncing marker's player.
        return holder.Owner.Add(
            new UIMainBottomButton
            {
                m_spriteItem = carried,
                m_spriteNameUnequiped = "round_blue",
                m_spriteNameEquiped = "round_amber",
                m_button = button,
                m_objectNormalUpgrade = ring.Owner,
                m_animator = bounce,
                m_objectFlag = flag.Owner,
            }
        );
    }
}
