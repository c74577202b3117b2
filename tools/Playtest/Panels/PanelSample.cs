using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Panels;

/// <summary>A panel as a player might meet it.</summary>
/// <param name="Show">Opens it the way the game does, with plausible data.</param>
/// <param name="Variant">Tells it from the panel's other samples.</param>
internal sealed record PanelSample(string Path, Action Show, string Variant = "")
{
    public string Name => Variant == "" ? Path : $"{Path}.{Variant}";

    public string Resource => UIManager.PanelFolder + Name;
}
