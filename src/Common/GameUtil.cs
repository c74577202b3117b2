namespace LaneRunner.Common;

/// <summary>Layers, weighted picks, and whether a page has been visited.</summary>
public static class GameUtil
{
    private const string EnteredPrefix = "enter_";

    /// <summary>Puts an object and everything below it on a layer.</summary>
    public static void SetObjectLayer(SceneObject root, Layer layer) => root.SetLayerOfSubtree(layer);

    /// <summary>The index whose share of the summed rates holds <paramref name="p"/>; 0 if none does.</summary>
    public static int GetIDByRateArray(IReadOnlyList<int> rates, int p)
    {
        var sum = 0;
        for (var i = 0; i < rates.Count; i++)
        {
            sum += rates[i];
            if (p < sum)
                return i;
        }
        return 0;
    }

    public static bool isFirstEnterPage(string page) => PlayerUtils.GetInt(EnteredPrefix + page, 0) == 0;

    public static void SaveEnterPage(string page) => PlayerUtils.Save(EnteredPrefix + page, 1);
}
