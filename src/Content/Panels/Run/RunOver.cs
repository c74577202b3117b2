using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>
/// The end of an endless run: the score, and in the fishing contest the boat, its two properties and their next
/// level, with the way to its rewards and its upgrade.
/// </summary>
public static class RunOver
{
    private const string SpentLives = "Every revive is spent. The road wins this time: try again!";

    public static void Register(ResourceCatalog resources) => resources.AddPanel(PanelNames.GameOver, Over);

    public static SceneObject Over()
    {
        GameOverUI panel = Panel.Of<GameOverUI>();
        // Low on the screen, so that it covers the runner or the boat, which stand in the lower third behind it.
        CanvasRect dialog = panel.Dialog("Run over", height: 980, panel.OnClose).At(0, -110);

        panel.m_score = dialog.Counter("star", "0", width: 270).At(-145, 380).Caption();

        CanvasRect fishing = dialog.Group("Fishing");
        panel.m_fishPart = fishing.Owner;
        // Beside the score, what the trip banked: the coins that the run's purse holds beyond what it was given.
        panel.m_winnings = fishing.Counter("coin", "0", width: 270).Named("Winnings").At(145, 380).Caption();
        fishing.Halo(320).At(0, 220);
        fishing.Stage(300).At(0, 100);
        // Posed as on the boat screen, its keel on the middle of the stage's top rather than the oars' blades on its
        // rim with the hull above them.
        CanvasRect view = fishing.Group("Model", 300, 260).At(0, 212);
        panel.m_model = view.Owner.Add<UIModelHelper>();
        panel.m_model.shipPos = new Game.Meta.Equipment.PosInfo
        {
            size = 1.15f,
            rotate = new Vector3(12, 40, 0),
            pos = new Vector3(0, 8, 0),
        };

        // Clear of the buttons beneath. Its icons are the boat screen's: a chest for the chest chance, a sword for the
        // boss damage.
        Image well = fishing.Well(560, 236).At(0, -92);
        var texts = new Label[4];
        var markers = new SceneObject[2];
        for (int property = 0; property < 2; property++)
        {
            CanvasRect line = well.Group("Property", 520, 110).At(0, 58 - property * 116);
            line.Icon(property == 0 ? "chest" : "sword", 60).Inside(Alignment.Left, 4, 0);
            texts[property] = line.Text("", TextStyle.Note, Alignment.Left)
                .Named("Now")
                .Sized(200, 104)
                .Inside(Alignment.Left, 76, 0);
            CanvasRect next = line.Group("Next", 250, 70).Inside(Alignment.Right);
            next.Icon("upgrade", 48).Inside(Alignment.Left);
            texts[2 + property] = next.Text("", TextStyle.Good, Alignment.Left)
                .Named("Next")
                .Sized(190, 70)
                .Inside(Alignment.Left, 56, 0);
            markers[property] = next.Owner;
        }
        (panel.m_listProperty, panel.m_listPropertyUpgrade) = (texts, markers);

        CanvasRect boat = fishing.Group("Boat", 560, 100).Inside(Alignment.Bottom, 0, 170);
        boat.Button("Rewards", Tone.Blue, panel.OnClickReward, icon: Art.Icon("gift")).Inside(Alignment.Left);
        boat.Button("Boat", Tone.Amber, panel.OnClickShip, icon: Art.Icon("upgrade")).Inside(Alignment.Right);

        CanvasRect endless = dialog.Group("Endless");
        panel.m_endlessPart = endless.Owner;
        endless.Halo(420).At(0, 110);
        endless.Icon("trophy", 240).At(0, 110);
        endless.Text(SpentLives, TextStyle.Body).Sized(540, 120).At(0, -170);

        CanvasRect answers = dialog.Group("Answers", 560, 100).Inside(Alignment.Bottom, 0, 40);
        Button goOn = answers
            .Button("Continue", Tone.Green, panel.OnClose, width: 400, icon: Art.Sign("play"))
            .Inside(Alignment.Bottom)
            .Breathing();
        return panel.FocusingFrom(goOn);
    }
}
