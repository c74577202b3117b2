namespace LaneRunner.Game.Meta.Characters;

/// <summary>The cells of a feed screen that show what the next feed step costs.</summary>
public static class FeedCells
{
    /// <summary>
    /// Fills cell i with cost entry i, the needed count coloured when enough is held; the first cell past the
    /// cost is hidden and ends the filling. At the top feed level every cell is hidden.
    /// </summary>
    public static void Show(IReadOnlyList<ShowItemCount> cells, FeedCost? cost, bool atTop)
    {
        foreach (ShowItemCount cell in cells)
            Holder(cell).SetActive(!atTop);
        if (atTop)
            return;

        for (int i = 0; i < cells.Count; i++)
        {
            if (cost is null || i >= cost.items.Length)
            {
                Holder(cells[i]).SetActive(false);
                return;
            }
            cells[i].ShowItem(cost.items[i], cost.counts[i], ShowItemCount.NeedOnly, "", false);
        }
    }

    private static SceneObject Holder(ShowItemCount cell) => cell.Owner.Parent ?? cell.Owner;
}
