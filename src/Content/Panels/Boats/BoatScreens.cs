using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Boats;

/// <summary>
/// The boat screen over the landscape: the boat on its stage between the arrows, its dots, a first-time note
/// on fishing, the two properties, and beneath the buy or upgrade, the market and the start of the trip.
/// </summary>
public static class BoatScreens
{
    private const float DotSize = 28;

    /// <summary>Narrow enough that a bonus line breaks after its name, not inside its amount.</summary>
    private const float PropertyWidth = 175;

    public static SceneObject Boats()
    {
        UIShip panel = Panel.Of<UIShip>();
        panel.Owner.Add<HitArea>();
        Page page = panel.Page("Boats", panel.OnClose);
        CanvasRect body = page.Body;

        Image plate = body.Plate(440, 84).Named("NamePlate").Inside(Alignment.Top, 0, -8);
        CanvasRect stage = body.Group("Stage", 672, 430).Inside(Alignment.Top, 0, -100);
        stage.Halo(420).At(0, 20);
        stage.Stage(440).Inside(Alignment.Bottom, 0, 10);
        CanvasRect view = stage.Group("Model", 460, 360).At(0, 20);
        panel.m_model = view.Owner.Add<UIModelHelper>();
        // A three-quarter view from a little above, the keel on the middle of the stage's top: any lower, a hull
        // narrowing to its keel looks sunk into the stage, any higher it hovers. The paddle boat's awning, the
        // tallest, stays clear of the name plate.
        panel.m_model.shipPos = new PosInfo
        {
            size = 1.15f,
            rotate = new Vector3(12, 40, 0),
            pos = new Vector3(0, 12, 0),
        };
        panel.m_model.m_labelName = plate
            .Text("", TextStyle.Title with { Size = 40 })
            .Named("Name")
            .Sized(400, 60);
        panel.m_model.defaultSprite = view.Icon("fish", 220).Named("Picture").Hidden();
        stage
            .RoundButton("arrow_left", Tone.Blue, panel.OnClickPreviousShip, size: 96)
            .Inside(Alignment.Left, 0, 20);
        stage
            .RoundButton("arrow_right", Tone.Blue, panel.OnClickNextShip, size: 96)
            .Inside(Alignment.Right, 0, 20);

        CanvasRect dots = body.Group("Dots", 400, DotSize).Inside(Alignment.Top, 0, -540);
        panel.m_listNode.Add(dots.Picture(Art.Frame("pip_off"), DotSize, DotSize).Named("Dot").At(0, 0));
        (panel.m_stringNodeChoose, panel.m_stringNodeChooseNot, panel.m_nodeInterval) = (
            "pip_on",
            "pip_off",
            44
        );

        Image properties = body.Well(620, 170).Named("Properties").Inside(Alignment.Top, 0, -586);
        properties.Icon("chest", 56).At(-260, 36);
        properties.Icon("sword", 56).At(-260, -40);
        for (int i = 0; i < 2; i++)
            panel.m_listProperty.Add(
                properties
                    .Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
                    .Named("Property" + (i + 1))
                    .Sized(480, 70)
                    .At(30, i == 0 ? 36 : -40)
            );

        // Narrow enough to leave the arrows beside the boat clear, which the remote's focus reaches under it too.
        Image note = body.Bubble(470, 340).Named("Description").At(0, 150);
        panel.m_objectDescription = note.Owner;
        note.Icon(Art.Sign("info"), 56).Tinted(Tone.Blue.Edge).Inside(Alignment.TopLeft, 16, -16);
        // Where the info button goes once the note is dismissed.
        panel.m_objectIconDescirption = body.Group("InfoSpot", 84, 84).Inside(Alignment.TopLeft, 8, -4).Owner;
        note.Text(
                "Steer your boat down the river and tap to shoot the fish. Each volley costs coins; every catch pays them back and goes to market.",
                TextStyle.Body with
                {
                    Size = 24,
                }
            )
            .Sized(400, 190)
            .At(22, 40);
        note.Button("Got it", Tone.Green, panel.OnClickKnow, width: 200, height: 80)
            .Inside(Alignment.Bottom, 0, 14);
        panel.m_objectIconShip = body.RoundButton("info", Tone.Blue, panel.OnClickDescription, size: 84)
            .Inside(Alignment.TopLeft, 8, -4)
            .Owner;

        CanvasRect actions = body.Group("Actions", 672, 240).Inside(Alignment.Bottom, 0, 0);
        panel.m_buttonUnlock = actions
            .PayConfigButton(panel.OnClickUnlockUpgrade, width: 300, height: 110, textSize: 36)
            .Inside(Alignment.TopLeft, 12, 0);
        actions
            .Button("Market", Tone.Blue, panel.OnClickFish, width: 300, height: 110, icon: Art.Icon("fish"))
            .Inside(Alignment.TopRight, -12, 0);
        Button start = actions
            .Button(
                "Go fishing",
                Tone.Green,
                panel.OnClickStarGame,
                width: 400,
                height: 110,
                icon: Art.Sign("play")
            )
            .Inside(Alignment.Bottom, 0, 0);
        // What a trip costs, beside its button: on the button's corner it lay over the market's.
        Image stake = actions.Plate(120, 52).Named("Stake").Inside(Alignment.BottomRight, -8, 29);
        stake
            .Price("coin", NumberText.Of(panel.m_coinCost), TextStyle.Light with { Size = 26 })
            .Sized(104, 40);
        return panel.FocusingFrom(start);
    }

