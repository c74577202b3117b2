namespace LaneRunner.Game.UI.Framework;

/// <summary>The paging that the catalogue screens share: pages from a first to a last, wrapping round.</summary>
public static class CataloguePages
{
    /// <summary>
    /// The next page in the step's direction that may be shown. When none may, the turn ends where it began, on
    /// the page shown.
    /// </summary>
    public static int Step(int page, int step, int first, int last, Func<int, bool> canShow)
    {
        int next = page;
        for (int tried = first; tried <= last; tried++)
        {
            next += step;
            if (next < first)
                next = last;
            else if (next > last)
                next = first;
            if (canShow(next))
                return next;
        }
        return page;
    }
}
