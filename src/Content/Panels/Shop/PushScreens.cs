using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The screens that put an offer before the player: before a level, after it, and full-screen.</summary>
public static class PushScreens
{
    private const int DropCells = 4;

    /// <summary>Before a level: its goal and drops, one thing to try with its skill, and the start.</summary>
    public static SceneObject PreLevel()
    {
        PushShowUI panel = Panel.Of<PushShowUI>();
        CanvasRect dialog = panel.Dialog("Level", height: 1120, panel.OnClose);
        panel.SkillName = dialog.Text("", TextStyle.Heading).Named("Chapter").Sized(560, 56).At(0, 440);

        Image goal = dialog.Card(560, 130).Named("Goal").At(0, 330);
        panel.LevelMissionIcon = goal.Icon("target", 90).Inside(Alignment.Left, 20, 0);
        panel.LevelTarget = goal.Text("", TextStyle.Body, Alignment.Left).Filling(130, 16, 20, 16);

        Image drops = dialog.Well(560, 130).Named("Drops").At(0, 180);
        drops.Text("Drops", TextStyle.Note, Alignment.Left).Filling(20, 10, 400, 80);
        StackLayout row = drops.Row(spacing: 16, height: 96).At(40, -8);
        for (int i = 0; i < DropCells; i++)
        {
            Image cell = row.Picture(Art.Frame(Quality.Common), 96, 96).Named("Drop" + NumberText.Of(i));
            panel.LevelDrops.Add(cell.Icon("coin", 76));
        }

        dialog.Stage(420).At(0, -190);
        CanvasRect view = dialog.Group("Preview", 420, 300).At(0, -70);
        view.Owner.Add<HitArea>();
        // The preview's own plate lies over the stage, so the name goes beneath it.
        dialog.PreviewSpot(450).At(0, -86);
        panel.titleName = dialog.Text("", TextStyle.Heading).Named("Name").Sized(380, 50).At(0, -300);

        CanvasRect actions = dialog.Group("Actions", 560, 130).Inside(Alignment.Bottom, 0, 40);
        panel.BuyButton = actions.PayButton("Unlock", width: 250).At(-145, 0);
        panel.objBuyButton = panel.BuyButton.Owner;
        panel.OnFullUpgradeButton = actions.PayButton("Full Level", width: 250).At(-145, 0);
        panel.objFullUpgradeButton = panel.OnFullUpgradeButton.Owner;
        panel.StartGameButton = actions.Button("Start", Tone.Green, width: 250, height: 124).At(145, 0);
        return panel.Focusing(panel.StartGameButton);
    }

    /// <summary>The full-screen offer of a pushed item: its model, two lines and the buy button.</summary>
    public static SceneObject Dialog()
    {
        PushDialogUI panel = Panel.Of<PushDialogUI>();
        CanvasRect dialog = panel.Dialog("Just for You", height: 980);
        panel.CloseButton = dialog.CloseButton(null);
        panel.uiModel = ModelOnStage(dialog, 400, 170);
        panel.DialogText =
        [
            dialog.Text("", TextStyle.Heading).Named("Line1").Sized(560, 56).At(0, -140),
            dialog.Text("", TextStyle.Body).Named("Line2").Sized(560, 90).At(0, -220),
        ];
        panel.BuyButton = dialog.PayButton("Buy", width: 320).Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(panel.BuyButton);
    }

    /// <summary>The item offer on the way back to the menus.</summary>
    public static SceneObject AfterLevel()
    {
        PushUI panel = Panel.Of<PushUI>();
        CanvasRect dialog = panel.Dialog("Don't Miss It", height: 840);
        panel.closeButton = dialog.CloseButton(null);
        panel.m_model = ModelOnStage(dialog, 380, 110);
        // The model view names what it shows, between the stage and the price.
        panel.m_model.m_labelName = dialog
            .Text("", TextStyle.Heading)
            .Named("Name")
            .Sized(560, 56)
            .At(0, -150);
        panel.packageImage = dialog.Icon("gift", 200).At(0, 120).Hidden();
        panel.payButton = dialog.PayButton("Buy", width: 320).Inside(Alignment.Bottom, 0, 44);
        return panel.Owner;
    }

    /// <summary>The ship button's offer.</summary>
    public static SceneObject ShipOffer()
    {
        PushUIV4 panel = Panel.Of<PushUIV4>();
        CanvasRect dialog = panel.Dialog("Sea Treasure", height: 640, panel.onClickClose);
        dialog.Halo(260).At(0, 80);
        dialog.Icon("chest", 200).At(0, 80);
        dialog.Text("Sail out with a boat and fish for treasure!", TextStyle.Body).Sized(520, 90).At(0, -110);
        dialog.Button("OK", Tone.Green, panel.onClickClose).Inside(Alignment.Bottom, 0, 44);
        return panel.Owner;
    }

    /// <summary>A model view standing on a stage in a halo, which a drag turns.</summary>
    private static UIModelHelper ModelOnStage(CanvasRect dialog, float width, float y)
    {
        dialog.Halo(width + 60).At(0, y);
        dialog.Stage(width).At(0, y - 180);
        CanvasRect view = dialog.Group("Model", width, width + 20).At(0, y + 20);
        view.Owner.Add<HitArea>();
        return view.Owner.Add<UIModelHelper>();
    }
}