    /// <summary>The boat's weight and hit, now and at the next level, with the two upgrades.</summary>
    public static SceneObject Upgrade()
    {
        UIShipUpgrade panel = Panel.Of<UIShipUpgrade>();
        CanvasRect dialog = panel.Dialog("Boat Upgrade", height: 720, panel.OnClose, tone: Tone.Amber);
        panel.m_labelName = dialog
            .Text("", TextStyle.Heading with { Size = 42 })
            .Named("Name")
            .Sized(500, 56)
            .Inside(Alignment.Top, 0, -96);
        (panel.m_labelPropertyWeightCurrecent, panel.m_labelPropertyWeightNext) = Property(
            dialog,
            "Weight",
            "chest",
            120
        );
        (panel.m_labelPropertyHitCurrecent, panel.m_labelPropertyHitNext) = Property(
            dialog,
            "Hit",
            "sword",
            -60
        );
        panel.m_buttonUpgrade = dialog
            .PayConfigButton(panel.OnClickUpgrade, width: 260, height: 116)
            .Inside(Alignment.BottomLeft, 36, 40);
        panel.m_buttonQuickUpgrade = dialog
            .PayConfigButton(panel.OnClickQuickUpgrade, width: 260, height: 116)
            .Inside(Alignment.BottomRight, -36, 40);
        return panel.Owner;
    }

    /// <returns>The label of the value now and the label of the next, whose parent hides at the top level.</returns>
    private static (Label Now, Label Next) Property(CanvasRect dialog, string name, string icon, float y)
    {
        Image well = dialog.Well(560, 160).Named(name).At(0, y);
        well.Icon(icon, 64).Inside(Alignment.Left, 16, 0);
        Label now = well.Text("", TextStyle.Body with { Size = 24 }, Alignment.Left)
            .Named("Now")
            .Sized(PropertyWidth, 120)
            .At(-90, 0);
        CanvasRect next = well.Group("Next", 250, 140).Inside(Alignment.Right, -10, 0);
        next.Icon(Art.Sign("arrow_right"), 40).Tinted(Color.Hex(0x2B8C2C)).Inside(Alignment.Left, 0, 0);
        Label after = next.Text("", TextStyle.Good with { Size = 24 }, Alignment.Left)
            .Named("After")
            .Sized(PropertyWidth, 120)
            .Inside(Alignment.Right, 0, 0);
        return (now, after);
    }
}
