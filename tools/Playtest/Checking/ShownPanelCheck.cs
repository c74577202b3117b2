namespace LaneRunner.Playtest.Checking;

/// <summary>Holds what is on show against the rules that need a panel's data and its own wiring.</summary>
internal static class ShownPanelCheck
{
    private static readonly IContentRule[] Rules =
    [
        new MissingGlyphRule(),
        new TextFitRule(),
        new ShownElementRule(),
        new ModelStandRule(),
        new CurrencyRule(),
    ];

    public static IEnumerable<string> ProblemsOf(SceneObject root) =>
        from part in root.Subtree()
        where part.IsActive
        from component in part.Components.ToArray()
        from rule in Rules
        from problem in rule.ProblemsOf(component)
        select $"{component}: {problem}";
}
