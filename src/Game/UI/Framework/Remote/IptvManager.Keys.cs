namespace LaneRunner.Game.UI.Framework;

// The remote's keys. A press is the first frame of a hold, and nothing repeats.
public sealed partial class IptvManager
{
    private readonly RemoteKey[] remoteKeys =
    [
        new(
            [Key.FirstGamepadConfirm, Key.Space, Key.GamepadConfirm, Key.Enter],
            panel => panel.OnPressedConfirm(),
            panel => panel.OnHoldConfirm()
        ),
        Arrow(Key.Up, panel => panel.OnPressedUp(), panel => panel.OnHoldUp()),
        Arrow(Key.Down, panel => panel.OnPressedDown(), panel => panel.OnHoldDown()),
        Arrow(Key.Left, panel => panel.OnPressedLeft(), panel => panel.OnHoldLeft()),
        Arrow(Key.Right, panel => panel.OnPressedRight(), panel => panel.OnHoldRight()),
    ];

    private static RemoteKey Arrow(
        Key arrow,
        Func<IptvPanel, bool> offerPress,
        Action<IptvPanel> reportHold
    ) => new([arrow], offerPress, reportHold) { Arrow = arrow };

    private void ReadKeys()
    {
        foreach (RemoteKey key in remoteKeys)
        {
            if (!Array.Exists(key.Codes, Controls.IsHeld))
                key.WasHeld = false;
            else if (CurrentPanel != null)
                Hold(key, CurrentPanel);
        }
    }

    private void Hold(RemoteKey key, IptvPanel panel)
    {
        if (key.WasHeld)
        {
            if (!isCovered)
                key.ReportHold(panel);
            return;
        }

        key.WasHeld = true;
        if (isCovered)
        {
            if (key.Arrow is null)
                PressCover();
            return;
        }
        // Whatever the screen shows by now can be reached, the cells of a list that filled after it opened too.
        panel.ListNewButtons(isAfresh: false);
        if (key.OfferPress(panel) || !HasUsableFocus)
            return;

        if (key.Arrow is { } arrow)
        {
            curButtonID = FocusSearch.Next(CurrentPanel!, curButtonID, arrow, yOffsetMax);
            ShowFocus();
        }
        else
            Confirm();
    }

    private void Confirm()
    {
        // The remote can do no more than a finger could: a greyed button stays dead.
        if (FocusedButton is Button { IsInteractable: true } button)
            GameHelperManager.instance.burloUIInf.LevelUIItemClick(button);
        else if (FocusedButton is Toggle toggle)
            toggle.OnPointerClick(default);
        KeepFocusUsable();
    }

    private sealed record RemoteKey(
        Key[] Codes,
        Func<IptvPanel, bool> OfferPress,
        Action<IptvPanel> ReportHold
    )
    {
        /// <summary>The way that the key moves the focus; none for the confirm keys.</summary>
        public Key? Arrow { get; init; }

        public bool WasHeld { get; set; }
    }
}
