namespace LaneRunner.Game.UI.Framework;

/// <summary>Finds the button that an arrow leads to. Of equally good ones, the first listed wins.</summary>
internal static class FocusSearch
{
    /// <summary>The index of the next button, or <paramref name="from"/> if none lies that way.</summary>
    public static int Next(IptvPanel panel, int from, Key arrow, float rowTolerance)
    {
        Vector3 origin = panel.PlaceOf(panel.buttonList[from]);
        IEnumerable<Candidate> others = Enumerable
            .Range(0, panel.buttonList.Count)
            .Where(index => index != from && panel.CheckButtonEnable(index))
            .Select(index => new Candidate(index, (panel.PlaceOf(panel.buttonList[index]) - origin).XY));

        Candidate? next = arrow is Key.Left or Key.Right
            ? InRow(others, toRight: arrow == Key.Right, rowTolerance)
            : InNextRow(others, sign: arrow == Key.Up ? 1 : -1, rowTolerance);
        return next?.Index ?? from;
    }

    private static Candidate? InRow(IEnumerable<Candidate> others, bool toRight, float rowTolerance) =>
        others
            .Where(other => Math.Abs(other.Offset.Y) <= rowTolerance && (other.Offset.X > 0) == toRight)
            .MinBy(other => other.Sideways);

    private static Candidate? InNextRow(IEnumerable<Candidate> others, int sign, float rowTolerance)
    {
        List<Candidate> ahead = [.. others.Where(other => Ahead(other) > rowTolerance)];
        if (ahead.MinBy(Ahead) is not { } nearest)
            return null;

        return ahead
            .Where(other => Ahead(other) - Ahead(nearest) <= rowTolerance)
            .Prepend(nearest)
            .MinBy(other => other.Sideways);

        float Ahead(Candidate other) => other.Offset.Y * sign;
    }

    private sealed record Candidate(int Index, Vector2 Offset)
    {
        public float Sideways => Math.Abs(Offset.X);
    }
}
