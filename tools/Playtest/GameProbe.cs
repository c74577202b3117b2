using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest;

/// <summary>
/// All that the tool knows of the game itself, as against the engine. What the game doesn't have yet reads
/// as empty, and a step that needs it fails and says so.
/// </summary>
internal static class GameProbe
{
    public static string? State => null;

    /// <summary>The names of the panels that are shown, bottom to top.</summary>
    public static IEnumerable<string> Panels =>
        Canvases
            .SelectMany(canvas => canvas.Owner.Children)
            .Where(child => child.IsActive && child.Has<CanvasRect>())
            .Select(Targets.NameOf);

    public static IReadOnlyDictionary<int, int> Items => new Dictionary<int, int>();

    public static float Distance => 0f;

    public static int Coins => 0;

    public static int Deaths => 0;

    private static IEnumerable<CanvasRoot> Canvases =>
        Scenes.FindAll<CanvasRoot>().OrderBy(canvas => canvas.Order);

    public static bool IsInState(string name) => throw NotYet("a run");

    public static void Autopilot(Driver driver, float seconds) => throw NotYet("a run");

    public static void Give(Driver driver, string item, int count) => throw NotYet("items");

    /// <summary>Shows a panel, given by its resource path or the last part of it.</summary>
    public static SceneObject Open(Driver driver, string panel)
    {
        SceneObject template = World
            .Current.Options.Resources.Entries.Where(entry => entry.Type == typeof(SceneObject))
            .Where(entry => $"/{entry.Path}".EndsWith($"/{panel}", StringComparison.OrdinalIgnoreCase))
            .Select(entry => (SceneObject)Resources.Build(entry))
            .FirstOrDefault(IsPanel)
            ?? throw new PlaytestException("There is no such panel.");
        SceneObject shown = template.Clone((Canvases.FirstOrDefault() ?? CanvasRoot.Create()).Owner);
        driver.Step();
        return shown;
    }

    public static bool IsPanel(SceneObject template) => template.Has<CanvasRect>();

    private static PlaytestException NotYet(string what) =>
        new($"This step needs {what}, which the game doesn't have yet.");
}
