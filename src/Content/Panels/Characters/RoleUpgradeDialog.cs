/*
 * Builds the hero level-up window and stores its pieces in the fields of RoleUpgradeUI. The stage
 * and the two previews come from RolePreviewLayout, so their inner structure is shared with
 * whatever else uses it. The purchase buttons and the top-level hint are both created, and the
 * panel gets a handle to each area to switch between them.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The role's level up: the role on a stage, what the next level and the full level give beside each other with
/// the marks that they add blinking, and the two purchases beneath.
/// </summary>
public static class RoleUpgradeDialog
{
    public static SceneObject Layout()
    {
        RoleUpgradeUI panel = Panel.Of<RoleUpgradeUI>();
        CanvasRect dialog = panel.Dialog("Hero level up", height: 1040, panel.OnClose, width: 680);
        panel.CloseButton = dialog.Owner.Child("Close").Require<Button>();

        panel.uiModel = RolePreviewLayout.RoleStage(dialog, 0, 250);

        CanvasRect levels = dialog.Group("BeforeAttributeArea", 640, 380).At(0, -90);
        panel.BeforeAttributeArea = levels.Owner;
        levels.Text("Next level", TextStyle.Heading with { Size = 30 }).Sized(280, 40).At(-158, 170);
        levels.Text("Full level", TextStyle.Heading with { Size = 30 }).Sized(280, 40).At(158, 170);
        // The x of -158 and 158 repeats that of the headings above; move a heading and its preview
        // together.
        panel.NextLevel = RolePreviewLayout.Preview(levels, -158, -10);
        panel.FullLevel = RolePreviewLayout.Preview(levels, 158, -10);

        CanvasRect buttons = dialog.Group("UpgradeButtonsArea", 580, 140).Inside(Alignment.Bottom, 0, 40);
        // Two buttons of 270 at the ends of a group 580 wide leave 40 between them.
        panel.UpgradeButtonsArea = buttons.Owner;
        (panel.UpgradeButton, panel.UpgradePrice) = buttons.PricedButton("LevelUp", width: 270, height: 116);
        panel.UpgradeButton.Owner.Require<CanvasRect>().Inside(Alignment.Left);
        (panel.OnekeyUpgrade, panel.OnekeyPrice) = buttons.PricedButton("MaxOut", width: 270, height: 116);
        panel.OnekeyUpgrade.Owner.Require<CanvasRect>().Inside(Alignment.Right);
        // The charge id goes on the full-level price alone; the next-level price is given none
        // here.
        panel.OnekeyPrice.chargeid = ChargeIDCustom.RoleQuickUpgrade;

        // Shares the buttons' place: it covers 60 to 160 above the dialog's foot and they cover 40
        // to 180, both centred on 110. Shown together they would overlap.
        Image top = dialog.Plate(460, 100).Named("MaxLevelHint").Inside(Alignment.Bottom, 0, 60);
        panel.MaxLevelHint = top.Owner;
        top.Icon("crown", 64).Inside(Alignment.Left, 24, 0);
        top.Text("Top level reached!", TextStyle.Gold).Sized(320, 50).Inside(Alignment.Right, -24, 0);
        return panel.Focusing(panel.UpgradeButton);
    }
}
