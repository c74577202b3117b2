namespace LaneRunner.Game.Meta.Activities;

/// <summary>One slot of the lucky wheel.</summary>
public sealed class BigWheelShowItem
{
    public int itemId;

    /// <summary>Percent of the draw.</summary>
    public float rate;
    public int count;
    public int type;

    public void Init(int itemId, float rate, int count, int type)
    {
        this.itemId = itemId;
        this.rate = rate;
        this.count = count;
        this.type = type;
    }

    /// <summary>An "id_count" text as its two numbers; a missing part reads as 0.</summary>
    public static (int Id, int Count) ParsePrize(string text)
    {
        string[] parts = text.Split('_');
        int id = NumberText.ToInt(parts[0]) ?? 0;
        int count = parts.Length > 1 ? NumberText.ToInt(parts[1]) ?? 0 : 0;
        return (id, count);
    }
}
