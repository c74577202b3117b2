namespace LaneRunner.Game.UI.Run;

// What a TV remote reaches of the overlay: it has no finger for the buttons, so the HUD's keys press them.
public sealed partial class GameUI_Shoot
{
    /// <summary>Whether the frenzy's button would start one now: it shows, its gauge is full and none drains it.</summary>
    public bool IsFrenzyReady => Controls.IsActive && !isCrazyMode && ShootCrazyProgress.Fraction >= 1;

    /// <summary>
    /// Presses the button of the way of firing <paramref name="step"/> places along the row from the chosen one, round
    /// from the last to the first, as a tap on it would. Answers whether the row shows, so that the key was used.
    /// </summary>
    public bool PressModeBeside(int step)
    {
        if (!Controls.IsActive || ShootModeButtonList.Length == 0)
            return false;

        string chosen = NumberText.Of(curShootMode);
        int at = Math.Max(0, Array.FindIndex(ShootModeButtonList, button => button.Owner.Name == chosen));
        int count = ShootModeButtonList.Length;
        ShootModeButtonList[((at + step) % count + count) % count].Clicked.Raise();
        return true;
    }

    /// <summary>Presses the frenzy's button when it would start one. Answers whether it did.</summary>
    public bool PressFrenzyIfReady()
    {
        if (!IsFrenzyReady)
            return false;

        StartCrazyMode();
        return true;
    }
}
