namespace LaneRunner.Engine.Canvas;

/// <summary>Centres children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 3;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Puts a last row that is not full in the middle, under the rows above it.</summary>
    public bool CentresLastRow { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<CanvasRect> items)
    {
        int rows = (items.Count + Columns - 1) / Columns;
        return rows == 0
            ? Vector2.Zero
            : new Vector2(Math.Min(items.Count, Columns) * Pitch.X, rows * Pitch.Y) - Spacing;
    }

    private protected override Vector2 Fit(Vector2 block) => new(Rect.Size.X, block.Y);

    private protected override void Place(List<CanvasRect> items, Vector2 topLeft, Vector2 block)
    {
        int lastRow = (items.Count - 1) / Columns;
        int inLastRow = items.Count - lastRow * Columns;
        // A single row is as wide as its items, and so is centred already.
        float lastRowShift = CentresLastRow && lastRow > 0 ? (Columns - inLastRow) * Pitch.X / 2 : 0;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var margin = (CellSize - items[i].Size) / 2;
            float x = column * Pitch.X + margin.X + (row == lastRow ? lastRowShift : 0);
            Put(items[i], topLeft + new Vector2(x, -row * Pitch.Y - margin.Y));
        }
    }
}
