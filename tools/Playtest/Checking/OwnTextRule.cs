using System.Text.RegularExpressions;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Checking;

/// <summary>
/// The texts that a layout carries are the game's own, and those are English. The Chinese texts that a player
/// meets are the system's, which the code writes into a label once it is shown; a template built with one has
/// taken its words from the wrong place.
/// </summary>
internal sealed partial class OwnTextRule : IContentRule
{
    public IEnumerable<string> ProblemsOf(Component component) =>
        component is Label { Text.Length: > 0 } label && Han().IsMatch(label.Text)
            ? [$"\"{label.Text}\" is a layout's own text, and those are English"]
            : [];

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();
}
