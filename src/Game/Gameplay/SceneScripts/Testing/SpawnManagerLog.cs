/*
 * Counts spawned and collected templates of one chosen type and draws the totals as a table.
 * Spawning code reports through DrawSpawnAddShow and collecting code through DrawSpawnAddHit, both
 * naming a template by its slot. Three parallel arrays share that slot as index, and the first
 * counted show sizes them all, so shows must come before hits. The overlay callback only reads the
 * arrays.
 */
namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A debug overlay: how many of each template were laid, and how many of them collected.</summary>
public sealed class SpawnManagerLog : Script
{
    public static SpawnManagerLog? instance;

    public bool isDrawSpawn = true;

    /// <summary>The first cell. Columns and rows step by its size.</summary>
    public Rect drawSpawnRect = new(0f, 0f, 50f, 20f);
    public SpawnType drawSpawnType = SpawnType.收集物;
    public int drawSpawnListIndMin;
    public int drawSpawnListIndMax = 999;
    public int drawSpawnFontSize = 12;
    public Color drawSpawnFontColor = Color.Red;

    private int[] drawSpawnShowList = [];
    private int[] drawSpawnHitList = [];
    private string[] drawSpawnNameList = [];
    private int rowsDrawn;

    protected override void OnWake() => instance = this;

    protected override void OnOverlay() => DrawSpawn();

    public void DrawSpawnAddShow(SpawnType type, SceneObject?[] templates, int slot)
    {
        if (!Counts(type))
            return;

        // Names and sizes are taken once, from the first counted call. Later calls must use slots
        // that fit that first array, because it is not resized.
        if (drawSpawnNameList.Length == 0)
        {
            drawSpawnNameList = Array.ConvertAll(templates, template => template?.Name ?? "NULL");
            drawSpawnShowList = new int[templates.Length];
            drawSpawnHitList = new int[templates.Length];
        }
        drawSpawnShowList[slot]++;
    }

    public void DrawSpawnAddHit(SpawnType type, int slot)
    {
        // The hit array is empty until a show has been counted, so earlier hits are dropped
        // instead of indexing out of range.
        if (Counts(type) && drawSpawnHitList.Length > 0)
            drawSpawnHitList[slot]++;
    }

    private bool Counts(SpawnType type) => isDrawSpawn && type == drawSpawnType;

    private void DrawSpawn()
    {
        rowsDrawn = 0;
        DrawSpawnItem("名字", "接取", "总数");

        // Clamps the chosen range to the slots that exist: with 8 names and the default 999, last
        // is 7. With no names it is -1, and only the heading is drawn.
        int last = Math.Min(drawSpawnListIndMax, drawSpawnNameList.Length - 1);
        for (int slot = Math.Max(drawSpawnListIndMin, 0); slot <= last; slot++)
            DrawSpawnItem(drawSpawnNameList[slot], $"{drawSpawnHitList[slot]}", $"{drawSpawnShowList[slot]}");
    }

    private void DrawSpawnItem(params ReadOnlySpan<string> texts)
    {
        Rect cell = drawSpawnRect;
        // The row counter rises after use, so at the default height of 20 the heading sits at Y 0
        // and the next rows at 20 and 40.
        cell.Y += cell.Height * rowsDrawn++;
        foreach (string text in texts)
        {
            Overlay.Label(cell, text, drawSpawnFontSize, drawSpawnFontColor);
            cell.X += cell.Width;
        }
    }
}
