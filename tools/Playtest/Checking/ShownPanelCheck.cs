using LaneRunner.Game.UI.Framework;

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
        (
            from part in root.Subtree()
            where part.IsActive
            from component in part.Components.ToArray()
            from rule in Rules
            from problem in rule.ProblemsOf(component)
            select $"{component}: {problem}"
        )
            .Concat(Screens(root).SelectMany(OverlappingText.ProblemsOf))
            .Concat(Screens(root).SelectMany(CrowdedButtons.ProblemsOf))
            .Concat(Screens(root).SelectMany(TextOnButtons.ProblemsOf));

    /// <summary>Each panel shown is a screen of its own, over which a dialog may well lie.</summary>
    public static IEnumerable<SceneObject> Screens(SceneObject root) =>
        root.Has(out UIManager? manager)
            ? manager.UIRoot.Children.Where(panel => panel.IsActive)
            : root.Children.Where(panel => panel.IsActive);
}
