using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The offer after a death: the run so far, the role and its upgrade, and the ways back to life.</summary>
public static class RunResurrection
{
    /// <summary>The tag of the guide to the first level up, under which a save keeps it done.</summary>
    public const string UpgradeGuideTag = "RoleUpgrade";

    private static readonly TextStyle Amount = TextStyle.Heading with { Size = 40 };

    public static void Register(ResourceCatalog resources) =>
        resources.AddPhoneAndTvPanel(nameof(ResurrectionUI), Offer);

    public static SceneObject Offer()
    {
        ResurrectionUI panel = Panel.Of<ResurrectionUI>();
        CanvasRect dialog = panel.Dialog("Revive", height: 1120, tone: Tone.Red);
        panel.TitleText = dialog.Owner.Child("Ribbon")!.Require<Image>().Caption();
        panel.CloseButton = dialog.CloseButton(null);

        panel.ScoreText = Tally(dialog, -145, "star", "Score");
        panel.CollectCoinCountText = Tally(dialog, 145, "coin", "Coins");

        panel.uiModel = RolePreviewLayout.RoleStage(dialog, -158, 150);
        panel.preview = RolePreviewLayout.Preview(dialog, 138, 150);
        Image left = dialog.Plate(250, 56).Named("UpgradesLeft").At(-158, -40);
        StackLayout leftRow = left.Row(spacing: 8, height: 48);
        leftRow.Icon("upgrade", 40);
        leftRow.Text("Levels to go", TextStyle.Light with { Size = 24 }).Sized(150, 40).Wraps = false;
        panel.CanUpgradeCountText = leftRow.Text("", TextStyle.Gold).Named("Count").Sized(40, 44);

        CanvasRect onekey = dialog.Group("Onekey", 560, 120).At(0, -150);
        onekey
            .Text("Max out\nthe role now", TextStyle.Body, Alignment.Left)
            .Sized(250, 80)
            .Inside(Alignment.Left, 10, 0);
        panel.OnekeyUpgradeButton = RolePreviewLayout
            .PricedButton(onekey, "Max", Tone.Amber, 300, out panel.OnekeyPrice)
            .Inside(Alignment.Right, -6, 0);
        panel.OnekeyArea = onekey.Owner;
        panel.UpgradeButton = dialog
            .Button(LanguageKey.upgradeRole, Tone.Green, width: 360, icon: Art.Icon("upgrade"))
            .Named("GuideUpgrade")
            .At(0, -150)
            .Hidden();

        panel.ResurrectionButton = RolePreviewLayout
            .PricedButton(dialog, LanguageKey.revive, Tone.Amber, 460, out panel.ResurrectionPrice)
            .At(0, -300)
            .Breathing();

        panel.VIPBtn = dialog
            .Button("VIP", Tone.Blue, width: 300, height: 96, icon: Art.Icon("crown"))
            .Inside(Alignment.Bottom, 0, 44);
        Button video = dialog
            .Button(
                "Watch a video",
                Tone.Green,
                panel.OnClickPlayVideoBtn,
                width: 400,
                height: 96,
                icon: Art.Icon("video")
            )
            .Named("Video")
            .Inside(Alignment.Bottom, 0, 44);
        panel.objVedioBtn = video.Owner;
        // A first death with an untrained role points at its free level up, and then at the revive, free while
        // the guide runs, over the rest of the dialog.
        panel.guid = panel.FingerGuide(
            panel.Owner.Require<CanvasRect>(),
            UpgradeGuideTag,
            FingerGuides.Press(panel.UpgradeButton.Owner.Require<CanvasRect>(), panel.UpgradeButton),
            FingerGuides.Press(panel.ResurrectionButton.Owner.Require<CanvasRect>(), panel.ResurrectionButton)
        );
        return panel.Focusing(panel.ResurrectionButton);
    }

    /// <summary>An icon and an amount on a well, with its name above.</summary>
    private static Label Tally(CanvasRect dialog, float x, string icon, string name)
    {
        Image well = dialog.Well(260, 84).Named(name).At(x, 395);
        StackLayout row = well.Row(spacing: 10, height: 64);
        row.Icon(icon, 56);
        Label amount = row.Text("0", Amount).Named("Amount").Sized(160, 56);
        amount.Wraps = false;
        return amount;
    }
}
