using System.Globalization;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest.Playing;

namespace LaneRunner.Playtest.Monkey;

// The remote's hand: it walks the focus to a button and presses Enter, steers a run with the arrows, and backs out
// with Escape. It fails a screen on which a finger could press what no arrows reach.
internal sealed partial class MonkeyLife
{
    /// <summary>How many looks in a row a button must stay out of the arrows' reach, so that one sliding in counts not.</summary>
    private const int UnreachedLooks = 3;

    private readonly Dictionary<string, int> unreachedFor = new(StringComparer.Ordinal);
    private readonly SortedSet<string> unreached = new(StringComparer.Ordinal);
    private readonly SortedSet<string> covered = new(StringComparer.Ordinal);

    /// <summary>The buttons, as "Panel/Button", that a finger could press and no sequence of keys reached.</summary>
    public IReadOnlyCollection<string> Unreached => unreached;

    /// <summary>
    /// The buttons that the remote pressed while another panel, or a dialog's dimmer, lay over them, so that a finger
    /// could not have: "Panel/Button under Panel".
    /// </summary>
    public IReadOnlyCollection<string> Covered => covered;

    private void ActByKeys()
    {
        double roll = random.NextDouble();
        if (Scenes.FindAll<Modal>().Count > 0)
        {
            // The platform's dialog: its two buttons lie side by side.
            Press(
                roll < 0.6 ? Key.Enter
                : roll < 0.9 ? RemoteReach.Arrows[2 + random.Next(2)]
                : Key.Escape
            );
            return;
        }
        if (
            IptvManager.Instance.OrNull()?.CurrentPanel is GameUI
            && GameProbe.State == nameof(GameState.Running)
        )
        {
            // A lesson holds the run until its arrow comes, and a guide until the confirm key does: a player reads
            // what they ask.
            if (roll < 0.7 && GameProbe.Hint is { } hint)
            {
                Press(
                    Enum.TryParse(hint, out Key arrow) && RemoteReach.Arrows.Contains(arrow)
                        ? arrow
                        : Key.Enter
                );
                return;
            }
            roll = random.NextDouble();
            Press(
                roll < 0.85 ? AnyArrow()
                : roll < 0.96 ? Key.Enter
                : Key.Escape
            );
            return;
        }

        Dictionary<Control, Key[]> ways = RemoteReach.Ways();
        WatchReach(ways);
        List<KeyValuePair<Control, Key[]>> pressable = [.. ways.Where(way => way.Key.IsInteractable)];
        if (pressable.Count == 0)
        {
            // A screen that waits for any press, as a reward's: the remote's press is Enter.
            Press(
                roll < 0.5 ? Key.Enter
                : roll < 0.85 ? AnyArrow()
                : Key.Escape
            );
            return;
        }
        if (roll < 0.8)
        {
            (string name, KeyValuePair<Control, Key[]> way) = Curious([
                .. pressable.Select(reach => (Targets.NameOf(reach.Key.Owner), reach)),
            ]);
            presses[name] = presses.GetValueOrDefault(name) + 1;
            // A map or a list that scrolls to the focus moves the buttons beyond it, so the way to the chosen button,
            // and not to the nearest of its namesakes, is planned again after each arrow.
            Key[] path = way.Value;
            for (int step = 0; step < RemoteWalk.MostPresses && path is [Key arrow, ..]; step++)
            {
                Press(arrow);
                path = RemoteReach.Ways().GetValueOrDefault(way.Key) ?? [];
            }
            WatchCover(way.Key);
            Press(Key.Enter, $"# {name}");
        }
        else if (roll < 0.95)
            Press(AnyArrow());
        else
            Press(Key.Escape);
    }

    private Key AnyArrow() => RemoteReach.Arrows[random.Next(RemoteReach.Arrows.Length)];

    private void Press(Key key, string comment = "")
    {
        string name = key.ToString().ToLowerInvariant();
        script.Add($"key {name} {comment}".TrimEnd());
        driver.Act(feed => feed.Tap(key));
        script.Add(string.Create(CultureInfo.InvariantCulture, $"wait {RemoteReach.KeyGapSeconds}"));
        driver.Wait(RemoteReach.KeyGapSeconds, beforeFrame: Look);
    }

    /// <summary>Notes a focused button whose centre, on screen, catches a press for another panel than its own.</summary>
    private void WatchCover(Control button)
    {
        // The walk may have ended elsewhere, or the panel closed beneath it.
        if (
            IptvManager.Instance.OrNull()?.FocusedButton != button
            || RemoteCover.Over(button) is not { } fault
        )
            return;

        if (covered.Add(fault))
            script.Add($"# the remote presses {fault}");
    }

    /// <summary>Counts the looks for which each button has stayed out of reach, and notes those that stay out.</summary>
    private void WatchReach(IReadOnlyDictionary<Control, Key[]> ways)
    {
        List<string> now = [.. RemoteReach.Unreached(ways).Distinct()];
        foreach (string gone in unreachedFor.Keys.Except(now).ToList())
            unreachedFor.Remove(gone);
        foreach (string button in now)
        {
            int looks = unreachedFor[button] = unreachedFor.GetValueOrDefault(button) + 1;
            if (looks == UnreachedLooks && unreached.Add(button))
                script.Add($"# no keys reach {button}, focus {GameProbe.Focus}");
        }
    }
}
