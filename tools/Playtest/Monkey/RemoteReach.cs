using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest.Monkey;

/// <summary>What a remote's arrows can reach from where the focus stands, and what a finger could press but they can't.</summary>
internal static class RemoteReach
{
    public static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>A press of a remote's key, and the moment that a hand takes for the next.</summary>
    public const float KeyGapSeconds = 0.15f;

    /// <summary>
    /// Each button that the arrows lead to from the focused one, with the arrows of a shortest way there; empty
    /// while nothing has the focus.
    /// </summary>
    public static Dictionary<Control, Key[]> Ways()
    {
        var ways = new Dictionary<Control, Key[]>();
        if (
            IptvManager.Instance.OrNull() is not { CurrentPanel: { } panel } remote
            || !panel.CheckButtonEnable(remote.curButtonID)
        )
            return ways;

        var paths = new Dictionary<int, Key[]> { [remote.curButtonID] = [] };
        var queue = new Queue<int>([remote.curButtonID]);
        while (queue.TryDequeue(out int at))
        {
            foreach (Key arrow in Arrows)
            {
                int next = FocusSearch.Next(panel, at, arrow, remote.yOffsetMax);
                if (paths.TryAdd(next, [.. paths[at], arrow]))
                    queue.Enqueue(next);
            }
        }
        foreach ((int index, Key[] path) in paths)
            ways[panel.buttonList[index]] = path;
        return ways;
    }

    /// <summary>
    /// The buttons that a finger could press now and that no arrows reach, as "Panel/Button". While the run's HUD has
    /// the focus its arrows steer, and its buttons are reached by their own keys; a dialog of the platform walks its
    /// two buttons itself.
    /// </summary>
    public static List<string> Unreached(IReadOnlyDictionary<Control, Key[]> ways)
    {
        if (IptvManager.Instance.OrNull()?.CurrentPanel is GameUI || Scenes.FindAll<Modal>().Count > 0)
            return [];

        return
        [
            .. Targets
                .PressableButtons()
                .Where(button =>
                    !ways.ContainsKey(button)
                    && Targets.IsOnScreen(button.Owner.Require<CanvasRect>().ScreenArea.Center)
                )
                .Select(button =>
                    Targets.NameOf(
                        UIManager.instance.OrNull()?.GetContainerPanel(button.Owner) ?? button.Owner
                    )
                    + "/"
                    + Targets.NameOf(button.Owner)
                ),
        ];
    }
}
