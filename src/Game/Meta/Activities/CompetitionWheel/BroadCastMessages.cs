namespace LaneRunner.Game.Meta.Activities;

/// <summary>Makes the win messages of the activity tickers: a weighted prize, a player's tag and a description.</summary>
public static class BroadCastMessages
{
    public const int FirstTag = 1001;
    public const int LastTag = 9998;

    /// <summary>The position of the row whose running weight first passes r; 0 when none does.</summary>
    public static int Pick(IReadOnlyList<int> weights, float r)
    {
        float sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (r < sum)
                return i;
        }
        return 0;
    }

    /// <summary>A drawn win: prefix, a description drawn from all rows, and the item of a row drawn by weight.</summary>
    public static string Compose(
        Func<int, string> prefix,
        IReadOnlyList<string> descriptions,
        IReadOnlyList<int> weights,
        float total,
        Func<int, (string Name, int Count)> itemAt
    )
    {
        int chosen = Pick(weights, Chance.Range(0f, total));
        int tag = Chance.Range(FirstTag, LastTag + 1);
        string desc = descriptions.Count > 0 ? descriptions[Chance.Range(0, descriptions.Count)] : "";
        (string name, int count) = itemAt(chosen);
        return prefix(tag) + desc + name + "x" + NumberText.Of(count) + "!";
    }

    /// <summary>Drops the oldest waiting message into a ticker's strip and shows it, once the strip is free.</summary>
    public static void ShowNext(Queue<string> waiting, SceneObject strip, Label text)
    {
        if (waiting.Count == 0 || strip.IsActiveSelf)
            return;
        text.Text = waiting.Dequeue();
        strip.SetActive(true);
    }
}
