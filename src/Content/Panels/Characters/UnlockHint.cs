/*
 * Builds the UnLockItemHintUI panel from the top down and stores in its fields the widgets whose
 * text, picture or visibility can vary. No click handler is passed here, so other code reaches the
 * buttons through those fields. The texts for name and skill start empty, and the Go! button and
 * the package row start hidden.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The hint before a locked thing is bought: its model on a halo, its name, its skill, and the unlock price; a
/// later button, or in its place the offer of the kind's whole package.
/// </summary>
public static class UnlockHint
{
    public static SceneObject Layout()
    {
        UnLockItemHintUI panel = Panel.Of<UnLockItemHintUI>();
        panel.Backdrop();
        CanvasRect dialog = panel.Dialog("Unlock?", height: 1000);
        panel.OnCloseBtn = dialog.CloseButton(null);

        dialog.Halo(380).At(0, 260);
        CanvasRect stage = dialog.Group("Models", 340, 320).At(0, 250);
        stage.Owner.Add<HitArea>();
        // Each call makes a group of the stage's own size with no offset, so the four models share
        // one spot. All four results have the same type, so a swapped order in the assignment
        // below would still compile.
        UIModelHelper View(string name) => stage.Group(name, 340, 320).Owner.Add<UIModelHelper>();
        (panel.uiRoleModel, panel.uiPetModel, panel.uiRiderModel, panel.uiWeaponModel) = (
            View("Role"),
            View("Pet"),
            View("Rider"),
            View("Weapon")
        );
        panel.itemName = dialog
            .Text("", TextStyle.Title with { Size = 42 })
            .Named("Name")
            .Sized(540, 60)
            .At(0, 70);

        // The icon spans 20 to 120 from the left, so the texts start at 136 and, 400 wide, end at
        // 536 of 560.
        Image skill = dialog.Well(560, 200).Named("Skill").At(0, -60);
        panel.skillImage = skill.Icon("paw", 100).Inside(Alignment.Left, 20, 0);
        panel.skillName = skill
            .Text("", TextStyle.Heading with { Size = 28 }, Alignment.Left)
            .Sized(400, 40)
            .Inside(Alignment.TopLeft, 136, -16);
        panel.skillDescription = skill
            .Text("", TextStyle.Body with { Size = 24 }, Alignment.Left)
            .Sized(400, 120)
            .Inside(Alignment.TopLeft, 136, -60);
        panel.hint = dialog
            .Text("Take it along on every run!", TextStyle.Note)
            .Named("Hint")
            .Sized(540, 36)
            .At(0, -190)
            .Owner;

        // Unlock (300) and Later (240) leave a gap of 40 in the 580. Go! takes exactly Later's
        // place and size, so it starts hidden; show one of them at a time.
        CanvasRect buttons = dialog.Group("Buttons", 580, 120).Inside(Alignment.Bottom, 0, 40);
        (panel.BuyButton, panel.BuyPrice) = buttons.PricedButton("Unlock", width: 300, height: 110);
        panel.BuyButton.Box().Inside(Alignment.Right);
        panel.BackButton = buttons.Button("Later", Tone.Blue, width: 240, height: 100).Inside(Alignment.Left);
        panel.StartButton = buttons
            .Button("Go!", Tone.Green, width: 240, height: 100, icon: Art.Sign("play"))
            .Inside(Alignment.Left)
            .Hidden();
        // The unlock button under another name, for the callers that press it so.
        panel.OnUnLockBtn = panel.BuyButton;

        // Text (260) and button (290) fill 550 of the 580, leaving 30 between them.
        CanvasRect package = dialog.Group("PackageArea", 580, 110).At(0, -290);
        panel.PackageName = package
            .Text("", TextStyle.Light with { Size = 26 }, Alignment.Left)
            .Named("PackageName")
            .Sized(260, 80)
            .Inside(Alignment.Left);
        (panel.PackageButton, panel.PackagePrice) = package.PricedButton("Package", width: 290, height: 100);
        panel.PackageButton.Box().Inside(Alignment.Right);
        package.Owner.SetActive(false);
        return panel.Focusing(panel.BuyButton);
    }
}
