namespace LaneRunner.Game.UI.Run;

/// <summary>The sentences of the run's buy offers.</summary>
internal static class PriceText
{
    /// <summary>The short price of a pay config, as "只需20 Diamond".</summary>
    public static string Of(int payId) =>
        DataController.GetAnnotateText(PayConfigManager.getPayConfig(payId), simple: true);

    /// <summary>Fills a text's two placeholders with the values as they are.</summary>
    public static string Fill(string text, string first, string second) =>
        text.Replace("{0:%s}", first).Replace("{1:%s}", second);
}
