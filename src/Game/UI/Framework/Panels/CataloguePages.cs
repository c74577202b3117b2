namespace LaneRunner.Game.UI.Framework;

/// <summary>The paging that the catalogue screens share: pages from a first to a last, wrapping round.</summary>
public static class CataloguePages
{
    /// <summary>
    /// The next page in the step's direction that may be shown, wrapping past either end. Null when none may,
    /// after one full turn, so that the screen stays where it is.
    /// </summary>
    public static int? Step(int page, int step, int first, int last, Func<int, bool> canShow)
    {
        for (int tried = first; tried <= last; tried++)
        {
            page += step;
            if (page < first)
                page = last;
            else if (page > last)
                page = first;

            if (canShow(page))
                return page;
        }
        return null;
    }
}
