namespace LaneRunner.Game.Meta.Activities;

/// <summary>Fills the reward cells of the rescue panels, one reward a cell.</summary>
internal static class SavePartnerCells
{
    public static void Fill(List<ShowItemCount> cells, List<Item> rewards)
    {
        for (int i = 0; i < cells.Count && i < rewards.Count; i++)
            cells[i].ShowItem(rewards[i].itemId, 0, rewards[i].Count, "", false);
    }
}
