namespace LaneRunner.Game.Meta.Missions;

/// <summary>Small helpers of the level screens for filling grids of cells.</summary>
public static class Extensions
{
    private const string NumberChild = "Number";

    public static void DeleteAllChild(this SceneObject parent)
    {
        foreach (SceneObject child in parent.Children.ToList())
            child.Destroy();
    }

    /// <summary>The grid lays itself out.</summary>
    public static void RefreshUIGrid(this SceneObject grid) { }

    public static int ToInt(this string text) => NumberText.ToInt(text) ?? 0;

    /// <summary>One cell for each item, at the grid's origin; hidden cells start at scale zero and grow in.</summary>
    public static void AddItemToGrid(
        this SceneObject grid,
        SceneObject template,
        List<Item> items,
        bool isZero
    )
    {
        foreach (Item _ in items)
        {
            SceneObject cell = template.Clone(grid);
            cell.LocalScale = isZero ? Vector3.Zero : Vector3.One;
            cell.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>One cell for each text, without its number.</summary>
    public static void AddItemToGrid(this SceneObject grid, SceneObject template, List<string> texts)
    {
        foreach (string _ in texts)
        {
            SceneObject cell = template.Clone(grid);
            cell.Find(NumberChild)?.SetActive(false);
            cell.LocalScale = Vector3.One;
        }
    }
}
