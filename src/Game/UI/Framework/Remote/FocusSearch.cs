namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Finds the button that an arrow leads to, as the screen shows the way: of the buttons that lie that way, the one
/// nearest along the arrow, where each unit off to the side counts as <see cref="SidewaysWeight"/> along it. So Down
/// from a button reaches the one beneath it before one that is barely lower on the far side of the screen, and Right
/// reaches the next column although its buttons stand a little higher or lower. Up and down measure the way aside
/// between the buttons' edges, so that a wide button reaching almost over the focused one counts as above it. Left
/// and right keep to the row while it holds a button that way. Of equally good ones, the first listed wins.
/// </summary>
public static class FocusSearch
{
    /// <summary>How much a unit across the arrow costs against a unit along it.</summary>
    private const float SidewaysWeight = 2;

    /// <summary>
    /// The index of the next button, or <paramref name="from"/> if none lies that way. Along a list that scrolls, the
    /// arrows keep to the list until its end, so that its cells come into view one after another and a button beside
    /// the list cuts none of them off.
    /// </summary>
    public static int Next(IptvPanel panel, int from, Key arrow, float rowTolerance)
    {
        if (IptvPanel.ScrollerOf(panel.buttonList[from]) is { } list && IsAlong(list.Orientation, arrow))
        {
            int inList = Search(panel, from, arrow, rowTolerance, button =>
                IptvPanel.ScrollerOf(button) == list
            );
            if (inList != from)
                return inList;
        }
        return Search(panel, from, arrow, rowTolerance, _ => true);
    }

    private static bool IsAlong(Orientation orientation, Key arrow) =>
        orientation == Orientation.Vertical ? arrow is Key.Up or Key.Down : arrow is Key.Left or Key.Right;

    private static int Search(
        IptvPanel panel,
        int from,
        Key arrow,
        float rowTolerance,
        Predicate<Control> isCandidate
    )
    {
        Vector3 origin = panel.PlaceOf(panel.buttonList[from]);
        Vector2 way = arrow switch
        {
            Key.Left => new(-1, 0),
            Key.Right => new(1, 0),
            Key.Up => new(0, 1),
            _ => new(0, -1),
        };
        bool isAcross = way.Y == 0;
        // A row is buttons whose heights differ by no more than the tolerance: up and down leave the row, and left
        // and right keep to it where they can.
        float leastAhead = isAcross ? 0 : rowTolerance;
        int next = from;
        (Bearing, float, float) best = (Bearing.Steep, float.MaxValue, float.MaxValue);
        for (int index = 0; index < panel.buttonList.Count; index++)
        {
            if (index == from || !panel.CheckButtonEnable(index) || !isCandidate(panel.buttonList[index]))
                continue;

            Vector2 offset = (panel.PlaceOf(panel.buttonList[index]) - origin).XY;
            float ahead = Vector2.Dot(offset, way);
            if (ahead <= leastAhead)
                continue;

            float aside = isAcross
                ? MathF.Max(0, MathF.Abs(offset.Y) - rowTolerance)
                : Gap(panel.SpanOf(panel.buttonList[from]), panel.SpanOf(panel.buttonList[index]));
            Bearing bearing =
                !isAcross || aside == 0 ? Bearing.Straight
                : aside <= ahead ? Bearing.Oblique
                : Bearing.Steep;
            // Of two that lie as near, the one whose middle is nearer the line of the arrow.
            (Bearing, float, float) fit = (
                bearing,
                ahead + SidewaysWeight * aside,
                MathF.Abs(offset.X * way.Y)
            );
            if (fit.CompareTo(best) < 0)
                (next, best) = (index, fit);
        }
        return next;
    }

    /// <summary>
    /// How far apart two buttons stand across an up or down arrow: the space between their near edges, none where one
    /// lies partly above the other. So a wide button just above and beside is nearer than a narrow one far above.
    /// </summary>
    private static float Gap((float Left, float Right) from, (float Left, float Right) to) =>
        MathF.Max(0, MathF.Max(to.Left - from.Right, from.Left - to.Right));

    /// <summary>How a button lies from the focused one; an arrow takes the first kind that it finds.</summary>
    private enum Bearing
    {
        /// <summary>For left and right, in the row; for up and down, anywhere that way.</summary>
        Straight,

        /// <summary>Out of the row, but more beside than above or below, as the next column.</summary>
        Oblique,

        /// <summary>More above or below than beside, as a lone button in the middle beside a column.</summary>
        Steep,
    }
}
