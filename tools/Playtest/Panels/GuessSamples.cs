/*
 * Opens the guessing game's panels in several states by calling the panel's own handlers. Screen
 * sets up the stake and the manager, shows the main panel and starts a routine on it; After lets a
 * frame pass and then runs the step that a variant passes in.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Scene;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Panels;

/// <summary>Big-or-small: its opening, and its screen before a bet, with the bets open, after a loss and with a prize won.</summary>
internal static class GuessSamples
{
    private const int Version = 0;
    private const int Stake = 1;

    public static readonly PanelSample[] Entries =
    [
        new(GuessBeginPanel.Name, () =>
        {
            UIGuessManager.instance!.init(Version);
            UIManager.instance.ShowPanel(GuessBeginPanel.Name, 0);
        }),
        new(UIGuessMainPanel.Name, () => Screen(panel => { })),
        new(UIGuessMainPanel.Name, () => Screen(panel => panel.OnStartClick()), "Choosing"),
        new(
            UIGuessMainPanel.Name,
            () =>
                Screen(panel =>
                {
                    // The bets are opened first, so that the loss alert comes up in a round
                    // already started.
                    panel.OnStartClick();
                    panel.ShowAlertPanelObj(UIGuessMainPanel.AlertLose);
                }),
            "Lost"
        ),
        new(UIGuessMainPanel.Name, () => Screen(panel => panel.ShowBigWinPanelObj()), "Won"),
    ];

    /// <summary>The screen, and after its first frame whatever the variant does.</summary>
    private static void Screen(Action<UIGuessMainPanel> then)
    {
        // Stock and manager are made ready before the panel opens, and the panel's static instance
        // is read only after ShowPanel.
        ItemManager.instance.AddItem(Stake, 20);
        UIGuessManager.instance!.init(Version);
        UIManager.instance.ShowPanel(UIGuessMainPanel.Name, 0);
        UIGuessMainPanel panel = UIGuessMainPanel.instance!;
        panel.StartRoutine(After(panel, then));
    }

    private static IEnumerator<Wait> After(UIGuessMainPanel panel, Action<UIGuessMainPanel> then)
    {
        // Calling the step straight after ShowPanel would run it in the same frame as the opening;
        // the wait gives the panel one frame first.
        yield return Wait.Frame;
        then(panel);
    }
}
