namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Finds the button that an arrow leads to, as the screen shows the way: of the buttons that lie that way, the one
/// nearest along the arrow, where each unit off to the side counts as <see cref="SidewaysWeight"/> along it. So Down
/// from a button reaches the one beneath it before one that is barely lower on the far side of the screen, and Right
/// reaches the next column although its buttons stand a little higher or lower. Left and right keep to the row
/// while it holds a button that way. Of equally good ones, the first listed wins.
/// </summary>
public static class FocusSearch
{
    /// <summary>How much a unit across the arrow costs against a unit along it.</summary>
    private const float SidewaysWeight = 2;

    /// <summary>The index of the next button, or <paramref name="from"/> if none lies that way.</summary>
    public static int Next(IptvPanel panel, int from, Key arrow, float rowTolerance)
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
        (Bearing, float) best = (Bearing.Steep, float.MaxValue);
        for (int index = 0; index < panel.buttonList.Count; index++)
        {
            if (index == from || !panel.CheckButtonEnable(index))
                continue;

            Vector2 offset = (panel.PlaceOf(panel.buttonList[index]) - origin).XY;
            float ahead = Vector2.Dot(offset, way);
            if (ahead <= leastAhead)
                continue;

            float aside = isAcross ? MathF.Max(0, MathF.Abs(offset.Y) - rowTolerance) : MathF.Abs(offset.X);
            Bearing bearing =
                !isAcross || aside == 0 ? Bearing.Straight
                : aside <= ahead ? Bearing.Oblique
                : Bearing.Steep;
            (Bearing, float) fit = (bearing, ahead + SidewaysWeight * aside);
            if (fit.CompareTo(best) < 0)
                (next, best) = (index, fit);
        }
        return next;
    }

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
