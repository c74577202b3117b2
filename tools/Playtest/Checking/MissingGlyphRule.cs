using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Checking;

/// <summary>The fonts must hold every character of a label's text.</summary>
internal sealed class MissingGlyphRule : IContentRule
{
    public IEnumerable<string> ProblemsOf(Component component) =>
        component is Label label && Label.FindMissingCharacters(label.Text) is { Length: > 0 } missing
            ? [$"no font has \"{missing}\""]
            : [];
}
