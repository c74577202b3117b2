/*
 * Lays out the two pause dialogs, each a well of three amount lines above the buttons that leave
 * or resume. Register ties each panel to its builder, and the builder fills the panel's fields
 * with the widgets it makes. Both dialogs draw their lines through Line, which returns the blank
 * amount label and hands out the icon for a caller that needs to change it.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The pauses of a run and of a match run.</summary>
public static class RunPauses
{
    /// <summary>
    /// The wells are 40 wider, which leaves 20 on each side of a line.
    /// </summary>
    private const float LineWidth = 500;

    /// <summary>The height of the way out, level with the upgrade beside it.</summary>
    private const float ExitRowY = -286;

    public static void Register(ResourceCatalog resources)
    {
        resources.AddPanel(PauseUI.Name, MatchPause);
        resources.AddPhoneAndTvPanel(nameof(GamePauseUI), Pause);
    }

    /// <summary>The run so far, the role with what its full level gives, and the ways on.</summary>
    public static SceneObject Pause()
    {
        GamePauseUI panel = Panel.Of<GamePauseUI>();
        CanvasRect dialog = panel.Dialog(LanguageKey.paused, height: 1100);
        // Closing counts as resuming. The exit, upgrade and resume buttons below get no handler
        // here; the panel holds them in fields instead.
        dialog.CloseButton(panel.OnContinueButtonClicked);

        Image well = dialog.Well(LineWidth + 40, 300).At(0, 300);
        // Lines are 90 high and 95 apart, so the outer ones reach 95 + 45 = 140, inside the well's
        // half height of 150.
        panel.TimeText = Line(well, 95, "clock", LanguageKey.runTime + ":", out _);
        panel.ScoreText = Line(well, 0, "star", LanguageKey.runScore + ":", out _);
        panel.CollectCoinCountText = Line(well, -95, "coin", LanguageKey.runCoins + ":", out _);

        panel.uiModel = RolePreviewLayout.RoleStage(dialog, -158, -20);
        panel.preview = RolePreviewLayout.Preview(dialog, 138, -20);

        // The upgrade and the way out share a row above the resume, each clear of the other.
        CanvasRect onekey = dialog.Group("Onekey", 300, 164).At(138, -262);
        onekey.Text("Max out the role", TextStyle.Note).Sized(280, 36).Inside(Alignment.Top);
        panel.OnekeyUpgradeButton = RolePreviewLayout
            .PricedButton(onekey, "Max", Tone.Amber, 270, out panel.OnekeyPrice)
            .Inside(Alignment.Bottom);
        // Holding the whole group lets the caption, the button and its price be hidden together.
        panel.OnekeyArea = onekey.Owner;

        panel.ExitButton = dialog
            .Button(LanguageKey.toMenu, Tone.Blue, width: 240, icon: Art.Sign("home"))
            .At(-150, ExitRowY);
        // Two places for the exit: centred, or to the left, where it is built. Centred, its width
        // of 240 spans -120 to 120 and would run into the upgrade area, which starts at 138 - 150
        // = -12; on the left it ends at -30. Change the -150 here and in the button's own position
        // together.
        panel.m_ExitButtonPos1 = new Vector3(0, ExitRowY, 0);
        panel.m_ExitButtonPos2 = new Vector3(-150, ExitRowY, 0);
        panel.ContinueButton = dialog
            .Button(LanguageKey.resume, Tone.Green, width: 420, height: 116, icon: Art.Sign("play"))
            .Inside(Alignment.Bottom, 0, 44)
            .Breathing();
        return panel.Focusing(panel.ContinueButton);
    }

    public static SceneObject MatchPause()
    {
        PauseUI panel = Panel.Of<PauseUI>();
        CanvasRect dialog = panel.Dialog(LanguageKey.paused, height: 620, panel.OnClose);

        Image well = dialog.Well(LineWidth + 40, 330).At(0, 50);
        panel.currentCoin = Line(well, 100, "coin", LanguageKey.runCoins + ":", out _);
        panel.currentDebris = Line(well, 0, "ticket", "", out Image box);
        panel.m_spriteBox = box;
        // Line does not return the name's label, so it is reached from the icon through their
        // shared parent. This depends on the child being called "Name" in Line.
        panel.m_labelName = box.Owner.Parent!.Child("Name").Require<Label>();
        panel.m_spriteScore = Art.Icon("star");
        panel.currentTimes = Line(well, -100, "clock", LanguageKey.runTime + ":", out _);

        CanvasRect answers = dialog.Group("Answers", 560, 110).Inside(Alignment.Bottom, 0, 44);
        answers.Button(LanguageKey.toMenu, Tone.Blue, panel.OnClickMenu, icon: Art.Sign("home")).At(-140, 0);
        answers
            .Button(LanguageKey.resume, Tone.Green, panel.OnClose, icon: Art.Sign("play"))
            .At(140, 0)
            .Breathing();
        return panel.Owner;
    }

    /// <summary>An icon, a name and an amount on one line; the amount's label is returned.</summary>
    private static Label Line(Component well, float y, string icon, string name, out Image picture)
    {
        CanvasRect line = well.Group("Line", LineWidth, 90).At(0, y);
        // The icon ends at 10 + 72 = 82, so the name, starting at 100, stays clear of it.
        picture = line.Icon(icon, 72).Inside(Alignment.Left, 10, 0);
        line.Text(name, TextStyle.Body, Alignment.Left)
            .Named("Name")
            .Sized(220, 50)
            .Inside(Alignment.Left, 100, 0);
        return line.Text("", TextStyle.Heading, Alignment.Right)
            .Named("Amount")
            .Sized(190, 54)
            .Inside(Alignment.Right, -10, 0);
    }
}
