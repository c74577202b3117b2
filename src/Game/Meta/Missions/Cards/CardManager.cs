namespace LaneRunner.Game.Meta.Missions;

/// <summary>The card table, and its two draws: by weight, and of distinct rows.</summary>
public static class CardManager
{
    public const string CFG_NAME = "cardCfg";
    private const float WeightTotal = 100f;
    private const int DefaultRows = 3;

    /// <summary>The rows in table order; empty until the first load.</summary>
    public static List<CardItem> items = [];

    public static void Initilize() => LoadCfg();

    public static void LoadCfg()
    {
        List<CardItem>? rows = null;
        FileUtil.loadConfig(CFG_NAME, ref rows, OnCfgUpgradeResult);
        if (rows is not { Count: > 0 })
            return;

        items.Clear();
        foreach (CardItem row in rows)
        {
            row.Parse();
            items.Add(row);
        }
    }

    public static void OnCfgUpgradeResult(string name)
    {
        if (name == CFG_NAME)
            LoadCfg();
    }

    /// <summary>A row by weight. Weights adding up to less than the draw give the last row.</summary>
    public static CardItem? GetRandomCard()
    {
        if (items.Count == 0)
            return null;

        float draw = Chance.Range(0f, WeightTotal);
        float sum = 0;
        foreach (CardItem row in items)
        {
            sum += row.rate;
            if (draw <= sum)
                return row;
        }
        return items[^1];
    }

    /// <summary>
    /// So many rows, picked evenly among those not excluded, each once while there are enough of them; a table
    /// with too few distinct rows repeats them.
    /// </summary>
    public static List<CardItem> GetRandomCard(int count, List<int> excluded)
    {
        List<CardItem> chosen = [];
        List<CardItem> pool = [.. items];
        while (chosen.Count < count && pool.Count > 0)
        {
            CardItem row = Chance.Pick(pool);
            pool.Remove(row);
            if (!excluded.Contains(row.id) && !chosen.Contains(row))
                chosen.Add(row);
        }

        List<CardItem> repeats = chosen.Count > 0 ? [.. chosen] : [.. items];
        while (chosen.Count < count && repeats.Count > 0)
            chosen.Add(Chance.Pick(repeats));
        return chosen;
    }

    /// <summary>Writes an empty table of three rows into the configuration folder.</summary>
    public static void CreateDefaultCfg() =>
        FileUtil.writeConfigToFile(
            CFG_NAME,
            Enumerable.Range(0, DefaultRows).Select(_ => new CardItem()).ToList()
        );
}
