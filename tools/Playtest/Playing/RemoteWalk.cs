using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest.Monkey;

namespace LaneRunner.Playtest.Playing;

/// <summary>The step "focus": walks a remote's focus to a button by the arrows alone, as a player with a remote would.</summary>
internal static class RemoteWalk
{
    /// <summary>As many presses as the longest walk across a screen may take.</summary>
    public const int MostPresses = 60;

    /// <summary>
    /// Presses the arrows of a shortest way from the focused button to the one of that name or path ending. The way is
    /// planned again after each press, since a list or a map that scrolls to the focus moves the buttons beyond it.
    /// </summary>
    public static void To(Driver driver, string name)
    {
        if (IptvManager.Instance == null)
            throw new PlaytestException("Only a TV has a remote's focus: add --tv.");

        for (int pressed = 0; pressed <= MostPresses; pressed++)
        {
            switch (WayTo(name))
            {
                case []:
                    return;
                case [Key arrow, ..]:
                    Press(driver, arrow);
                    break;
                case null when pressed == 0:
                    throw new PlaytestException($"No arrows lead to '{name}' from '{GameProbe.Focus}'.");
                case null:
                    throw new PlaytestException(
                        $"The arrows did not bring the focus to '{name}': it is on '{GameProbe.Focus}'."
                    );
            }
        }
        throw new PlaytestException(
            $"The arrows did not bring the focus to '{name}' in {MostPresses} presses: it is on '{GameProbe.Focus}'."
        );
    }

    /// <summary>The arrows of a shortest way to the button of that name or path ending; none when none leads there.</summary>
    private static Key[]? WayTo(string name) =>
        RemoteReach
            .Ways()
            .Where(way => Targets.IsNamed(way.Key.Owner, name))
            .OrderBy(way => way.Value.Length)
            .Select(way => way.Value)
            .FirstOrDefault();

    private static void Press(Driver driver, Key key)
    {
        driver.Act(feed => feed.Tap(key));
        driver.Wait(RemoteReach.KeyGapSeconds);
    }
}
